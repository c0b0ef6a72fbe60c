namespace Gravelight.Engine;

/// <summary>
/// Shows part of a tall content, which hangs from the top of its viewport: at y = 0 its top is seen. The content is kept within
/// its ends, and the selected widget is brought into view.
/// </summary>
public sealed class ScrollView : UIComponent
{
    const float UnitsPerNotch = 90, UnitsPerKeySecond = 900, ShortestHandle = 60, RevealMargin = 12;

    /// <summary>The factor of <see cref="WheelAxis"/> at which each notch of the wheel moves the content by one row.</summary>
    public const float WheelSpeed = 3;

    /// <summary>Entries closer than this in height stand in one row.</summary>
    const float SameRow = .5f;

    static readonly List<ScrollView> Running = [];

    Selectable? _revealed;

    public required UIRect Content { get; init; }

    /// <summary>1 is the top. It hides while there is nothing to scroll.</summary>
    public required Slider Bar { get; init; }

    /// <summary>How much narrower the content is while the bar shows.</summary>
    public float BarRoom { get; init; }

    /// <summary>Off where a page turns the wheel into scrolling itself.</summary>
    public bool TakesWheel { get; set; } = true;

    /// <summary>Up and down move it, for a list that is read rather than chosen from.</summary>
    public bool TakesKeys { get; set; }

    public UIRect Viewport => Content.Parent!;

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, Content.Height - Viewport.Height);

    /// <summary>
    /// The wheel in this frame as an axis of the bar, for a page that moves the bar by axis × delta time × speed
    /// itself. A notch is a share of the bar, so that at <see cref="WheelSpeed"/> it moves one row, however long the list.
    /// </summary>
    public float WheelAxis =>
        Input.Wheel == 0 || Range <= 0 || Time.Delta <= 0 ? 0 : Input.Wheel * RowHeight / Range / (Time.Delta * WheelSpeed);

    /// <summary>From the top of the content's first row of entries to the next; a notch's scroll if there is no second.</summary>
    public float RowHeight
    {
        get
        {
            var entries = Content.Transform.Children;
            if (entries is not [var first, ..] || first.GameObject.Find<UIRect>() is not { } top) return UnitsPerNotch;
            foreach (var entry in entries)
            {
                if (entry.GameObject.Find<UIRect>() is { } rect && MathF.Abs(rect.Y - top.Y) is > SameRow and var step)
                    return step;
            }
            return UnitsPerNotch;
        }
    }

    internal static void SettleAll()
    {
        for (var i = 0; i < Running.Count; i++) Running[i].Settle();
    }

    internal void TurnWheel(float notches)
    {
        if (TakesWheel) Content.Y -= notches * UnitsPerNotch;
    }

    protected override void OnCreate()
    {
        Rect.BlocksPointer = Viewport.ClipsChildren = true;
        Bar.SetSilently(1);
        Bar.SetShown(false);
        Bar.Changed += value => Content.Y = (1 - value) * Range;
    }

    protected override void OnEnable() => Running.Add(this);

    protected internal override void OnFrame()
    {
        if (TakesKeys && InputAxis.UIVertical.Value is not 0 and var way) Content.Y -= way * UnitsPerKeySecond * Time.Delta;
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        _revealed = null;
    }

    void Settle()
    {
        if (Focus.Selected != _revealed && (_revealed = Focus.Selected) is { } selected
            && selected.Transform.IsUnder(Content.Transform))
            Reveal(selected.Rect);

        var y = Math.Clamp(Content.Y, 0, Range);
        if (y != Content.Y) Content.Y = y;
        var scrolls = Range > 0.5f;
        if (scrolls != Bar.GameObject.IsActiveSelf) ShowBar(scrolls);
        if (scrolls) Bar.Handle?.Height = MathF.Max(ShortestHandle, Bar.Rect.Height * Viewport.Height / Content.Height);
        Bar.SetSilently(scrolls ? 1 - y / Range : 1);
    }

    void ShowBar(bool shown)
    {
        Bar.SetShown(shown);
        Content.Resize(Content.Size with { X = Viewport.Width - (shown ? BarRoom : 0) });
        Content.X = shown ? -BarRoom / 2 : 0;
        UIRect.ArrangePending();
    }

    void Reveal(UIRect entry)
    {
        var (wanted, seen) = (entry.BoundsAtRest.Grown(RevealMargin), Viewport.BoundsAtRest);
        if (seen.Height <= 0) return;
        var shift = wanted.YMax > seen.YMax ? seen.YMax - wanted.YMax : MathF.Max(0, seen.YMin - wanted.YMin);
        Content.Y += shift * Viewport.Height / seen.Height;
    }

    [ProcessReset]
    static void Reset() => Running.Clear();
}
