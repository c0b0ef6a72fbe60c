/*
 * Differs from the magic missile only in asking for piercing under T11_PEARLS.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The evolved wand.</summary>
public sealed class HolyWandWeapon : MagicMissileWeapon
{
    protected override bool PiercesUnderPearls => true;
}
