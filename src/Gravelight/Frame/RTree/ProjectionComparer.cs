namespace Gravelight.Framework;

/// <summary>Orders values by a key of each. An absent value comes first.</summary>
public sealed class ProjectionComparer<T, TKey>(Func<T, TKey> projection, IComparer<TKey>? comparer = null) : IComparer<T>
{
    readonly IComparer<TKey> _keys = comparer ?? Comparer<TKey>.Default;

    public int Compare(T? x, T? y) =>
        x is null || y is null ? (x is not null).CompareTo(y is not null) : _keys.Compare(projection(x), projection(y));
}
