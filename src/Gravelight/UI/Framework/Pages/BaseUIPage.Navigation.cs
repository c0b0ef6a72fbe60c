/*
 * Helpers that rewrite where the arrow keys lead from a widget, and that steer the back button by
 * signal. Each setter copies the widget's navigation with one direction changed, so the other
 * three and the mode stay as they were. PinNavigation combines them to fix all four.
 */
namespace Gravelight.UI;

// A target only takes effect while the mode is explicit. One that is left out is the nearest widget that way.
public abstract partial class BaseUIPage
{
    public static void SetNavigationMode(Selectable origin, NavigationMode mode) => origin.NavigationMode = mode;

    /// <summary>
    /// A null target means a search, made once at the time of the call; if widgets move or appear
    /// later, the link must be set again.
    /// </summary>
    public static void SetNavigationUp(Selectable origin, Selectable? target = null) =>
        origin.Navigation = origin.Navigation with { Up = target ?? origin.FindNearest(NavigationDirection.Up) };

    public static void SetNavigationDown(Selectable origin, Selectable? target = null) =>
        origin.Navigation = origin.Navigation with { Down = target ?? origin.FindNearest(NavigationDirection.Down) };

    public static void SetNavigationLeft(Selectable origin, Selectable? target = null) =>
        origin.Navigation = origin.Navigation with { Left = target ?? origin.FindNearest(NavigationDirection.Left) };

    public static void SetNavigationRight(Selectable origin, Selectable? target = null) =>
        origin.Navigation = origin.Navigation with { Right = target ?? origin.FindNearest(NavigationDirection.Right) };

    /// <summary>
    /// Leaves no target this way. Passing null to SetNavigationUp would search for the nearest one
    /// instead.
    /// </summary>
    public static void ClearNavigationUp(Selectable origin) => origin.Navigation = origin.Navigation with { Up = null };

    public static void ClearNavigationDown(Selectable origin) => origin.Navigation = origin.Navigation with { Down = null };

    public static void ClearNavigationLeft(Selectable origin) => origin.Navigation = origin.Navigation with { Left = null };

    public static void ClearNavigationRight(Selectable origin) => origin.Navigation = origin.Navigation with { Right = null };

    /// <summary>Fixes the four ways out of a widget: to the nearest widgets, unless one is given.</summary>
    public static void PinNavigation(Selectable origin, Selectable? up = null, Selectable? down = null)
    {
        SetNavigationMode(origin, NavigationMode.Explicit);
        SetNavigationUp(origin, up);
        SetNavigationDown(origin, down);
        SetNavigationLeft(origin);
        SetNavigationRight(origin);
    }

    /// <summary>
    /// Reaches BackButtonController through the bus, which is injected only after Layout has run,
    /// so it can't be called from there.
    /// </summary>
    public void ForceBackButtonNavigation(Selectable? up, Selectable? down, Selectable? left, Selectable? right) =>
        SignalBus.Fire(new UISignals.ForceBackButtonNavigation(up, down, left, right));

    /// <summary>
    /// The forced targets stay on the shared button until this is sent.
    /// </summary>
    public void ResetBackButtonNavigation() => SignalBus.Fire<UISignals.ResetBackButtonNavigation>();
}
