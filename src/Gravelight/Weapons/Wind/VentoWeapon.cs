/*
 * Adds sparks and a choice of hit handling to the walk-driven firing of its base. In each frame
 * the base first updates the walk and may fire. Only then, and only if the character moved, does
 * the resulting bonus set the sparks.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A fan of quick slashes. Its walking bonus only shows, as sparks at the character's heels.</summary>
public sealed class VentoWeapon : WindWeapon
{
    const float BonusPerLevel = 0.5f, SparkSeconds = 0.1f, SparkSecondsPerBonus = 0.04f;

    static readonly Vector2 Heels = new(0, -0.24f);

    /// <summary>
    /// At level 8 the cap is 8 * 0.5 = 4, reached at 8000 walked.
    /// </summary>
    protected override float MaxWalkBonus => Level * BonusPerLevel;

    ParticleSystem Sparks => field ??= this.AddParticles(new()
    {
        _frame = ["PfxHoly1", "PfxHoly2"], _angle = (0, 180), _speed = (25, 50), _alpha = (1, 0), _gravity = -500,
        _blendMode = BlendMode.Add, _on = false,
    }).SetDepth(-1);

    public override float PPower() => base.PPower() + Arcanas.BloodlineDamage;

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        if (Player.FrameWalk == 0) return;
        // A bonus of 4 gives 0.1 + 4 * 0.04 = 0.26 seconds and four sparks a frame; rounding up
        // gives even a tiny bonus one spark.
        Sparks.Lifetime = SparkSeconds + WalkBonus * SparkSecondsPerBonus;
        Sparks.EmitParticleAt(PlayerPos + Heels, Maths.CeilToInt(WalkBonus));
    }

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (CanCrit) StandardCritical(bullet, enemy);
        else base.OnBulletOverlapsEnemy(bullet, enemy);
    }
}
