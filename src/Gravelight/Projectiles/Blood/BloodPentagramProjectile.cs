namespace Gravelight.Objects.Weapons;

/// <summary>A small mark of blood on the ground.</summary>
public sealed class BloodPentagramProjectile : BloodMineProjectile
{
    protected override int MostSounds => 6;

    public override void OverrideWeaponData(Weapon source)
    {
        base.OverrideWeaponData(source);
        SetCircle(16);
        setAlpha(1);
    }
}
