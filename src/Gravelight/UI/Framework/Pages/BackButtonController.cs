/*
 * Listens on the signal bus for requests to show, hide or steer the back button, and turns the
 * cancel keys into a click on it. FireBack sends the press out on the same bus, so pages and
 * states need no reference to the button.
 */
namespace Gravelight.UI;

/// <summary>A scene's one back button. The app's states show and hide it, and pages steer its navigation.</summary>
public sealed class BackButtonController : UIComponent
{
    SignalBus _signalBus = null!;
    SelectableUI _selectable = null!;
    Button _rawSelectable = null!;

    public static BackButtonController Instance { get; private set; } = null!;

    public void Show(UISignals.ShowBackButtonSignal signal)
    {
        _selectable.IsDefaultSelectedOnPage = signal.ShouldAutoSelect;
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    public void FireBack() => _signalBus.Fire<UISignals.BackButtonPressedSignal>();

    /// <summary>
    /// A null target is passed on as it is, not replaced by the nearest widget as in the page's own
    /// setters.
    /// </summary>
    public void SetNavigation(UISignals.ForceBackButtonNavigation to) =>
        _rawSelectable.Navigation = new Navigation(NavigationMode.Explicit, to.Up, to.Down, to.Left, to.Right);

    public void ResetNavigation() => _rawSelectable.NavigationMode = NavigationMode.Automatic;

    protected override void OnCreate()
    {
        _signalBus.Subscribe<UISignals.ShowBackButtonSignal>(Show);
        _signalBus.Subscribe<UISignals.HideBackButtonSignal>(Hide);
        _signalBus.Subscribe<UISignals.ForceBackButtonNavigation>(SetNavigation);
        _signalBus.Subscribe<UISignals.ResetBackButtonNavigation>(ResetNavigation);
        (_selectable, _rawSelectable, Instance) = (GameObject.Get<SelectableUI>(), GameObject.Get<Button>(), this);
        // Comes after the subscriptions, so that a later show signal can bring the hidden object
        // back.
        Hide();
    }

    protected override void OnFrame()
    {
        if (!InputAction.UICancel.WasPressed && !InputAction.UICancelController.WasPressed) return;
        // The key goes through the button's own click, so that it does the same as a pointer
        // press.
        _rawSelectable.Select();
        _rawSelectable.Click();
    }

    protected override void OnDestroy() => _signalBus.UnsubscribeAll(this);

    void Construct(SignalBus signalBus) => _signalBus = signalBus;

    [ProcessReset]
    static void Reset() => Instance = null!;
}
