namespace Gravelight.Objects.Weapons;

// The hit-once rule, piercing and bouncing.
public partial class Projectile
{
    const float SlowestPace = 0.2f;

    /// <summary>What this flight has left.</summary>
    protected int _penetrating, _bounces;

    readonly HashSet<IDamageable> _objectsHit = [];
    Action? _clearHits;
    bool _bounceActivated;

    /// <summary>Answers and records in one. A first hit takes the family's step before the weapon deals its damage.</summary>
    public bool HasAlreadyHitObject(IDamageable target)
    {
        if (!_objectsHit.Add(target)) return true;
        OnHasHitAnObject(target);
        return false;
    }

    /// <summary>Marks a target as hit, without the family's step.</summary>
    public void AddObjectHit(IDamageable target) => _objectsHit.Add(target);

    public void ClearHits() => _objectsHit.Clear();

    public virtual void OnHasHitWallPhaser(PhaserTile tile) => Despawn();

    public virtual bool CanExplode() => false;

    public virtual void Explode(Vector2? at = null) { }

    /// <summary>One that has been held in view touched its edge. "Up" is the side of smaller y.</summary>
    protected internal virtual void OnHitViewEdge(bool up, bool down, bool left, bool right)
    {
        if (_bounces <= 0) setCollideWorldBounds(false, 1, 1);
        else if (SpendBounce()) OnEdgeBounce();
    }

    /// <summary>A bounce was spent at the edge of the view.</summary>
    protected virtual void OnEdgeBounce() { }

    /// <summary>Every first hit, also of something that is already dead.</summary>
    protected virtual void OnHasHitAnObject(IDamageable other)
    {
        if (!other.IsUnitDead()) OnHitLiving(other);
    }

    protected virtual void OnHitLiving(IDamageable other) { }

    /// <summary>Lets a lasting area hit everything again at intervals: by default, its weapon's.</summary>
    protected Timer RepeatHits(float? ms = null) => Life.Every(ms ?? _weapon.HitBoxDelay, _clearHits ??= ClearHits);

    /// <summary>The step of a straight shot: off towards another enemy while it has bounces, and after that a pierce.</summary>
    /// <returns>Whether it bounced.</returns>
    protected bool BounceOrPierce()
    {
        var bounced = SpendBounce();
        if (bounced) AimForRandomEnemy();
        else Pierce();
        return bounced;
    }

    /// <summary>False when none is left. After a bounce it may hit everything again.</summary>
    protected bool SpendBounce()
    {
        if (_bounces <= 0) return false;
        _bounces--;
        ClearHits();
        return true;
    }

    /// <summary>A velocity as it comes back from a wall tile.</summary>
    protected static Vector2 Reflect(Vector2 velocity, PhaserTile tile) =>
        velocity * new Vector2(tile.faceLeft || tile.faceRight ? -1 : 1, tile.faceTop || tile.faceBottom ? -1 : 1);

    protected void Pierce()
    {
        if (--_penetrating <= 0) Despawn();
    }

    /// <summary>Makes it rebound from the edges of the screen-sized box that follows the player.</summary>
    protected void HoldInView(float bounce = 1) => HoldInView(new Vector2(bounce));

    protected void HoldInView(Vector2 bounce)
    {
        DynamicBody.setCollideWorldBounds(true, bounce.X, bounce.Y, onWorldBounds: true);
        body.setBoundsRectangle(Player.WorldBoxCollider);
    }

    /// <summary>Holds it in view from the day its weapon has bounces to spend there.</summary>
    protected void BounceOffViewIfAble()
    {
        _bounceActivated |= _weapon.PBounces() > 0;
        if (_bounceActivated) HoldInView();
    }

    protected void TryFreeze(IDamageable target)
    {
        if (!_weapon.CheckFreeze()) return;
        if (target is EnemyController enemy && !enemy.Freeze(_weapon.PDuration(), _weapon.FreezeChance)) return;
        BurstUnderOutOfTime(target);
    }

    protected void BurstUnderOutOfTime(IDamageable frozen)
    {
        if (_weapon.HasActiveArcanaOfType(ArcanaType.T12_OUT_OF_TIME))
            _weapon.Arcanas.TriggerColdExplosion(frozen.GameObject.Transform.Position);
    }

    /// <summary>Takes a share off an enemy's pace for good, but never stops it.</summary>
    protected static void SlowDown(IDamageable target, float by)
    {
        if (target is EnemyController { ResDebuffs: not >= 1, Slow: > SlowestPace } enemy) enemy.Slow -= by;
    }

    protected void FreezeUnderJewels(IDamageable target)
    {
        if (_weapon.HasActiveArcanaOfType(ArcanaType.T14_JEWELS)) TryFreeze(target);
    }

    protected void IgniteUnderFire()
    {
        if (_weapon.HasActiveArcanaOfType(ArcanaType.T19_FIRE)) _weapon.Arcanas.TriggerFireExplosion(position);
    }

    // A projectile can stand in a hit list, but nothing harms it.
    public virtual void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb) { }

    public virtual void OnGetDamaged(HitVfxType hitVfxType, bool hasKb) { }

    public virtual bool IsUnitDead() => false;

    public virtual float MaxHp() => 1;
}
