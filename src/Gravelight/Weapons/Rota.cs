namespace Gravelight.Objects.Weapons;

/// <summary>
/// A table that is read round and round, from its second entry on unless told to start at its first. Shuffling it
/// leaves the cursor alone.
/// </summary>
public sealed class Rota<T>(int count, Func<int, T> entryAt, bool fromFirst = false)
{
    readonly T[] _entries = [.. Enumerable.Range(0, count).Select(entryAt)];
    int _index = fromFirst ? -1 : 0;

    public T Next() => _entries[_index = (_index + 1) % _entries.Length];

    public Rota<T> Shuffle()
    {
        _entries.Shuffle();
        return this;
    }
}

/// <summary>The rotas that several weapons use.</summary>
public static class Rota
{
    /// <summary>Evenly spread values from 0 up to 1 in random order: luck evens out with each lap.</summary>
    public static Rota<float> OfChances(int count) => new Rota<float>(count, i => (float)i / count).Shuffle();
}
