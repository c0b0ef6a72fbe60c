namespace Gravelight.Engine;

/// <summary>Shows a slice of the sprite, like a clock's hand sweeping.</summary>
public sealed class RadialFillMaterial() : Material("RadialFill")
{
    static readonly Shader Slice = new("RadialFill", """
        float angle = atan(local.y - 0.5, local.x - 0.5);
        return fract((angle - a.y) * a.z / 6.2831853) < a.x ? texel(uv) : vec4(0.0);
        """);

    /// <summary>The share of a full turn that is shown.</summary>
    public float Amount { get; set; } = 1;

    /// <summary>Degrees anticlockwise from the right; 90 is the top.</summary>
    public float StartAngle { get; set; } = 90;

    public bool Clockwise { get; set; } = true;

    public override Shader Shader => Slice;

    public override (Vector4 A, Vector4 B) Arguments =>
        (new Vector4(Amount, float.DegreesToRadians(StartAngle), Clockwise ? -1 : 1, 0), default);
}
