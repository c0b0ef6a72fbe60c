namespace Gravelight.UI;

/// <summary>The heads-up display: experience, level, time, kills and gold.</summary>
public sealed partial class MainGamePage : UIComponent
{
    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly GameStatsTracker _statsTracker = null!;
    [Inject] readonly GameSessionData _session = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    // The labels are written only when these change, so that a frame allocates nothing.
    float _shownDuration;
    int _shownKills;

    public static string FormatTime(float seconds) => $"{MathF.Floor(seconds / 60):00}:{seconds % 60:00}";

    void Construct() => AlignLabelsOnTheirMidline(GameObject.Scene);

    /// <summary>
    /// Every label up in the scene is set on its line's middle: one that is flush left or right along its middle stays so,
    /// and every other is centred.
    /// </summary>
    static void AlignLabelsOnTheirMidline(Scene scene)
    {
        foreach (var label in scene.All<Label>(includeInactive: false))
            label.Alignment = label.Alignment is Align.Left or Align.Right ? label.Alignment : Align.Center;
    }

    protected override void OnEnable()
    {
        _signalBus.Subscribe<CharacterXpChangedSignal>(UpdateExperienceProgress);
        _signalBus.Subscribe<LevelUpSignal>(LevelUp);
        _signalBus.Subscribe<AutoLevelUpSignal>(LevelUp);
        _signalBus.Subscribe<GoldFeverStartedSignal>(ActivateGoldFever);
        _signalBus.Subscribe<GoldFeverEndedSignal>(DeactivateGoldFever);
        _signalBus.Subscribe<ToggleXPBarSignal>(ToggleXPBar);
        _playerOptions.RunGoldUpdated += UpdateCoins;
        AssignLevel();
        After(Wait.NextFrame, () => ExperienceBar.SetShown(!_playerOptions.Config.hideXPBar));
    }

    protected override void OnDisable()
    {
        _signalBus.UnsubscribeAll(this);
        _playerOptions.RunGoldUpdated -= UpdateCoins;
    }

    // Kills are polled: the tracker hears of a kill after the display would.
    protected override void OnLateFrame()
    {
        var stats = _statsTracker.CurrentRunStats;
        if (stats.GameDuration != _shownDuration) TimeText.Text = FormatTime(_shownDuration = stats.GameDuration);
        if (stats.KillCount != _shownKills) UpdateEnemyKilled(stats.KillCount);
    }

    void UpdateEnemyKilled(int kills) => EnemiesText.Text = $"{_shownKills = kills}";

    void UpdateExperienceProgress(CharacterXpChangedSignal xp) => _experienceProgress.FillAmount = xp.CurrentXp / xp.MaxXp;

    void LevelUp()
    {
        _experienceProgress.FillAmount = 0;
        AssignLevel();
    }

    void AssignLevel() =>
        _levelText.Text = Terms.Get("lang/ingame_level").Replace("%0", $"{_session.ActiveCharacter.OrNull()?.Level ?? 1}");

    void ToggleXPBar(ToggleXPBarSignal signal) => ExperienceBar.SetShown(!signal.Hidden);

    void UpdateCoins() => CoinsText.Text = $"{_playerOptions.Config.RunCoins:N0}";

    void ActivateGoldFever() => GoldFever.Show();

    void DeactivateGoldFever() => GoldFever.Hide();
}
