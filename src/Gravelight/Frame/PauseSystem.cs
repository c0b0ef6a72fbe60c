namespace Gravelight.Framework;

/// <summary>The one global pause flag. It outlives scenes.</summary>
public static class PauseSystem
{
    public static bool Paused { get; private set; }

    /// <summary>This frame's length in seconds, or 0 while paused: what everything that moves by hand integrates.</summary>
    public static float DeltaTime => Paused ? 0 : Time.Delta;

    public static float DeltaMs => DeltaTime * 1000;

    public static void Pause() => Paused = true;

    [ProcessReset]
    public static void Resume() => Paused = false;
}
