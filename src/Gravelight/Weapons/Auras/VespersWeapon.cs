/*
 * Orbits like its base, with a secondary power of Might times weapon power.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The evolved books.</summary>
public sealed class VespersWeapon : OrbitWeapon
{
    public override float SecondaryPPower() => Might * CurrentWeaponData.power;
}
