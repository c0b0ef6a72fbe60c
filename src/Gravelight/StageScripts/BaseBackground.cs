namespace Gravelight.Objects;

/// <summary>The base of a stage's own script: its scenery, hazards, secrets and finale.</summary>
public abstract class BaseBackground : GameBehaviour
{
    // Set by the time of Create, but not yet in OnCreate.
    [Inject] protected readonly PlayerOptions _playerOptions = null!;
    [Inject] protected readonly Stage _stage = null!;
    [Inject] protected readonly GameManager _gameManager = null!;
    [Inject] protected readonly GameSessionData _gameSessionData = null!;
    [Inject] protected readonly GameStatsTracker _gameStatsTracker = null!;
    [Inject] protected readonly SignalBus _signalBus = null!;

    protected Camera _mainCamera = null!;

    /// <summary>The view, as of this frame.</summary>
    protected Rect _camBounds;

    public bool IsBackgroundActive { get; private set; } = true;

    /// <summary>Enemies that have a second look wear it.</summary>
    public bool Alias { get; protected set; }

    /// <summary>The options offer to still the background.</summary>
    public bool HasMovingBg { get; protected set; }

    public bool DisableMovingBg { get; set; }
    public int xxlBatsDefeated { get; set; }

    protected PlayerOptionsData Profile => _playerOptions.Config;
    protected CharacterController Player => _gameSessionData.ActiveCharacter;
    protected Vector2 PlayerPos => Player.Transform.Position;
    protected Lifespan Life => field ??= new(this);
    protected BorrowedMusic Music => field ??= new(_gameManager);

    /// <summary>Builds the scenery and starts the schedules, once the ground and the opening waves are there.</summary>
    public virtual void Create() => IsBackgroundActive = true;

    /// <summary>Puts back what the script changed outside itself. Its timers and tweens end with the run anyway.</summary>
    public virtual void Cleanup()
    {
        IsBackgroundActive = false;
        Music.GiveBack();
        (GameManager.SfxVolumeFactor, _stage.StopCheckingMinutes) = (1, false);
    }

    public virtual void RosaryTriggered() { }

    /// <param name="minute">In an endless run, counted from the start of the cycle.</param>
    public virtual void CheckMinute(int minute) { }

    public virtual void DisableMovingBackground() { }

    public virtual void EnableMovingBackground() { }

    protected override void OnCreate()
    {
        _mainCamera = Camera.Main;
        _camBounds = _mainCamera.OrthographicBounds();
    }

    protected override void OnUpdate() => _camBounds = _mainCamera.OrthographicBounds();

    protected override void OnDestroy() => _signalBus?.TryUnsubscribe<ToggleMovingBackgroundSignal>(ToggleMovingBackground);

    protected bool Owns(ItemType relic) => Profile.CollectedItems.Contains(relic);

    /// <summary>For a stage that is the same for everybody: its modes are switched off, and its music is its own.</summary>
    protected void OverrideRunChoices(BgmType song, BgmModType mood = BgmModType.Normal)
    {
        Profile.SelectedMazzo = Profile.SelectedHyper = Profile.SelectedHurry = false;
        Profile.SelectedInverse = Profile.SelectedReapers = false;
        (Profile.SelectedStage, Profile.SelectedBGM, Profile.SelectedBGMMod) = (_stage.StageType, song, mood);
        SoundManager.StopMusic(SoundManager.CurrentBgm);
    }

    void Construct(SignalBus bus) => bus.Subscribe<ToggleMovingBackgroundSignal>(ToggleMovingBackground);

    void ToggleMovingBackground(ToggleMovingBackgroundSignal signal)
    {
        DisableMovingBg = signal.isOn;
        if (signal.isOn) DisableMovingBackground();
        else EnableMovingBackground();
    }
}
