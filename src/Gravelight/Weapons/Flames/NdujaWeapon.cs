namespace Gravelight.Objects.Weapons;

/// <summary>The fiery breath that a pickup grants.</summary>
public sealed class NdujaWeapon : FireBreathWeapon
{
    public override void CheckArcanas()
    {
        AddCompanionUnderAquarius(WeaponType.NDUJA_COUNTER, Level);
        base.CheckArcanas();
    }
}
