/*
 * Draws one tiled picture through a renderer and a scroller that must be supplied at creation. The
 * renderer's size and its transform's local scale work as a pair: the scale enlarges each tile,
 * and the size is divided by it to hold the area. The requested area, tile scale and scroll offset
 * are kept here, so that a new scale or a cumulative scroll starts from them.
 */
namespace Gravelight.Framework;

/// <summary>One picture repeated over an area, for grounds, skies and beams. Made by <see cref="TileSpriteBuilder"/>.</summary>
public sealed class TileSprite : Component
{
    /// <summary>A tween may take the tile scale to 0, which must not make the drawn size infinite.</summary>
    const float SmallestScale = 1e-4f;

    Vector2 _covered = Vector2.One, _tileScale = Vector2.One, _scrollOffset;

    public required SpriteRenderer SpriteRenderer { get; init; }
    public required SpriteScroller SpriteScroller { get; init; }

    public float TileWidth
    {
        get => SpriteRenderer.Size.X;
        set => SpriteRenderer.Size = SpriteRenderer.Size.WithX(_covered.X = value);
    }

    public float TileHeight
    {
        get => SpriteRenderer.Size.Y;
        set => SpriteRenderer.Size = SpriteRenderer.Size.WithY(_covered.Y = value);
    }

    /// <summary>Enlarges the picture; the area covered stays.</summary>
    public float TileScaleX { get => _tileScale.X; set => ScaleAxis(0, value); }

    public float TileScaleY { get => _tileScale.Y; set => ScaleAxis(1, value); }

    public TileSprite SetTileScale(float x, float? y = null)
    {
        (TileScaleX, TileScaleY) = (x, y ?? x);
        return this;
    }

    /// <summary>
    /// A cumulative call adds to the kept offset, and the scroller is handed the total: 10, then 5
    /// cumulative, gives 15. Movement from a scroll speed does not enter the kept offset.
    /// </summary>
    public void SetScrollOffsetX(float pos, bool cumulative = false) =>
        SpriteScroller.SetScrollOffsetX(_scrollOffset.X = cumulative ? _scrollOffset.X + pos : pos);

    public void SetScrollOffsetY(float pos, bool cumulative = false) =>
        SpriteScroller.SetScrollOffsetY(_scrollOffset.Y = cumulative ? _scrollOffset.Y + pos : pos);

    public void SetScrollSpeedX(float speed) => SpriteScroller.SetScrollSpeedX(speed);

    public void SetScrollSpeedY(float speed) => SpriteScroller.SetScrollSpeedY(speed);

    public void SetLocalY(float y) => Transform.LocalPosition = Transform.LocalPosition.WithY(y);

    public TileSprite SetFlipY(bool flip) => Then(SpriteRenderer.SetFlipY(flip));

    public TileSprite SetVisible(bool visible) => Then(SpriteRenderer.SetVisible(visible));

    public TileSprite SetDepth(float depth) => Then(SpriteRenderer.SetDepth(depth));

    public TileSprite SetAlpha(float alpha) => Then(SpriteRenderer.SetAlpha(alpha));

    public TileSprite SetTexture(string texture) => Then(SpriteRenderer.SetFrame(texture));

    public void destroy() => GameObject.Destroy();

    void ScaleAxis(int axis, float scale)
    {
        // Keeps the scale as asked, so a tween that reads it back gets 0 and not the substitute
        // used below.
        _tileScale[axis] = scale;
        var (size, localScale) = (SpriteRenderer.Size, SpriteRenderer.Transform.LocalScale);
        localScale[axis] = MathF.Abs(scale) < SmallestScale ? SmallestScale : scale;
        // Works from the kept area, because the present size is already divided by the last scale.
        // An extent of 100 at scale 2 gives size 50, and 50 × 2 covers 100 again.
        size[axis] = _covered[axis] * (1f / localScale[axis]);
        (SpriteRenderer.Size, SpriteRenderer.Transform.LocalScale) = (size, localScale);
    }

    /// <summary>
    /// The argument is evaluated first, so the renderer is already changed when this returns the
    /// tile sprite for chaining.
    /// </summary>
    TileSprite Then(SpriteRenderer _) => this;
}
