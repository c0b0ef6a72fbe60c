using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime;

namespace Gravelight.Engine;

/// <summary>The life of a game, and the order of one frame. A host calls <see cref="Step"/> sixty times a game second.</summary>
public static class GameLoop
{
    static readonly List<GameObject> _doomed = [];
    static readonly ConcurrentDictionary<Assembly, Lazy<Action[]>> _resets = new();

    /// <summary>What a frame does before it is drawn, in order. <see cref="HeldWork"/> may stop a frame between two.</summary>
    static readonly Action[] UpdatePhases =
    [
        Input.BeginFrame,
        HookSchedule.RunFirstFrames,
        Time.Advance,
        static () => Mixer.Advance(Time.UnscaledDelta),
        Timers.Tick,
        static () => TweenPhase?.Invoke(),
        UIInput.Process,
        HookSchedule.RunFrames,
        static () => Routine.RunAll(endOfFrame: false),
        // Late hooks follow widgets, and move the cameras that canvases follow.
        Canvas.SettleAll,
        HookSchedule.RunLateFrames,
        Canvas.SettleAll,
    ];

    /// <summary>Where the frame that held work stopped goes on.</summary>
    static int _nextUpdatePhase;

    /// <summary>What the game's own work in a step is named in <see cref="FramePhases"/>.</summary>
    public const string UpdatePhaseName = "update";

    /// <summary>Runs after the timers and before the frame hooks.</summary>
    internal static Action? TweenPhase { get; set; }

    /// <summary>Forgets any earlier game, installs this one and loads its first scene.</summary>
    public static void Start(Host host, IGame? game, int seed)
    {
        ResetProcess();
        Host.Current = host;
        Log.Written += host.Write;
        Rng.Seed(seed);
        HeldWork.RunAtOnce(SceneLoader.Persistent.Assemble(scene =>
        {
            game?.Install(scene.Services);
            return [];
        }));
        SceneLoader.ApplyRequests(held: false);
    }

    /// <summary>
    /// Looks through an assembly for its <see cref="ProcessResetAttribute"/> methods now, on any thread, so that
    /// <see cref="Start"/> finds them ready.
    /// </summary>
    public static void Prepare(Assembly assembly) => ResetsOf(assembly);

    /// <summary>Takes one step of the host. Returns whether it ended a frame; a step spent on held work ends none.</summary>
    public static bool Step()
    {
        var compiling = JitInfo.GetCompilationTime(currentThread: true);
        using var _ = new CompilingPhase(compiling);
        using (FramePhases.Measure(UpdatePhaseName))
        {
            if (HeldWork.RunSome()) return false;
            for (; _nextUpdatePhase < UpdatePhases.Length; _nextUpdatePhase++)
            {
                UpdatePhases[_nextUpdatePhase]();
                if (HeldWork.IsRunning && !HeldWork.FrameWaits)
                {
                    (_nextUpdatePhase, HeldWork.FrameWaits) = (_nextUpdatePhase + 1, true);
                    return false;
                }
            }

            HeldWork.FrameWaits = false;
            _nextUpdatePhase = 0;
        }

        Host.Current.Draw();
        using (FramePhases.Measure("end of the frame"))
        {
            Routine.RunAll(endOfFrame: true);
            DestroyDoomed();
        }

        SceneLoader.ApplyRequests(held: true);
        return true;
    }

    /// <summary>What <see cref="FramePhases"/> names the time a step spent waiting for its code to be compiled.</summary>
    public const string CompilingPhaseName = "compiling code";

    readonly struct CompilingPhase(TimeSpan before) : IDisposable
    {
        public void Dispose() =>
            FramePhases.Add(CompilingPhaseName, JitInfo.GetCompilationTime(currentThread: true) - before);
    }

    /// <summary>Ends the scenes, then the process's services.</summary>
    public static void Shutdown()
    {
        HeldWork.Finish();
        SceneLoader.CloseAll();
        SceneLoader.Persistent.Close();
    }

    internal static void DestroyLater(GameObject doomed) => _doomed.Add(doomed);

    static void DestroyDoomed()
    {
        for (var i = 0; i < _doomed.Count; i++) _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    static void ResetProcess()
    {
        _doomed.Clear();
        _nextUpdatePhase = 0;
        var engine = typeof(GameLoop).Assembly;
        var users = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name));
        foreach (var assembly in users.Prepend(engine))
            foreach (var reset in ResetsOf(assembly)) reset();
    }

    static Action[] ResetsOf(Assembly assembly) =>
        _resets.GetOrAdd(assembly, static assembly => new Lazy<Action[]>(() => FindResets(assembly))).Value;

    // The game's assembly has thousands of types to look through before its first frame, so they are shared out.
    static Action[] FindResets(Assembly assembly) =>
    [
        .. assembly.GetTypes().AsParallel().AsOrdered()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ProcessResetAttribute)))
            .Select(method => method.CreateDelegate<Action>()),
    ];
}
