namespace Gravelight.Objects.Weapons;

/// <summary>The black petal of the evolved fan.</summary>
public sealed class Vento2Projectile : VentoProjectile
{
    /// <summary>The ghosts sort among the crowd at the character's own depth; only the petal itself sorts as a lash.</summary>
    const int GhostDepth = 0;

    protected override float Volume => 1;

    protected override void OnFirstUse()
    {
        base.OnFirstUse();
        Blacken(GhostDepth);
    }

    // It stays black.
    protected override void Paint() { }
}
