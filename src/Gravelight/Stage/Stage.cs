/*
 * Runs a stage from set-up to clean-up. InitStage builds the modifiers, events, ground, opening
 * waves, scenery script and boss in that order and raises HasInitialized near its end; while that
 * flag is down, the frame methods do nothing. Spawning fills SpawnedEnemies, the removal signal
 * takes enemies out of it one at a time, and Cleanup empties it. Speeds and multipliers go into
 * static members of GameManager, so they are shared and not held per stage.
 */
namespace Gravelight.Objects;

/// <summary>The stage of a run: its minutes, its waves and bosses, its ground, and what stands on it.</summary>
public sealed partial class Stage : GameBehaviour
{
    const float HurryXpBonus = .25f;

    static readonly CharacterType[] ValidStageCharacters =
    [
        CharacterType.ZIVIRUD, CharacterType.ZORAVE, CharacterType.PASQUALINA, CharacterType.GENNARO, CharacterType.CAMILLO,
        CharacterType.CIRO, CharacterType.PORTA, CharacterType.LAMA, CharacterType.CROCI, CharacterType.CRISTINA,
        CharacterType.DOMMARIO, CharacterType.GERMANA, CharacterType.MORTACCIO, CharacterType.CAVALLO, CharacterType.TATANKA,
        CharacterType.MARIA, CharacterType.PUGNALA, CharacterType.CONCETTA, CharacterType.POPPEA, CharacterType.GIOVANNA,
    ];

    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly GameStatsTracker _gameStatsTracker = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly Container _container = null!;
    [Inject] readonly EnemyFactory _enemyFactory = null!;
    [Inject] readonly DestructibleFactory _destructibleFactory = null!;
    [Inject] readonly GameManager _gameManager = null!;

    [Inject] public GameSessionData GameSessionData { get; private set; } = null!;

    public StageType StageType { get; private set; }
    public bool HasInitialized { get; private set; }
    public StageModifiers StageMods { get; private set; } = new();
    public StageEventManager StageEventManager { get; private set; } = null!;

    /// <summary>The stage's script, if it has one.</summary>
    public BaseBackground? FancyBg { get; private set; }

    // These two grow during the run, on top of the run-wide factors that the modifiers set.
    public float EnemyHealthMultiplier { get; set; } = 1;
    /// <summary>
    /// Setting this alone changes nothing until CalculateEnemySpeed runs again and writes the
    /// product to GameManager.EnemySpeed.
    /// </summary>
    public float EnemySpeedMultiplier { get; set; } = 1;

    CharacterController Player => GameSessionData.ActiveCharacter;
    Vector2 PlayerPos => Player.Transform.Position;
    PlayerOptionsData Profile => _playerOptions.Config;

    /// <summary>The characters whose best runs are recorded for each stage.</summary>
    public static IReadOnlyList<CharacterType> GetValidCharacters() => ValidStageCharacters;

    /// <summary>
    /// Sets the stage up in pieces, each ended by an item, so that a run's set-up can spread them over steps. Nothing is done
    /// but as the pieces are taken.
    /// </summary>
    public IEnumerable<string> InitStage(StageType stageType)
    {
        const string Piece = "stage set-up";
        // A fresh object for each run, because CombineModifiers adds to what is there and would
        // otherwise build on the last run's values.
        StageMods = new StageModifiers();
        StageMods.SetStageDefaults();
        StageEventManager = _container.Make<StageEventManager>();
        StageEventManager.Initialize();
        StageEventManager.Init(this);
        InitRects();
        (StageType, CurrentMinute) = (stageType, 0);

        // As this is an iterator, a stage without a minute 0 throws when the first piece is taken,
        // not when InitStage is called.
        var opening = GetStageDataForMinute(0, stageType) ?? throw new InvalidOperationException($"{stageType} has no minute 0.");
        // Minute 0's own values. Tile set, spawn type and modifiers are read from here, so they do
        // not depend on which minute's data ends up active below.
        var baseData = opening.ToRecord<StageData>();
        _enemyFactory.InitPools();
        yield return Piece;
        HasTileSet = baseData.tileset is not null;
        SpawnType = EnumNames.Parse<SpawnType>(baseData.spawnType);
        UpdateAllData(opening);
        MaxDestructibles = ActiveStageData.maxDestructibles;
        if (ActiveStageData.randomMinutes) UpdateMinuteData();

        CombineModifiers(baseData);
        ApplyModifiers();
        yield return Piece;
        foreach (var piece in GenerateGround()) yield return piece;
        yield return HeldWork.EndOfStep;
        // The flag skips only the cap check in HandleSpawning. Outer and tiled waves test the cap
        // again themselves, and corridor waves stop once the minimum is met, which is itself
        // limited to Maximum.
        for (var i = 0; i < StartingSpawns; i++) HandleSpawning(checkMaxEnemyCount: false);
        yield return "the opening waves";
        SetupFancyBackground();
        yield return "the stage's own scenery";
        SpawnBoss();
        HasInitialized = true;
        yield return Piece;
    }

