namespace Gravelight.Objects.Weapons;

/// <summary>The first pistol's companion's ball, in a steeper cross.</summary>
public sealed class GunsCounterProjectile : GunsProjectile
{
    protected override float ArmDegrees => 45;
}
