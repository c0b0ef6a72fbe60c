/*
 * Keeps a circular body over the magnet, following it on each update, and despawns it after the
 * weapon's interval.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>An unseen pulse that covers the magnet's circle for one interval.</summary>
public sealed class BloodAstronomiaProjectile : Projectile
{
    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        MatchMagnetPosition();
        // Read once: a radius that changes during a pulse counts from the next.
        SetCircle(weapon.GameMan.Magnet.Radius);
        Life.After(weapon.PInterval(), Despawn);
    }

    public override void InternalUpdate() => MatchMagnetPosition();

    void MatchMagnetPosition() => position = _weapon.GameMan.Magnet.Transform.Position;
}
