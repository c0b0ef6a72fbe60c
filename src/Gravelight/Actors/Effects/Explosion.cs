/*
 * Init converts the pixel radius to world units, arms the hit circle and starts the shared burst,
 * whose end disarms it.
 */
namespace Gravelight.Objects;

/// <summary>The blast of an enemy that destroys itself.</summary>
public sealed class Explosion : Blast
{
    const float Seconds = .12f;

    public static Template<Explosion> Template { get; } = new(o => o.Add<Explosion>());

    /// <param name="radius">In pixels.</param>
    public void Init(float damage, float radius)
    {
        // Arm centres the circle on the current position, so the blast must be placed before Init.
        Arm(damage, radius / GameManager.PPU);
        Burst(Color.Red, radius / GameManager.PPU, Seconds, GM.Core.Profile.FlashingVFXEnabled);
    }

    protected override ParticleSystemConfig[] DescribeEmitters() =>
        [Plume(4, "Smoke1", "Smoke2"), Embers(4, (50, 80), 1000, "HitSmoke1", "HitSmoke2")];
}
