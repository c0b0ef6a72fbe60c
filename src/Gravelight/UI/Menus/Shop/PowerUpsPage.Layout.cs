/*
 * Builds the shop window from top to bottom: the refund button, the scrolling grid and the details
 * card. Only empty widgets are made here; Populate later fills the grid, and SetInfo the card.
 * Theme.Pick takes the landscape size first and the portrait size second.
 */
namespace Gravelight.UI;

public sealed partial class PowerUpsPage
{
    RowLayout _details = null!;
    Label _name = null!, _description = null!;
    Image _frame = null!, _icon = null!;
    PriceUI _price = null!;
    Button _refundButton = null!;

    public Button BuyButton { get; private set; } = null!;
    public Label CompleteText { get; private set; } = null!;

    static int Columns => Theme.Pick(landscape: 6, portrait: 3);

    protected override void Layout()
    {
        this.Window().Wide(Theme.Pick(1296, Theme.WindowWidth)).With(window =>
        {
            _refundButton = window.Row().Button("lang/powerUps_refund", RefundPowerUps, ButtonStyle.Danger).Tall(66)
                .WithSound(SfxType.ClickOut);
            UseScrollView(window.ScrollGrid(Theme.Pick(183, 198), 186, Columns));
            _details = window.Row(Theme.Pick(24, 15)).Framed(Surface.Card).Tall(Theme.Pick(168, 204)).With(AddDetails);
        });
    }

    void AddDetails(RowLayout details)
    {
        _frame = details.Picture().Size(Theme.Pick(126, 96));
        _icon = _frame.Icon(Theme.Pick(96, 72));
        details.Column(3).Grow().With(texts =>
        {
            _name = texts.Heading().Left().OneLine();
            _description = texts.Label().Left().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText));
        });
        details.Column(6).Wide(Theme.Pick(228, 168)).With(till =>
        {
            _price = PriceUI.AddTo(till);
            // PurchaseSelected has a second way in: OnEnterPressed calls it while an entry of the
            // list has the focus.
            BuyButton = till.Button("lang/powerUps_buy", PurchaseSelected, ButtonStyle.Confirm).PointerOnly();
            // Takes turns with the price and the buy button: SetInfo shows this text at the
            // highest rank and those two below it.
            CompleteText = till.Label("lang/powerUps_complete").Tint(Theme.Gold);
        });
    }
}
