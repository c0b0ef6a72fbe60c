namespace Gravelight.Objects.Weapons;

/// <summary>Rolls squibs that may or may not go off.</summary>
public sealed class CherryWeapon : Weapon
{
    public override void CheckArcanas()
    {
        base.CheckArcanas();
        OneMoreUnderBeginning();
    }
}
