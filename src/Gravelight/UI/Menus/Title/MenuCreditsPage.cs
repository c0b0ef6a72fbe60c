namespace Gravelight.UI;

/// <summary>Who made the game, as one long text.</summary>
public sealed class MenuCreditsPage : BaseUIPage
{
    const float ScrollsPerSecond = .35f;

    Label _creditsText = null!;

    public void SetCredits() => _creditsText.Text = Credits.Text;

    protected override void Layout()
    {
        this.Dim();
        _creditsText = UseScrollView(this.Window("lang/menu_credits").ScrollColumn()).Content.Label();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        SetCredits();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _scrollbar.Value += InputAxis.UIVertical.Value * ScrollsPerSecond * Time.Delta;
    }
}
