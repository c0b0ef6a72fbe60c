namespace Gravelight.Objects.Weapons;

/// <summary>Flies at the nearest enemy, slows, and comes back past the character.</summary>
public abstract class BoomerangProjectile : Projectile
{
    protected const float ReturnPace = -2;

    Vector2 _aim;
    Action<float>? _setPace;

    /// <summary>How far apart the shots of a volley set out, per shot and area.</summary>
    protected abstract float SpreadPerShot { get; }

    /// <summary>A factor on the velocity it was aimed with; negative on the way back.</summary>
    protected float Pace { get; set; }

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(12);
        SetScaleToArea();
        Scatter(SpreadPerShot * index * weapon.PArea() * FlippedHeight);
        AimForNearestEnemy();
        _aim = Velocity;
        SortBehind(viewHeights: 2);
        BounceOffViewIfAble();
    }

    public override void InternalUpdate() => Velocity = _aim * Pace;

    protected override void OnEdgeBounce() => _aim = -_aim;

    protected Tween ChangePace(float to, float ms) => Life.Value(Pace, to, ms, _setPace ??= pace => Pace = pace);
}
