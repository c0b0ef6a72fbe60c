namespace Gravelight.UI;

/// <summary>
/// Sits beside a widget, tells the cursors when it is selected, and keeps clicks on buttons from moving the selection.
/// </summary>
public class SelectableUI : UIComponent, IFocusListener
{
    public enum SelectableType { BUTTON, ITEM }

    public delegate void OnSelection(UIRect rect);

    public delegate void OnSetSelectorVisibility(bool visible);

    public static event OnSelection? UIButtonSelected, UIItemSelected, UIItemDestroyed;
    public static event OnSetSelectorVisibility? SetSelectorVisibility;

    public static SelectableUI? CurrentSelectableUI { get => field.OrNull(); private set; }

    public bool ShowSelector { get; set; } = true;

    /// <summary>Marks the selection instead of the shared cursor.</summary>
    public UIRect? AlternateSelectionIcon { get; set; }

    public GameObject? Highlighter { get; set; }
    public bool IgnoreNavigation { get; set; }
    public SelectableType selectionType { get; set; }

    /// <summary>
    /// It selects itself a frame after it is enabled. Follows the selection, so that a page remembers its last one.
    /// </summary>
    public bool IsDefaultSelectedOnPage { get; set; }

    public bool isSelected { get; private set; }

    public Selectable Selectable => field ??= GameObject.Get<Selectable>();

    /// <summary>The widget, for an entry that is a button.</summary>
    public Button Clicker => (Button)Selectable;

    public virtual void OnSelect()
    {
        IsDefaultSelectedOnPage = isSelected = true;
        if (selectionType == SelectableType.BUTTON && Input.WasPointerPressed)
        {
            After(Wait.NextFrame, GiveSelectionBack);
            Log.Info("Not changing selectable because mouse is down");
            return;
        }

        if (AlternateSelectionIcon is null) CurrentSelectableUI = this;
        if (!UIHelper.IsPortrait)
        {
            AlternateSelectionIcon?.SetShown(true);
            SetSelectorVisibility?.Invoke(ShowSelector && AlternateSelectionIcon is null);
        }

        (selectionType == SelectableType.ITEM ? UIItemSelected : UIButtonSelected)?.Invoke(Selectable.Footprint);
        OnSelected();
        CurrentSelectableUI = this;
    }

    public virtual void OnDeselect()
    {
        IsDefaultSelectedOnPage = isSelected = false;
        if (CurrentSelectableUI is not { } current) return;
        if (selectionType == SelectableType.ITEM && current.selectionType == SelectableType.BUTTON && Input.WasPointerPressed)
        {
            After(Wait.NextFrame, Selectable.Select);
            return;
        }

        AlternateSelectionIcon?.SetShown(false);
        OnDeselected();
    }

    public void Highlight() => Highlighter?.SetActive(true);

    public void Unhighlight() => Highlighter?.SetActive(false);

    /// <summary>Hides the cursor; the selection stays.</summary>
    public void Deselect() => SetSelectorVisibility?.Invoke(false);

    protected virtual void OnSelected() { }

    protected virtual void OnDeselected() { }

    protected override void OnEnable()
    {
        After(Wait.NextFrame, () =>
        {
            if (IsDefaultSelectedOnPage) Selectable.Select();
        });
        if (Selectable.IsSelected) AlternateSelectionIcon?.SetShown(true);
        SetNavigationUnlessExplicit(NavigationMode.Automatic);
    }

    protected override void OnDisable()
    {
        AlternateSelectionIcon?.SetShown(false);
        SetNavigationUnlessExplicit(NavigationMode.None);
    }

    protected override void OnDestroy()
    {
        // One that left with its page still counts as selected, but the cursor has moved on since.
        if (isSelected && CurrentSelectableUI == this) UIItemDestroyed?.Invoke(Rect);
    }

    /// <summary>A widget that has gone since cannot have it back: the keys would be dead.</summary>
    void GiveSelectionBack()
    {
        if (CurrentSelectableUI is { Selectable.IsUsable: true } previous) previous.Selectable.Select();
        else if (Selectable.IsSelected) OnSelect();
    }

    void SetNavigationUnlessExplicit(NavigationMode mode)
    {
        if (!IgnoreNavigation && Selectable.NavigationMode != NavigationMode.Explicit) Selectable.NavigationMode = mode;
    }

    [ProcessReset]
    static void ResetEvents()
    {
        UIButtonSelected = UIItemSelected = UIItemDestroyed = null;
        (SetSelectorVisibility, CurrentSelectableUI) = (null, null);
    }
}
