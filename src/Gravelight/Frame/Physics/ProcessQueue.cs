/*
 * Holds additions and removals in side lists, so code walking the active list may call add or
 * remove; Update and destroy alter that list itself and must not run during such a walk.
 */
namespace Gravelight.Framework;

/// <summary>An ordered list whose changes wait for <see cref="Update"/>, which applies removals before additions.</summary>
public sealed class ProcessQueue<T>
{
    readonly List<T> _pending = [], _active = [], _destroy = [];

    public int length => _active.Count;

    public T add(T item)
    {
        _pending.Add(item);
        return item;
    }

    public T remove(T item)
    {
        _destroy.Add(item);
        return item;
    }

    public void removeAll() => _destroy.AddRange(_active);

    public IReadOnlyList<T> getActive() => _active;

    public IReadOnlyList<T> Update()
    {
        // Each entry takes out the first equal item; one no longer present is passed over.
        foreach (var item in _destroy) _active.Remove(item);
        _active.AddRange(_pending);
        _destroy.Clear();
        _pending.Clear();
        return _active;
    }

    public void destroy()
    {
        _pending.Clear();
        _active.Clear();
        _destroy.Clear();
    }
}
