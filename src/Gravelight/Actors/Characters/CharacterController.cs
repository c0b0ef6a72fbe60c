namespace Gravelight.Objects;

/// <summary>The player character: steered by the input, holder of the run's stats, and the target of every enemy.</summary>
public partial class CharacterController : ArcadeSprite, IDamageable
{
    const float SlowedSpeed = .5f;

    float _slowMultiplier = 1;
    Vector2 _walkStart;

    [Inject] public PlayerOptions PlayerOptions { get; private set; } = null!;
    public CharacterType CharacterType { get; private set; }
    public CharacterWeaponsManager WeaponsManager { get; private set; } = null!;
    public CharacterAccessoriesManager AccessoriesManager { get; private set; } = null!;
    public HealthBar HealthBar { get; private set; } = null!;
    public MagnetZone Magnet { get; set; } = null!;

    /// <summary>The size of the view, centred on the character: what bouncing shots stay within.</summary>
    public ArcadeBodyBounds WorldBoxCollider { get; } = new();

    public Vector2 CurrentPos => Transform.Position;

    /// <summary>Of length one, or zero when standing.</summary>
    public Vector2 CurrentDirection { get; set; }

    public Vector2 CurrentDirectionRaw { get; set; }
    public Vector2 LastMovementDirection { get; set; }

    /// <summary>Catches up with <see cref="LastMovementDirection"/> only while standing.</summary>
    public Vector2 LastFacingDirection { get; set; } = Vector2.UnitX;

    public bool IsFlipped { get; set; }

    /// <summary>Seconds left at half speed.</summary>
    public float SlowTime { get; set; }

    /// <summary>World units a second.</summary>
    public Vector2 ScaledVelocity => CurrentDirection * WalkSpeed * _slowMultiplier;

    /// <summary>World units this frame, as is <see cref="Velocity"/>.</summary>
    public float Speed => WalkSpeed * PauseSystem.DeltaTime;

    public Vector2 Velocity => CurrentDirection * Speed;
    public float FrameWalk => WalkSpeed * CurrentDirection.Length();

    /// <summary>The sum of <see cref="FrameWalk"/> over all frames alive.</summary>
    public float Walked { get; set; }

    [Inject] protected GameManager Game { get; private set; } = null!;

    float WalkSpeed => PlayerStats.MoveSpeed * GameManager.PlayerPxSpeed;

    public void InitCharacter(CharacterType characterType)
    {
        CharacterType = characterType;
        _regenTimer = TimerHelper.RegisterMillis(RegenMs, Regenerate, isLooped: true, autoDestroyOwner: this);
        MakeLevelOne();
        SetupAnimation();
        CentreWorldBox();
    }

    public void ForceSetPosition(Vector2 place) => position = place;

    protected override void OnCreate()
    {
        base.OnCreate();
        BuildLooks();
        WeaponsManager = GameObject.Add<CharacterWeaponsManager>();
        AccessoriesManager = GameObject.Add<CharacterAccessoriesManager>();
        HealthBar = GameObject.Child("Health Bar").Add(new HealthBar { Character = this });
        Input.PadDisconnected += OnControllerDisconnected;
    }

    protected override void OnUpdate()
    {
        HandlePlayerInput();
        CentreWorldBox();
        if (IsDead) return;

        CountDownInvincibility();
        SlowTime = MathF.Max(SlowTime - PauseSystem.DeltaTime, 0);
        _slowMultiplier = SlowTime > 0 ? SlowedSpeed : 1;
        Animate();
        setVelocity(ScaledVelocity);
        Walked += FrameWalk;
    }

    protected override void OnDestroy()
    {
        Input.PadDisconnected -= OnControllerDisconnected;
        base.OnDestroy();
    }

    void HandlePlayerInput()
    {
        var wasWalking = CurrentDirectionRaw != Vector2.Zero;
        CurrentDirectionRaw = new(InputAxis.MoveHorizontal.Value, InputAxis.MoveVertical.Value);
        CurrentDirection = CurrentDirectionRaw.Normalized();
        if (CurrentDirectionRaw == Vector2.Zero) LastFacingDirection = LastMovementDirection;
        else LastMovementDirection = CurrentDirection;
        if (wasWalking != (CurrentDirectionRaw != Vector2.Zero)) NoteWalk(stopped: wasWalking);
    }

    /// <summary>Logs where each walk began and ended, so that a look at the log shows what each key did.</summary>
    void NoteWalk(bool stopped)
    {
        if (!stopped) _walkStart = CurrentPos;
        else Log.Info($"Walked from {_walkStart.X:0.00} {_walkStart.Y:0.00} to {CurrentPos.X:0.00} {CurrentPos.Y:0.00}");
    }

    void CentreWorldBox()
    {
        var box = Rect.FromCenter(CurrentPos, RenderingHelper.GetRendererSize());
        WorldBoxCollider.setTo(box.X, box.Y, box.Width, box.Height);
    }

    void OnControllerDisconnected() => Game.SignalBus.Fire<GamePausedSignal>();
}
