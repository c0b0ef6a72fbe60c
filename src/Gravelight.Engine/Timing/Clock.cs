namespace Gravelight.Engine;

/// <summary>A view of engine time that can be slowed or stopped.</summary>
public sealed class Clock
{
    double _now;

    /// <summary>Never stops: for what moves on pages.</summary>
    public static Clock Root { get; } = new();

    /// <summary>Stands while the game is paused.</summary>
    public static Clock Game { get; } = new();

    public bool IsPaused { get; set; }
    public float LocalScale { get; set; } = 1;
    public float Scale => IsPaused ? 0 : LocalScale;
    public float Delta => Time.Delta * Scale;
    public float Now => (float)_now;

    public static Clock Named(string name) => name switch
    {
        "Root" => Root,
        "Game" => Game,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "No such clock."),
    };

    internal void Advance() => _now += Delta;

    [ProcessReset]
    static void Reset()
    {
        foreach (var clock in new[] { Root, Game }) (clock._now, clock.IsPaused, clock.LocalScale) = (0, false, 1);
    }
}
