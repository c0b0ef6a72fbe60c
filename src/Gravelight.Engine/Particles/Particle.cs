namespace Gravelight.Engine;

/// <summary>One live particle, in its system's simulation space.</summary>
public struct Particle
{
    public Vector2 Position, Velocity;

    /// <summary>Seconds.</summary>
    public float Lifetime, RemainingLifetime;

    /// <summary>Degrees and degrees a second, clockwise.</summary>
    public float Rotation, Spin;

    public Color Color;
    public int Frame;

    /// <summary>A factor on its size for all its life, on top of the system's size from birth to death.</summary>
    public float Size;

    /// <summary>
    /// Where in the system's drift and gravity ranges this particle lies, so that changing those steers it too.
    /// </summary>
    internal Vector2 Shares;

    public readonly float Age => Lifetime - RemainingLifetime;
}
