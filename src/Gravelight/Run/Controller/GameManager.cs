/*
 * Holds what the rest of a run reaches for: base values, static multipliers, injected services,
 * and shortcuts to the character, the profile and the physics groups. Construct subscribes the
 * handlers for the session, equipment, invincibility, stopped time, revival and enemy bullets,
 * then publishes the instance as GM.Core. Equipment is made outside the container and takes its
 * services from there, so Construct has to run before any is made. The multipliers are static and
 * outlive an instance, which is why Reset puts them back.
 */
namespace Gravelight.Framework;

/// <summary>The run controller: it builds the run, keeps its clock, releases its interruptions and tears it down.</summary>
public sealed partial class GameManager : GameBehaviour
{
    /// <summary>
    /// The values count relative to each other: projectiles start at twice the player's, 1.65 /
    /// .825 = 2, and enemies at .231 / .825 = .28 of it.
    /// </summary>
    public const float BASE_PLAYER_PX_SPEED = .825f, BASE_ENEMY_SPEED = .231f, BASE_PROJECTILE_SPEED = 1.65f;
    public const int BASE_GOLD_MULTIPLIER = 1;
    public const float BASE_ENEMY_HEALTH_MULTIPLIER = 1, BASE_EXPERIENCE_MULTIPLIER = 1, BASE_MARKUP = .1f;
    /// <summary>
    /// PPU_MUL is the reciprocal of PPU, so multiplying by it replaces a division: 250 * .01 = 2.5.
    /// UNIT_SCALE and INVERSE_UNIT_SCALE are paired the same way; change both of a pair together.
    /// </summary>
    public const float PPU = 100, PPU_MUL = .01f, UNIT_SCALE = .01f, PIXEL_SCALE = 1, R_PIXEL_SCALE = 1;
    public const double INVERSE_UNIT_SCALE = 100;
    public const float MS_PER_SEC = 1000, MS_PER_SEC_MUL = .001f;
    public const int MAX_GEMS = 400, UpdateFreq = 4;
    /// <summary>
    /// The limits are those of a signed 16-bit integer. Z_DAMAGE_NUMBER lies 10000 below the top,
    /// 32767 - 22767, which leaves that many orders above it.
    /// </summary>
    public const int MIN_SORTING_ORDER = -32768, MAX_SORTING_ORDER = 32767, Z_DAMAGE_NUMBER = 22767;
    public const string DEFAULT_GAME_TWEEN_ID = TweenExtensions.GameId, PAUSED_GAME_TWEEN_ID = TweenExtensions.PausedGameId;

    // The stage sets these six anew for each run, from its modifiers.
    public static float PlayerPxSpeed { get; set; } = BASE_PLAYER_PX_SPEED;
    public static float EnemySpeed { get; set; } = BASE_ENEMY_SPEED;
    public static float ProjectileSpeed { get; set; } = BASE_PROJECTILE_SPEED;
    public static float GoldMultiplier { get; set; } = BASE_GOLD_MULTIPLIER;
    public static float EnemyHealthMultiplier { get; set; } = BASE_ENEMY_HEALTH_MULTIPLIER;
    public static float ExperienceMultiplier { get; set; } = BASE_EXPERIENCE_MULTIPLIER;

    public static float BaseMarkup { get; set; } = BASE_MARKUP;

    /// <summary>How far along the chain of cheat codes the player has come.</summary>
    public static uint Tflag { get; set; }

    /// <summary>
    /// Passes straight through to SoundManager and stores nothing here, so Reset has no value of
    /// its own to restore.
    /// </summary>
    public static float SfxVolumeFactor
    {
        get => SoundManager.SfxVolumeFactor;
        set => SoundManager.SfxVolumeFactor = value;
    }

    /// <summary>Lets the pages ask the services for an advertisement. On the desktop there is none to show.</summary>
    public static bool IsOnMobile => true;

    public required WhiteHandManager WhiteHandManager { get; init; }

    /// <summary>Holds the HUD. It takes no pointer input while the run is paused.</summary>
    public required Canvas GameCanvas { get; init; }

    public required CanvasGroup TouchJoystick { get; init; }
    public required GameEquipmentPanel GameEquipmentPanel { get; init; }

    /// <summary>
    /// These services are null until the container injects them, despite their non-nullable types,
    /// so neither a constructor nor a field initializer may use them.
    /// </summary>
    [Inject] public SignalBus SignalBus { get; private set; } = null!;
    [Inject] public Container Container { get; private set; } = null!;
    [Inject] public PlayerOptions PlayerOptions { get; private set; } = null!;
    [Inject] public DataManager DataManager { get; private set; } = null!;
    [Inject] public GameSessionData GameSessionData { get; private set; } = null!;
    [Inject] public GameStatsTracker GameStatsTracker { get; private set; } = null!;
    [Inject] public PlayerStats PlayerStats { get; private set; } = null!;
    [Inject] public EggManager EggManager { get; private set; } = null!;
    [Inject] public SpellsManager SpellsManager { get; private set; } = null!;
    [Inject] public AchievementManager AchievementManager { get; private set; } = null!;
    [Inject] public Stage Stage { get; private set; } = null!;
    [Inject] public LootManager LootManager { get; private set; } = null!;
    [Inject] public WeaponsFacade WeaponsFacade { get; private set; } = null!;
    [Inject] public AccessoriesFacade AccessoriesFacade { get; private set; } = null!;
    [Inject] public LevelUpFactory LevelUpFactory { get; private set; } = null!;
    [Inject] public LimitBreakManager LimitBreakManager { get; private set; } = null!;
    [Inject] public TreasureFactory TreasureFactory { get; private set; } = null!;
    [Inject] public CharacterFactory CharacterFactory { get; private set; } = null!;
    [Inject] public ProjectileFactory ProjectileFactory { get; private set; } = null!;
    [Inject] public ArcanaManager ArcanaManager { get; private set; } = null!;
    [Inject] public PhysicsManager PhysicsManager { get; private set; } = null!;
    [Inject] public GizmoManager GizmoManager { get; private set; } = null!;

