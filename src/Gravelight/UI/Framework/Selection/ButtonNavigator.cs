/*
 * Lays a cursor over the selected widget. OnFirstFrame subscribes to the static events of
 * SelectableUI, and OnSelected sorts them by family: a match goes to MoveToSelection, which stores
 * Target and shows the object, and the other family hides it. Follow then copies the target's
 * place, angle and size every late frame. In portrait nothing is subscribed.
 */
namespace Gravelight.UI;

/// <summary>The selection cursor of one family of entries. It hides while the other family has the selection.</summary>
public sealed class ButtonNavigator : UIComponent
{
    public required SelectableUI.SelectableType SelectionType { get; init; }
    public required Image[] Graphics { get; init; }
    public UIRect OriginalParent { get; private set; } = null!;
    public UIRect? Target { get => field.OrNull(); private set; }

    public static void DisableAllNavigation()
    {
        foreach (var widget in Selectable.All) widget.NavigationMode = NavigationMode.None;
    }

    public void MoveToSelection(UIRect rect)
    {
        Target = rect;
        GameObject.SetActive(true);
        // Placed at once, so that it does not appear where the last selection left it.
        Follow();
    }

    public void Reset(UIRect rect)
    {
        GameObject.SetActive(false);
        Rect.SetParent(OriginalParent, keepWorld: false);
        Transform.LocalScale = Vector2.One;
        Target = null;
    }

    public void SetVisibility(bool visible)
    {
        foreach (var graphic in Graphics) graphic.SetShown(visible);
    }

    /// <summary>
    /// Unlike Reset, this keeps Target and the parent.
    /// </summary>
    public void Disable(UIRect rect) => GameObject.SetActive(false);

    protected override void OnFirstFrame()
    {
        OriginalParent = Rect.Parent!;
        // In landscape the first selection brings it back.
        GameObject.SetActive(false);
        if (UIHelper.IsPortrait) return;
        SelectableUI.UIItemDestroyed += Reset;
        SelectableUI.SetSelectorVisibility += SetVisibility;
        SelectableUI.UIItemSelected += OnItemSelected;
        SelectableUI.UIButtonSelected += OnButtonSelected;
    }

    protected override void OnLateFrame() => Follow();

    protected override void OnDestroy()
    {
        // The events are static and would keep calling a destroyed cursor. In portrait these
        // removals do nothing.
        SelectableUI.UIItemDestroyed -= Reset;
        SelectableUI.SetSelectorVisibility -= SetVisibility;
        SelectableUI.UIItemSelected -= OnItemSelected;
        SelectableUI.UIButtonSelected -= OnButtonSelected;
    }

    void OnItemSelected(UIRect rect) => OnSelected(rect, SelectableUI.SelectableType.ITEM);

    void OnButtonSelected(UIRect rect) => OnSelected(rect, SelectableUI.SelectableType.BUTTON);

    void OnSelected(UIRect rect, SelectableUI.SelectableType family)
    {
        if (family == SelectionType) MoveToSelection(rect);
        else Disable(rect);
    }

    void Follow()
    {
        // The graphics are switched rather than the object, so Follow keeps running and can show
        // them when the target returns.
        foreach (var graphic in Graphics) graphic.Enabled = Target is { GameObject.IsActive: true, IsClipped: false };
        if (Target is not { GameObject.IsActive: true, Canvas: { } canvas } target) return;
        Transform.Position = Rect.Canvas!.ScreenToWorld(canvas.WorldToScreen(target.WorldCenter));
        Transform.Angle = target.Transform.Angle;
        // A width of 100 at world scale 3 under a canvas root at scale 2 gives 150. Abs keeps a
        // mirrored widget from giving a negative size.
        Rect.Size = target.Size * Vector2.Abs(target.Transform.WorldScale / canvas.Root.Transform.WorldScale);
    }
}
