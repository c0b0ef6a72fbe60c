namespace Gravelight.Objects;

/// <summary>An item that lies still on the map, and may raise a ring of guards when the player first comes near.</summary>
public abstract class PickupGuarded : Pickup
{
    const float RingRadius = 1.44f, ParticlesInterval = .04f;

    (EnemyType Type, int Quantity)? _guard;
    float _guardRadius, _left, _right, _bottom, _top, _sinceSparkle = .1f;
    bool _hasSpawned;
    int _eventId;

    public List<EnemyController> Guards { get; } = [];

    /// <summary>The arc, in radians, over which the guards are spread.</summary>
    public float SpawnAngle { get; set; }

    public override void SetData(ItemType itemType)
    {
        base.SetData(itemType);
        (ResRosary, IsStationary) = (1, true);
        (_guard, SpawnAngle, _hasSpawned) = (null, MathF.Tau, false);
        _guardRadius = ViewSize.Y / 2;
        var post = position;
        (_left, _right) = (post.X - _guardRadius, post.X + _guardRadius);
        (_bottom, _top) = (post.Y - _guardRadius, post.Y + _guardRadius);
        Guards.Clear();
    }

    public void SetEnemySpawnType(EnemyType enemyType, int spawnQuantity) => _guard = (enemyType, spawnQuantity);

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        if (_hasSpawned) return;
        // The edges count as inside.
        var player = Player.position;
        var outside = player.Y > _top || player.Y < _bottom || player.X < _left || player.X > _right;
        if (!outside) TriggerSpawn();
    }

    /// <summary>A guard that died and came back from the pool as another enemy carries another id.</summary>
    public bool AnyGuardsAlive()
    {
        for (var i = Guards.Count - 1; i >= 0; i--)
            if (!Guards[i].IsDead && Guards[i].StageEventId == _eventId) return true;
        return false;
    }

    protected void TriggerSpawn()
    {
        if (_guard is not var (type, quantity)) return;
        _hasSpawned = true;
        if (quantity <= 0) return;
        _eventId = _gameManager.Stage.StageEventManager.GetRandomId();
        foreach (var offset in MathTools.GetPoints(quantity, SpawnAngle, RingRadius))
        {
            var guard = _gameManager.Stage.SpawnEnemy(type, position + offset.WithY(-offset.Y));
            (guard.IsCullable, guard.StageEventId) = (false, _eventId);
            guard.SetOwner(GameObject);
            Guards.Add(guard);
        }
    }

    protected void CheckSpawnParticles()
    {
        _sinceSparkle += PauseSystem.DeltaTime;
        if (_sinceSparkle <= ParticlesInterval) return;
        _sinceSparkle = 0;
        _gameManager.SpawnPickupEffectsParticles(position);
    }
}
