namespace Gravelight.Framework;

/// <summary>A set of objects for one side of a collider. Members join and leave at fixed points of the world's step.</summary>
public class Group(int capacity) : ArcadeColliderType
{
    readonly DeferredSet<PhaserGameObject> _members = new(capacity, pendingCapacity: 100);

    public PhysicsType physicsType { get; set; } = PhysicsType.UNDEFINED;
    public HashSet<PhaserGameObject> children => _members.Members;
    public int length => children.Count;
    public bool isParent => true;

    /// <summary>The capacity is a reservation, not a limit.</summary>
    public bool isFull => false;

    public Group add(PhaserGameObject child)
    {
        _members.Add(child);
        return this;
    }

    public void remove(PhaserGameObject child) => _members.Remove(child);

    public void UpdateHashSetElements() => _members.Apply();

    public bool contains(PhaserGameObject child) => children.Contains(child);

    public int countActive(bool value = true)
    {
        var count = 0;
        foreach (var child in children)
            if (child.active == value) count++;
        return count;
    }

    /// <summary>Takes effect at once, so never call it while the children are being walked.</summary>
    public void clear() => _members.Clear();
}
