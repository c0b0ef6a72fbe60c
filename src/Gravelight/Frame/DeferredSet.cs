namespace Gravelight.Framework;

/// <summary>A set that may be asked to change while it is walked: the changes wait for <see cref="Apply"/>.</summary>
public sealed class DeferredSet<T>(int capacity, int pendingCapacity) where T : class
{
    readonly HashSet<T> _toAdd = new(pendingCapacity);
    readonly HashSet<T> _toRemove = new(pendingCapacity);

    /// <summary>Walked in an order that follows from the changes made, never from hash codes, so a seed still replays.</summary>
    public HashSet<T> Members { get; } = new(capacity);

    public void Add(T item)
    {
        _toAdd.Add(item);
        _toRemove.Remove(item);
    }

    public void Remove(T item)
    {
        _toAdd.Remove(item);
        _toRemove.Add(item);
    }

    public void Apply()
    {
        if (_toAdd.Count == 0 && _toRemove.Count == 0) return;
        foreach (var item in _toAdd) Members.Add(item);
        foreach (var item in _toRemove) Members.Remove(item);
        _toAdd.Clear();
        _toRemove.Clear();
    }

    public void Clear()
    {
        Members.Clear();
        _toAdd.Clear();
        _toRemove.Clear();
    }
}
