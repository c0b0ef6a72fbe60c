/*
 * Gathers settings in fields through chained setters, and creates nothing until Build is called.
 * Build makes a game object, adds the renderer, the scroller and the tile sprite to it, and
 * returns the last of these. It leaves the fields as they are, so a second call makes another
 * object with the same settings.
 */
namespace Gravelight.Framework;

/// <summary>Collects the settings of a <see cref="TileSprite"/>, then builds it with its renderer and scroller.</summary>
public sealed class TileSpriteBuilder
{
    Vector2 _pos, _scale = Vector2.One, _tileSize = Vector2.One;
    Vector2? _spritePivot;
    string? _textureName, _spriteName, _name;
    float _depth, _alpha = 1;
    Transform? _parent;
    BlendMode _blendMode;

    public TileSpriteBuilder SetPosition(float x, float y) => Having(_pos = new(x, y));

    public TileSpriteBuilder SetScale(float x, float? y = null) => Having(_scale = new(x, y ?? x));

    public TileSpriteBuilder SetSpriteInfo(string? textureName, string? spriteName) =>
        Having((_textureName, _spriteName) = (textureName, spriteName));

    public TileSpriteBuilder SetSpritePivot(Vector2? pivot) => Having(_spritePivot = pivot);

    /// <summary>
    /// Only the product is kept: depth 5 with multiplier 0.1 is stored as 0.5.
    /// </summary>
    public TileSpriteBuilder SetDepth(float depth, float multiplier = 1) => Having(_depth = depth * multiplier);

    public TileSpriteBuilder SetAlpha(float alpha) => Having(_alpha = alpha);

    public TileSpriteBuilder SetParent(Transform? parent) => Having(_parent = parent);

    public TileSpriteBuilder SetName(string? name) => Having(_name = name);

    public TileSpriteBuilder SetTileSize(float width, float height) => Having(_tileSize = new(width, height));

    public TileSpriteBuilder SetBlendMode(BlendMode blendMode) => Having(_blendMode = blendMode);

    public TileSprite Build()
    {
        // The parent is given at creation, before the position is set, so the position is applied
        // to an object already in its place in the hierarchy.
        var owner = new GameObject(string.IsNullOrEmpty(_name) ? "TileSprite" : _name, _parent);
        (owner.Transform.LocalScale, owner.Transform.Position) = (_scale, _pos);
        var renderer = owner.Add(new SpriteRenderer
        {
            Sprite = FetchSprite(),
            SharedMaterial =
                MaterialManager.GetMaterial(_blendMode, MaterialType.ScrollableSprite, MaterialType.ScrollableSpriteAdditive),
        }).SetAlpha(_alpha).SetDepth(_depth).SetTileMode();

        // The scroller is added while the initialiser runs, since the tile sprite requires both
        // partners when it is made. The size then goes through the tile sprite and not straight to
        // the renderer: its setters also record the area that later tile scaling divides.
        var tiles = owner.Add(new TileSprite { SpriteRenderer = renderer, SpriteScroller = owner.Add<SpriteScroller>() });
        (tiles.TileWidth, tiles.TileHeight) = (_tileSize.X, _tileSize.Y);
        return tiles;
    }

    /// <summary>A builder with no sprite name makes a tile sprite whose picture is set later.</summary>
    Sprite? FetchSprite()
    {
        if (string.IsNullOrEmpty(_spriteName)) return null;
        return _spritePivot is { } pivot
            ? SpriteManager.GetSprite(_spriteName, pivot, _textureName)
            : SpriteManager.GetSprite(_spriteName, _textureName);
    }

    /// <summary>
    /// Takes the value of an assignment that has already run and drops it; being generic, it serves
    /// fields of any type.
    /// </summary>
    TileSpriteBuilder Having<T>(T _) => this;
}
