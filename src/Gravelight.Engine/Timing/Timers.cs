namespace Gravelight.Engine;

/// <summary>Runs every timer on engine time, in the order they were registered.</summary>
public static class Timers
{
    static readonly List<Timer> _timers = [];

    public static int ActiveCount => _timers.Count(timer => !timer.IsDone);

    /// <param name="onUpdate">Called every frame with the seconds elapsed.</param>
    /// <param name="owner">The timer ends when this is destroyed.</param>
    public static Timer Register(
        float seconds, Action? onComplete, Action<float>? onUpdate = null, bool isLooped = false, IDestroyable? owner = null,
        bool useRealTime = false)
    {
        var timer = new Timer(seconds, onComplete, onUpdate, isLooped, owner) { UsesRealTime = useRealTime };
        timer.Restart();
        return timer;
    }

    /// <summary>Pauses the timers that exist now; one registered later runs.</summary>
    public static void PauseAll() => _timers.ForEach(static timer => timer.Pause());

    public static void ResumeAll() => _timers.ForEach(static timer => timer.Resume());

    public static void CancelAll() => _timers.ForEach(static timer => timer.Cancel());

    internal static void List(Timer timer)
    {
        if (timer.IsListed) return;
        timer.IsListed = true;
        _timers.Add(timer);
    }

    internal static void Tick()
    {
        // By index: callbacks register further timers.
        for (var i = 0; i < _timers.Count; i++) _timers[i].Tick();
        _timers.RemoveAll(static timer => !(timer.IsListed = !timer.IsDone));
    }

    [ProcessReset]
    static void Reset() => _timers.Clear();
}
