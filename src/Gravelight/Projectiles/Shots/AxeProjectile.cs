/*
 * Throws an axe up in an arc, integrating gravity in _flight and copying it to Velocity each
 * frame. A hit relaunches it while bounces last, and otherwise pierces. It ends once it falls
 * below the player, or shrinks away after four seconds.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Thrown upwards in a fan that leans the way the character faces, and falls.</summary>
public sealed class AxeProjectile : Projectile
{
    const float Gravity = 6.25f, FastestRise = 6, FanDegrees = 45, LifeMs = 4000, ShrinkMs = 500;

    Vector2 _flight, _launchDirection;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(12);
        (_speed, _isCullable) = (2, false);
        SetScaleToArea();
        Spin(1000);
        ShrinkAway(ShrinkMs, afterMs: LifeMs);

        var lean = ShareOfVolley(Player.LastFacingDirection.X < 0 ? -FanDegrees : FanDegrees);
        _launchDirection = Maths.Bearing(lean * Maths.Deg2Rad);
        _flight = _launchDirection * ProjectileSpeed;
        // Caps the climb however fast the weapon is: at 6 up, gravity of 6.25 turns it after 0.96
        // seconds.
        _flight.Y = MathF.Min(_flight.Y, FastestRise);
        PlayShotSound(SfxType.Shot, 0.45f);
    }

    public override void InternalUpdate()
    {
        _flight.Y -= Gravity * PauseSystem.DeltaTime;
        Velocity = _flight;
        if (position.Y < PlayerPos.Y - Player.WorldBoxCollider.height) Despawn();
    }

    protected override void OnHitLiving(IDamageable other)
    {
        // Turns it back sideways and throws it up again at its launch speed, whatever its fall had
        // reached.
        if (SpendBounce()) _flight = new(-_flight.X, _launchDirection.Y * ProjectileSpeed);
        else Pierce();
    }
}
