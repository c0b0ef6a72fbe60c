/*
 * Builds the selection page: a scrolling grid of characters, the details of the one shown and a
 * row of run options. Stats and stage completion go into side panels, or in portrait into strips
 * between the grid and the details. The buttons are wired here to BuyCharacter, SelectCharacter,
 * ConfirmCharacter and NextSkin, while ShowOffer and SelectCharacter decide which of them are
 * visible. Some widgets are hidden through their parent, so their nesting matters when the layout
 * changes.
 */
namespace Gravelight.UI;

public sealed partial class CharacterSelectionPage
{
    /// <summary>A stage's name and mark, in the strip of a screen with no room at the side.</summary>
    static readonly Vector2 StripCell = new(216, 30);
    /// <summary>
    /// Three cells and the two gaps between them take 3 × 216 + 2 × 6 = 660.
    /// </summary>
    const float StripGap = 6;

    /// <summary>A locked character's offer stacks the purchase over the choice within the portrait's height.</summary>
    const float BuyHeight = 72, ActionGap = 6;

    /// <summary>
    /// _statsFrame is what ShowOffer shows or hides: the side panel around the stats, or in
    /// portrait the stats strip itself.
    /// </summary>
    UIComponent _details = null!, _statsFrame = null!, _runOptions = null!, _skinDots = null!;
    Label _name = null!, _description = null!, _eggCount = null!;
    Image _figure = null!;
    Button _skinButton = null!, _maxWeapons = null!;
    PriceUI _price = null!;
    TickBoxUI _eggBox = null!;
    CharacterStageCompletionPanel _stageCompletion = null!;

    public StatsPanelUI StatsPanel { get; private set; } = null!;
    public Button ConfirmButton { get; private set; } = null!;
    public Button BuyButton { get; private set; } = null!;
    public Button StartButton { get; private set; } = null!;
    public Image WeaponIcon { get; private set; } = null!;

    /// <summary>Yellow once the character is chosen.</summary>
    public Image PanelBackground => _details.Backing;

    protected override void Layout()
    {
        var window = this.Window();
        UseScrollView(window.ScrollGrid(Theme.Pick(183, 198), 186, columns: Theme.Pick(4, 3)));
        if (Theme.IsPortrait) AddStrips(window);
        else AddSidePanels();
        _details = window.Column(6).Framed(Surface.Card).With(AddDetails);
        _runOptions = window.Row(60).With(AddRunOptions);
    }

    void AddSidePanels()
    {
        _statsFrame = this.SidePanel(Align.Left).With(panel => StatsPanel = StatsPanelUI.AddTo(panel));
        var stages = this.SidePanel(Align.Right);
        // The container is handed over as well, since the panel adds its stage rows there and not
        // to itself.
        _stageCompletion = stages.Add(new CharacterStageCompletionPanel { Container = stages });
    }

    void AddStrips(ColumnLayout window)
    {
        _statsFrame = StatsPanel = StatsPanelUI.AddCompactTo(window);
        var stages = window.Grid(StripCell.X, StripCell.Y, columns: 3, StripGap, rowSpacing: 3).SharingTextSize();
        _stageCompletion = stages.Add(new CharacterStageCompletionPanel { Container = stages });
    }

    void AddDetails(ColumnLayout details)
    {
        details.Row().Tall(54).With(header =>
        {
            _name = header.Heading().Left().OneLine().Grow();
            // The count sits in a row of its own, which ShowRunOptions hides as its parent without
            // touching the name.
            _eggCount = header.Row().Label().Tint(Theme.Gold);
        });
        details.Row(15).Tall(Theme.Pick(162, 156)).With(body =>
        {
            _skinButton = body.Box("Skin").Size(156).Clickable(Theme.SpriteOf(Surface.Card), NextSkin);
            _skinButton.Add(new SelectableUI());
            _figure = _skinButton.Icon(132);
            _skinDots = _skinButton.Column(3).At(Align.TopLeft, 9, -9);
            // The framed box is the icon's parent; ShowIdentity hides it, frame and all, for a
            // character without a weapon sprite.
            WeaponIcon = _skinButton.Box().Size(66).At(Align.BottomRight, 9, -6).Framed(Surface.Well).Icon(51);
            _description = body.Label().Left().Small().Grow();
            body.Column(ActionGap).Wide(Theme.Pick(252, 180)).Padded(Theme.Pick(new Insets(Theme.CursorReach, 0), default))
                .SharingTextSize().With(AddButtons);
        });
    }

    void AddButtons(ColumnLayout buttons)
    {
        // Out of the portrait's height of 156, 72 here and a gap of 6 leave 78 for the button
        // below.
        BuyButton = buttons.Box("Buy").Tall(BuyHeight).Clickable(Theme.SpriteOf(ButtonStyle.Normal), BuyCharacter);
        BuyButton.Add(new SelectableUI());
        _price = PriceUI.AddTo(BuyButton.Row(9).With(face => face.Label("lang/characters_buy")));
        ConfirmButton = buttons.Button("lang/characters_choose", SelectCharacter);
        // Takes ConfirmButton's place in SelectCharacter; ShowOffer swaps the two back.
        StartButton = buttons.Button("lang/characters_start", ConfirmCharacter, ButtonStyle.Confirm);
    }

    void AddRunOptions(RowLayout options)
    {
        _eggBox = options.TickBox("lang/characters_eggs", SetEggs);
        _maxWeapons = OptionsPanel.AddChoice(options, "lang/characters_maxWeapons", IncreaseMaxWeapons).Wide(102);
    }
}
