namespace Gravelight.UI;

/// <summary>The invitation on the title picture. Any button leads on to the main menu.</summary>
public sealed class LandingScreenPage : BaseUIPage
{
    const float PulseSeconds = .8f;

    public void MoveToNextView()
    {
        SignalBus.Fire<LandingScreenCompletedSignal>();
        SoundManager.PlaySound(SfxType.ClickIn);
    }

    protected override void Layout() => this.Label("lang/landing_start").Large().Gilded().At(Align.Bottom, 0, 132)
        .TweenAlpha(.35f, PulseSeconds).WithEase(Easing.InOutSine).Yoyo(-1);

    // It turns over with the picture, whose logo would otherwise land on it.
    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        Transform.Angle = GameObject.Scene.Find<BackgroundPage>()!.Transform.Angle;
    }

    protected override void OnFrame()
    {
        if (View.TakesInput && Input.AnyPressed) MoveToNextView();
    }
}
