/*
 * Each launch gives the pooled shot its weapon's gem picture, then scatters, aims and turns it. In
 * flight it sheds five sparks an update, and a hit on a living target goes to Pierce.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A collected gem, thrown point first at a random enemy.</summary>
public sealed class GemCannonProjectile : Projectile
{
    const float SpreadPerShot = 0.1f, DefaultVolume = 0.15f;
    const int SparksPerFrame = 5;

    ParticleSystem Sparks => field ??= AddEmitter(new()
    {
        _frame = ["PfxColor1", "PfxColor2"], _speed = (15, 30), _lifespan = 300, _alpha = (1, 0), _on = false,
    });

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        // Any other weapon, or a null or empty frame name, leaves the picture as it is.
        if (weapon is GemCannonWeapon { GemFrame: { Length: > 0 } gem }) setFrame(SpriteManager.GetSprite(gem));
        SetCircle(8);
        Scatter(SpreadPerShot * index);
        AimForRandomEnemy();
        angle -= 90;
        PlayShotSound(SfxType.MagicMissile, weapon.CurrentWeaponData.volume ?? DefaultVolume, maxInstances: 12);
    }

    public override void InternalUpdate() => Sparks.EmitParticleAt(position, SparksPerFrame);

    protected override void OnHitLiving(IDamageable other) => Pierce();
}
