namespace Gravelight.Engine;

/// <summary>The dark edge that sets letters off from their background.</summary>
public enum TextEdge { None, Shadow, Outline }

/// <summary>How a <see cref="TextLayout"/> is coloured.</summary>
/// <param name="Shade">Multiplies the colour towards the foot of each letter.</param>
public readonly record struct TextPainter(Color Color, TextEdge Edge, Color? Shade = null, Material? Material = null)
{
    static readonly Color Ink = new(0.04f, 0.03f, 0.09f, 1);

    /// <summary>Replaces the dark ink of the edge.</summary>
    public Color? EdgeColor { get; init; }

    /// <summary>Draws in font pixels under the list's transform, down and right from the origin, in a box this wide.</summary>
    public void Draw(DrawList list, TextLayout layout, float alignment, float boxWidth)
    {
        if (layout.GlyphCount == 0) return;
        list.UseSharp(layout.Font.Texture, Material);
        var ink = (EdgeColor ?? Ink) with { A = Math.Min(Color.A, 1) * Math.Min(Color.A, 1) };
        var foot = Shade is { } shade ? Color * shade : Color;
        var height = layout.Font.CellHeight;
        for (var i = 0; Edge != TextEdge.None && i < layout.GlyphCount; i++)
        {
            var (glyph, at) = (layout[i].Glyph, layout.CornerOf(layout[i], alignment, boxWidth));
            if (Edge == TextEdge.Shadow) list.Quad(new Rect(at.X + 1, at.Y - 1, glyph.Width, height), glyph.Uv, ink);
            else list.Quad(new Rect(at.X - 1, at.Y - 1, glyph.Width + 2, height + 2), glyph.OutlineUv, ink);
        }

        for (var i = 0; i < layout.GlyphCount; i++)
        {
            var (glyph, at) = (layout[i].Glyph, layout.CornerOf(layout[i], alignment, boxWidth));
            list.Quad(new Rect(at.X, at.Y, glyph.Width, height), glyph.Uv, foot, foot, Color, Color);
        }
    }
}
