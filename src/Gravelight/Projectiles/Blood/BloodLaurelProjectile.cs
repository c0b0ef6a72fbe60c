/*
 * Sizes and tints the ring, while the base class runs its lifetime and counts its bursts.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A red ring as wide as the magnet's reach.</summary>
public sealed class BloodLaurelProjectile : BloodMineProjectile
{
    const float Radius = 64;

    public override void OverrideWeaponData(Weapon source)
    {
        base.OverrideWeaponData(source);
        SetCircle(Radius);
        setTint(0xff0000);
        Life.Pulse(Rend, 0.2f, 0.5f, 1000);
        // A magnet radius of 96 gives scale 1.5; below 64 it stays at 1.
        Life.Grow(Transform, MathF.Max(MagnetRadius / Radius, 1), 300);
    }

    protected override int BurstsFor(int amount) => amount * amount;
}
