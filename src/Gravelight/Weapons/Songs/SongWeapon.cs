namespace Gravelight.Objects.Weapons;

/// <summary>The plain fiddle, for which the bloodline's damage counts twice.</summary>
public sealed class SongWeapon : Song2Weapon
{
    public override float PPower() => base.PPower() + Arcanas.BloodlineDamage;
}
