/*
 * Gains three bounces under T11_PEARLS; PiercesUnderPearls lets a subclass add piercing to them,
 * as HolyWandWeapon does.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Sends bolts at the nearest enemy.</summary>
public class MagicMissileWeapon : Weapon
{
    protected virtual bool PiercesUnderPearls => false;

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        BounceUnder(ArcanaType.T11_PEARLS, 3, PiercesUnderPearls);
        FreezeUnderJewels();
    }
}
