namespace Gravelight.Objects.Weapons;

// Velocities and targets. Aims are taken from where the player stands, not from the projectile.
public partial class Projectile
{
    /// <summary>The family's own factor on its speed.</summary>
    protected float _speed = 1;

    protected Transform? _targetTransform;

    /// <summary>In world units a second.</summary>
    public float ProjectileSpeed => _weapon.PSpeed() * GameManager.ProjectileSpeed * _speed;

    public Vector2 Velocity { get => body.velocity; set => body.velocity = value; }

    protected Stage Stage => _weapon.GameMan.Stage;

    public virtual void SetNullTarget() => _targetTransform = null;

    /// <summary>Called right after <see cref="InitProjectile"/> when the volley has a target.</summary>
    public virtual void SetTarget(Transform target) => _targetTransform = target;

    public Vector2 SetVelocityFromRotation(float radians, float speed) => Velocity = Maths.Direction(radians) * speed;

    /// <summary>Flies along a direction, or to the right when that is zero.</summary>
    public void ApplyPlayerFacingVelocity(Vector2 direction, bool rotate = true) => FlyAlong(OrRight(direction), rotate);

    /// <summary>Flies against a direction, but points along it.</summary>
    public void ApplyInversePlayerFacingVelocity(Vector2 direction, bool rotate = true)
    {
        ApplyPlayerFacingVelocity(direction, rotate);
        Velocity = -Velocity;
    }

    /// <summary>From the player to the target, or to a random enemy when the target is gone.</summary>
    public float AngleFromTargetRadians(Transform? target) =>
        ((target is { GameObject.IsDestroyed: false } ? target : Stage.PickRandomEnemy()).Position - PlayerPos).AngleRadians();

    /// <summary>Works out the velocity towards the nearest enemy, or the way the player faces, without taking it.</summary>
    public Transform? SetForNearestEnemy(out Vector2 velocity)
    {
        var enemy = Stage.FindClosestEnemy(position, false);
        var heading = enemy is null ? OrRight(Player.LastFacingDirection) : (enemy.body.position - Player.position).Normalized();
        velocity = heading * ProjectileSpeed;
        return enemy?.Transform;
    }

    /// <summary>With no enemy about, it covers the player's back.</summary>
    protected virtual Transform? AimForNearestEnemy() =>
        AimFor(Stage.FindClosestEnemy(position, false)?.EnemyRenderer.Transform, -_weapon.GetPlayerCurrentDirection());

    protected virtual Transform? AimForRandomEnemy() => AimFor(Stage.PickRandomEnemy(), _weapon.GetPlayerCurrentDirection());

    /// <summary>Only picks: the velocity is left alone.</summary>
    protected virtual Transform? AimForRandomEnemyInScreen() => Stage.PickRandomEnemyInScreenBounds();

    protected virtual void ApplyInitialVelocity(Transform target, bool rotate = true) =>
        FlyAlong((target.Position - PlayerPos).Normalized(), rotate);

    /// <summary>Takes its place in a fan round the line to the target: straight, one step left, one right, two left...</summary>
    /// <param name="places">After so many shots the fan starts over.</param>
    protected void FanOut(Transform? target, float stepDegrees, int places, bool skipsStraight = false)
    {
        var place = _indexInWeapon % places + (skipsStraight ? 1 : 0);
        var offset = (place + 1) / 2 * (place % 2 == 1 ? stepDegrees : -stepDegrees);
        FlyAlong(Maths.Direction(AngleFromTargetRadians(target) + offset * Maths.Deg2Rad), rotate: true);
    }

    /// <summary>
    /// The shot's share of a whole that its volley divides evenly. The first shot fires even at an amount of 0.
    /// </summary>
    protected float ShareOfVolley(float whole) => whole / Math.Max(1, _weapon.PAmount()) * _indexInWeapon;

    /// <summary>For a scatter that draws its height the other way round: the same square, another place in it.</summary>
    protected static readonly Vector2 FlippedHeight = new(1, -1);

    /// <summary>Moves it at random within a square of this side.</summary>
    protected void Scatter(float side) => Scatter(new Vector2(side));

    /// <summary>Moves it at random within a box of these sides; a negative side turns its draw round.</summary>
    protected void Scatter(Vector2 sides) => position += new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * sides;

    /// <summary>A random place over the character's head, by default just out of sight.</summary>
    /// <param name="widthShare">The middle part of the view's width that it lies in.</param>
    protected Vector2 AboveView(float widthShare, float viewHeights = 0.6f) =>
        PlayerPos + new Vector2((Rng.Value - 0.5f) * ViewSize.X * widthShare, viewHeights * ViewHeight);

    protected void FaceVelocity() => angle = AngleFromVelocity(Velocity);

    /// <summary>In degrees.</summary>
    public static float AngleFromVelocity(Vector2 velocity) => velocity.AngleDegrees();

    static Vector2 OrRight(Vector2 direction) =>
        direction.Normalized() is var unit && unit != Vector2.Zero ? unit : Vector2.UnitX;

    Transform? AimFor(Transform? target, Vector2 otherwise)
    {
        if (target is null) ApplyPlayerFacingVelocity(otherwise);
        else ApplyInitialVelocity(target);
        return target;
    }

    void FlyAlong(Vector2 unit, bool rotate)
    {
        Velocity = unit * ProjectileSpeed;
        if (rotate) angle = unit.AngleDegrees();
    }
}
