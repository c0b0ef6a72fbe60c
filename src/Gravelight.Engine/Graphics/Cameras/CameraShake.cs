namespace Gravelight.Engine;

/// <summary>A jolt of up to <paramref name="Strength"/> world units that dies away over <paramref name="Seconds"/>.</summary>
public readonly record struct CameraShake(float Strength, float Seconds, float JoltsPerSecond = 20)
{
    // Successive jolts go nearly opposite ways without ever repeating, and without drawing on the run's random numbers.
    const float GoldenAngle = 2.39996f;

    public Vector2 OffsetAt(float elapsed)
    {
        var jolts = elapsed * JoltsPerSecond;
        var (sin, cos) = MathF.SinCos(MathF.Floor(jolts) * GoldenAngle);
        return new Vector2(cos, sin) * MathF.Sin(jolts % 1 * MathF.PI) * Strength * MathF.Max(0, 1 - elapsed / Seconds);
    }
}
