namespace Gravelight.Engine;

/// <summary>
/// A lens for <see cref="Camera.Filter"/>: it swells the picture within its radius and darkens what lies outside.
/// </summary>
public sealed class FishEyeMaterial() : Material("FishEye")
{
    static readonly Shader Lens = new("FishEye", """
        vec2 offset = local * a.xy - a.zw;
        float reach = length(offset) / max(b.x, 0.0001);
        float strength = clamp(b.y * 5.0, 0.0, 1.0);
        float swell = 1.0 - 0.55 * strength * exp(-0.5 * reach * reach);
        vec4 colour = spriteAt((a.zw + offset * swell) / a.xy);
        return vec4(colour.rgb * (1.0 - strength * smoothstep(1.2, 4.0, reach)), colour.a);
        """);

    /// <summary>The picture's size, in the unit of <see cref="Center"/> and <see cref="Radius"/>.</summary>
    public Vector2 TexSize { get; set; } = Vector2.One;

    public Vector2 Center { get; set; } = new(0.5f);
    public float Radius { get; set; } = 0.5f;

    /// <summary>0 changes nothing; 0.2 is full strength.</summary>
    public float Intensity { get; set; }

    public override Shader Shader => Intensity == 0 ? Shader.Plain : Lens;

    public override (Vector4 A, Vector4 B) Arguments =>
        (new Vector4(TexSize, Center.X, Center.Y), new Vector4(Radius, Intensity, 0, 0));
}
