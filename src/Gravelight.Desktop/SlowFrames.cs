using System.Diagnostics;

namespace Gravelight.Desktop;

/// <summary>
/// Logs each frame that kept the picture waiting longer than two refreshes, or whose game step took longer than
/// <see cref="LongStep"/>, with what its time went on, and how long the game thread ran and waited for a processor.
/// </summary>
sealed class SlowFrames
{
    static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(33);

    /// <summary>
    /// A whole millisecond under a step's share of a second (16.7 ms), so that a log with none of these lines shows that no
    /// step took over 16 ms.
    /// </summary>
    static readonly TimeSpan LongStep = TimeSpan.FromMilliseconds(16);

    readonly ThreadTimes _gameThread = new();
    long _frameStart;
    int _steps;
    (TimeSpan Running, TimeSpan Waiting) _gameThreadAtStart;
    TimeSpan _paused = GC.GetTotalPauseDuration();
    int _fullCollections = GC.CollectionCount(GC.MaxGeneration);

    /// <summary>Ends the frame before, and starts one of this many steps.</summary>
    public void Next(int steps)
    {
        var (now, paused, fullCollections, gameThread) =
            (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), GC.CollectionCount(GC.MaxGeneration), _gameThread.Read());
        var phases = FramePhases.Take();
        var took = Stopwatch.GetElapsedTime(_frameStart, now);
        var longestStep = phases.Where(phase => phase.Name == GameLoop.UpdatePhaseName).Select(phase => phase.Took).DefaultIfEmpty().Max();
        if (_frameStart != 0 && (took > Slow || longestStep > LongStep))
        {
            phases.Add(("collections, all threads halted", paused - _paused));
            var full = fullCollections - _fullCollections;
            // A game thread that was ready to run but waited for a processor was held up by the machine, not by the game.
            var (running, waiting) =
                (gameThread.Running - _gameThreadAtStart.Running, gameThread.Waiting - _gameThreadAtStart.Waiting);
            Log.Info($"Slow frame: {took.TotalMilliseconds:0} ms, {_steps} steps"
                + (full > 0 ? $", {full} full collections" : "")
                + $" (the game thread {running.TotalMilliseconds:0} ms on a processor, {waiting.TotalMilliseconds:0} ms waiting for one)"
                + $": {FramePhases.Describe(phases)}");
        }

        (_frameStart, _steps, _paused, _fullCollections, _gameThreadAtStart) = (now, steps, paused, fullCollections, gameThread);
    }
}
