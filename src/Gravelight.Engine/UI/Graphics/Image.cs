namespace Gravelight.Engine;

/// <summary>The colours of a rectangle's corners.</summary>
public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight);

/// <summary>
/// A sprite in a rectangle: stretched, nine-sliced if it has a border, fitted or tiled. No sprite shows nothing.
/// </summary>
public sealed class Image : Graphic, ILayoutContent
{
    /// <summary>Canvas units to a pixel of art, unless an image says otherwise.</summary>
    public const float ArtPixel = 3;

    /// <summary>A fitted sprite may stand this far out of its rectangle to reach the next whole scale.</summary>
    const float Overhang = 1.15f;

    public Sprite? Sprite
    {
        get;
        set
        {
            var resized = field?.Rect.Size != value?.Rect.Size;
            field = value;
            if (resized && Rect?.Content == this) Rect.InvalidateLayout();
        }
    }

    /// <summary>Canvas units to a pixel of the sprite: in borders, in tiles and in its natural size.</summary>
    public float PixelSize { get; set; } = ArtPixel;

    /// <summary>Fits the sprite in the middle of the rectangle, at a whole number of screen pixels to each of its own.</summary>
    public bool KeepsAspect { get; set; }

    public bool IsTiled { get; set; }

    /// <summary>Shifts the tiles, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>How much of it is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    public CornerColors? Gradient { get; set; }

    Vector2 SpriteSize => Sprite?.Rect.Size ?? default;

    /// <summary>A frame or a flat colour has no size of its own.</summary>
    Vector2 NaturalSize =>
        IsTiled || Sprite == Sprite.White || Sprite?.Border != default(Vector4) ? default : SpriteSize * PixelSize;

    float ILayoutContent.MeasureWidth() => NaturalSize.X;

    float ILayoutContent.MeasureHeight(float width) => NaturalSize.Y;

    private protected override void OnAttach()
    {
        base.OnAttach();
        Rect.Content ??= this;
        Rect.InvalidateLayout();
    }

    protected override void Paint(DrawList list, Color color)
    {
        if (Sprite is not { } sprite || FillAmount <= 0 || Rect.Width <= 0 || Rect.Height <= 0) return;
        var fill = MathF.Min(FillAmount, 1);
        var area = AreaIn(list);
        area.Width *= fill;
        if (IsTiled)
        {
            list.UseTiled(sprite, Material);
            list.Quad(area, new Rect(TileOffset * SpriteSize, area.Size / Rect.InWholePixels(PixelSize)), color);
            return;
        }

        list.Use(sprite, Material);
        var uv = sprite.Uv with { Width = sprite.Uv.Width * fill };
        if (sprite.Border != default && !KeepsAspect) PaintSlices(list, sprite, area, color);
        else if (Gradient is not { } at) list.Quad(area, uv, color);
        else list.Quad(area, uv, color * at.BottomLeft, color * at.BottomRight, color * at.TopLeft, color * at.TopRight);
    }

    Rect AreaIn(DrawList list)
    {
        var bounds = Rect.Bounds;
        if (!KeepsAspect) return new Rect(Snap(list, bounds.Min), Snap(list, bounds.Max) - Snap(list, bounds.Min));

        var density = Rect.PixelDensity;
        var scale = MathF.Min(bounds.Width / SpriteSize.X, bounds.Height / SpriteSize.Y) * density;
        var whole = MathF.Min(MathF.Round(scale), MathF.Floor(scale * Overhang));
        // Uneven pixels are the lesser evil where the whole scale would shrink the sprite by a quarter.
        var size = SpriteSize * (whole > scale * 0.75f ? whole : scale) / density;
        return new Rect(Snap(list, bounds.Center - size / 2), size);
    }

    void PaintSlices(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var pixel = Vector2.Min(new Vector2(Rect.InWholePixels(PixelSize)), area.Size / Vector2.Max(low + high, Vector2.One));
        var texel = Vector2.One / sprite.Texture.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * pixel, area.Max - high * pixel, area.Max];
        ReadOnlySpan<Vector2> uvs = [sprite.Uv.Min, sprite.Uv.Min + low * texel, sprite.Uv.Max - high * texel, sprite.Uv.Max];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                list.Quad(Cell(cuts, x, y), Cell(uvs, x, y), color);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(cuts[x].X, cuts[y].Y, cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y);
    }
}
