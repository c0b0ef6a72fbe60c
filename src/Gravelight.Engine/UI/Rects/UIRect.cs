namespace Gravelight.Engine;

/// <summary>
/// A rectangle in canvas units (y up), tied to its parent's by two anchors. Where the anchors meet it has a size of its own;
/// where they are apart it stretches. The transform's position is its pivot, so either may be used to move it.
/// </summary>
public sealed partial class UIRect : UIComponent
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 _anchorMin = Middle, _anchorMax = Middle, _pivot = Middle;
    Vector2 _sizeDelta, _size, _anchorPoint;

    public UIRect? Parent { get; private set; }

    /// <summary>The pointer stops here instead of reaching what lies beneath. Widgets always stop it.</summary>
    public bool BlocksPointer { get; set; }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    /// <summary>
    /// 0..1 from the bottom left. Setting it keeps <see cref="AnchoredPosition"/>; see <see cref="MovePivot"/>.
    /// </summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Place(AnchoredPosition, value);
    }

    /// <summary>Of the pivot, from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition - _anchorPoint;
        set => Transform.LocalPosition = value + _anchorPoint;
    }

    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = new Vector2(value, Y);
    }

    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = new Vector2(X, value);
    }

    /// <summary>A width or height that is set is also what the rectangle asks of a layout.</summary>
    public Vector2 Size
    {
        get => _size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => _size.X;
        set { PreferredWidth = value; Resize(new Vector2(value, _size.Y)); }
    }

    public float Height
    {
        get => _size.Y;
        set { PreferredHeight = value; Resize(new Vector2(_size.X, value)); }
    }

    /// <summary>The rectangle around its pivot.</summary>
    public Rect Bounds => new(-_pivot * _size, _size);

    public Vector2 WorldCenter => Transform.TransformPoint(Bounds.Center);
    public Canvas? Canvas => GameObject.FindInParents<Canvas>();

    /// <summary>The scale it has when it is not animating; text and frames are crisp at that scale.</summary>
    public float RestScale { get; set { field = value; InvalidateBranch(); } } = 1;

    /// <summary>Screen pixels to one of its units, at rest.</summary>
    public float PixelDensity => RestScale * (Parent?.PixelDensity ?? Canvas?.ScaleFactor ?? 1);

    /// <summary>Whether a mask above it hides its middle.</summary>
    public bool IsClipped
    {
        get
        {
            for (var outer = Parent; outer is not null; outer = outer.Parent)
                if (outer.ClipsChildren && !outer.BoundsAtRest.Contains(BoundsAtRest.Center)) return true;
            return false;
        }
    }

    /// <summary>Children are seen, and pointed at, only inside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Its place on the canvas with turns and passing scales left out, so that it holds while a panel spins in.
    /// </summary>
    internal Rect BoundsAtRest
    {
        get
        {
            var (min, size) = (Bounds.Min, _size);
            for (var rect = this; rect.Parent is not null; rect = rect.Parent)
                (min, size) = (min * rect.RestScale + rect.Transform.LocalPosition, size * rect.RestScale);
            return new Rect(min, size);
        }
    }

    Vector2 AnchorSpan => (Parent?._size ?? default) * (_anchorMax - _anchorMin);

    /// <summary>A length near this one that is a whole number of screen pixels, one at least.</summary>
    public float InWholePixels(float length)
    {
        var density = PixelDensity;
        if (density <= 0) return length;
        // Layouts leave room for an eighth more. Only the step from one pixel to two is worth exceeding that.
        var pixels = length * density;
        var whole = MathF.Min(MathF.Round(pixels), MathF.Max(2, MathF.Floor(pixels * 1.125f)));
        return MathF.Max(1, whole) / density;
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        var position = AnchoredPosition;
        (_anchorMin, _anchorMax) = (min, max);
        Place(position, _pivot);
    }

    /// <summary>Puts each edge this far inside the anchors.</summary>
    public void SetOffsets(Insets offsets)
    {
        _sizeDelta = -offsets.Total;
        Place(new Vector2(offsets.Left, offsets.Bottom) + _sizeDelta * _pivot, _pivot);
    }

    /// <summary>Changes the pivot while the rectangle and its children stay where they are.</summary>
    public void MovePivot(Vector2 pivot)
    {
        var place = Vector2.Transform((pivot - _pivot) * _size, Transform.LocalMatrix());
        Pivot = pivot;
        Transform.LocalPosition = place;
    }

    /// <param name="keepWorld">Whether it stays as it is seen, or keeps its anchored position and scale.</param>
    public void SetParent(Component parent, bool keepWorld = true) => Transform.SetParent(parent.Transform, keepWorld);

    /// <summary>Destroys its children at once.</summary>
    public void Clear() => GameObject.DestroyChildrenNow();

    private protected override void OnAttach()
    {
        base.OnAttach();
        Transform.Reparented += Rebind;
        GameObject.ChildrenChanged += InvalidateLayout;
        Rebind(keptWorld: false);
    }

    /// <summary>Takes a size that was worked out for it, without asking for that size from then on.</summary>
    internal void Resize(Vector2 size)
    {
        _sizeDelta = size - AnchorSpan;
        Place(AnchoredPosition, _pivot);
    }

    void Rebind(bool keptWorld)
    {
        var (anchored, local) = (AnchoredPosition, Transform.LocalPosition);
        Parent = Transform.Parent?.GameObject.Find<UIRect>();
        if (keptWorld) _sizeDelta = _size - AnchorSpan;
        Place(anchored, _pivot);
        if (keptWorld) Transform.LocalPosition = local;
        InvalidateLayout();
    }

    void Place(Vector2 anchoredPosition, Vector2 pivot)
    {
        var before = Bounds;
        var outer = Parent?.Bounds ?? default;
        (_pivot, _size) = (pivot, AnchorSpan + _sizeDelta);
        _anchorPoint = outer.Min + outer.Size * (_anchorMin + (_anchorMax - _anchorMin) * pivot);
        AnchoredPosition = anchoredPosition;
        if (Bounds == before) return;

        for (var i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i].GameObject.Find<UIRect>() is { } child) child.Place(child.AnchoredPosition, child._pivot);
        if (before.Size != _size) QueueArrangement();
    }
}
