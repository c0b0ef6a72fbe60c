/*
 * Answers each fade signal by tweening the image's alpha between the two values the signal
 * carries, then running its completion callback.
 */
namespace Gravelight.UI;

/// <summary>Fades the image on its object, which covers the screen, on request.</summary>
public sealed class Fader : UIComponent
{
    SignalBus _signalBus = null!;
    Image _image = null!;

    public void Fade(UISignals.FadeScreenSignal signal)
    {
        // Set at once, since the tween starts from whatever alpha the image has.
        _image.Alpha = signal.From;
        _image.TweenAlpha(signal.To, signal.Duration).WithEase(signal.Ease).OnComplete(signal.OnComplete);
    }

    protected override void OnCreate()
    {
        _image = GameObject.Get<Image>();
        _signalBus.Subscribe<UISignals.FadeScreenSignal>(Fade);
    }

    protected override void OnDestroy() => _signalBus.UnsubscribeAll(this);

    void Construct(SignalBus signalBus) => _signalBus = signalBus;
}
