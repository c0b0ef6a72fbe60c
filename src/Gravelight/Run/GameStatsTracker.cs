namespace Gravelight.Framework;

/// <summary>The figures of one run.</summary>
public sealed class GameStats
{
    /// <summary>The run clock, in whole seconds.</summary>
    public float GameDuration { get; set; }

    public int KillCount { get; set; }
    public int PlayerLevel { get; set; } = 1;
}

/// <summary>Counts a run's kills and levels, and adds its kills and time to the profile's lifetime totals.</summary>
public sealed class GameStatsTracker : IInitializable
{
    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    /// <summary>What the lifetime totals already hold of this run: a run that is revived is entered more than once.</summary>
    (int Kills, float Seconds) _entered;

    bool _isCounting;

    /// <summary>Kept after the run, for the recap.</summary>
    public GameStats CurrentRunStats { get; private set; } = new();

    public void Initialize()
    {
        _signalBus.Subscribe<CharacterDiedSignal>(ApplyNewStats);
        _signalBus.Subscribe<IncreaseEnemyKillCountSignal>(EnemyKilled);
        _signalBus.Subscribe<LevelUpSignal>(LevelUp);
        _signalBus.Subscribe<AutoLevelUpSignal>(LevelUp);
        // The set-up reads the clock before the new record is made, and must not find the last run's there.
        _signalBus.Subscribe<PreInitializeGameSessionSignal>(() => CurrentRunStats = new());
    }

    public GameStats GetSessionStatistics() => CurrentRunStats;

    public void InitSession() => (CurrentRunStats, _entered, _isCounting) = (new(), default, true);

    public void EndSession()
    {
        ApplyNewStats();
        _isCounting = false;
    }

    /// <summary>Ends the run without entering it: neither its figures nor the lifetime totals take it.</summary>
    public void DropSession() => _isCounting = false;

    public void DebugIncreaseGameDuration(float seconds) => CurrentRunStats.GameDuration += seconds;

    void ApplyNewStats()
    {
        if (!_isCounting) return;
        var (profile, run) = (_playerOptions.Config, CurrentRunStats);
        (profile.RunEnemies, profile.RunSurvived) = (run.KillCount, run.GameDuration);
        profile.LifetimeEnemies += run.KillCount - _entered.Kills;
        profile.LifetimeSurvived += run.GameDuration - _entered.Seconds;
        _entered = (run.KillCount, run.GameDuration);
        _playerOptions.Save(false);
    }

    void EnemyKilled()
    {
        if (_isCounting) CurrentRunStats.KillCount++;
    }

    void LevelUp()
    {
        if (!_isCounting) return;
        CurrentRunStats.PlayerLevel++;
        Log.Info($"level up : {CurrentRunStats.PlayerLevel}");
    }
}
