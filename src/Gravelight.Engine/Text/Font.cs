namespace Gravelight.Engine;

/// <summary>A character's cell in its font's texture, plain and grown by a pixel all round.</summary>
public readonly record struct Glyph(int Width, Rect Uv, Rect OutlineUv);

/// <summary>A pixel font, read from a text file and drawn white into a texture of its own. Metrics are font pixels.</summary>
public sealed class Font
{
    /// <summary>The font size at which one pixel of a font is one unit.</summary>
    public const float NaturalSize = 10;

    const int TextureWidth = 256;

    // One pixel for the outline, and one so that neighbours never bleed in.
    const int Margin = 2;

    readonly Dictionary<char, Glyph> _glyphs = [];
    readonly FontSource _source;

    /// <exception cref="InvalidDataException">The text is not a font; the message gives the line.</exception>
    public Font(string name, string text)
    {
        _source = new FontSource(name, text);
        var cellWidth = _source.Shapes.Values.Max(shape => shape.GetLength(0)) + 2 * Margin;
        var cellHeight = CellHeight + 2 * Margin;
        var perRow = TextureWidth / cellWidth / 2;
        // Filtered, so that text drawn between whole scales blends its seams; at whole scales it is as sharp as ever.
        Texture = new Texture(TextureWidth, (_source.Shapes.Count + perRow - 1) / perRow * cellHeight, name)
        {
            Filter = TextureFilter.Linear,
        };
        foreach (var (index, (character, shape)) in _source.Shapes.Index())
        {
            var (x, y) = (index % perRow * 2 * cellWidth + Margin, index / perRow * cellHeight + Margin);
            _glyphs[character] = new Glyph(shape.GetLength(0), Paint(shape, x, y, 0), Paint(shape, x + cellWidth, y, 1));
        }
    }

    public static Font Main => field ??= Load("main");
    public static Font Runes => field ??= Load("runes");

    public Texture Texture { get; }
    public int CapHeight => _source.Cap;
    public int LineHeight => _source.Line;
    public int SpaceWidth => _source.Space;
    public int CellHeight => _source.Rows;

    /// <summary>How far below the top of its line a cell ends. Capitals sit in the middle of the line.</summary>
    public int CellBottom => (LineHeight + CapHeight) / 2 + _source.Descent;

    /// <summary>A character that the font lacks shows as a question mark, or else as the font's first glyph.</summary>
    public Glyph this[char character] =>
        _glyphs.TryGetValue(_source.Caseless ? char.ToLowerInvariant(character) : character, out var glyph)
        || _glyphs.TryGetValue('?', out glyph) ? glyph : _glyphs[_source.Shapes.GetAt(0).Key];

    public bool Has(char character) => character == ' ' || _glyphs.ContainsKey(character);

    internal char Picture(int index) => index < _source.Pictures.Length ? _source.Pictures[index] : '?';

    static Font Load(string name)
    {
        using var file = new StreamReader(typeof(Font).Assembly.GetManifestResourceStream($"{name}.font")!);
        return new Font($"{name}.font", file.ReadToEnd());
    }

    Rect Paint(bool[,] shape, int left, int bottom, int grow)
    {
        for (var x = 0; x < shape.GetLength(0); x++)
            for (var y = 0; y < CellHeight; y++)
                if (shape[x, y]) Blot(left + x, bottom + CellHeight - 1 - y, grow);
        var size = new Vector2(shape.GetLength(0) + 2 * grow, CellHeight + 2 * grow) / Texture.Size;
        return new Rect((float)(left - grow) / Texture.Width, (float)(bottom - grow) / Texture.Height, size.X, size.Y);
    }

    void Blot(int centerX, int centerY, int radius)
    {
        for (var x = centerX - radius; x <= centerX + radius; x++)
            for (var y = centerY - radius; y <= centerY + radius; y++)
                Texture[x, y] = new Color32(255, 255, 255, 255);
    }
}
