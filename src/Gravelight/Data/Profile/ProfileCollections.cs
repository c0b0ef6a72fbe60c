namespace Gravelight.Data;

/// <summary>The ways in which the profile's lists, counters and maps grow.</summary>
public static class ProfileCollections
{
    /// <summary>Returns whether the item was new.</summary>
    public static bool AddIfAbsent<T>(this List<T> list, T item)
    {
        if (list.Contains(item)) return false;
        list.Add(item);
        return true;
    }

    public static void Increase<TKey, TValue>(this Dictionary<TKey, TValue> counts, TKey key, TValue amount)
        where TKey : notnull where TValue : struct, INumber<TValue> => counts[key] = counts.GetValueOrDefault(key) + amount;

    public static TValue GetOrCreate<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key)
        where TKey : notnull where TValue : new() => map.TryGetValue(key, out var value) ? value : map[key] = new TValue();
}
