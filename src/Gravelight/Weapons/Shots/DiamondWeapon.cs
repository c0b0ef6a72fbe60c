/*
 * Aims at a random enemy and fixes the critical multiplier at 1, so that CalcCritMul adds nothing
 * to its damage whatever the luck.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Fans out marbles that roam the screen.</summary>
public sealed class DiamondWeapon : Weapon
{
    public DiamondWeapon() => _secondaryOvarlapDamageType = WeaponType.CURSE;

    protected override bool TargetsRandomEnemy => true;

    public override float CalcCritMul() => 1;

    public override void CheckArcanas()
    {
        ExplodeUnderTwilight();
        FreezeUnderJewels();
        base.CheckArcanas();
    }
}
