namespace Gravelight.Objects.Weapons;

/// <summary>The black petal of the evolved fan.</summary>
public sealed class Vento2Projectile : VentoProjectile
{
    protected override float Volume => 1;

    protected override void OnFirstUse()
    {
        base.OnFirstUse();
        Blacken();
    }

    // It stays black.
    protected override void Paint() { }
}
