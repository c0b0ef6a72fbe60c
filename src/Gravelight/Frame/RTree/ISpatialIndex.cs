namespace Gravelight.Framework.RTree;

/// <summary>Anything with a bounding box.</summary>
public interface ISpatialData
{
    Envelope Envelope { get; }
}

/// <summary>Finds items by where they are.</summary>
public interface ISpatialIndex<out T>
{
    IReadOnlyList<T> Search();

    IReadOnlyList<T> Search(Envelope box);
}

/// <summary>A spatial index that can be changed.</summary>
public interface ISpatialDatabase<T> : ISpatialIndex<T>
{
    void Insert(T item);

    void Delete(T item);

    void Clear();

    void BulkLoad(IEnumerable<T> items);
}
