namespace Gravelight.Engine;

/// <summary>A text in the world, aligned around its object's origin.</summary>
public sealed class WorldText : Renderer
{
    readonly TextLayout _layout = new();
    bool _isStale = true;

    public string Text { get; set { _isStale |= field != value; field = value; } } = "";
    public Font Font { get; set { _isStale = true; field = value; } } = Font.Main;

    /// <summary>In pixels of art; at <see cref="Font.NaturalSize"/> a pixel of the font is one of them.</summary>
    public float FontSize { get; set; } = Font.NaturalSize;

    public Align Alignment { get; set; } = Align.Center;
    public TextEdge Edge { get; set; } = TextEdge.Outline;

    /// <summary>In the object's own units, before its scale.</summary>
    public Vector2 Size => new Vector2(Layout.Width, Layout.Height) * PixelSize;

    public override Rect Bounds => new Rect(-Alignment.Point() * Size, Size).Transformed(Transform.LocalToWorld);

    float PixelSize => FontSize / Font.NaturalSize / Sprite.DefaultPixelsPerUnit;

    TextLayout Layout
    {
        get
        {
            if (_isStale) _layout.Set(Text, Font);
            _isStale = false;
            return _layout;
        }
    }

    public override void Draw(DrawList list)
    {
        var align = Alignment.Point();
        var matrix = Matrix3x2.CreateTranslation(0, (1 - align.Y) * Layout.Height) * Matrix3x2.CreateScale(PixelSize)
            * Transform.LocalToWorld;
        matrix.Translation = list.Snap(matrix.Translation);
        list.Transform = matrix;
        new TextPainter(Color, Edge, Material: SharedMaterial).Draw(list, Layout, align.X, 0);
    }
}
