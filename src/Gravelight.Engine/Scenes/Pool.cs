namespace Gravelight.Engine;

/// <summary>A pool of any kind of object.</summary>
public interface IPool
{
    string Name { get; }
    int LiveCount { get; }

    void Release(GameObject member);

    void ReleaseAll();

    internal void Forget(GameObject destroyed);
}

/// <summary>Copies of one template, made when first needed and reused. They are root objects, and end with their scene.</summary>
/// <param name="injector">Injects each new copy before its creation hook.</param>
public sealed class Pool<T>(ITemplate<T> template, string name = "", Container? injector = null) : IPool where T : Component
{
    readonly List<T> _live = [];
    readonly Stack<T> _resting = [];
    Vector2 _scale;
    Vector3 _rotation;

    public string Name => name;
    public int LiveCount => _live.Count;

    /// <summary>The members in use. Releasing one reorders the list: walk <see cref="Snapshot"/> if that may happen.</summary>
    public IReadOnlyList<T> Live => _live;

    public T[] Snapshot() => [.. _live];

    /// <summary>
    /// Makes members ahead of need, until there are this many. They are taken in the order they were made, after any that
    /// rest already, as if each had been made when it was first taken.
    /// </summary>
    public void Reserve(int count)
    {
        var made = new T[Math.Max(count - _live.Count - _resting.Count, 0)];
        if (made.Length == 0) return;
        for (var i = 0; i < made.Length; i++) made[i] = Grow();

        var released = _resting.ToArray();
        _resting.Clear();
        for (var i = made.Length - 1; i >= 0; i--) _resting.Push(made[i]);
        for (var i = released.Length - 1; i >= 0; i--) _resting.Push(released[i]);
    }

    /// <summary>Takes a member, with the template's scale and rotation.</summary>
    /// <param name="activate">False leaves it inactive, for a caller with something to set first.</param>
    public T Take(Vector2? position = null, Transform? parent = null, bool activate = true)
    {
        var member = NextResting() ?? Grow();
        var transform = member.Transform;
        transform.SetParent(parent, keepWorld: false);
        (transform.LocalScale, transform.LocalEulerAngles) = (_scale, _rotation);
        if (position is { } place) transform.Position = place;
        member.GameObject.PoolIndex = _live.Count;
        _live.Add(member);
        if (activate) member.GameObject.SetActive(true);
        return member;
    }

    public void Release(T member) => Release(member.GameObject);

    public void Release(GameObject member)
    {
        if (member.IsDestroyed) return;
        if (member.Pool != this || member.PoolIndex < 0)
        {
            if (Log.IsEnabled) Log.Warning($"'{member.Name}' is not in use from pool '{name}'.");
            return;
        }

        var released = Unlist(member);
        member.SetActive(false);
        _resting.Push(released);
    }

    public void ReleaseAll()
    {
        while (_live.Count > 0) Release(_live[^1]);
    }

    /// <summary>Destroys every member, in use or not.</summary>
    public void DestroyAll()
    {
        ReleaseAll();
        while (_resting.TryPop(out var member)) member.GameObject.Destroy();
    }

    void IPool.Forget(GameObject destroyed)
    {
        if (destroyed.PoolIndex >= 0) Unlist(destroyed);
    }

    T Unlist(GameObject member)
    {
        var (index, last) = (member.PoolIndex, _live[^1]);
        var removed = _live[index];
        _live[index] = last;
        last.GameObject.PoolIndex = index;
        _live.RemoveAt(_live.Count - 1);
        member.PoolIndex = -1;
        return removed;
    }

    T? NextResting()
    {
        while (_resting.TryPop(out var member))
            if (member.Exists()) return member;
        return null;
    }

    T Grow()
    {
        var member = template.Create(injector: injector, active: false);
        member.GameObject.Pool = this;
        (_scale, _rotation) = (member.Transform.LocalScale, member.Transform.LocalEulerAngles);
        return member;
    }
}
