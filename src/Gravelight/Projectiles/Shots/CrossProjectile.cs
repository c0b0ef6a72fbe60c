namespace Gravelight.Objects.Weapons;

/// <summary>A boomerang that spins all the way.</summary>
public sealed class CrossProjectile : BoomerangProjectile
{
    /// <summary>The float just below a fifth.</summary>
    protected override float SpreadPerShot => 0.19999999f;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        Pace = 1.5f + 0.1f * index;
        ChangePace(ReturnPace, 1000);
        Spin(500);
        PlayShotSound(SfxType.Shot, 0.45f);
    }
}
