namespace Gravelight.Objects.Weapons;

/// <summary>A short table that is read round and round, from its second entry on. Shuffling it leaves the cursor alone.</summary>
public sealed class Rota<T>(int count, Func<int, T> entryAt)
{
    readonly T[] _entries = [.. Enumerable.Range(0, count).Select(entryAt)];
    int _index;

    public T Next() => _entries[_index = (_index + 1) % _entries.Length];

    public Rota<T> Shuffle()
    {
        _entries.Shuffle();
        return this;
    }
}