    /// <summary>
    /// Looked up at each read, so it follows a change of character. Between runs it can still be
    /// the last run's character.
    /// </summary>
    public CharacterController Player => GameSessionData.ActiveCharacter;
    public PlayerOptionsData Profile => PlayerOptions.Config;
    public MagnetZone Magnet { get; private set; } = null!;
    /// <summary>
    /// Nullable, unlike its neighbours, so callers must allow for there being none.
    /// </summary>
    public TilingBackground? BGMan { get; private set; }
    /// <summary>
    /// Null until OnCreate makes the container object, so nothing can be parented to it before
    /// then.
    /// </summary>
    public Transform WorldSpritesTransform { get; private set; } = null!;
    public PhaserScene scene => ArcadePhysics.scene;

    /// <summary>Every enemy. Those that also collide with each other and with walls are in <see cref="EnemyGroup"/>.</summary>
    public PhysicsGroup Enemies { get; internal set; } = null!;

    /// <summary>
    /// PhysicsManager holds these four groups and each read goes to it, whereas Enemies is stored
    /// here and has to be assigned.
    /// </summary>
    public PhysicsGroup EnemyGroup => PhysicsManager.EnemyGroup;
    public PhysicsGroup PlayerGroup => PhysicsManager.PlayerGroup;
    public PhysicsGroup Destructibles => PhysicsManager.DestructiblesGroup;
    public PhysicsGroup PickupGroup => PhysicsManager.PickupGroup;

    /// <summary>Markers for the pause map.</summary>
    public List<MapToken> MapTokens { get; } = [];

    public bool CanShowGameOverRewardAd { get; set; } = true;

    /// <summary>The relic chosen on the director's page.</summary>
    public ItemType CurrentFoundRelic { get; set; }

    /// <summary>Subscribed before any state is: a weapon is added, or the character revived, before play resumes.</summary>
    void Construct(SignalBus bus)
    {
        bus.Subscribe<InitializeGameSessionSignal>(InitializeGameSession);
        bus.Subscribe<ResetGameSessionSignal>(ResetGameSession);
        // The lambda passes on only the signal's payload and the active player is the target, so a
        // sender need not know the character.
        bus.Subscribe<AddWeaponToCharacterSignal>(signal => AddWeaponToActivePlayer(signal.Weapon));
        bus.Subscribe<RemoveWeaponFromCharacterSignal>(signal => RemoveWeaponFromActivePlayer(signal.Weapon));
        bus.Subscribe<AddHiddenWeaponToCharacterSignal>(signal => AddHiddenWeaponToActivePlayer(signal.Weapon));
        bus.Subscribe<RemoveHiddenWeaponFromCharacterSignal>(signal => RemoveHiddenWeaponFromActivePlayer(signal.Weapon));
        bus.Subscribe<SetCharacterInvincibilityForMillisSignal>(signal => SetPlayerInvincibility(signal.DurationMillis));
        bus.Subscribe<SetCharacterInvincibilityForMillisNonCumulativeSignal>(
            signal => SetPlayerInvincibilityNonCumulative(signal.DurationMillis));
        bus.Subscribe<TimeStopSignal>(StopTime);
        bus.Subscribe<ReviveCharacterSignal>(signal => OnReviveCharacter(signal.RevivePercentage));
        bus.Subscribe<SetVisibleJoysticksSignal>(OnJoystickOptionsChanged);
        bus.Subscribe<SkipLevelUpSignal>(OnLevelUpSkipped);
        bus.Subscribe<FireEnemyBulletSignal>(OnFireEnemyBullet);
        // Replaces any earlier controller, so code that reads GM.Core afresh gets the newest,
        // while a stored reference would keep the old one.
        GM.Core = this;
    }

    /// <summary>
    /// Stage is read when the signal fires, not when Construct subscribes, so the bullet comes from
    /// whichever stage is set by then.
    /// </summary>
    void OnFireEnemyBullet(FireEnemyBulletSignal signal) => Stage.FireEnemyBulletAt(signal.SpawnPos, signal.BulletType);

    protected override void OnCreate()
    {
        base.OnCreate();
        WorldSpritesTransform = new GameObject("WorldSpritesContainer").Transform;
        Spotlight2D.Enabled = false;
    }

    protected override void OnFirstFrame() => GeneratePickupVfx();

    [ProcessReset]
    static void Reset()
    {
        (PlayerPxSpeed, EnemySpeed, ProjectileSpeed) = (BASE_PLAYER_PX_SPEED, BASE_ENEMY_SPEED, BASE_PROJECTILE_SPEED);
        // One chained assignment serves because all three bases are 1. If one of those constants
        // changes, it needs its own assignment here.
        GoldMultiplier = EnemyHealthMultiplier = ExperienceMultiplier = 1;
        (BaseMarkup, Tflag) = (BASE_MARKUP, 0);
    }
}
