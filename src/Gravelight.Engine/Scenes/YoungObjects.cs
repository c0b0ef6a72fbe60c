namespace Gravelight.Engine;

/// <summary>The collections the game asks for, at moments it chooses: of the young generations only.</summary>
public static class YoungObjects
{
    /// <summary>
    /// Hands back the young objects no longer used, in a pause of a millisecond or two. Asked for so, the collector may take
    /// in the old generation too, once it has grown enough since its last collection, and does that in the background. A
    /// collection asked for to the end would then wait for the old generation's, many times as long, though the game's
    /// threads go on meanwhile; this one returns once that has begun, and does nothing while one runs.
    /// </summary>
    public static void Collect() => GC.Collect(1, GCCollectionMode.Forced, blocking: false, compacting: false);
}
