using System.Diagnostics;

namespace Gravelight.Workbench;

/// <summary>Times a piece of work that is done once a frame, and counts what it allocates.</summary>
sealed class FrameMeter
{
    readonly List<double> _millis = [];
    long _allocated;

    public long BytesPerFrame => _allocated / Math.Max(1, _millis.Count);

    public void Measure(Action work)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var took = Stopwatch.GetElapsedTime(start);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        _millis.Add(took.TotalMilliseconds);
    }

    public double Percentile(int percent) =>
        _millis.Count == 0 ? 0 : Math.Round(_millis.Order().ElementAt((_millis.Count - 1) * percent / 100), 3);
}
