namespace Gravelight.Objects;

/// <summary>The base of every enemy, boss and enemy shot: a pooled sprite that chases the player until it dies.</summary>
public partial class EnemyController : BasePoolableSpriteBehaviour, IDamageable
{
    public const string ANIM_IDLE = "idle", ANIM_DIE = "die";
    protected const int IdleFps = 8, DeathFps = 24;
    protected const uint Untinted = 0xffffff;

    protected GameManager _gameManager = null!;
    protected GameObject? _owner;

    /// <summary>What a thaw brings <see cref="Speed"/> back to.</summary>
    protected float _defaultSpeed;

    protected float _scaleMul = 1;
    protected bool _hpXLevel;

    /// <summary>The look drawn at spawn, one of the data's frame names.</summary>
    protected string _defaultName = "";

    Action? _onDeathAnimationComplete;

    public EnemyType EnemyType { get; private set; }

    /// <summary>Shared with the catalogue.</summary>
    public EnemyData CurrentEnemyData { get; private set; } = null!;

    public SpriteRenderer EnemyRenderer { get; private set; } = null!;
    public SpriteAnimation SpriteAnimation { get; private set; } = null!;

    /// <summary>The stage event that spawned it; -1 for the waves.</summary>
    public int StageEventId { get; set; } = -1;

    /// <summary>Whether it is removed once it is left far behind.</summary>
    public bool IsCullable { get; set; } = true;

    /// <summary>Whether it comes back from another side once it is left far behind.</summary>
    public bool IsTeleportOnCull { get; set; }

    /// <summary>Dropped as a chest if it is killed.</summary>
    public Treasure? Treasure { get; set; }

    /// <summary>A script may take this away for one life.</summary>
    public bool DropsXp { get; set; }

    public bool IsStatic { get; set; }
    public bool IsPatrolling { get; set; } = true;

    /// <summary>Above 0, strikes that clear the screen spare it.</summary>
    public float? ResRosary { get; private set; }

    /// <summary>From 1 on, weapons cannot slow or weaken it.</summary>
    public float? ResDebuffs { get; private set; }

    public float? ResCorridor { get; private set; }

    /// <summary>The least freeze chance that takes hold.</summary>
    public float? ResFreeze { get; set; }

    /// <summary>The tweens and timers that end when it despawns.</summary>
    protected Lifespan Life { get; } = new();

    protected CharacterController Player => _gameManager.Player;

    public override SpriteRenderer GetAttachedRenderer() => EnemyRenderer;

    /// <summary>Begins a life, where the pool has put it.</summary>
    public virtual void InitEnemy(EnemyType enemyType)
    {
        FakeConstruct();
        (IsDead, StageEventId, DropsXp) = (false, -1, true);
        // The same type keeps its speed, and whatever weapons did to its resistances.
        if (CurrentEnemyData is null || enemyType != EnemyType) InitialiseLocalData(enemyType);
        SetEnemySpriteAndAnimations();
        TargetTransform = Player.Transform;

        scene.add.existing(this);
        _gameManager.Enemies.add(this);
        if (!CurrentEnemyData!.passThroughWalls) _gameManager.EnemyGroup.add(this);
        OnRecycleEnemy();
    }

    public virtual void SetOwner(GameObject owner) => _owner = owner;

    public void OnTeleportOnCull()
    {
        position = _gameManager.Stage.GetBossyPosition();
        _gameManager.Stage.StepOutOfSight(this);
    }

    /// <summary>Dies without drops, and without counting as a kill.</summary>
    public virtual void Disappear()
    {
        if (IsDead) return;
        IsDead = true;
        PutOutFuse();
        PlayDeathAnimation();
    }

    /// <summary>Leaves the run at once. Does nothing when it has left already.</summary>
    public virtual void Despawn()
    {
        if (body is null) return;
        _gameManager.Enemies.remove(this);
        _gameManager.EnemyGroup.remove(this);
        body.destroy();
        body = null;

        (IsCullable, IsTeleportOnCull, Treasure) = (true, false, null);
        EndTimers();
        PutOutFuse();
        FireKilledSignal();
        Release();
    }

    /// <summary>Tells the stage that the enemy has left the field, by death or not.</summary>
    void FireKilledSignal() => _gameManager.SignalBus.Fire(new RemoveEnemyFromStageSignal(this));

    /// <summary>Pooled enemies are not injected: they take what they need from the run.</summary>
    protected virtual void FakeConstruct() => _gameManager = GM.Core;

    protected virtual void FireEnemyAsBullet(Vector2 spawnPos, EnemyType bulletType) =>
        _gameManager.SignalBus.Fire(new FireEnemyBulletSignal(spawnPos, bulletType));

