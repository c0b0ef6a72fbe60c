namespace Gravelight.Objects.Weapons;

/// <summary>The evolved wand's bolt. Only its picture differs from the plain one's.</summary>
public sealed class HolyWandProjectile : MagicMissileProjectile;
