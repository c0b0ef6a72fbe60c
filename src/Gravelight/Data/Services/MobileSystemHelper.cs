/*
 * Turns the host's suspend notice into a pause signal, listening only while the component is
 * enabled; a return to the foreground fires nothing, so resuming is left to other code.
 */
namespace Gravelight.Data;

/// <summary>Pauses the run when the application goes to the background.</summary>
public sealed class MobileSystemHelper : Component
{
    SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnEnable() => Host.Current.SuspendedChanged += OnSuspendedChanged;

    protected override void OnDisable() => Host.Current.SuspendedChanged -= OnSuspendedChanged;

    void OnSuspendedChanged(bool isSuspended)
    {
        if (isSuspended) _signalBus.Fire<GameplaySignals.GamePausedSignal>();
    }
}