    protected override void OnCreate()
    {
        base.OnCreate();
        EnemyRenderer = GameObject.Child("Body").Add<SpriteRenderer>();
        SpriteAnimation = EnemyRenderer.Animation();
    }

    protected override void OnDestroy()
    {
        EndTimers();
        base.OnDestroy();
    }

    /// <summary>Enters by growing from nothing: to its data's scale, unless another is given.</summary>
    protected Tween GrowIn(float seconds, float? scale = null)
    {
        setScale(0);
        return Life.Add(Transform.TweenScale(scale ?? _scaleMul, seconds));
    }

    /// <summary>Keeps an extra part of its picture facing its way, and shown for as long as it lives.</summary>
    protected void Overlay(SpriteRenderer part, int order) =>
        (part.Enabled, part.FlipX, part.SortingOrder) = (!IsDead, EnemyRenderer.FlipX, order);

    /// <summary>Adds a death animation, which ends in <see cref="OnDeathAnimationComplete"/>.</summary>
    protected void AddDeathAnimation(string name, IReadOnlyList<Sprite> frames)
    {
        if (frames.Count == 0) return;
        _onDeathAnimationComplete ??= OnDeathAnimationComplete;
        SpriteAnimation.AddAnimation(
            name, frames, DeathFps, false, onComplete: _onDeathAnimationComplete, autoSetAnimation: false);
    }

    void InitialiseLocalData(EnemyType enemyType)
    {
        var data = _gameManager.DataManager.GetConvertedEnemyData()[enemyType][0];
        (EnemyType, CurrentEnemyData) = (enemyType, data);
        _defaultSpeed = data.maxSpeed == -1 ? data.speed : Rng.Range(data.speed, data.maxSpeed);
        _scaleMul = data.scale == -1 ? 1 : data.scale;
        (KnockBack, _saveTint) = (data.knockback, data.tint ?? Untinted);
        (ResFreeze, ResRosary, ResDebuffs, ResCorridor) = (data.res_Freeze, data.res_Rosary, data.res_Debuffs, data.res_Corridor);
        InitSkills(data);
    }

    void InitSkills(EnemyData data)
    {
        _hpXLevel = data.skills.Contains(EnemySkillType.HP_x_Level);
        _selfDestruct = data.skills.Contains(EnemySkillType.Self_Destruct);
        FixedDirection = data.skills.Contains(EnemySkillType.Fixed_Direction);
        _medusa = data.skills.Contains(EnemySkillType.Medusa);
        if (_medusa) _medusaElapsed = 2 * Rng.Value;
    }

    void SetEnemySpriteAndAnimations()
    {
        var data = CurrentEnemyData;
        var look = Rng.Range(0, data.frameNames.Count);
        SpriteAnimation.CleanAnimations();
        SpriteAnimation.IsPaused = false;
        EnemyRenderer.Sprite = SpriteManager.GetSprite(_defaultName = data.frameNames[look]);
        if (data.idleFrameCount > 0)
        {
            var idle = SpriteManager.GetAnimationFramesFast(data.Internal_IdleAnimFrameNames[look], data.textureName);
            SpriteAnimation.AddAnimation(ANIM_IDLE, idle, IdleFps, shouldLoop: true, startRandomFrame: true);
        }

        AddDeathAnimation(
            ANIM_DIE, SpriteManager.GetAnimationFramesFast(data.Internal_DeathAnimFrameNames[look], data.textureName));
    }

    void OnRecycleEnemy()
    {
        (_isFuseLit, _canBeDamagedByBloodline, _damageKb) = (false, true, 1);
        _hp = _maxHp = CurrentEnemyData.maxHp * (_hpXLevel ? Player.Level : Player.PCurse())
            * GameManager.EnemyHealthMultiplier * _gameManager.Stage.EnemyHealthMultiplier;
        if (FixedDirection || _medusa) CurrentDirection = Vector2.Zero;
        (IsTimeStopped, Speed) = (false, _defaultSpeed);

        Transform.LocalScale *= _scaleMul;
        ShapeBody();
        EnemyRenderer.SetAlpha(CurrentEnemyData.alpha == -1 ? 1 : CurrentEnemyData.alpha);
        RestoreTint();
        InitWiggle();
    }

    void ShapeBody()
    {
        var width = EnemyRenderer.Sprite?.Rect.Width ?? 0;
        var custom = CurrentEnemyData.colliderOverride;
        var radius = width * (custom?.radius ?? .4f);
        body.setCircle(radius, radius / 2 + (custom?.offsetX ?? 0), radius / 2 + (custom?.offsetY ?? 0));
        setOrigin(.5f, 1);
    }

    void EndTimers()
    {
        Life.End();
        foreach (var timer in _blinkTimers) timer.Cancel();
    }
}
