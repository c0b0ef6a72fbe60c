namespace Gravelight.UI;

/// <summary>The invitation on the title picture. Any button leads on to the main menu.</summary>
public sealed class LandingScreenPage : BaseUIPage
{
    public void MoveToNextView()
    {
        SignalBus.Fire<LandingScreenCompletedSignal>();
        SoundManager.PlaySound(SfxType.ClickIn);
    }

    protected override void Layout() => this.Label("lang/landing_start").Large().Gilded().At(Align.Bottom, 0, 132);

    protected override void OnFrame()
    {
        if (View.TakesInput && Input.AnyDown) MoveToNextView();
    }
}
