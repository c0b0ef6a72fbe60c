namespace Gravelight.Engine;

/// <summary>An object's place in the hierarchy and in the world. y is up; angles are degrees, anticlockwise.</summary>
public sealed class Transform : IDestroyable
{
    /// <summary>Shared by all that never had a child, which is most: moving one then touches no list of its own.</summary>
    static readonly List<Transform> NoChildren = [];

    List<Transform> _children = NoChildren;
    Vector2 _localPosition;
    Vector2 _localScale = Vector2.One;
    Vector3 _localEuler;

    // World values, worked out when first read after a change.
    Matrix3x2 _toWorld;
    Vector2 _worldScale;
    float _worldAngle;
    bool _stale = true;

    internal Transform(GameObject owner) => GameObject = owner;

    /// <summary>The object has a new parent; the argument tells whether it kept its place in the world.</summary>
    internal event Action<bool>? Reparented;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public bool IsDestroyed => GameObject.IsDestroyed;

    /// <summary>Set by every change, a parent's included. Only whoever watches it clears it.</summary>
    public bool HasChanged { get; set; } = true;

    /// <summary>Kept for those who store a depth; drawing goes by sorting order.</summary>
    public float Z { get; set; }

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Invalidate(); }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Invalidate(); }
    }

    /// <summary>Turns about x and y tip the object out of the plane: it is drawn foreshortened.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; Invalidate(); }
    }

    /// <summary>Reads back as it was set, so it may lie outside 0..360.</summary>
    public float LocalAngle
    {
        get => _localEuler.Z;
        set { _localEuler.Z = value; Invalidate(); }
    }

    public Vector2 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public float Angle
    {
        get { Refresh(); return _worldAngle; }
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Vector2 WorldScale
    {
        get { Refresh(); return _worldScale; }
    }

    public ref readonly Matrix3x2 LocalToWorld
    {
        get { Refresh(); return ref _toWorld; }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings }) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.GameObject.NotifyChildrenChanged();
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>The origin when a scale of zero has collapsed this space.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        ref readonly var m = ref LocalToWorld;
        var determinant = m.GetDeterminant();
        if (MathF.Abs(determinant) < 1e-20f) return Vector2.Zero;
        var offset = world - m.Translation;
        return new Vector2(offset.X * m.M22 - offset.Y * m.M21, offset.Y * m.M11 - offset.X * m.M12) / determinant;
    }

    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <param name="keepWorld">Whether the object stays as it is seen, or keeps its local values.</param>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsUnder(this) == true) throw new ArgumentException("An object cannot be its own ancestor.", nameof(parent));

        var (position, angle, scale) = (Position, Angle, WorldScale);
        Detach();
        Parent = parent;
        if (parent?._children == NoChildren) parent._children = [];
        parent?._children.Add(this);
        Invalidate();
        if (keepWorld)
        {
            var outer = parent?.WorldScale ?? Vector2.One;
            (Position, Angle) = (position, angle);
            LocalScale = new(outer.X == 0 ? scale.X : scale.X / outer.X, outer.Y == 0 ? scale.Y : scale.Y / outer.Y);
        }

        Reparented?.Invoke(keepWorld);
        GameObject.OnReparented();
    }

    internal void Detach()
    {
        if (Parent is not { } parent) return;
        parent._children.RemoveAt(parent._children.LastIndexOf(this));
        Parent = null;
        parent.GameObject.NotifyChildrenChanged();
    }

    void Invalidate()
    {
        _stale = HasChanged = true;
        for (var i = 0; i < _children.Count; i++) _children[i].Invalidate();
    }

    void Refresh()
    {
        if (_stale) Recompute();
    }

    void Recompute()
    {
        _stale = false;
        _toWorld = LocalMatrix();
        (_worldScale, _worldAngle) = (_localScale, _localEuler.Z);
        if (Parent is not { } parent) return;
        _toWorld *= parent.LocalToWorld;
        _worldScale *= parent._worldScale;
        _worldAngle += parent._worldAngle;
    }

    internal Matrix3x2 LocalMatrix()
    {
        var (scale, position) = (_localScale, _localPosition);
        if (_localEuler == Vector3.Zero) return new(scale.X, 0, 0, scale.Y, position.X, position.Y);

        var radians = _localEuler * Maths.Deg2Rad;
        if (radians is { X: 0, Y: 0 })
        {
            var (sin, cos) = MathF.SinCos(radians.Z);
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }

        var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return new(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
    }
}
