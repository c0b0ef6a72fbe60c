/*
 * Flies at a random enemy and reverses at each hit until its duration ends and it shrinks away.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Rebounds from enemies too, straight back the way it came.</summary>
public sealed class BoneProjectile : RicochetProjectile
{
    const float ShrinkMs = 500, ReboundRestMs = 30;

    Timer? _reboundRest;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        AimForRandomEnemy();
        angle = Rng.Range(0f, 360f);
        SetScaleToArea(0.5f);
        setBounce(1);
        Spin(1000);
        ShrinkAway(ShrinkMs, afterMs: weapon.PDuration());
        PlayShotSound(SfxType.Shot, 0.45f);
    }

    protected override void OnHitLiving(IDamageable other)
    {
        // Hits within 30 ms of a rebound are ignored, or two enemies touched together would turn
        // it round twice.
        if (!Life.TryRest(ref _reboundRest, ReboundRestMs)) return;
        Velocity = -Velocity.Normalized() * ProjectileSpeed;
        ClearHits();
    }

    /// <summary>
    /// Runs however the flight ends, since every despawn passes through here.
    /// </summary>
    protected override void OnDespawn() => ExplodeIfAble();
}
