namespace Gravelight.Engine;

/// <summary>
/// Up to sixteen sprites of one size side by side in a texture of their own, so that a whole row of them, a number say, is
/// one quad: see <see cref="DrawList.Glyphs"/>.
/// </summary>
public sealed class GlyphStrip
{
    public const int Capacity = 16;

    public GlyphStrip(IReadOnlyList<Sprite> glyphs)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(glyphs.Count, Capacity);
        var cell = glyphs[0].Rect.Size;
        if (glyphs.Any(glyph => glyph.Rect.Size != cell))
            throw new ArgumentException($"The glyphs from {glyphs[0].Name} differ in size.", nameof(glyphs));

        GlyphSize = glyphs[0].Size;
        Texture = new RenderTexture((int)cell.X * Capacity, (int)cell.Y, $"{glyphs[0].Name} and the rest")
        {
            // The device copies the sprites from their own texture, so their pixels need not be in memory.
            Painter = list =>
            {
                for (var i = 0; i < glyphs.Count; i++)
                {
                    list.Use(glyphs[i]);
                    list.Quad(new Rect(new Vector2(i * cell.X, 0), cell), glyphs[i].Uv, Color.White);
                }
            },
        };
    }

    public RenderTexture Texture { get; }

    /// <summary>In world units, as the sprites were.</summary>
    public Vector2 GlyphSize { get; }
}
