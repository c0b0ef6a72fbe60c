namespace Gravelight.Objects.Weapons;

/// <summary>Blows every flame twice, ahead and behind, and grows with the kills on record.</summary>
public sealed class Misspell2Weapon : MisspellWeapon
{
    /// <summary>Its might is the character's own, without what they have bought or picked up.</summary>
    public override float PPower() =>
        CappedMight((float)Player.CurrentCharacterData.power)
        * (CurrentWeaponData.power + PowerFromKills)
        + Arcanas.BloodlineDamage;

    public override Projectile? FireOneProjectile(Vector2 position, int index, Transform? target = null, BulletPool? pool = null)
    {
        FireOneProjectile(position, index, target, pool, static flame => ((MisspellProjectile)flame).IsPlayerFacing = true);
        return FireOneProjectile(position, index, target, pool, static flame => ((MisspellProjectile)flame).IsPlayerFacing = false);
    }
}
