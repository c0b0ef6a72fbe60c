/*
 * Supplies the art, timings and counts that the flask base reads while it flies, breaks and burns,
 * and sizes the burning patch when the base calls for it.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Burns where it lands, with more flames at higher levels.</summary>
public sealed class HolyWaterProjectile : FlaskProjectile
{
    const float GroundScale = 0.32f;

    protected override string GroundSprite => "spiritPuddle";
    protected override string[] FlameFrames => ["ProjectileFlameHoly", "ProjectileFlameBlue"];
    protected override float FlightMs => 750;
    protected override float SplashScale => 1;
    /// <summary>
    /// Whole-number division adds a flame at every third level: level 2 gives 1, level 3 gives 2,
    /// level 6 gives 3.
    /// </summary>
    protected override int FlamesPerFrame => _weapon.Level / 3 + 1;
    protected override int SprayCount => 3;
    protected override bool SpinsWhileBurning => true;
    protected override (string? Flames, string? Glow, string? Splash, string? Spray) EmitterNames =>
        ("PfxEmitter1", "PfxEmitter2", "ExplosionPfx1", "ExplosionPfx2");

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SortBehind(viewHeights: 1);
    }

    protected override void Spread()
    {
        _groundFx.SetScale(GroundScale * _weapon.PArea());
        // Replaces the unscaled circle that the base sets at each launch.
        SetCircle(Radius * _weapon.PArea());
    }
}
