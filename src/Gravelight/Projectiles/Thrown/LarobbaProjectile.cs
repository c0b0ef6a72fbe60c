namespace Gravelight.Objects.Weapons;

/// <summary>A piece of furniture that tumbles from the sky, and hops off whatever it lands on.</summary>
public sealed class LarobbaProjectile : Projectile
{
    const float Gravity = 2.0833333f, SidewaysFactor = 1.5f, HopSpeed = 0.5f, WidthShare = 0.25f;
    const float ShrinkMs = 500, ReboundRestMs = 30;

    Timer? _reboundRest;
    float _launchSpeedY;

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
        Velocity = Maths.Direction(house.GetAngle()) * ProjectileSpeed * new Vector2(SidewaysFactor, 1);
        _launchSpeedY = Velocity.Y;
        Spin(1000);
        ShrinkAway(ShrinkMs, afterMs: weapon.PDuration());
        PlayShotSound(SfxType.Shot, 0.45f);
    }

    public override void InternalUpdate()
    {
        Velocity -= new Vector2(0, Gravity * PauseSystem.DeltaTime);
        if (position.Y <= PlayerPos.Y + ViewHeight) return;

        // The character has outrun it.
        position = AboveView(WidthShare, viewHeights: 1);
        Velocity = Velocity.WithY(_launchSpeedY);
    }

    protected override void OnHasHitAnObject(IDamageable other)
    {
        if (!other.IsUnitDead() && !Life.TryRest(ref _reboundRest, ReboundRestMs)) return;

        Velocity = new(-Velocity.X, HopSpeed);
        ClearHits();
    }
}
