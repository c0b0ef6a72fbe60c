namespace Gravelight.Workbench;

public enum RunMode { Hyper, Hurry, Inverse, Endless, Cards, LimitBreak }

/// <param name="outcome">
/// "survived" to the minute asked for, "died", "ended" by the stage itself, "cut short" when the frames allowed ran out
/// first, or "stuck" on a page that the bot could not leave.
/// </param>
/// <param name="updateMsP50">Of the steps of play; so too the 99th percentile and the allocation.</param>
/// <param name="updateMsMax">
/// Of every step from the one that loads the run, pages and chests included, less any wait in place for a worker, which a
/// window's steps do not make.
/// </param>
public sealed record BotResult(
    string outcome, int seconds, int level, int kills, int gold, int chests, string[] evolutions, int errors, int missingAssets,
    double updateMsP50, double updateMsP99, double updateMsMax, long allocBytesPerFrame, double heapMb);

/// <summary>One run, played by the bot from its first frame to a given minute.</summary>
public sealed record BotRun
{
    const int PageTimeoutFrames = 120 * Time.StepsPerSecond, MostDefectsShown = 12;


    public StageType Stage { get; init; } = StageType.FOREST;
    public CharacterType Character { get; init; } = CharacterType.ZIVIRUD;
    public float Minutes { get; init; } = 30;
    public int StartMinute { get; init; }
    public int Seed { get; init; } = 1;
    public bool FullProfile { get; init; }
    public bool Invincible { get; init; }
    public bool Idle { get; init; }
    public WeaponType[] Weapons { get; init; } = [];
    public ArcanaType[] Arcanas { get; init; } = [];
    public RunMode[] Modes { get; init; } = [];
    public string? ShotsFolder { get; init; }
    public float SecondsBetweenShots { get; init; } = 60;
    public TextWriter Progress { get; init; } = TextWriter.Null;

    /// <summary>A script may stop the run clock; the run is given this much longer than it would otherwise take.</summary>
    public float OvertimeSeconds { get; init; } = 360;

    /// <summary>Plays in a game of its own, on a new profile.</summary>
    public BotResult Play()
    {
        using var game = new DrivenGame();
        game.Boot(Seed);
        if (FullProfile) Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
        var result = Play(game);
        foreach (var defect in game.Entries.Where(entry => entry.Level >= LogLevel.Error).CountBy(entry => entry.Message)
            .Take(MostDefectsShown))
            Progress.WriteLine($"{defect.Value} x {defect.Key}");
        game.Entries.Clear();
        return result;
    }

    public BotResult Play(DrivenGame game)
    {
        game.SlowSteps = Progress;
        Begin(game);
        var (bot, meter, chests) = (new Bot(game) { Walks = !Idle }, new FrameMeter(), 0);
        Action step = game.Step;
        game.Signals.Subscribe<OpenTreasureSignal>(() => chests++);
        var lastFrame = ((Minutes - StartMinute) * 60 + OvertimeSeconds) * Time.StepsPerSecond;
        var unfinished = "cut short";
        var firstChestTold = false;
        for (int played = 0, waited = 0; Outcome(game) is null && played < lastFrame;)
        {
            bot.Act();
            if (game.State is GameStatePlaying)
            {
                if (chests > 0 && !firstChestTold) TellFirstChestBehind(game);
                firstChestTold |= chests > 0;
                if (Invincible) game.Player.SetInvulForMillisNonCumulative(1000);
                meter.Measure(step);
                waited = 0;
                Report(game, ++played);
                continue;
            }

            game.Step();
            if (++waited < PageTimeoutFrames) continue;
            Log.Exception(new TimeoutException($"The bot is stuck in {game.State?.GetType().Name}."));
            unfinished = "stuck";
            break;
        }

        Input.SetStick(Vector2.Zero);
        var result = Sum(game, Outcome(game) ?? unfinished, meter, chests);
        game.SlowSteps = null;
        return result;
    }

    void Begin(DrivenGame game)
    {
        var profile = game.Profile;
        profile.SelectedHyper = Modes.Contains(RunMode.Hyper);
        profile.SelectedHurry = Modes.Contains(RunMode.Hurry);
        profile.SelectedInverse = profile.VisuallyInvertStages = Modes.Contains(RunMode.Inverse);
        profile.SelectedReapers = Modes.Contains(RunMode.Endless);
        profile.SelectedMazzo = Modes.Contains(RunMode.Cards);
        profile.SelectedLimitBreak = Modes.Contains(RunMode.LimitBreak);
        game.EnterRun(Stage, Character);
        foreach (var weapon in Weapons) game.Give(weapon);
        foreach (var arcana in Arcanas) game.Run.ArcanaManager.AddArcana(arcana);
        game.SkipToMinute(StartMinute);
    }

    string? Outcome(DrivenGame game) => game.State switch
    {
        GameStateGameOver when game.Player.PlayerStats.Revivals <= 0 => "died",
        _ when !game.Run.IsGameRunning => "ended",
        _ => game.Stats.GameDuration >= Minutes * 60 ? "survived" : null,
    };

    void Report(DrivenGame game, int framesPlayed)
    {
        var seconds = (int)game.Stats.GameDuration;
        if (ShotsFolder is not null && framesPlayed % Math.Max(1, (int)(SecondsBetweenShots * Time.StepsPerSecond)) == 0)
            TakeShot(game, ShotsFolder, framesPlayed);
        if (framesPlayed % (60 * Time.StepsPerSecond) != 0) return;
        var items = game.Player.WeaponsManager.ActiveEquipment.Concat(game.Player.AccessoriesManager.ActiveEquipment);
        Progress.WriteLine($"{seconds / 60:00}:{seconds % 60:00}  level {game.Player.Level}  health {game.Player.CurrentHp:0}  "
            + $"kills {game.Stats.KillCount}  enemies {game.Run.Stage.SpawnedEnemies.Count}  "
            + string.Join(' ', items.Select(item => $"{item.Type}:{item.Level}")));
    }

    /// <summary>The goal for smooth play is counted from the run's first frame until the first chest is closed.</summary>
    void TellFirstChestBehind(DrivenGame game) =>
        Progress.WriteLine($"The first chest is behind, at {game.Stats.GameDuration:0} s: the longest step so far {game.LongestStepMs:0.0} ms");

    void TakeShot(DrivenGame game, string folder, int frame)
    {
        // The glow of invincibility would hide the character in every picture.
        if (Invincible) game.Player.RestoreTint();
        game.SaveScreenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{Stage}-{frame:000000}.png"));
    }

    static BotResult Sum(DrivenGame game, string outcome, FrameMeter meter, int chests) => new(
        outcome, (int)game.Stats.GameDuration, game.Player.Level, game.Stats.KillCount,
            (int)game.Profile.RunCoins, chests,
        [.. game.Player.WeaponsManager.ActiveEquipment.Cast<Weapon>().Where(w => w.CurrentWeaponData.isEvolution)
            .Select(w => $"{w.Type}")],
        game.Entries.Count(entry => entry.Level is LogLevel.Exception or LogLevel.Error),
        game.Entries.Count(entry => entry.Level is LogLevel.Fault),
        meter.Percentile(50), meter.Percentile(99), Math.Round(game.LongestStepMs, 3), meter.BytesPerFrame, Math.Round(GC.GetTotalMemory(true) / 1e6, 1));
}
