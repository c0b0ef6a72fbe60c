/*
 * Builds both menus of the page at once, the grid of arcanas and the chest's deal, each in a box
 * of its own, with a header and an info panel that belong to neither box. It makes no cards:
 * PopulateFirstMenu and PopulateSecondMenu put those into the empty containers kept here. The get
 * buttons of both menus call the same Select, and each Populate method names its own as
 * _confirmButton.
 */
namespace Gravelight.UI;

public sealed partial class ArcanaMainSelectionPage
{
    const float MenuHeight = 678, MenuY = 90;

    Image _blackFader = null!;
    ParticleEmitterManager _topParticles = null!, _bottomParticles = null!;
    UIRect _stripContainer = null!, _majorSelectionGroup = null!, _minorSelectionGroup = null!;
    UIRect _cardOrigin = null!, _selectedCardOrigin = null!;
    ColumnLayout _headerPanel = null!, _infoPanel = null!, _majorPanel = null!, _minorPanel = null!;
    GridLayout _cardContainer = null!, _minorCardContainer = null!;
    RowLayout _affectedWeaponGroup = null!, _arcanaCardContainer = null!;
    Label _count = null!, _infoTitle = null!, _infoDescription = null!;
    Button _randomButton = null!, _getButton = null!, _collectRandomButton = null!;
    Button _minorGetButton = null!, _skipButton = null!, _rerollButton = null!;
    LoadoutPanels _loadout = null!;

    /// <summary>
    /// Also sets the timing in the grid menu: a card's index modulo this is its column, and each
    /// column starts a little after the one before.
    /// </summary>
    static int GridColumns => Theme.Pick(8, 6);
    static float GridPanelWidth => Theme.Pick(1320, Theme.WindowWidth);

    protected override void Layout()
    {
        _blackFader = this.Dim(alpha: 0);
        _topParticles = this.Emitters(Align.Top, 0, 210);
        _bottomParticles = this.Emitters(Align.Bottom, 0, -210);
        // Comes before the grid menu because later children are drawn over earlier ones, and the
        // strips fall behind the grid.
        _stripContainer = this.Box("Strips");
        _majorSelectionGroup = this.Box("Grid menu").With(LayOutGrid);
        // The centre is at 90 + 339 + 60 = 489, so the header's lower edge, at 441, stays 12 above
        // the panel's top at 429.
        _headerPanel = this.Panel(Surface.Plate).Tall(96).At(0, MenuY + MenuHeight / 2 + 60).With(header =>
        {
            _count = header.Label().OneLine().Sized(Theme.Pick(Theme.TitleText, Theme.LargeText)).Gilded();
        });
        // The centre is at 90 - 339 - 171 = -420, so the top edge, at -261, is again 12 from the
        // panel, whose foot is at -249.
        _infoPanel = this.Panel().Tall(318).At(0, MenuY - MenuHeight / 2 - 171).With(info =>
        {
            info.Spacing = 3;
            _infoTitle = info.Heading().Tall(51);
            _infoDescription = info.Label().Grow();
            _affectedWeaponGroup = info.Row(0).Tall(AffectedIconSide);
        });
        _minorSelectionGroup = this.Box("Deal menu").With(LayOutDeal);
    }

    void LayOutGrid(UIRect group)
    {
        group.Child(new SpinningRingOfCards { Amount = 36, Radius = 510, Speed = 9 });
        _majorPanel = group.Panel().Size(GridPanelWidth, MenuHeight).At(0, MenuY).With(panel =>
        {
            // In landscape eight cells and seven gaps take 8 x 144 + 7 x 12 = 1236 of the panel's
            // 1320.
            _cardContainer = panel.Grid(Theme.Pick(144, 102), Theme.Pick(192, 140), GridColumns, Theme.Pick(12, 11));
            // These two sit in the grid as cells among the cards. They are made before any card,
            // so PopulateFirstMenu has to move them to the end.
            _randomButton = CellButton("lang/arcana_random", Random, ButtonStyle.Normal);
            _getButton = CellButton("lang/arcana_get", Select, ButtonStyle.Confirm);
            // Random gathers the cards on this point before they fan out; Draw then moves the
            // drawn card into the box below, which lies over the grid.
            _cardOrigin = panel.Box("Pile").At(0, -105);
            _selectedCardOrigin = panel.Box("Drawn card").At(0, 156);
            // Hidden when the menu is filled; Random shows it in place of the two grid buttons,
            // and enables it once a card is drawn.
            _collectRandomButton = panel.Button("lang/arcana_get", Select, ButtonStyle.Confirm).Wide(300).At(Align.Bottom, 0, 42);
        });

        Button CellButton(string term, Action act, ButtonStyle style) => _cardContainer.Button(term, act, style).With(button =>
        {
            button.GameObject.Get<RowLayout>().Padding = 6;
            button.GameObject.Get<SelectableUI>().selectionType = SelectableUI.SelectableType.ITEM;
            button.Caption.Sized(Theme.Pick(Theme.BodyText, Theme.SmallText)).OneLine();
        });
    }

    void LayOutDeal(UIRect group)
    {
        _loadout = LoadoutPanels.AddTo(group);
        _minorPanel = group.Panel().Size(Theme.WindowWidth, MenuHeight).At(0, MenuY).With(panel =>
        {
            // As tall as a card from the template, 128.
            _arcanaCardContainer = panel.Row().Tall(128);
            panel.Divider();
            // As many columns as cards in a hand keeps the deal in one row: 4 x 192 + 3 x 18 = 822
            // wide in landscape.
            _minorCardContainer = panel.Grid(Theme.Pick(192, 150), Theme.Pick(256, 200), HandSize, Theme.Pick(18, 21)).Grow();
            panel.Row(18).With(row =>
            {
                _rerollButton = row.CountedButton("lang/levelup_reroll", Reroll, ButtonStyle.Normal);
                _minorGetButton = row.Button("lang/arcana_get", Select, ButtonStyle.Confirm)
                    .Size(CountedButtons.Width, CountedButtons.Height);
                _skipButton = row.Button("lang/levelup_skip", Skip, ButtonStyle.Danger)
                    .Size(CountedButtons.Width, CountedButtons.Height);
            });
        });
    }
}
