namespace Gravelight.Objects;

/// <summary>Holds scenery that travels with the camera, and makes layers that cover the view in any window.</summary>
public sealed class Backdrop
{
    readonly string _sheet;
    readonly float _side;

    public Backdrop(Camera camera, string name, string sheet)
    {
        var view = camera.OrthographicBounds();
        (_sheet, _side) = (sheet, MathF.Max(view.Width, view.Height) + 4 * GameManager.PPU_MUL);
        Root = camera.GameObject.Child(name);
        Root.Transform.Position = camera.Transform.Position;
    }

    public GameObject Root { get; }
    public Vector2 Centre => Root.Transform.Position;

    public SpriteRenderer AddSprite(string sprite, float depth) => Root.AddSprite(Centre, _sheet, sprite).SetDepth(depth);

    /// <summary>A square sprite stretched over the whole view. It starts out clear.</summary>
    public SpriteRenderer AddVeil(string name, string sprite, float depth)
    {
        var veil = AddSprite(sprite, depth).SetAlpha(0).SetName(name);
        return veil.SetScale(_side / veil.Sprite!.Size.X);
    }

    /// <param name="top">A world height to hang the tiles from, in place of centring them on the view.</param>
    public TileSprite AddTiles(
        string name, string sprite, float depth, float alpha, BlendMode blend, float scale = 1, float? top = null)
    {
        var side = _side / MathF.Min(scale, 1);
        return Root.AddTileSprite(Centre.X, top ?? Centre.Y, _sheet, sprite).SetSpritePivot(top is null ? null : new(.5f, 1))
            .SetName(name).SetTileSize(side, side).SetScale(scale).SetDepth(depth).SetAlpha(alpha).SetBlendMode(blend).Build();
    }
}
