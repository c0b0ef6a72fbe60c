/*
 * Gives BlastProjectile its smoky looks and a hit circle that starts at 1 pixel and widens over
 * BlastMs, so that the full radius is reached only at the end.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A smoky blast that spreads from its middle.</summary>
public sealed class FireExplosionProjectile : BlastProjectile
{
    protected override Color GroundColour => new(1, 0, 0, 0.2f);
    protected override string[] SmokeFrames => ["Smoke1", "Smoke2"];
    protected override string[] GlowFrames => ["HitSmoke1", "HitSmoke2"];
    protected override float ParticleScale => _weapon.PArea() / 2;

    protected override void Reach(float radius)
    {
        SetCircle(1);
        Life.Value(1, radius, BlastMs, SetCircle).WithEase(Easing.OutQuad);
    }
}
