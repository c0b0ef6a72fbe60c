namespace Gravelight.Objects.Weapons;

/// <summary>The second pistol's companion's ball, in a steeper cross.</summary>
public sealed class Guns2CounterProjectile : Guns2Projectile
{
    protected override float ArmDegrees => 45;
}
