namespace Gravelight.Data;

/// <summary>Holds an action back until the last of its locks is released.</summary>
public sealed class ActionDeferral(Action? onUnlock)
{
    int _locks;

    public void Lock() => System.Threading.Interlocked.Increment(ref _locks);

    /// <summary>Returns whether this was the last lock.</summary>
    public bool Unlock()
    {
        var wasLast = System.Threading.Interlocked.Decrement(ref _locks) == 0;
        if (wasLast) onUnlock?.Invoke();
        return wasLast;
    }
}
