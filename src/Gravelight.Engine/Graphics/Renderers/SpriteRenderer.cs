namespace Gravelight.Engine;

/// <summary>Draws one sprite, once or repeated over an area.</summary>
public class SpriteRenderer : Renderer
{
    public event Action<SpriteRenderer>? SpriteChanged;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            SpriteChanged?.Invoke(this);
        }
    }

    /// <summary>Flips mirror about the pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Paints a solid silhouette in <see cref="FillColor"/>, keeping the alpha.</summary>
    public bool FillEnabled { get; set; }

    public Color FillColor { get; set; } = Color.White;

    /// <summary>Multiplies by <see cref="TintColor"/> as well as by the renderer's colour.</summary>
    public bool TintEnabled { get; set; }

    public Color TintColor { get; set; } = Color.White;

    /// <summary>
    /// When turned, the art is redrawn turned on the pixel grid (<see cref="PixelTurn"/>) rather than drawn on a turned
    /// quad: for small pixel art that must stay crisp at every angle.
    /// </summary>
    public bool TurnsOnPixelGrid { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/>.</summary>
    public bool Tiled { get; set; }

    /// <summary>The area covered when <see cref="Tiled"/>, before scaling.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Slides the picture left and down within its area, wrapping round; in units before scaling.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Shifts the picture without moving the object; in units before scaling.</summary>
    public Vector2 Offset { get; set; }

    public override Rect Bounds => (Sprite is { } sprite ? Area(sprite) : default).Transformed(Placement);

    // The sprite's one quad is culled as it is added; the box would cost nearly as much as drawing it.
    internal override Rect SortingBounds => Everywhere;

    Matrix3x2 Placement
    {
        get
        {
            ref readonly var matrix = ref Transform.LocalToWorld;
            var origin = Vector2.Transform(Offset, matrix);
            return Matrix3x2.Create(FlipX ? -matrix.X : matrix.X, FlipY ? -matrix.Y : matrix.Y, origin);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || Color.A <= 0) return;
        var color = TintEnabled ? Color * TintColor : Color;
        Color? fill = FillEnabled ? FillColor : null;
        if (TurnsOnPixelGrid && !Tiled && Scroll == default && IsTurned(Placement))
        {
            var turned = PixelTurn.Of(sprite, Placement);
            list.Sprite(turned, list.Snap(Matrix3x2.CreateTranslation(Placement.Translation), turned.Bounds), color,
                SharedMaterial, fill);
            return;
        }

        var area = Area(sprite);
        var placement = list.Snap(Placement, area);
        if (!Tiled && Scroll == default)
        {
            list.Sprite(sprite, placement, color, SharedMaterial, fill);
            return;
        }

        var offset = PixelGrid.Snap(Scroll * sprite.PixelsPerUnit, 1);
        var size = area.Size * sprite.PixelsPerUnit;
        list.Transform = placement;
        list.UseTiled(sprite, SharedMaterial, fill);
        list.Quad(area, new Rect(offset.X % sprite.Rect.Width, offset.Y % sprite.Rect.Height, size.X, size.Y), color);
    }

    // Float noise is no turn: an upright quad already lands its pixels on the grid.
    static bool IsTurned(in Matrix3x2 placement) => MathF.Abs(placement.M12) + MathF.Abs(placement.M21) > 1e-5f;

    Rect Area(Sprite sprite) => Tiled ? new Rect(-sprite.Pivot * Size, Size) : sprite.Bounds;
}
