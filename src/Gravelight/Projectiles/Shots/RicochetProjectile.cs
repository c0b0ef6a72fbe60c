namespace Gravelight.Objects.Weapons;

/// <summary>Rebounds from walls and the edges of the view without limit, and may hit anew after each rebound.</summary>
public abstract class RicochetProjectile : Projectile
{
    /// <summary>A wall stops the body before it reports the hit, so the velocity to reflect has to be remembered.</summary>
    protected Vector2 _lastVelocity;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        _isCullable = false;
        HoldInView();
    }

    public override void InternalUpdate()
    {
        if (Velocity.X != 0) _lastVelocity.X = Velocity.X;
        if (Velocity.Y != 0) _lastVelocity.Y = Velocity.Y;
    }

    public override void OnHasHitWallPhaser(PhaserTile tile)
    {
        Velocity = _lastVelocity = Reflect(_lastVelocity, tile);
        ClearHits();
    }

    protected internal override void OnHitViewEdge(bool up, bool down, bool left, bool right) => ClearHits();
}
