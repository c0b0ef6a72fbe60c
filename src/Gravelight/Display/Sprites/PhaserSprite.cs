namespace Gravelight.Framework;

/// <summary>
/// A sprite without a body, with chained setters. Its renderer sits on the first child, so that the origin can move without
/// moving the sprite.
/// </summary>
public class PhaserSprite : GameBehaviour, ITweenSprite
{
    SpriteRenderer? _spriteRenderer;

    public SpriteRenderer Rend => EnsureSpriteRenderer();
    public SpriteAnimation Anim => Rend.GameObject.GetOrAdd<SpriteAnimation>();
    public Rect Bounds => Rend.Bounds;
    public float Width => Bounds.Width * Transform.LocalScale.X;
    public float Height => Bounds.Height * Transform.LocalScale.Y;
    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }
    public float X { get => Position.X; set => Position = Position.WithX(value); }
    public float Y { get => Position.Y; set => Position = Position.WithY(value); }

    /// <summary>Takes the first child's renderer, or makes a child for one.</summary>
    public SpriteRenderer EnsureSpriteRenderer() =>
        _spriteRenderer ??= (Transform.Children is [var first, ..] ? first.GameObject.Find<SpriteRenderer>() : null)
            ?? GameObject.Child("SpriteRenderer").Add<SpriteRenderer>().SetBlendMode(BlendMode.Normal);

    /// <summary>Fractions from the left and from the top of the sprite shown now; a later frame keeps the offset.</summary>
    public PhaserSprite setOrigin(float originX = 0.5f, float? originY = null)
    {
        if (Rend.Sprite is { } sprite)
            Rend.Transform.LocalPosition = (sprite.Pivot - new Vector2(originX, 1 - (originY ?? originX))) * sprite.Size;
        return this;
    }

    public PhaserSprite setOrigin(Vector2 origin) => setOrigin(origin.X, origin.Y);

    public PhaserSprite setName(string newName) => this.SetName(newName);

    public PhaserSprite setScale(float xScale, float? yScale = null) => this.SetScale(xScale, yScale ?? xScale);

    public PhaserSprite setDepth(float depth) => Then(Rend.SetDepth(depth));

    public PhaserSprite setFlipX(bool flipX) => Then(Rend.SetFlipX(flipX));

    public PhaserSprite setFlipY(bool flipY) => Then(Rend.SetFlipY(flipY));

    public PhaserSprite setVisible(bool visible) => Then(Rend.SetVisible(visible));

    public PhaserSprite setFrame(string? spriteName, string? textureName = null) =>
        setFrame(SpriteManager.GetSprite(spriteName, textureName));

    /// <summary>Null keeps the sprite shown.</summary>
    public PhaserSprite setFrame(Sprite? sprite) => Then(Rend.Sprite = sprite ?? Rend.Sprite);

    public PhaserSprite setAlpha(float alpha) => Then(Rend.SetAlpha(alpha));

    /// <summary>Unlike a renderer's <c>SetTint</c>, this also sets the alpha back to 1.</summary>
    public PhaserSprite setTint(uint tintColor) => setTint(Color.FromRgb(tintColor));

    public PhaserSprite setTint(Color tintColor) => Then(Rend.SetTint(tintColor));

    public PhaserSprite setTintFill(bool isEnabled, uint tintColor) => setTintFill(isEnabled, Color.FromRgb(tintColor));

    public PhaserSprite setTintFill(bool isEnabled, Color? tintColor = null) => Then(Rend.SetTintFill(isEnabled, tintColor));

    public PhaserSprite setBlendMode(BlendMode blendMode) => Then(Rend.SetBlendMode(blendMode));

    public PhaserSprite setPosition(float x, float y) => this.SetPosition(x, y);

    public PhaserSprite setPosition(Vector2 value) => this.SetPosition(value);

    public PhaserSprite setParent(Transform? parent, bool keepWorldPos = true) => this.SetParent(parent, keepWorldPos);

    public void destroy() => GameObject.Destroy();

    protected override void OnCreate() => EnsureSpriteRenderer();

    /// <summary>Continues the chain with this sprite after a call on its renderer.</summary>
    PhaserSprite Then(object? _) => this;
}
