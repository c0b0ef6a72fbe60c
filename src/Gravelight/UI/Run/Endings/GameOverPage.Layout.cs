/*
 * Builds what the ordinary death page adds to the shared parts; the panels are made at full size
 * here and rely on HideOffers to shrink them when the page shows.
 */
namespace Gravelight.UI;

public sealed partial class GameOverPage
{
    Button _quitButton = null!, _watchAdButton = null!;
    ColumnLayout _rewardPanel = null!, _payoutPanel = null!;
    Label _coinReward = null!, _reviveCoins = null!;

    protected override void LayoutExtras()
    {
        _quitButton = AddButton("lang/gameOver_quit", Quit, ButtonStyle.Danger);
        _watchAdButton = this.Button("lang/gameOver_watchAd", WatchAdForRevive).At(0, -432).Hidden();
        _rewardPanel = this.Panel().Wide(690).At(0, 135).With(panel =>
        {
            panel.Title("lang/gameOver_stageComplete");
            panel.Divider();
            panel.Icon(264, RunArt.Get("moneyPile")).Wide(432);
            panel.Label("lang/gameOver_bonusCoins").Tint(Theme.Muted);
            _coinReward = panel.Text("0").Sized(Theme.HugeText).Gilded();
        });
        // Has the same place as the ad button. The plate appears with revivals in hand and the ad
        // button without, so the two don't meet.
        _payoutPanel = this.Panel(Surface.Plate).Wide(690).At(0, -432);
        _reviveCoins = _payoutPanel.Label().Tint(Theme.Gold);
    }
}
