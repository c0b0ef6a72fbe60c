/*
 * Differs from the fireball only in bouncing once, not three times, under T11_PEARLS.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The evolved fireball.</summary>
public sealed class HellfireWeapon : FireballWeapon
{
    protected override int BouncesUnderPearls => 1;
}
