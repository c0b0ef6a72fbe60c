namespace Gravelight.Engine;

// Layout runs only after a change, so that a tween may move what has been laid out.
public sealed partial class UIRect
{
    const int MostArrangementsAtOnce = 100_000;

    static readonly Queue<UIRect> Pending = [];

    bool _isPending;

    /// <summary>The width it asks of a layout; null leaves that to its content, or to the layout.</summary>
    public float? PreferredWidth { get; set { if (field != value) { field = value; InvalidateLayout(); } } }

    /// <inheritdoc cref="PreferredWidth"/>
    public float? PreferredHeight { get; set { if (field != value) { field = value; InvalidateLayout(); } } }

    /// <summary>Its share of the room that a row or column has left over.</summary>
    public float Flex { get; set { field = value; InvalidateLayout(); } }

    /// <summary>The parent's layout leaves it alone.</summary>
    public bool IgnoresLayout { get; set { field = value; Parent?.InvalidateLayout(); } }

    /// <summary>What gives the rectangle its natural size: a layout group if it has one, else a label or an image.</summary>
    internal ILayoutContent? Content { get; set; }

    internal bool TakesPartInLayout => !IgnoresLayout && GameObject is { IsActiveSelf: true, IsDoomed: false };

    bool IsLaidOutByParent => !IgnoresLayout && Parent?.Content is LayoutGroup { Enabled: true };

    /// <summary>Lays out this rectangle and all below it at once, also while it is hidden.</summary>
    public void RebuildLayout()
    {
        if (IsLaidOutByParent) Parent!.RebuildLayout();
        else ArrangeBranch();
    }

    /// <summary>What it holds has changed size, which concerns every layout it is part of.</summary>
    public void InvalidateLayout()
    {
        if (IsLaidOutByParent) Parent!.InvalidateLayout();
        QueueArrangement();
    }

    internal static void ArrangePending()
    {
        for (var count = 0; Pending.TryDequeue(out var rect); count++)
        {
            rect._isPending = false;
            if (count < MostArrangementsAtOnce && !rect.IsDestroyed) rect.Arrange();
            else if (count == MostArrangementsAtOnce) Log.Fault($"The layout of {rect.Name} does not settle.");
        }
    }

    internal void InvalidateBranch()
    {
        if (GameObject is null) return;
        foreach (var rect in GameObject.AllInChildren<UIRect>()) rect.InvalidateLayout();
    }

    internal float MeasureWidth() => PreferredWidth ?? Content?.MeasureWidth() ?? 0;

    internal float MeasureHeight(float width) => PreferredHeight ?? Content?.MeasureHeight(width) ?? 0;

    /// <summary>Takes the place that a layout gives it, counted right and down from the parent's top left corner.</summary>
    internal void TakeSlot(Vector2 corner, Vector2 size)
    {
        _anchorMin = _anchorMax = Vector2.UnitY;
        _sizeDelta = size;
        Place(new Vector2(corner.X + size.X * _pivot.X, -corner.Y - size.Y * (1 - _pivot.Y)), _pivot);
    }

    void QueueArrangement()
    {
        if (_isPending || Content is null) return;
        _isPending = true;
        Pending.Enqueue(this);
    }

    void ArrangeBranch()
    {
        Arrange();
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].GameObject.Find<UIRect>()?.ArrangeBranch();
    }

    void Arrange()
    {
        if (Content is null or LayoutGroup { Enabled: false }) return;
        if (!IsLaidOutByParent) FitToContent(Content);
        (Content as LayoutGroup)?.Arrange();
    }

    /// <summary>An axis that is neither stretched nor given a size takes that of the content.</summary>
    void FitToContent(ILayoutContent content)
    {
        var size = _size;
        if (_anchorMin.X == _anchorMax.X) size.X = PreferredWidth ?? content.MeasureWidth();
        if (_anchorMin.Y == _anchorMax.Y) size.Y = PreferredHeight ?? content.MeasureHeight(size.X);
        if (Vector2.DistanceSquared(size, _size) > 1e-4f) Resize(size);
    }

    [ProcessReset]
    static void Reset() => Pending.Clear();
}
