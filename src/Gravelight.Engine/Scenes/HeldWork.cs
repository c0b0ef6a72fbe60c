using System.Threading.Tasks;

namespace Gravelight.Engine;

/// <summary>
/// Work that must be seen whole but is too long for one frame, such as building a level. While it runs the world stands
/// still: the frame that began it waits after the phase it was begun in, and each step of the host runs some of the work in
/// place of a frame, with the clock, the input and the picture on the screen held. The waiting frame then goes on as if the
/// work had taken no time, so the world is the same as if it had all been done at once.
/// </summary>
public static class HeldWork
{
    /// <summary>
    /// A step runs one piece at the least, and another while what it has spent and the last piece's time, taken for the
    /// next one's, stay under this: most of a step's share of a second, so that the picture is held no longer than need be,
    /// with room left for a next piece that takes longer than the last.
    /// </summary>
    const double ShareOfStepMs = 10;

    /// <summary>
    /// What the work may make before its next step is spent on a young collection. A collection copies what lives on, so
    /// one every few pieces stays a few milliseconds long, behind the held picture, where one after the work, or the first
    /// one in play, would copy all that the work built at once and halt a step for it.
    /// </summary>
    const long BytesBetweenCollections = 1 << 20;

    /// <summary>What <see cref="FramePhases"/> names such a collection.</summary>
    public const string Collecting = "collecting what held work made";

    static readonly Queue<IEnumerator<string>> _waiting = [];
    static long _allocatedAtCollection;

    /// <summary>
    /// Yielded in place of a piece's name, ends the step: a work yields it before a piece known to take most of a step's
    /// share, which would otherwise run over the step that it started late in.
    /// </summary>
    public const string EndOfStep = "";

    /// <summary>What a step's share is measured by. A test may put a clock of its own here.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Whether the world is held: work is not done, or the frame that it stopped has not gone on.</summary>
    public static bool IsRunning => _waiting.Count > 0 || FrameWaits;

    /// <summary>Set while a frame stopped by held work waits to go on.</summary>
    internal static bool FrameWaits { get; set; }

    /// <summary>
    /// Holds the world still until the work is done. Each item the work yields ends a piece, named for the slow-frame log;
    /// the pieces run from the next step on. A piece that throws is logged, and ends its work.
    /// </summary>
    public static void Begin(IEnumerable<string> pieces)
    {
        if (_waiting.Count == 0) _allocatedAtCollection = GC.GetAllocatedBytesForCurrentThread();
        _waiting.Enqueue(pieces.GetEnumerator());
    }

    /// <summary>
    /// Pieces that wait for a worker: while the task runs, each ends its step, where steps keep to the clock; elsewhere the
    /// first waits for it in place.
    /// </summary>
    public static IEnumerable<string> WaitFor(Task task)
    {
        while (!task.IsCompleted)
        {
            if (Host.Current.KeepsToTheClock) yield return EndOfStep;
            else
                using (FramePhases.Measure(WaitingInPlace))
                    ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        }
    }

    /// <summary>What <see cref="FramePhases"/> names a wait for a worker in place, where steps do not keep to the clock.</summary>
    public const string WaitingInPlace = "waiting in place for a worker";

    /// <summary>Does such work at once, all of it within the call, for a caller that need not spread it.</summary>
    public static void RunAtOnce(IEnumerable<string> pieces)
    {
        foreach (var _ in pieces) { }
    }

    /// <summary>
    /// Runs the next pieces of the work, if there is any. Returns whether it did: the step is then spent, and the frame
    /// that waits goes on in a step of its own once the work is done.
    /// </summary>
    internal static bool RunSome()
    {
        if (_waiting.Count == 0) return false;
        // A collection takes a step of its own: what the next piece will take is not known.
        if (CollectWhatWasMade()) return true;
        var start = Clock.GetTimestamp();
        var (spent, last) = (0.0, 0.0);
        while (_waiting.TryPeek(out var work) && spent + last < ShareOfStepMs)
        {
            if (!RunPiece(work)) _waiting.Dequeue().Dispose();
            else if (work.Current == EndOfStep) break;
            var now = Clock.GetElapsedTime(start).TotalMilliseconds;
            (spent, last) = (now, now - spent);
        }

        return true;
    }

    /// <summary>Collects, if the work has made enough since the last collection. Returns whether it did.</summary>
    static bool CollectWhatWasMade()
    {
        if (GC.GetAllocatedBytesForCurrentThread() - _allocatedAtCollection < BytesBetweenCollections) return false;
        using (FramePhases.Measure(Collecting)) YoungObjects.Collect();
        _allocatedAtCollection = GC.GetAllocatedBytesForCurrentThread();
        return true;
    }

    /// <summary>Does what is left at once: a scene must not be torn down half built.</summary>
    internal static void Finish()
    {
        while (_waiting.TryPeek(out var work))
        {
            if (!RunPiece(work)) _waiting.Dequeue().Dispose();
        }
    }

    /// <summary>Whether the work has more to do.</summary>
    static bool RunPiece(IEnumerator<string> work)
    {
        var start = Clock.GetTimestamp();
        try
        {
            if (!work.MoveNext()) return false;
            if (work.Current != EndOfStep) FramePhases.Add(work.Current, Clock.GetElapsedTime(start));
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    [ProcessReset]
    static void Reset()
    {
        while (_waiting.TryDequeue(out var work)) work.Dispose();
        (FrameWaits, Clock) = (false, TimeProvider.System);
    }
}
