/*
 * Starts each bolt scattered by its place in the volley, aims it at the nearest enemy and sheds a
 * spark at every update. HolyWandProjectile inherits all of this unchanged.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The bolt of both wands: it flies at the nearest enemy, shedding sparks.</summary>
public class MagicMissileProjectile : Projectile
{
    const float SpreadPerShot = 0.1f, DefaultVolume = 0.15f;

    ParticleSystem Sparks => field ??= AddEmitter(new()
    {
        _frame = ["PfxHoly1", "PfxHoly2"], _speed = (15.000001f, 30.000002f), _lifespan = 300, _alpha = (1, 0), _scale = (1, 1), _on = false,
    });

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(8);
        Scatter(SpreadPerShot * index);
        AimForNearestEnemy();
        // Only a null volume falls back to 0.15; a 0 stays silent.
        PlayShotSound(SfxType.MagicMissile, weapon.CurrentWeaponData.volume ?? DefaultVolume, maxInstances: 12);
    }

    public override void InternalUpdate() => Sparks.EmitParticleAt(position);

    protected override void OnHitLiving(IDamageable other)
    {
        // The freeze is tried only when BounceOrPierce returns false.
        if (!BounceOrPierce()) FreezeUnderJewels(other);
    }
}
