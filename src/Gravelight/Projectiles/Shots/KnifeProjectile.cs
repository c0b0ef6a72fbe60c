/*
 * Sets a knife going from the hand in the direction the player faces, with all its set-up done at
 * launch; a hit then spends a bounce or a pierce.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Flies straight along the character's last step.</summary>
public sealed class KnifeProjectile : Projectile
{
    const float HandHeight = 0.12f, Spread = 0.4f, DefaultVolume = 0.4f;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(8);
        _speed = 2;
        SetScaleToArea();
        position += new Vector2(0, HandHeight);
        // The first knife leaves from the hand itself; only the later ones are scattered.
        if (index != 0) Scatter(Spread * weapon.PArea() * FlippedHeight);
        ApplyPlayerFacingVelocity(weapon.GetPlayerCurrentDirection());
        // A volume of 0 is kept and silences the knife; null or a negative one gives 0.4.
        PlayShotSound(SfxType.Shot, weapon.CurrentWeaponData.volume is >= 0 and var volume ? volume : DefaultVolume);

        // Only every other knife bounces.
        if (weapon.GetChanceFromArray() < 0.5f) _bounces = 0;
    }

    protected override void OnHitLiving(IDamageable other) => BounceOrPierce();
}
