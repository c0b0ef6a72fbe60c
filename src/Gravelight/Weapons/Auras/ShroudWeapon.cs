/*
 * Builds on ShieldWeapon by setting a damage cap on the player and by turning the last blow that
 * cost a shield into extra power for its bubble.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The evolved shield. It caps every blow, and answers one that breaks a charge with a bubble.</summary>
public sealed class ShroudWeapon : ShieldWeapon
{
    const float DamageCap = 10, HardestCountedBlow = 100, PowerPerDamage = 0.1f;

    float _powerFromBlow;

    protected override string AuraSprite => "auraShroud";

    protected override (uint One, uint Two, uint Three) Tints => (0xffff00, 0xff8800, 0xff0000);

    public override float PPower() =>
        (CurrentWeaponData.power + _powerFromBlow) * Might * Player.PCurse() + Arcanas.BloodlineDamage;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        Player.PlayerStats.Shroud = DamageCap;
    }

    protected override void OnLostShield(CharacterLostShieldSignal signal)
    {
        base.OnLostShield(signal);
        // A bubble still active is not joined by a second.
        if (ActiveProjectileCount() == 0) FireOneProjectile(PlayerPos, 0);
        if (signal.DamageAmount <= 0) return;
        // A blow of 40 adds 4 power and one of 250 counts as 100, adding 10. The bonus lasts until
        // the next damaging blow replaces it.
        _powerFromBlow = MathF.Min(signal.DamageAmount, HardestCountedBlow) * PowerPerDamage;
        FollowIntervalChange();
    }
}
