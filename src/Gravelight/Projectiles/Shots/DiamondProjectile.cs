/*
 * Fans out like other marbles, drawing a trail whose hue is picked at random for each flight.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A marble whose line has a colour of its own.</summary>
public sealed class DiamondProjectile : MarbleProjectile
{
    /// <summary>
    /// Pairs of place and alpha; the two keys at 0.5 make a sudden drop from 0.8 to 0.5, before a
    /// fade to 0.1.
    /// </summary>
    static readonly (float, float)[] TrailAlphas = [(0, 0.8f), (0.5f, 0.8f), (0.5f, 0.5f), (1, 0.1f)];

    protected override float TrailSeconds => 1;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetupTrails(Color.FromHsv(Rng.Value, 0.35f, 0.8f), alpha: 1, widthPerArea: 0.015f);
        Trail.Ramp.AlphaKeys = TrailAlphas;
    }

    public override void SetTarget(Transform target) => FanOut(target, stepDegrees: 10, places: 9);
}
