namespace Gravelight.Objects;

/// <summary>A pursuer that rises from below the view, on the player's left, and lifts a flood with it.</summary>
public abstract class FloodingPursuer : Pursuer
{
    /// <summary>In world units a frame.</summary>
    protected const float SlowRise = .001f;

    const float DriftSpeed = 1, Inset = .96f, HighestAbovePlayer = .12f, LeaveAfterMs = 1000;

    EnemyBulletW? _flood;
    ParticleSystem? _spray;
    Timer? _leaveTimer;
    bool _isFresh;

    protected bool IsDismissed { get; private set; }
    protected float RunSeconds => _gameManager.GameStatsTracker.CurrentRunStats.GameDuration;

    /// <summary>In world units a frame.</summary>
    protected abstract float Rise { get; }

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        _leaveTimer?.Cancel();
        (_isFresh, IsDismissed) = (true, false);
        if (_flood?.body is null) SpawnBullet();
        (_spray ??= GenerateParticleSystems()).Start();
    }

    /// <summary>Tells it to leave: the flood goes a second later, even if it has despawned by then.</summary>
    public void Dismiss()
    {
        if (IsDismissed) return;
        IsDismissed = true;
        _leaveTimer = TimerHelper.RegisterMillis(LeaveAfterMs, Disappear, autoDestroyOwner: this);
    }

    public override void Disappear()
    {
        (IsTeleportOnCull, IsCullable) = (false, true);
        if (_flood?.body is not null) _flood.Dismiss();
        _flood = null;
        _spray?.StopEmitting();
    }

    public override void Despawn()
    {
        base.Despawn();
        _spray?.StopEmitting();
    }

    protected abstract float GetSpawnY(Vector2 view);

    /// <summary>The x that it drifts to.</summary>
    protected abstract float GetTargetX(Vector2 view);

    protected float LeftOfPlayer(float distance) => Player.CurrentPos.X - distance + Inset;

    protected override void OnUpdate()
    {
        var (player, view) = (Player.CurrentPos, Camera.Main.OrthographicBounds().Size);
        if (_isFresh) position = new(player.X, GetSpawnY(view));
        (_isFresh, IsTeleportOnCull, Speed) = (false, false, 0);
        base.OnUpdate();

        var place = Transform.Position;
        place.X = Maths.Approach(place.X, GetTargetX(view), DriftSpeed * PauseSystem.DeltaTime);
        if (place.Y < player.Y + HighestAbovePlayer) place.Y = MathF.Min(place.Y + Rise, player.Y + HighestAbovePlayer);
        position = place;

        // A flood that was erased may come back as another's.
        if (_flood?.body is null) _flood = null;
        _flood?.position = new(player.X, MathF.Min(place.Y, player.Y + view.Y / 2));
        _spray?.SetDepth(EnemyRenderer.SortingOrder - 1);
    }

    void SpawnBullet() => _flood = _gameManager.Stage.SpawnEnemy<EnemyBulletW>(EnemyType.BULLET_W, Transform.Position);

    ParticleSystem GenerateParticleSystems() => this.AddParticles(new()
    {
        _frame = ["WhiteDot"], _quantity = 10, _lifespan = 2000, _alpha = (.7f, 0), _angle = (225, 315), _speed = (75, 125),
        _scale = (2, 0), _gravity = 300, _tint = 0xbbbbff, _bounce = (.2f, .5f), _on = false,
        _bounds = new(0, Transform.Position.Y - 200, 0, 1), _collideBottom = true,
    }).SetLocalPosition(0, .08f);
}
