/*
 * Fills a scrolling label at every showing rather than once in Layout, so the translated headings
 * are looked up afresh each time.
 */
namespace Gravelight.UI;

/// <summary>Who made the game, as one long text.</summary>
public sealed class MenuCreditsPage : BaseUIPage
{
    Label _creditsText = null!;

    public void SetCredits() => _creditsText.Text = Credits.ForMenu;

    protected override void Layout()
    {
        _creditsText = UseScrollView(this.Window().ReadingColumn()).Content.Label();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        SetCredits();
    }
}
