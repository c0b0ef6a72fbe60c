namespace Gravelight.Objects.Weapons;

/// <summary>Bursts where fire strikes, and on the character when they are hit.</summary>
public sealed class FireExplosionWeapon : ExplosionWeapon
{
    public FireExplosionWeapon() => DoesRetaliate = true;
}
