namespace Gravelight.Framework;

/// <summary>A fixed list of objects, groups or tile layers, given to a collider as one side.</summary>
public sealed class PhaserArray(params IEnumerable<ArcadeColliderType> objects) : ArcadeColliderType
{
    readonly ArcadeColliderType[] _objects = [.. objects];

    public int length => _objects.Length;

    public ArcadeColliderType this[int index] { get => _objects[index]; set => _objects[index] = value; }
}
