namespace Gravelight.Engine;

/// <summary>Engine time, in seconds. It advances by one fixed step a frame and knows nothing of the game's pause.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float UnscaledDelta = 1f / StepsPerSecond;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; } = UnscaledDelta;
    public static int Frame { get; private set; }
    public static float Now => (float)Precise;

    /// <summary>The local date and time. A test may put another clock here.</summary>
    public static Func<DateTime> WallClock { get; set; } = SystemClock;

    internal static double Precise { get; private set; }

    /// <summary>Whether a moment has come, forgiving the rounding that would make a whole number of steps one late.</summary>
    internal static bool HasReached(double moment, double? now = null) => (now ?? Precise) >= moment - 1e-5;

    internal static void Advance()
    {
        Frame++;
        Delta = UnscaledDelta * Scale;
        Precise += (double)Scale / StepsPerSecond;
        Clock.Root.Advance();
        Clock.Game.Advance();
    }

    static DateTime SystemClock() => TimeProvider.System.GetLocalNow().DateTime;

    [ProcessReset]
    static void Reset() => (Scale, Delta, Frame, Precise, WallClock) = (1, UnscaledDelta, 0, 0, SystemClock);
}
