namespace Gravelight.Objects.Weapons;

/// <summary>Each of its shots is a group of four, which leave the character in a cross.</summary>
public abstract class PistolWeapon : Weapon
{
    const int ShotsInGroup = 4;

    /// <summary>None for a pistol that is a companion itself.</summary>
    protected abstract WeaponType? CompanionType { get; }

    protected override bool SharesLimitBreaks => false;

    public override Projectile? FireOneProjectile(Vector2 position, int index, Transform? target = null, BulletPool? pool = null)
    {
        Projectile? last = null;
        for (var i = 0; i < ShotsInGroup; i++) last = base.FireOneProjectile(Transform.Position, i, target);
        return last;
    }

    public override void CheckArcanas()
    {
        if (BounceUnder(ArcanaType.T07_IRON_BLUE, 1, pierceAll: true)) PassThroughWalls();
        if (CompanionType is not { } companion) return;
        AddCompanionUnderAquarius(companion, Level);
        base.CheckArcanas();
    }
}
