namespace Gravelight.Framework;

/// <summary>Takes items from the end or the middle of a list.</summary>
public static class ListExtensions
{
    /// <summary>The type's default when the list is empty.</summary>
    public static T? Pop<T>(this List<T> list)
    {
        if (list is not [.., var last]) return default;
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Appends the items before <paramref name="until"/> (-1 is the end) to the target, or to a new list.</summary>
    public static List<T> Between<T>(this List<T> list, int from, int until = -1, List<T>? target = null)
    {
        var items = list[from..(until == -1 ? list.Count : until)];
        target?.AddRange(items);
        return target ?? items;
    }

    /// <summary>Moves items out of the list, to the target or to a new list.</summary>
    public static List<T> Splice<T>(this List<T> list, int index, int count, List<T>? target = null)
    {
        var taken = list.Between(index, index + count, target);
        list.RemoveRange(index, count);
        return taken;
    }
}
