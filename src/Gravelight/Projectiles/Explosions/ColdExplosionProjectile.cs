namespace Gravelight.Objects.Weapons;

/// <summary>A burst of frost that has its full size from the start.</summary>
public sealed class ColdExplosionProjectile : BlastProjectile
{
    protected override Color GroundColour => new(0, 0, 1, 0.4f);
    protected override string[] SmokeFrames => GlowFrames;
    protected override string[] GlowFrames => ["feedback-5", "feedback-4"];
    protected override float ParticleScale => 1;

    protected override void Reach(float radius) => SetCircle(radius);
}
