/*
 * Listens to the same two signals as the back button and does the opposite: the one that shows
 * that button hides this object, and the other way round.
 */
namespace Gravelight.UI;

/// <summary>Keeps its object visible exactly while the back button is not.</summary>
public sealed class OptionsButton : UIComponent
{
    SignalBus _signalBus = null!;

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    protected override void OnFirstFrame()
    {
        _signalBus.Subscribe<UISignals.ShowBackButtonSignal>(Hide);
        _signalBus.Subscribe<UISignals.HideBackButtonSignal>(Show);
    }

    protected override void OnDestroy() => _signalBus.UnsubscribeAll(this);

    void Construct(SignalBus signalBus) => _signalBus = signalBus;
}
