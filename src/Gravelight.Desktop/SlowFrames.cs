using System.Diagnostics;

namespace Gravelight.Desktop;

/// <summary>Logs each frame that kept the picture waiting longer than two refreshes, with what its time went on.</summary>
sealed class SlowFrames
{
    static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(33);

    long _frameStart;
    int _steps;
    TimeSpan _paused = GC.GetTotalPauseDuration();
    int _fullCollections = GC.CollectionCount(GC.MaxGeneration);

    /// <summary>Ends the frame before, and starts one of this many steps.</summary>
    public void Next(int steps)
    {
        var (now, paused, fullCollections) =
            (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), GC.CollectionCount(GC.MaxGeneration));
        var phases = FramePhases.Take();
        var took = Stopwatch.GetElapsedTime(_frameStart, now);
        if (_frameStart != 0 && took > Slow)
        {
            phases.Add(("collections, all threads halted", paused - _paused));
            var full = fullCollections - _fullCollections;
            Log.Info($"Slow frame: {took.TotalMilliseconds:0} ms, {_steps} steps"
                + (full > 0 ? $", {full} full collections" : "") + $": {FramePhases.Describe(phases)}");
        }

        (_frameStart, _steps, _paused, _fullCollections) = (now, steps, paused, fullCollections);
    }
}
