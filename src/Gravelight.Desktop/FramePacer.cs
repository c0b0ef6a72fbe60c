namespace Gravelight.Desktop;

/// <summary>Deals out sixty steps a second, whatever the monitor's rate. Times are seconds on any steady clock.</summary>
public sealed class FramePacer(double start)
{
    /// <summary>After a longer stall the lost time is given up, or the game would race to catch up.</summary>
    public const int MostStepsAtOnce = 4;

    const double Step = 1.0 / Time.StepsPerSecond;

    public double NextStepAt { get; private set; } = start;

    public int TakeSteps(double now)
    {
        if (now < NextStepAt) return 0;
        var due = 1 + (int)((now - NextStepAt) / Step);
        NextStepAt += due * Step;
        return Math.Min(due, MostStepsAtOnce);
    }
}
