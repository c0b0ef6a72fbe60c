namespace Gravelight.Objects;

public partial class EnemyController
{
    /// <summary>Radians a frame, for those that weave.</summary>
    protected const float WeaveStep = .05f;

    const float WiggleDegrees = 5, WiggleSeconds = .5f;

    protected float _medusaElapsed;

    bool _medusa, _wiggleForward = true;
    float _wiggleProgress;
    Timer? _freezeTimer;

    /// <summary>100 is the pace of an ordinary walker.</summary>
    public float Speed { get; set; } = 100;

    /// <summary>A factor on all its movement, which some weapons lower.</summary>
    public float Slow { get; set; } = 1;

    public float KnockBack { get; set; } = 1;
    public Vector2 CurrentDirection { get; set; }
    public bool FixedDirection { get; protected set; }
    public Transform TargetTransform { get; private set; } = null!;

    /// <summary>Frozen, or caught in a time stop.</summary>
    public bool IsTimeStopped { get; private set; }

    /// <summary>World units a second, before any knockback.</summary>
    protected float Pace => Slow * GameManager.EnemySpeed * Speed / 100;

    protected float SquaredPixelsToPlayer =>
        Vector2.DistanceSquared(Transform.Position, Player.CurrentPos) * GameManager.PPU * GameManager.PPU;

    /// <summary>How far below the player it stands, which is how far in front it is drawn.</summary>
    protected float DepthBelowPlayer => GetDepthAsEnemy(Player);

    public void SetTargetTransform(Transform target) => TargetTransform = target;

    /// <summary>It drops the treasure's chest where it dies.</summary>
    public void AttachTreasure(Treasure treasure) => Treasure = treasure;

    public void SetFlipX(bool flip) => EnemyRenderer.FlipX = flip;

    /// <param name="duration">In milliseconds.</param>
    /// <returns>Whether it took hold.</returns>
    public bool Freeze(float duration, float chance = 1)
    {
        if (chance < ResFreeze || IsTimeStopped || body is null) return false;
        TimeStop();
        _freezeTimer = Life.After(duration, ResumeFromFreeze);
        return true;
    }

    public void TimeStop()
    {
        if (body is null) return;
        _freezeTimer?.Cancel();
        (Speed, IsTimeStopped) = (0, true);
        setVelocity(Vector2.Zero);
        EnemyRenderer.SetTint(FrozenTint);
        if (CurrentEnemyData.idleFrameCount > 0) SpriteAnimation.IsPaused = true;
    }

    public void ResumeFromTimeStop() => ResumeFromFreeze();

    void ResumeFromFreeze()
    {
        (Speed, IsTimeStopped) = (_defaultSpeed, false);
        if (CurrentEnemyData.idleFrameCount > 0) SpriteAnimation.IsPaused = false;
        RestoreTint();
        InitWiggle();
    }

    protected override void OnUpdate()
    {
        if (IsDead || body is null) return;
        UpdateDepth();
        if (!IsTimeStopped) Move();
    }

    /// <summary>One frame of the chase, while it is alive and not frozen.</summary>
    protected virtual void Move()
    {
        Aim();
        Weave();
        if (_selfDestruct && !_isFuseLit && SquaredPixelsToPlayer < SelfDestDistance) LightFuse();
        Advance();
        ProcessWiggle();
    }

    /// <summary>Turns to the target, unless it has a fixed direction and has taken it.</summary>
    protected void Aim()
    {
        if (!FixedDirection || CurrentDirection == Vector2.Zero)
            CurrentDirection = (TargetTransform.Position - Transform.Position).Normalized();
    }

    protected void Weave()
    {
        if (_medusa) CurrentDirection = CurrentDirection.WithY(MathF.Cos(_medusaElapsed += WeaveStep));
    }

    /// <summary>Walks along its direction, or is pushed back along it while a hit lasts.</summary>
    protected void Advance(float factor = 1)
    {
        SetFlipX(CurrentDirection.X > 0);
        setVelocity(CurrentDirection * (Pace * factor * (_receivingDamage ? -KnockBack * _damageKb : 1)));
    }

    /// <summary>Loses all its speed over the time given.</summary>
    protected Tween ComeToRest(float seconds) => Life.Add(Tweener.To(() => Speed, speed => Speed = speed, 0f, seconds));

    protected virtual void UpdateDepth()
    {
        EnemyRenderer.SetDepthMultiplied(DepthBelowPlayer);
        _alertRing?.SetDepthMultiplied(DepthBelowPlayer - 1);
    }

    protected virtual void InitWiggle() => _wiggleProgress = Rng.Value;

    protected virtual void ProcessWiggle()
    {
        _wiggleProgress += PauseSystem.DeltaTime;
        if (_wiggleProgress > WiggleSeconds) (_wiggleForward, _wiggleProgress) = (!_wiggleForward, 0);
        var picture = EnemyRenderer.Transform;
        var target = _wiggleForward ? -WiggleDegrees : WiggleDegrees;
        picture.LocalAngle += Maths.DeltaAngle(picture.LocalAngle, target) * _wiggleProgress;
    }
}
