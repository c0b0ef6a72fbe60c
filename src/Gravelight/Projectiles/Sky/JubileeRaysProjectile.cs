namespace Gravelight.Objects.Weapons;

/// <summary>An unseen ray that sweeps between the sides of the view, keeping its distance below the player.</summary>
public sealed class JubileeRaysProjectile : Projectile
{
    const float DurationFactor = 10;

    // Up and down it only follows the player.
    static readonly Vector2 EdgeBounce = new(1, 0);

    /// <summary>How far below the player it runs: the height it was spawned at.</summary>
    float _yOffset;

    public JubileeRaysProjectile() => _speed = 8;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(JubileeProjectile.Radius);
        _yOffset = position.Y;
        position = position.WithY(PlayerPos.Y - _yOffset);
        Velocity = new(index % 2 == 0 ? ProjectileSpeed : -ProjectileSpeed, 0);
        HoldInView(EdgeBounce);
        Life.After(weapon.PDuration() * DurationFactor, Despawn);
    }

    public override void InternalUpdate() => position = position.WithY(PlayerPos.Y - _yOffset);

    // It rebounds for free, however often.
    protected internal override void OnHitViewEdge(bool up, bool down, bool left, bool right) { }
}
