namespace Gravelight.UI;

/// <summary>Passes the selection on to another widget as soon as it gets it.</summary>
public sealed class SelectableListElement : Selectable, IFocusListener
{
    public required Selectable RedirectSelectionTo { get; init; }

    public void OnSelect() => RedirectSelectionTo.Select();

    public void OnDeselect() { }
}
