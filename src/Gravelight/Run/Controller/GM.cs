namespace Gravelight.Framework;

/// <summary>How code without injection reaches the run.</summary>
public static class GM
{
    /// <summary>The latest run's controller. Never cleared: outside a run, test it with <c>Exists()</c> first.</summary>
    public static GameManager Core { get; internal set; } = null!;

    [ProcessReset]
    static void Reset() => Core = null!;
}
