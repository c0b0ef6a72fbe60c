/*
 * Waits a frame after each selection, then rebuilds the widget's explicit navigation from the
 * candidates active at that moment, so the links follow what the page shows by then.
 */
namespace Gravelight.UI;

/// <summary>Points each direction of its widget at the first of some candidates that is showing.</summary>
public sealed class AdvancedNavigationConfig : UIComponent, IFocusListener
{
    Selectable _selectable = null!;

    public List<Selectable> OnUp { get; init; } = [];
    public List<Selectable> OnDown { get; init; } = [];
    public List<Selectable> OnLeft { get; init; } = [];
    public List<Selectable> OnRight { get; init; } = [];

    public void OnSelect() => After(Wait.NextFrame, () => _selectable.Navigation = new Navigation(
        NavigationMode.Explicit, FirstActive(OnUp), FirstActive(OnDown), FirstActive(OnLeft), FirstActive(OnRight)));

    public void OnDeselect() { }

    /// <summary>
    /// List order is the priority. Null comes back when the list is empty or nothing in it is
    /// active.
    /// </summary>
    internal static Selectable? FirstActive(List<Selectable> candidates) => candidates.Find(widget => widget.GameObject.IsActive);

    protected override void OnCreate()
    {
        _selectable = GameObject.Get<Selectable>();
        _selectable.NavigationMode = NavigationMode.Explicit;
    }
}
