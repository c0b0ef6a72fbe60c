namespace Gravelight.Engine;

/// <summary>The body of a GLSL function that returns one premultiplied pixel, before tint, fill and light.</summary>
/// <remarks>
/// It can read <c>uv</c>; <c>local</c>, the same point as 0..1 across the sprite; <c>region</c>, the sprite's place in the
/// texture (x, y, width, height); <c>texels</c>, the texture's size; the material's arguments <c>a</c> and <c>b</c>; and call
/// <c>texel(uv)</c> and <c>spriteAt(local)</c>.
/// </remarks>
public sealed class Shader(string name, string body)
{
    public static Shader Plain { get; } = new("Plain", "return texel(uv);");

    /// <summary>
    /// Repeats the sprite; <c>uv</c> counts its pixels. The sampler's own wrapping would repeat the whole atlas.
    /// </summary>
    public static Shader Tiled { get; } = new("Tiled", """
        vec2 size = floor(region.zw * texels + 0.5);
        return spriteAt(fract((floor(uv) + 0.5) / size));
        """);

    /// <summary>
    /// Enlarges pixel art by any factor (<c>a.xy</c>): only the screen pixel on a seam is blended, so none crawls.
    /// </summary>
    public static Shader Enlarge { get; } = new("Enlarge", """
        vec2 at = uv * texels;
        vec2 seam = floor(at + 0.5);
        return texel((seam + clamp((at - seam) * a.xy, -0.5, 0.5)) / texels);
        """);

    /// <summary>
    /// Like <see cref="Enlarge"/>, at whatever scale it is drawn: at a whole one each texel covers whole screen pixels, as
    /// point sampling would; between whole ones only the screen pixel on a seam is blended. The texture must be filtered
    /// linearly.
    /// </summary>
    public static Shader Sharp { get; } = new("Sharp", """
        vec2 at = uv * texels;
        vec2 seam = floor(at + 0.5);
        return texel((seam + clamp((at - seam) / max(fwidth(at), vec2(1e-4)), -0.5, 0.5)) / texels);
        """);

    /// <summary>
    /// Draws up to eight glyphs of a <see cref="GlyphStrip"/> side by side on one quad: <c>uv.x</c> counts glyphs across it
    /// and the quad's <c>word</c> names them, four bits each, the leftmost lowest.
    /// </summary>
    public static Shader Glyphs { get; } = new("Glyphs", $"""
        uint glyph = word >> (4u * uint(uv.x)) & 15u;
        return texel(vec2((float(glyph) + fract(uv.x)) / {GlyphStrip.Capacity}.0, uv.y));
        """) { TakesWord = true };

    public string Name => name;

    /// <summary>
    /// Whether it reads <c>word</c>, the same at all four corners, in place of a fill: then the quad cannot be filled.
    /// </summary>
    public bool TakesWord { get; init; }
    public string Body => body;
}
