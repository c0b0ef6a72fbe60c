using System.Runtime.CompilerServices;

namespace Gravelight.Engine;

public sealed partial class DrawList
{
    const int GlyphsPerQuad = 8;

    public static Rect WholeTexture { get; } = new(0, 0, 1, 1);

    /// <summary>Chooses the paint and draws a sprite with its pivot at the origin of <paramref name="placement"/>.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 placement, Color color, Material? material = null, Color? fill = null)
    {
        Use(sprite, material, fill);
        var matrix = placement * Transform;
        if (sprite.Triangles is not { } corners) Quad(sprite.Bounds, sprite.Uv, color, matrix);
        else if (Sees(sprite.Bounds, matrix, out _, out _, out _)) Triangles(sprite, corners, matrix, color);
    }

    public void Quad(in Rect rect, in Rect uv, Color color) => Quad(rect, uv, color, Transform);

    public void Quad(in Rect rect, in Rect uv, Color bottomLeft, Color bottomRight, Color topLeft, Color topRight)
    {
        var quad = Quad(rect, uv, bottomLeft, Transform);
        if (quad.IsEmpty) return;
        (quad[1].Multiply, quad[1].Add) = Pack(bottomRight);
        (quad[2].Multiply, quad[2].Add) = Pack(topLeft);
        (quad[3].Multiply, quad[3].Add) = Pack(topRight);
        NoteGradient(quad);
    }

    /// <summary>Corners in the order of a triangle strip, not around the edge.</summary>
    public void Quad(in Vertex bottomLeft, in Vertex bottomRight, in Vertex topLeft, in Vertex topRight)
    {
        var quad = NextQuad();
        quad[0] = Pack(bottomLeft, Transform);
        quad[1] = Pack(bottomRight, Transform);
        quad[2] = Pack(topLeft, Transform);
        quad[3] = Pack(topRight, Transform);
        NoteGradient(quad);
    }

    public void Triangle(in Vertex a, in Vertex b, in Vertex c) => Quad(a, b, c, c);

    /// <summary>
    /// Chooses the strip and draws glyphs, by their place in it, side by side from <paramref name="corner"/>, each
    /// <paramref name="glyphSize"/> big. Eight take one quad.
    /// </summary>
    public void Glyphs(GlyphStrip strip, Vector2 corner, Vector2 glyphSize, ReadOnlySpan<byte> glyphs, Color color)
    {
        Use(strip.Texture, WholeTexture, null, null, Shader.Glyphs);
        for (var first = 0; first < glyphs.Length; first += GlyphsPerQuad)
        {
            var row = glyphs.Slice(first, Math.Min(GlyphsPerQuad, glyphs.Length - first));
            var area = new Rect(corner + new Vector2(first * glyphSize.X, 0), glyphSize * new Vector2(row.Length, 1));
            var quad = Quad(area, new Rect(0, 0, row.Length, 1), color, Transform);
            var word = 0u;
            for (var i = 0; i < row.Length; i++) word |= (uint)row[i] << 4 * i;
            foreach (ref var vertex in quad) vertex.Add = word;
        }
    }

    /// <summary>Chooses the paint and fills a rectangle with one colour.</summary>
    public void Fill(in Rect rect, Color color, Material? material = null)
    {
        Use(Texture.White, material);
        Quad(rect, WholeTexture, color);
    }

    /// <summary>Chooses the paint and draws a line, one pixel wide unless a width in units is given.</summary>
    public void Line(Vector2 from, Vector2 to, Color color, float? width = null)
    {
        if (from == to) return;
        var along = Vector2.Normalize(to - from) * (width ?? 1 / PixelsPerUnit) / 2;
        var side = new Vector2(-along.Y, along.X);
        Use(Texture.White);
        Quad(new(from - side, default, color), new(to - side, default, color), new(from + side, default, color),
            new Vertex(to + side, default, color));
    }

    /// <summary>Empty when the quad lies out of view.</summary>
    Span<PackedVertex> Quad(in Rect rect, in Rect uv, Color color, in Matrix3x2 matrix)
    {
        if (!Sees(rect, matrix, out var origin, out var right, out var up)) return [];

        var (multiply, add) = Pack(color);
        var (least, most) = (uv.Min, uv.Min + uv.Size);
        var quad = NextQuad();
        quad[0] = new PackedVertex { Position = origin, Uv = least, Multiply = multiply, Add = add };
        quad[1] = new PackedVertex { Position = origin + right, Uv = new(most.X, least.Y), Multiply = multiply, Add = add };
        quad[2] = new PackedVertex { Position = origin + up, Uv = new(least.X, most.Y), Multiply = multiply, Add = add };
        quad[3] = new PackedVertex { Position = origin + right + up, Uv = most, Multiply = multiply, Add = add };
        return quad;
    }

    /// <summary>Whether a rectangle placed by the matrix shows at all, and where its corner and sides lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Sees(in Rect rect, in Matrix3x2 matrix, out Vector2 origin, out Vector2 right, out Vector2 up)
    {
        origin = Vector2.Transform(rect.Min, matrix);
        (right, up) = (matrix.X * rect.Width, matrix.Y * rect.Height);
        var span = Vector2.Abs(right) + Vector2.Abs(up);
        return !Vector2.GreaterThanAny(Vector2.Abs(2 * (origin - View.Min) + right + up - View.Size), span + View.Size);
    }

    void Triangles(Sprite sprite, Vector2[] corners, in Matrix3x2 matrix, Color color)
    {
        for (var first = 0; first + 2 < corners.Length; first += 3)
        {
            var quad = NextQuad();
            for (var i = 0; i < 4; i++)
            {
                var corner = corners[first + Math.Min(i, 2)];
                var uv = (sprite.Rect.Min + corner) / sprite.Texture.Size;
                quad[i] = Pack(new Vertex(sprite.Bounds.Min + corner / sprite.PixelsPerUnit, uv, color), matrix);
            }
        }
    }

    PackedVertex Pack(in Vertex vertex, in Matrix3x2 matrix)
    {
        var (multiply, add) = Pack(vertex.Color);
        var position = Vector2.Transform(vertex.Position, matrix);
        return new PackedVertex { Position = position, Uv = vertex.Uv, Multiply = multiply, Add = add };
    }
}
