namespace Gravelight.Engine;

/// <summary>
/// A full collection that hands back to the system the memory of pictures that the device has let go of. It halts every
/// thread for longer than a frame, so it waits for the next change of pages, where the page coming up hides it.
/// </summary>
public static class PendingCollection
{
    static volatile bool _isDue;

    /// <summary>Any thread may ask.</summary>
    public static void Request() => _isDue = true;

    /// <summary>
    /// Collects, if asked to since the last time. Called as pages change: the collection is held work of its own, so it
    /// takes a step in which the picture stands still instead of lengthening the frame that changes the pages.
    /// </summary>
    public static void CollectIfDue()
    {
        if (!_isDue) return;
        _isDue = false;
        HeldWork.Begin(Collect());
    }

    static IEnumerable<string> Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        yield return "a full collection, behind a change of pages";
    }
}
