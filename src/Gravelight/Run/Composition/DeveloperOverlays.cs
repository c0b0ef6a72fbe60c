namespace Gravelight.Framework;

/// <summary>Named commands for developers. The shipped game keeps the console inactive; tests and tools run them.</summary>
public sealed class DebugConsole : Component
{
    readonly Dictionary<string, Action> _commands = [];

    public IEnumerable<string> Commands => _commands.Keys;

    /// <summary>Each run registers its commands anew, replacing the last run's.</summary>
    public void AddCommand(string name, Action command) => _commands[name] = command;

    public void RemoveCommand(string name) => _commands.Remove(name);

    public void Execute(string name) => _commands[name]();
}

/// <summary>Logs the frames drawn in each second of wall time, when a developer activates its object.</summary>
public sealed class FrameRateMonitor : Component
{
    DateTime _countingSince;
    int _frames;

    protected override void OnEnable() => (_countingSince, _frames) = (Time.WallClock(), 0);

    protected override void OnFrame()
    {
        _frames++;
        if (Time.WallClock() - _countingSince < TimeSpan.FromSeconds(1)) return;
        Log.Info($"{_frames} frames a second");
        OnEnable();
    }
}
