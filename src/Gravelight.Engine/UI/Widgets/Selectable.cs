namespace Gravelight.Engine;

/// <summary>A widget that keys, pad and pointer can select.</summary>
public partial class Selectable : UIComponent
{
    static readonly List<Selectable> Running = [];
    static readonly Color PressedTint = new(0.72f, 0.72f, 0.78f), DisabledTint = new(0.5f, 0.5f, 0.55f);

    public static IReadOnlyList<Selectable> All => Running;

    public bool Interactable { get; set; } = true;
    public Navigation Navigation { get; set; } = new(NavigationMode.Automatic);

    public NavigationMode NavigationMode
    {
        get => Navigation.Mode;
        set => Navigation = Navigation with { Mode = value };
    }

    /// <summary>Darkens while the widget is pressed or not interactable.</summary>
    public Graphic? Face { get; set; }

    /// <summary>Shows while the widget is selected or pointed at.</summary>
    public Graphic? Glow { get; set; }

    /// <summary>What it takes up for navigation and cursors: its own rectangle, or the whole line it stands in.</summary>
    public UIRect Footprint { get => field ?? Rect; init; }

    public bool IsSelected => Focus.Selected == this;
    public View? View => GameObject.FindInParents<View>();

    /// <summary>Whether it takes input now: it is on, and so are the groups and the view it is in.</summary>
    public bool IsUsable
    {
        get
        {
            if (!IsRunning || !Interactable) return false;
            for (var outer = Transform; outer is not null; outer = outer.Parent)
            {
                var owner = outer.GameObject;
                if (owner.IsDoomed || owner.Find<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
                if (owner.Find<View>() is { IsShown: false }) return false;
            }

            return true;
        }
    }

    /// <summary>Whether a press of the pointer that moves on is the widget's own, rather than a scroll view's.</summary>
    protected internal virtual bool TakesDrags => false;

    public void Select() => Focus.Select(this);

    protected internal virtual void OnSubmit() { }

    protected internal virtual void OnClick() { }

    /// <summary>Each frame from a press on the widget to its release, with the pointer in the world.</summary>
    protected internal virtual void OnDrag(Vector2 pointer, bool isStart) { }

    protected internal virtual void OnMove(NavigationDirection direction)
    {
        var isVertical = direction is NavigationDirection.Up or NavigationDirection.Down;
        var next = NavigationMode switch
        {
            NavigationMode.Explicit => Navigation[direction],
            NavigationMode.Automatic => FindNearest(direction),
            NavigationMode.Vertical when isVertical => FindNearest(direction),
            NavigationMode.Horizontal when !isVertical => FindNearest(direction),
            _ => null,
        };
        if (next is { IsRunning: true }) next.Select();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        ShowState();
    }

    protected internal override void OnLateFrame() => ShowState();

    void ShowState()
    {
        Face?.StateTint = !Interactable ? DisabledTint : UIInput.Pressed == this && IsRunning ? PressedTint : Color.White;
        // What the pointer can select is lit by being selected; only what it cannot select is lit by pointing.
        var isPointedAt = UIInput.Hovered == this && NavigationMode == NavigationMode.None;
        Glow?.Enabled = IsRunning && (IsSelected || isPointedAt);
    }

    [ProcessReset]
    static void Reset() => Running.Clear();
}
