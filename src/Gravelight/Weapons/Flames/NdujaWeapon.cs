namespace Gravelight.Objects.Weapons;

/// <summary>The fiery breath that a pickup grants.</summary>
public sealed class NdujaWeapon : FireBreathWeapon
{
    public override void CheckArcanas()
    {
        if (HasActiveArcanaOfType(ArcanaType.T01_AQUARIUS) && GameMan.AddHiddenWeapon(WeaponType.NDUJA_COUNTER) is { } counter)
            while (counter.Level < Level && counter.LevelUp()) { }
        base.CheckArcanas();
    }
}
