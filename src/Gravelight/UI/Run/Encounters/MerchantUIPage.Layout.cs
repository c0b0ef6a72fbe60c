/*
 * Builds the stall's fixed parts once: the burst behind, then the panel with its scrolling list,
 * gold count and back button. The list is left empty here; Populate fills it on each showing and
 * then calls FitList.
 */
namespace Gravelight.UI;

public sealed partial class MerchantUIPage
{
    const float MostEntriesInView = 4.5f;

    ColumnLayout _panel = null!;
    RowLayout _currencyPanel = null!;
    Label _gold = null!;
    Button _backButton = null!;
    UISpriteAnimation _burst = null!;

    protected override void LayoutContent()
    {
        _burst = this.Picture().Size(1440).At(0, 0).FlipBook("shopBurst", 6, fps: 15);
        _panel = this.Panel().Wide(Theme.WindowWidth).At(0, -30).With(panel =>
        {
            panel.Title("lang/merchant_header");
            panel.Divider();
            UseScrollView(panel.ScrollColumn());
            panel.Row().Padded(new Insets(0, 3)).With(foot =>
            {
                _currencyPanel = foot.Row().Framed(Surface.Plate).Padded(new Insets(36, 0)).Tall(Theme.ButtonHeight);
                _gold = _currencyPanel.Label().OneLine().Tint(Theme.Gold);
                foot.Spacer();
                _backButton = foot.Button("lang/encounter_leave", Close, ButtonStyle.Danger).Wide(240)
                    .WithSound(SfxType.ClickOut);
                // Its one way out is up, to the entry chosen last.
                _backButton.NavigationMode = NavigationMode.Explicit;
                foot.Box().Wide(18);
            });
        });
    }

    /// <summary>
    /// Has to run after the wares are added, as it counts them. Three wares get the height of three
    /// entries with their gaps, plus 18; five or more get that of 4.5, so the last one in view is
    /// cut in half.
    /// </summary>
    void FitList() => _scroll.Height = MathF.Min(Wares.Count, MostEntriesInView) * (ShopItemUI.Height + Theme.Gap) + 18;
}
