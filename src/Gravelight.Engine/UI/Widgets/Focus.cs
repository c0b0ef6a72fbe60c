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

    /// <summary>Any widget may be selected, also one that is hidden or switched off; that one just takes no input.</summary>
    public static void Select(Selectable? widget)
    {
        var previous = Selected;
        if (widget.OrNull() == previous) return;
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
