namespace Gravelight.Objects.Weapons;

// When a weapon fires, and the projectiles it has in the air.
public partial class Weapon
{
    /// <summary>What every shot of the next volley is handed.</summary>
    protected Transform? _targetTransform;

    /// <summary>Whether walking fills the accumulator faster.</summary>
    protected bool _cooldownAffectedByMovement;

    protected Timer? _firingTimer;

    readonly List<Projectile> _spawnedProjectiles = [];
    float _lastFiringInterval;

    /// <summary>The accumulator, in milliseconds.</summary>
    public float TotalTime { get; set; }

    /// <summary>The live projectiles of all the weapon's pools, oldest first.</summary>
    public IReadOnlyList<Projectile> SpawnedProjectiles => _spawnedProjectiles;

    protected virtual FiringMode FiringMode => FiringMode.Timer;

    /// <summary>Each millisecond of walking adds 100 times the walking speed, divided by this, to the accumulator.</summary>
    protected virtual float Mul => 166.66667f;

    /// <summary>Whether the accumulator keeps the time it had beyond the interval, or starts again from nothing.</summary>
    protected virtual bool KeepsRemainder => true;

    /// <summary>Whether shots become children of the weapon, and so move with the character.</summary>
    protected virtual bool CarriesShots => false;

    /// <summary>Whether each volley is given one random enemy to fan out around.</summary>
    protected virtual bool TargetsRandomEnemy => false;

    /// <summary>
    /// The first shot leaves at once, and each further one a repeat interval later from where the player is then.
    /// </summary>
    public virtual void Fire()
    {
        if (TargetsRandomEnemy) _targetTransform = GameMan.Stage.PickRandomEnemy();
        FireOneProjectile(PlayerPos, 0, _targetTransform);
        for (var index = 1; index < PAmount(); index++)
        {
            if (RepeatInterval > 0) FireLater(index);
            else FireOneProjectile(PlayerPos, index, _targetTransform);
        }

        FollowIntervalChange();
    }

    public virtual Projectile? FireOneProjectile(Vector2 position, int index, Transform? target = null, BulletPool? pool = null) =>
        FireOneProjectile(position, index, target, pool, prepare: null);

    /// <param name="prepare">Runs on the projectile before it is launched.</param>
    protected Projectile? FireOneProjectile(
        Vector2 position, int index, Transform? target, BulletPool? pool, Action<Projectile>? prepare)
    {
        if ((pool ?? ProjectileGroup).SpawnAt(position, this, index, prepare) is not { } projectile) return null;
        if (target is null) projectile.SetNullTarget();
        else projectile.SetTarget(target);
        projectile.body?.transform.ForceFullReupdate();
        if (CarriesShots) projectile.SetParent(Transform);
        return projectile;
    }

    public override void InternalUpdate()
    {
        StatsLifetime += Time.Delta;

        // Backwards, since a projectile may end itself, or others, in its turn.
        for (var i = _spawnedProjectiles.Count - 1; i >= 0; i = Math.Min(i, _spawnedProjectiles.Count) - 1)
            _spawnedProjectiles[i].InternalUpdate();
        if (FiringMode == FiringMode.Accumulator) Accumulate();
    }

    /// <summary>Starts the wait for the next volley afresh.</summary>
    public virtual void ResetFiringTimer()
    {
        _firingTimer?.Cancel();
        if (FiringMode != FiringMode.Timer) return;
        _firingTimer = Life.Every(PInterval() + (CurrentWeaponData.intervalDependsOnDuration ? Duration : 0), Fire);
    }

    public virtual int ActiveProjectileCount() => ProjectileGroup?.Live.Count ?? 0;

    internal void AddSpawnedProjectile(Projectile projectile) => _spawnedProjectiles.Add(projectile);

    internal void DespawnProjectile(Projectile projectile) => _spawnedProjectiles.Remove(projectile);

    /// <summary>A changed cooldown takes hold from the end of a volley.</summary>
    protected void FollowIntervalChange()
    {
        var interval = PInterval();
        if (interval == _lastFiringInterval) return;
        _lastFiringInterval = interval;
        ResetFiringTimer();
    }

    void FireLater(int index) => Life.After(RepeatInterval * index, () =>
    {
        if (GameObject.IsActive) FireOneProjectile(PlayerPos, index, _targetTransform);
    });

    /// <summary>Adds a frame's time to the accumulator, and then what walking adds to it.</summary>
    protected virtual void AddFrameTime(float elapsed)
    {
        TotalTime += elapsed;
        if (_cooldownAffectedByMovement) TotalTime += Player.FrameWalk * 100 * (elapsed / Mul);
    }

    void Accumulate()
    {
        AddFrameTime(PauseSystem.DeltaMs);

        var interval = PInterval();
        if (TotalTime < interval) return;
        TotalTime = KeepsRemainder ? TotalTime - interval : 0;
        Fire();
    }
}
