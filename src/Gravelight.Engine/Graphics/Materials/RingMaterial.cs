namespace Gravelight.Engine;

/// <summary>Paints the largest ring that fits the sprite's rectangle, whatever the sprite shows.</summary>
public sealed class RingMaterial() : Material("Ring")
{
    static readonly Shader Ring = new("Ring", """
        float radius = length(local - 0.5) * 2.0;
        return vec4(radius <= 1.0 && radius >= 1.0 - a.x ? 1.0 : 0.0);
        """);

    /// <summary>As a share of the radius.</summary>
    public float Thickness { get; set; } = 0.05f;

    public override Shader Shader => Ring;
    public override (Vector4 A, Vector4 B) Arguments => (new Vector4(Thickness, 0, 0, 0), default);
}
