using System.Diagnostics;
using Gravelight.Baker;
using Gravelight.Desktop;

namespace Gravelight.Workbench;

/// <summary>The real game on the headless host, with short ways to the places that tools and tests start from.</summary>
public partial class DrivenGame(string? dataFolder = null) : HeadlessHost(dataFolder)
{
    const float PatienceSeconds = 30;

    public GameManager Run => GM.Core;
    public CharacterController Player => Run.Player;
    public PlayerOptionsData Profile => Get<PlayerOptions>().Config;
    public DataManager Data => Get<DataManager>();
    public SignalBus Signals => SceneLoader.Active.Services.Signals;
    public GameStats Stats => Get<GameStatsTracker>().CurrentRunStats;

    /// <summary>The current state of the loaded scene's machine.</summary>
    public StateMachineState? State => (Machine = Machine.OrNull() ?? SceneLoader.Active.Find<StateMachine>())?.CurrentState;

    StateMachine? Machine { get; set; }

    /// <summary>
    /// When set, <see cref="Step"/> and <see cref="AdvanceUntil"/> time every step, and this hears of each step longer
    /// than 16 ms, with what it spent its time on.
    /// </summary>
    public TextWriter? SlowSteps
    {
        get;
        set
        {
            (field, LongestStepMs, FramePhases.IsRecording) = (value, 0, value is not null);
            _threadTimes?.Dispose();
            _threadTimes = value is null ? null : new ThreadTimes();
        }
    }

    /// <summary>Of the thread that set <see cref="SlowSteps"/>, which is the one that steps.</summary>
    ThreadTimes? _threadTimes;

    /// <summary>
    /// Of the steps timed since <see cref="SlowSteps"/> was set, less any wait in place for a worker, which a window's steps
    /// do not make (<see cref="HeldWork.WaitFor"/>).
    /// </summary>
    public double LongestStepMs { get; private set; }

    /// <summary>Starts as the executable does, at the splash screen.</summary>
    public void Launch(int seed = 1) => GameLoop.Start(this, new GravelightGame(), seed);

    /// <summary>Starts with the services up, the profile loaded and the boot behind it, but no scene.</summary>
    public void Boot(int seed = 1)
    {
        GameLoop.Start(this, new GravelightGame { FirstScene = null }, seed);
        SystemPlatform.Account.LoginAsync(LoginOptions.PlatformDefault, _ => { });
        SystemPlatform.Account.Storage.InitAsync("Gravelight_Data", "Gravelight Data", _ => { });
        SaveSystem.LoadAsync(Get<PlayerOptions>(), _ => { });
        AppWarningState.HasShown = true;
    }

    /// <summary>Loads a run, as the stage page would, and returns in its first frame of play.</summary>
    /// <exception cref="ContentException">The stage or the character is a name that the data gives nothing for.</exception>
    public void EnterRun(StageType stage, CharacterType character)
    {
        DemandContent(Data.GetConvertedStages(), stage, "stage");
        DemandContent(Data.GetConvertedCharacterData(), character, "character");
        (Profile.SelectedStage, Profile.SelectedCharacter) = (stage, character);
        Profile.SelectedBGM = Data.GetConvertedStages()[stage][0].BGM;
        // What the game does at start and in the menus, while a player chooses, is done before the run, as it would be.
        RunArtAhead.Begin(Data);
        RunArtAhead.BeginGround(stage);
        RunArtAhead.BeginMusic(Data, Profile);
        RunArtAhead.Settle();
        // The menus' texts have read the language's files and the font.
        (_, _) = (Terms.TryGet(Terms.NameTerm, out _), Font.Main);
        PentagramManager.WaitUntilBaked();
        CompiledAhead.Wait();
        CompiledAhead.Settle();
        // And the menus' own changes of scene have collected what the start left.
        YoungObjects.Collect();
        var loading = SceneLoader.Load(SceneNames.Gameplay);
        AdvanceUntil(() => loading.IsDone && State is not null && !HeldWork.IsRunning);
    }

    static void DemandContent<TKey, TRecord>(Dictionary<TKey, TRecord> data, TKey name, string kind) where TKey : notnull
    {
        if (!data.ContainsKey(name)) throw new ContentException($"The {kind} {name} has no content.");
    }

    /// <summary>Loads the menu scene and passes the title.</summary>
    public void EnterMenu()
    {
        var loading = SceneLoader.Load(SceneNames.MainMenu);
        AdvanceUntil(() => loading.IsDone && State is AppLandingPageState);
        Signals.Fire<LandingScreenCompletedSignal>();
        Advance(seconds: 1);
    }

    /// <summary>A service of the loaded scene or of the process.</summary>
    public T Get<T>() where T : class => SceneLoader.Active.Services.Resolve<T>();

    /// <summary>The loaded scene's first component of a kind, hidden or not.</summary>
    public T Find<T>() where T : class =>
        SceneLoader.Active.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    public void AdvanceUntil(Func<bool> isDone, float seconds = PatienceSeconds)
    {
        for (var framesLeft = seconds * Time.StepsPerSecond; !isDone(); framesLeft--)
        {
            ThrowIfDefects();
            if (framesLeft <= 0) throw new TimeoutException($"Still waiting after {seconds} s, in {State?.GetType().Name}.");
            Step();
        }
    }

    public void Step()
    {
        // A whole millisecond under a step's share of a second, as the window's slow-frame log counts.
        const double LongStepMs = 16;
        if (SlowSteps is null)
        {
            GameLoop.Step();
            return;
        }

        FramePhases.Clear();
        var (start, paused, (running, waiting)) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), _threadTimes!.Read());
        GameLoop.Step();
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (took <= LongStepMs)
        {
            LongestStepMs = Math.Max(LongestStepMs, took);
            return;
        }

        var (ran, waited) = _threadTimes!.Read();
        FramePhases.Add("collections, all threads halted", GC.GetTotalPauseDuration() - paused);
        var phases = FramePhases.Take();
        // A window's steps go on while a worker works; here the step waited for it.
        var inPlace = phases.Where(phase => phase.Name == HeldWork.WaitingInPlace).Sum(phase => phase.Took.TotalMilliseconds);
        LongestStepMs = Math.Max(LongestStepMs, took - inPlace);
        SlowSteps.WriteLine($"A step of {took:0} ms ({(ran - running).TotalMilliseconds:0} ms on a processor, "
            + $"{(waited - waiting).TotalMilliseconds:0} ms waiting for one), frame {Time.Frame} in {State?.GetType().Name}: "
            + FramePhases.Describe(phases));
    }

    /// <summary>Gives the player an item and raises it to a level, by default its last.</summary>
    public void Give(WeaponType type, int? level = null)
    {
        var held = Player.WeaponsManager.GetEquipmentByType(type) ?? Player.AccessoriesManager.GetEquipmentByType(type);
        for (var i = held?.Level ?? 0; i < (level ?? Data.AllWeaponData[type].Count); i++) Run.LevelWeaponUp(type);
    }

    /// <summary>Sets the run clock forward, applying each minute's data on the way. Only the last one's enemies stay.</summary>
    public void SkipToMinute(int minute)
    {
        for (var next = (int)(Stats.GameDuration / 60) + 1; next <= minute; next++)
        {
            ClearField();
            Stats.GameDuration = next * 60;
            Run.Stage.CheckMinute();
        }
    }

    public void ClearField()
    {
        foreach (var enemy in Run.Stage.SpawnedEnemies.ToArray()) enemy.Despawn();
    }

    public void SaveScreenshot(string path) => Screenshot.Save(path);
}
