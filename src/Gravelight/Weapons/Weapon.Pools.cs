namespace Gravelight.Objects.Weapons;

// A weapon's pools of projectiles, and what the physics tests them against.
public partial class Weapon
{
    /// <summary>The projectile that <see cref="SpawnExplosionAt"/> makes.</summary>
    protected WeaponType _explosionType = WeaponType.RAYEXPLOSION;

    /// <summary><see cref="WeaponType.CURSE"/> makes explosions grow with the curse. It is read at the first explosion.</summary>
    protected WeaponType _secondaryOvarlapDamageType = WeaponType.POWER;

    protected BulletPool? _secondaryPool;

    readonly List<BulletPool> _pools = [];
    readonly List<Collider> _wallsColliders = [];
    readonly HashSet<(BulletPool, Group, Delegate)> _overlaps = [];

    /// <summary>The pool of the weapon's own projectile.</summary>
    public BulletPool ProjectileGroup { get; private set; } = null!;

    /// <summary>Whether its projectiles end in an explosion.</summary>
    public bool ExplodeOnExpire { get; set; }

    /// <param name="enemiesHit">The explosion's index.</param>
    public virtual void SpawnExplosionAt(Vector2 position, int enemiesHit = 0)
    {
        _secondaryPool ??= AddPool(_explosionType,
            _secondaryOvarlapDamageType == WeaponType.CURSE
                ? OnSecondaryBulletOverlapsEnemyCurse
                : OnSecondaryBulletOverlapsEnemy);
        _secondaryPool.SpawnAt(position, this, enemiesHit);
    }

    protected virtual void OnStart()
    {
        ResetFiringTimer();
        MeetTheField("Projectiles>Enemies", "Projectiles>Destructibles", "Projectiles>Tilemap");
    }

    /// <summary>The weapon's own projectiles meet enemies, props and, when its data says so, walls.</summary>
    protected void MeetTheField(string? enemiesName, string? propsName, string wallsName)
    {
        OverlapEnemies(ProjectileGroup, OnBulletOverlapsEnemy, enemiesName);
        Overlap<Destructible>(ProjectileGroup, GameMan.Destructibles, OnBulletOverlapsDestructible, propsName);
        if (CurrentWeaponData.hitsWalls && _wallsColliders.Count == 0) CollideWithWalls(ProjectileGroup, wallsName);
    }

    /// <summary>A further pool, which is emptied and destroyed with the weapon. It meets nothing yet.</summary>
    protected BulletPool AddPool(ITemplate<Projectile>? template)
    {
        _pools.Add(new(template));
        return _pools[^1];
    }

    /// <summary>A further pool that hits enemies and, unless told otherwise, props.</summary>
    protected BulletPool AddPool(
        ITemplate<Projectile>? template, Action<Projectile, EnemyController> onEnemy, bool hitsProps = true)
    {
        var pool = AddPool(template);
        OverlapEnemies(pool, onEnemy);
        if (hitsProps) Overlap<Destructible>(pool, GameMan.Destructibles, OnBulletOverlapsDestructible);
        return pool;
    }

    /// <inheritdoc cref="AddPool(ITemplate{Projectile}, Action{Projectile, EnemyController}, bool)"/>
    protected BulletPool AddPool(WeaponType projectile, Action<Projectile, EnemyController> onEnemy, bool hitsProps = true) =>
        AddPool(GameMan.ProjectileFactory.GetProjectileTemplate(projectile), onEnemy, hitsProps);

    /// <summary>Reports the living enemies that the pool's projectiles touch, in every physics step.</summary>
    protected void OverlapEnemies(BulletPool pool, Action<Projectile, EnemyController> onEnemy, string? name = null) =>
        Overlap(pool, GameMan.Enemies, onEnemy, name);

    /// <summary>Asking twice for one overlap, as a weapon that is set up again does, makes no second one.</summary>
    protected void Overlap<T>(BulletPool pool, Group others, Action<Projectile, T> onTouch, string? name = null)
    {
        if (!_overlaps.Add((pool, others, onTouch))) return;
        var overlap = GameMan.scene.add.overlap(pool, others, (_, bullet, other) =>
        {
            if (other is T target and not EnemyController { IsDead: true }) onTouch((Projectile)bullet, target);
            return false;
        });
        if (name is not null) overlap.setName(name);
    }

    protected void CollideWithWalls(BulletPool pool, string name)
    {
        if (GameMan.Stage.TilingTileset is not { } tileset) return;
        var collider = new TilemapSetCollider(ArcadePhysics.world, overlapOnly: false, pool, (_, bullet, tile) =>
        {
            OnBulletOverlapsWall((Projectile)bullet, (PhaserTile)tile);
            return false;
        });
        foreach (var layer in tileset.GetPhaserTilemaps()) collider.AddTilemap(layer.parentSetID, layer);
        ArcadePhysics.world.addColliderDirect(collider.setName(name));
        _wallsColliders.Add(collider);
    }

    protected void PassThroughWalls()
    {
        foreach (var collider in _wallsColliders) collider.destroy();
        _wallsColliders.Clear();
        CurrentWeaponData.hitsWalls = false;
    }
}
