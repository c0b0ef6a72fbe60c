namespace Gravelight.Objects.Weapons;

/// <summary>Copies of one projectile, of which the live ones form the physics group that their weapon's overlaps watch.</summary>
public sealed class BulletPool : PhysicsGroup
{
    const int UsualSize = 50;

    readonly Pool<Projectile>? _pool;
    readonly World _world = ArcadePhysics.world;

    public BulletPool(ITemplate<Projectile>? template) : base(UsualSize)
    {
        if (template is null)
        {
            Log.Info("Bullet pool has no projectile prefab.  Ignore if from the Candybox");
            return;
        }

        _pool = new(template, nameof(BulletPool));
        using (FramePhases.Measure("the weapon's shots")) _pool.Reserve(UsualSize);
        _world.addSubsetGroupTree(this, PhysicsManager.Instance.BulletGroup);
        _world.WorldBounds += OnWorldBounds;
    }

    /// <summary>In no particular order. Despawning one changes the list.</summary>
    public IReadOnlyList<Projectile> Live => _pool?.Live ?? [];

    /// <summary>The most projectiles that may be live at once; none means no limit.</summary>
    public int? UpperLimit { get; set; }

    /// <summary>Gives nothing when the pool has no template, or when it has as many live as its upper limit.</summary>
    /// <param name="prepare">Runs before the projectile's own set-up.</param>
    public Projectile? SpawnAt(Vector2 position, Weapon weapon, int index = 0, Action<Projectile>? prepare = null)
    {
        if (_pool is null || _pool.LiveCount >= UpperLimit) return null;
        var projectile = _pool.Take(position);
        add(projectile);
        prepare?.Invoke(projectile);
        projectile.InitProjectile(this, weapon, index);
        return projectile;
    }

    public void Return(Projectile projectile)
    {
        remove(projectile);
        _pool?.Release(projectile);
    }

    public void Cleanup()
    {
        foreach (var projectile in _pool?.Snapshot() ?? []) projectile.DespawnNow();
    }

    public void Destroy()
    {
        clear();
        _pool?.DestroyAll();
        _world.WorldBounds -= OnWorldBounds;
    }

    /// <summary>One listener for the pool: with one for each projectile, every bounce would ask them all.</summary>
    void OnWorldBounds(Body body, bool up, bool down, bool left, bool right)
    {
        if (body.gameObject is Projectile projectile && projectile.Pool == this) projectile.OnHitViewEdge(up, down, left, right);
    }
}
