/*
 * Drives the run minute by minute from the stage's JSON. CheckMinute looks up the minute's entry,
 * UpdateAllData merges it into _stageJsonData and rebuilds ActiveStageData from the result, and
 * BeginMinute then swaps the enemy pools, restarts the timers and plays the events. Bosses are
 * rolled last. When an endless run's minutes wrap round to zero, OnCycleComplete applies minute 0
 * instead and that check ends there. Values written straight to ActiveStageData, as in
 * SetFrequency, last only until the next merge, since they do not reach _stageJsonData.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Objects;

public sealed partial class Stage
{
    const int SecondsPerMinute = 60;
    const float PacePerCycle = .5f, SlowestPace = .1f;

    // Every other key carries over until a later minute names it.
    static readonly string[] OneMinuteKeys = ["bosses", "events", "arcanaHolder", "treasure", "arcanaTreasure"];

    readonly JObject _stageJsonData = [];
    readonly Dictionary<EnemyType, bool> _enemyPoolStates = [], _bossPoolStates = [];
    Timer? _pauseTimer, _spawnTimer, _destructibleTimer;
    int _minMultiplier = 1;

    /// <summary>Every minute's entry so far, merged.</summary>
    public StageData ActiveStageData { get; private set; } = new();

    /// <summary>The last minute of the run whose entry was applied.</summary>
    public int CurrentMinute { get; private set; }

    public List<EnemyType?> EnemyTypes { get; set; } = [];
    public List<EnemyType?> BossTypes { get; private set; } = [];

    /// <summary>Milliseconds between waves, after curse and completed cycles.</summary>
    public float EffectiveSpawnFrequency { get; private set; } = 1000;

    /// <summary>Milliseconds by which a new minute's timers are held back.</summary>
    public float Pause { get; set; }

    public bool StopCheckingMinutes { get; set; }

    public float Frequency => ActiveStageData.frequency;
    public float DestructibleFrequency => ActiveStageData.destructibleFreq;
    public int StartingSpawns => ActiveStageData.startingSpawns;
    public List<ItemType>? LootTable => ActiveStageData.LootTable;
    public bool HasLights => ActiveStageData.hasLights;

    float GameDuration => _gameStatsTracker.CurrentRunStats.GameDuration;

    public void CheckMinute()
    {
        if (StopCheckingMinutes) return;
        var minute = Maths.FloorToInt(GameDuration / SecondsPerMinute);
        var entryMinute = minute;
        if (StageMods is { EndCycles: > 0, TimeLimit: { } limit })
        {
            // With a limit of 1800 seconds the run's minute 31 reads entry 1, and minute 30 gives
            // 0, which closes a cycle. The floor of 1 keeps a limit under a minute from dividing
            // by zero.
            entryMinute %= Math.Max(1, (int)(limit / SecondsPerMinute));
            if (entryMinute == 0)
            {
                OnCycleComplete();
                return;
            }
        }

        var source = PickSourceStage();
        // The first test keeps a minute from being applied twice. When there is no entry the data
        // stays as it was, and the steps below still run on it.
        if (CurrentMinute < minute && GetStageDataForMinute(entryMinute, source) is { } entry)
        {
            // This holds the run's own minute, not the wrapped one, so it goes on rising through
            // an endless run's later cycles.
            CurrentMinute = minute;
            UpdateAllData(entry);
        }

        FancyBg?.CheckMinute(entryMinute);
        ApplyTimeMods(minute);
        // Cleared before the bosses spawn, so that each minute can give out one boss chest of its
        // own.
        _hasAttachedTreasure = false;
        SpawnBoss();
        if (_gameManager.ArcanaManager.HasRandomazzoEnabled()) SpawnArcanaHolder();
    }

    /// <summary>Starts an endless run's minutes over, with tougher enemies.</summary>
    public void OnCycleComplete()
    {
        StageMods.EndCycles++;
        EnemyHealthMultiplier++;
        // Any later minute now passes the test in CheckMinute and has its entry applied.
        CurrentMinute = 0;
        // Relies on the stage having an entry for minute 0. Keys which that entry does not name
        // keep their values from the cycle just ended, apart from the OneMinuteKeys.
        UpdateAllData(GetStageDataForMinute(0, StageType)!);
        var hasMerchant = _gameManager.StagePickups.Exists(pickup => pickup.PickupType == ItemType.MERCHANT);
        if (Profile.SelectedReapers && Profile.CollectedItems.Contains(ItemType.RELIC_GLASSMASK) && !hasMerchant) SpawnMerchant();
    }

    /// <summary>A copy of one minute's own entry; none when the stage says nothing of that minute.</summary>
    public JObject? GetStageDataForMinute(int minute, StageType stageType) =>
        _dataManager.AllStages[stageType].ElementAtOrDefault(minute) is JObject { HasValues: true } entry
            ? (JObject)entry.DeepClone()
            : null;

    public void UpdateAllData(JObject entry)
    {
        // Must run before the merge, or last minute's bosses, events and treasures would carry
        // over into a minute that does not name them.
        ResetStageDataForUpdate();
        ActiveStageData = DataHelper.UpgradeStageJsonData(_stageJsonData, entry).ToRecord<StageData>();

        var (curse, cycles) = (Player.PlayerStats.Curse, StageMods.EndCycles ?? 0);
        // The sum is cut to a whole number: curse 1.5 with one cycle gives 2.
        _minMultiplier = (int)(curse + cycles);
        CalculateEnemySpeed();
        // The pace has to be set before BeginMinute, which starts the wave timer with it.
        UpdatePace();
        BeginMinute(ActiveStageData);
    }

    /// <summary>Changes the time between waves for the rest of this minute.</summary>
    public void SetFrequency(float millis)
    {
        ActiveStageData.frequency = millis;
        UpdatePace();
        UpdateTimers();
    }

    /// <summary>Borrows the current minute's enemies, events and treasure from another stage, if that has the minute.</summary>
    public void UpdateMinuteData()
    {
        if (GetStageDataForMinute(CurrentMinute, PickSourceStage()) is not { } entry) return;
        // Only the entry's own values are used from here on, without a merge, so frequencies and
        // other settings stay as they are.
        ResetStageDataForUpdate();
        var borrowed = entry.ToRecord<StageData>();
        // PlayEvents reads ActiveStageData, not the roster, so borrowed events must be put there
        // before BeginMinute.
        if (entry.ContainsKey("events")) ActiveStageData.events = borrowed.events;
        ActiveStageData.treasure = borrowed.treasure ?? ActiveStageData.treasure;
        BeginMinute(borrowed);
    }

    public void ResetStageDataForUpdate()
    {
        // BossTypes is the very list handed to UpdateEnemyPools, so this empties the giver's list
        // as well.
        BossTypes.Clear();
        foreach (var key in OneMinuteKeys) _stageJsonData.Remove(key);
    }

    public void UpdateEnemyPools(List<EnemyType?> enemies, List<EnemyType?> bosses)
    {
        UpdateNormalEnemyPoolsOnly(enemies);
        EnableOnly(BossTypes = bosses, _bossPoolStates);
    }

    public void UpdateNormalEnemyPoolsOnly(List<EnemyType?> enemies) => EnableOnly(EnemyTypes = enemies, _enemyPoolStates);

    public void UpdateTimers()
    {
        if (Pause <= 0)
        {
            // Without a pause both timers start their intervals afresh at once.
            StartTimers();
            return;
        }

        // A second call during a pause starts the wait again instead of leaving two starts
        // pending. The old wave and prop timers run on until StartTimers replaces them.
        _pauseTimer?.Cancel();
        _pauseTimer = TimerHelper.RegisterMillis(Pause, StartTimers);
    }

    public void StartTimers()
    {
        CancelSpawnTimer();
        // The interval is read here once, so a changed pace has no effect until the timers are
        // started again.
        _spawnTimer = TimerHelper.RegisterMillis(
            EffectiveSpawnFrequency, () => HandleSpawning(checkMaxEnemyCount: true), isLooped: true);
        _destructibleTimer?.Cancel();
        _destructibleTimer = TimerHelper.RegisterMillis(DestructibleFrequency, HandleDestructibleSpawning, isLooped: true);
    }

    public void CancelSpawnTimer() => _spawnTimer?.Cancel();

    public void PlayEvents()
    {
        // The end of a cycle replaces the active data in mid-walk; the rest of this list still plays.
        foreach (var record in ActiveStageData.events)
            if (record is { eventType.Length: > 0 }) StageEventManager.TriggerEvent(record);
    }

    /// <summary>Winds the clock on to the last second of this minute.</summary>
    public void DebugNextMinute()
    {
        // At 130 seconds this is 59 - 10 = 49, which leads to 179. Within the last second of a
        // minute it falls below 1 and the clock is left alone.
        var seconds = SecondsPerMinute - 1 - GameDuration % SecondsPerMinute;
        if (seconds >= 1) _gameStatsTracker.DebugIncreaseGameDuration(seconds);
    }

    static void EnableOnly(List<EnemyType?> types, Dictionary<EnemyType, bool> states)
    {
        // Types that drop out stay in the table as false. Overwriting the value of an existing key
        // does not upset the walk over Keys, but adding a key here would.
        foreach (var known in states.Keys) states[known] = false;
        foreach (var type in types.OfType<EnemyType>()) states[type] = true;
    }

    /// <summary>
    /// A frequency of 1000 with curse 1 and two cycles gives 1000 / 2 = 500 milliseconds. The floor
    /// of .1 limits the wait to ten times the frequency when curse is zero or negative.
    /// </summary>
    void UpdatePace() => EffectiveSpawnFrequency =
        Frequency / MathF.Max(SlowestPace, Player.PlayerStats.Curse + PacePerCycle * (StageMods.EndCycles ?? 0));

    void BeginMinute(StageData roster)
    {
        UpdateEnemyPools(roster.enemies, roster.bosses);
        UpdateTimers();
        PlayEvents();
    }

    StageType PickSourceStage() =>
        ActiveStageData.randomMinutes && _playerOptions.GetValidUnlockedStages() is { Count: > 1 } stages
            ? Rng.Pick(stages)
            : StageType;

    void ApplyTimeMods(int minute)
    {
        // Growth begins in the minute after Start: with Start 10 it first applies at minute 11. It
        // adds up with each further check and follows the run's minute, not the cycle's.
        if (StageMods.TimeMods is not { Start: > 0 } growth || growth.Start >= minute) return;
        EnemyHealthMultiplier += growth.HpPerMinute ?? 0;
        EnemySpeedMultiplier += growth.SpeedPerMinute ?? 0;
    }
}
