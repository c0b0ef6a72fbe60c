namespace Gravelight.Data;

/// <summary>How a projectile picks its direction.</summary>
public enum ProjectileAimingType
{
    AimPlayerFacingDirection,
    AimNearestEnemy,
    AimRandomEnemy,
}
