/*
 * Lays out the collection window: the seal row, then the scrolling grid, then a card with the
 * details of the selected thing. The magician panel is built outside that window and starts folded
 * flat. Layout sets the fields that the rest of the page writes to, so it has to run first.
 */
namespace Gravelight.UI;

public sealed partial class CollectionsPage
{
    RowLayout _details = null!;
    Image _icon = null!;
    Label _name = null!, _description = null!, _additionalInfo = null!;
    SealPanel _sealPanel = null!;
    Transform _magicianPanel = null!;

    protected override void Layout()
    {
        CountingWindow("lang/collection_header", 1530).With(window =>
        {
            _sealPanel = SealPanel.AddTo(window);
            const float Cell = CollectionItemUI.Cell;
            UseScrollView(window.ScrollGrid(Cell, Cell, columns: Theme.Pick(18, 8), spacing: 3));
            _details = window.Row(Theme.Pick(24, 15)).Framed(Surface.Card).Tall(Theme.Pick(216, 300)).With(AddDetails);
        });
        _magicianPanel = this.Panel(Surface.Plate).Size(690, 216).At(0, 0)
            .With(panel => panel.Label("lang/collection_magician")).Transform;
        // UnitX is (1, 0): a height scale of 0 hides the panel until MakeMagician stretches it.
        _magicianPanel.LocalScale = Vector2.UnitX;
    }

    void AddDetails(RowLayout details)
    {
        _icon = details.Icon(Theme.Pick(144, 96));
        details.Column(3).Grow().With(texts =>
        {
            _name = texts.Heading().Left().OneLine();
            _description = texts.Label().Left().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText));
            _additionalInfo = texts.Label().Left().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText)).Tint(Theme.Gold);
        });
    }
}
