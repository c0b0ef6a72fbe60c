namespace Gravelight.Objects.Weapons;

/// <summary>Bursts at each enemy that is frozen or stopped in time.</summary>
public sealed class ColdExplosionWeapon : ExplosionWeapon;
