namespace Gravelight.Objects.Weapons;

/// <summary>A piece of furniture that tumbles from the sky, and hops off whatever it lands on.</summary>
public sealed class LarobbaProjectile : Projectile
{
    const float Gravity = 2.0833333f, SidewaysFactor = 1.5f, HopSpeed = 0.5f, WidthShare = 0.25f;
    const float ShrinkMs = 500, ReboundRestMs = 30;

    Timer? _reboundRest;
    float _launchSpeedY;

    /// <summary>The velocity it keeps to, frame by frame. Its first step goes at the bare launch speed.</summary>
    Vector2 _flight;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        var house = (LarobbaWeapon)weapon;
        var half = setFrame(house.GetRobbaFrame()).Rend.Sprite!.Size / 2;
        var radius = MathF.Max(half.X, half.Y);
        SetCircle(radius * GameManager.PPU);
        SetScaleToArea();
        _isCullable = false;

        position = AboveView(WidthShare) + new Vector2(0, radius);
        Velocity = Maths.Direction(house.GetAngle()) * ProjectileSpeed;
        _flight = Velocity * new Vector2(SidewaysFactor, 1);
        _launchSpeedY = _flight.Y;
        Spin(1000);
        ShrinkAway(ShrinkMs, afterMs: weapon.PDuration());
        PlayShotSound(SfxType.Shot, 0.45f);
    }

    public override void InternalUpdate()
    {
        _flight.Y -= Gravity * PauseSystem.DeltaTime;
        Velocity = _flight;
        if (position.Y <= PlayerPos.Y + ViewHeight) return;

        // The character has outrun it.
        position = AboveView(WidthShare, viewHeights: 1);
        _flight.Y = _launchSpeedY;
    }

    protected override void OnHasHitAnObject(IDamageable other)
    {
        if (!other.IsUnitDead() && !Life.TryRest(ref _reboundRest, ReboundRestMs)) return;

        _flight = new(-_flight.X, HopSpeed);
        ClearHits();
    }
}
