namespace Gravelight.Engine;

/// <summary>A component that hears when the widget on its object gains or loses the selection.</summary>
public interface IFocusListener
{
    void OnSelect();

    void OnDeselect();
}

/// <summary>The one selected widget.</summary>
public static class Focus
{
    public static Selectable? Selected { get => field.OrNull(); private set; }

    /// <summary>Also a widget that is hidden or switched off may be selected; it just takes no input.</summary>
    public static void Select(Selectable? widget)
    {
        var previous = Selected;
        if (widget.OrNull() == previous) return;
        // A choice made a frame or two late, by a view that is fading out by then, would rob the view that follows.
        if (widget.OrNull() is { GameObject.IsActive: true, View.IsShown: false }) return;
        Selected = widget;
        // A widget that has left with its page is not told, so that it still counts as the page's choice on its return.
        if (previous is { GameObject.IsActive: true, View: not { IsShown: false } })
            Tell(previous, static listener => listener.OnDeselect());
        if (widget.Exists() && Selected == widget) Tell(widget, static listener => listener.OnSelect());
    }

    static void Tell(Selectable widget, Action<IFocusListener> news)
    {
        for (var i = 0; i < widget.GameObject.Components.Count; i++)
            if (widget.GameObject.Components[i] is IFocusListener listener) Log.Guard(news, listener);
    }

    [ProcessReset]
    static void Reset() => Selected = null;
}