    /// <summary>
    /// A missing stage factor counts as 1: with no EnemySpeed modifier, a PCurse of 1.2 and an
    /// EnemySpeedMultiplier of 1.5, enemies get 1.8 times the base speed.
    /// </summary>
    public void CalculateEnemySpeed() => GameManager.EnemySpeed =
        (StageMods.EnemySpeed ?? 1) * GameManager.BASE_ENEMY_SPEED * Player.PCurse() * EnemySpeedMultiplier;

    public void SetupFancyBackground()
    {
        if (ActiveStageData.background is null) return;
        var holder = new GameObject("FancyBackgroundManager");
        if (StageScriptTable.Make(StageType) is not { } script) return;
        FancyBg = holder.Add(script);
        // Add runs the script's OnCreate before its injected fields are filled, so injection has
        // to come between Add and Create, which may use those fields.
        _container.InjectAll(holder);
        script.Create();
    }

    public void Cleanup()
    {
        HasInitialized = false;
        // Works on a reversed copy, so the newest goes first and the loop holds even if a
        // destroyed enemy is taken out of SpawnedEnemies meanwhile.
        foreach (var enemy in Enumerable.Reverse(SpawnedEnemies).ToArray()) enemy.GameObject.Destroy();
        SpawnedEnemies.Clear();
        _arriving.Clear();
        ReleasePool();
        ActiveStageData = new StageData();
        StageEventManager?.Dispose();
        TilingTileset?.GameObject.Destroy();
        CancelSpawnTimer();
        _checkPizzasTimer?.Cancel();
        FancyBg?.Cleanup();
    }

    public void ReleasePool() => _enemyFactory.PurgePools();

    protected override void OnUpdate()
    {
        if (!HasInitialized) return;
        UpdateRectPositions();
        UpdateCulling();
        TilingBackground?.InternalUpdate();
        TilingTileset?.InternalUpdate();
        _pizzaDelay -= PauseSystem.DeltaTime;
        StageEventManager.InternalUpdate();
    }

    /// <summary>Straight after the physics step, before the camera follows.</summary>
    protected override int LateOrder => LatePhase.Physics + 1;

    protected override void OnLateFrame()
    {
        if (HasInitialized && !PauseSystem.Paused) HoldBackShovedArrivals();
    }

    void Construct(SignalBus bus) => bus.Subscribe<RemoveEnemyFromStageSignal>(OnEnemyKilled);

    void OnEnemyKilled(RemoveEnemyFromStageSignal signal) => SpawnedEnemies.Remove(signal.EnemyController);

    void CombineModifiers(StageData baseData)
    {
        // Set comes first, since the hyper, inverse and hurry extras are added on top of it. An
        // XpBonus of 1 becomes 1.25 with hurry.
        StageMods.Set(baseData.mods);
        if (Profile.SelectedHyper) StageMods.Add(baseData.hyper);
        if (Profile.SelectedInverse) StageMods.Add(baseData.inverse);
        if (Profile.SelectedHurry) StageMods.XpBonus += HurryXpBonus;
    }

    void ApplyModifiers()
    {
        GameManager.PlayerPxSpeed = (StageMods.PlayerPxSpeed ?? 1) * GameManager.BASE_PLAYER_PX_SPEED;
        GameManager.ProjectileSpeed = (StageMods.ProjectileSpeed ?? 1) * GameManager.BASE_PROJECTILE_SPEED;
        GameManager.GoldMultiplier = StageMods.GoldMultiplier ?? 1;
        GameManager.EnemyHealthMultiplier = StageMods.EnemyHealthMultiplier ?? 1;
        GameManager.ExperienceMultiplier = StageMods.XpBonus ?? 1;
        // This adds where the other lines overwrite, so applying the modifiers twice to the same
        // character would count the luck bonus twice.
        Player.PlayerStats.Luck += StageMods.LuckBonus ?? 0;
        CalculateEnemySpeed();
    }
}
