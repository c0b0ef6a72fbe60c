/*
 * Launches a single projectile per shot, whatever the amount; PAmount feeds PBounces instead.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Sends one barrow to and fro. Amount gives it more trips, not company.</summary>
public sealed class Cart2Weapon : Weapon
{
    const float BelowFeet = 0.12f;
    const int BouncesPerArcana = 3;

    static readonly ArcanaType[] BounceArcanas = [ArcanaType.T11_PEARLS, ArcanaType.T07_IRON_BLUE];

    protected override FiringMode FiringMode => FiringMode.Accumulator;
    protected override float Mul => 83.333336f;

    public override int PBounces() => PAmount() + _bonusBounces;

    public override void Fire()
    {
        FireOneProjectile(PlayerPos - new Vector2(0, BelowFeet), 0);
        FollowIntervalChange();
    }

    public override void CheckArcanas()
    {
        HurryUnderTragic();
        // Counted afresh and assigned, not added, so that repeated checks don't pile up: one of
        // the two arcanas gives 3 extra bounces, both give 6.
        _bonusBounces = BouncesPerArcana * BounceArcanas.Count(HasActiveArcanaOfType);
        base.CheckArcanas();
        OneMoreUnderBeginning();
    }
}
