/*
 * Builds the recap's window and keeps the labels, shelves and buttons that the rest of the class
 * fills later. Layout picks a wide or a tall arrangement; both go through AddSummary, AddTable and
 * AddShelves, so the same fields are set either way and the filling code needn't know the
 * orientation. The containers start out empty, and rows and icons are created under them after the
 * page has been shown.
 */
namespace Gravelight.UI;

public sealed partial class RecapPage
{
    Label _mapTitle = null!, _characterName = null!;
    Image _characterIcon = null!;
    PropertyUI _levels = null!, _enemies = null!;
    ColumnLayout _weaponRows = null!;
    GridLayout _weaponIcons = null!, _statIcons = null!, _lootIcons = null!, _arcanaIcons = null!;
    AchievementPopup _achievementPopup = null!;
    UIRect _unlockBadge = null!;
    Label _unlockCountText = null!;
    Button _doneButton = null!, _hideAchievementsButton = null!, _watchAdButton = null!;
    ParticleEmitterManager _coinEmitter = null!;

    public PropertyUI Survived { get; private set; } = null!;
    public PropertyUI Gold { get; private set; } = null!;
    public ColumnLayout Window { get; private set; } = null!;

    protected override void Layout()
    {
        // The run has been cleared away behind the recap: its window fills the screen, over whatever is left of it, darkened,
        // with a gap all round so that its frame and its jewelled corners are seen whole.
        this.Dim(0.85f);
        Window = this.Panel().Stretch(Theme.Gap).With(window =>
        {
            _mapTitle = window.Heading();
            window.Divider();
            // Both branches must set the summary, table, shelves and popup, since showing the page
            // uses them whatever the orientation.
            if (Theme.IsPortrait) LayoutTall(window);
            else LayoutWide(window);
            window.Row(Theme.Pick(72, 12)).SharingTextSize().With(buttons =>
            {
                _hideAchievementsButton = buttons.Button("lang/postGame_hideAchievements", HideAchievements, ButtonStyle.Plain);
                // How many the run unlocked, pinned to the corner of the button that shows them.
                _unlockBadge = _hideAchievementsButton.Box("UnlockBadge").Size(48).Framed(Surface.Plate).At(Align.TopRight, 15, 15);
                _unlockCountText = _unlockBadge.Label().OneLine().Gilded();
                _watchAdButton = buttons.Button("lang/postGame_watchAd", WatchAdForExtraGold);
                _doneButton = buttons.Button("lang/postGame_done", ReturnToLanding, ButtonStyle.Confirm)
                    .Wide(Theme.Pick(360, 210)).Default();
            });
        });
        // Holds no emitter yet; RainCoins creates one in it when an ad has earned extra gold.
        _coinEmitter = this.Box("Coins").At(Align.Top).Add(new ParticleEmitterManager());
    }

    /// <summary>
    /// Side by side: the table and the shelves have a reading column each, and the popup is added
    /// to the right half after its column, not inside it.
    /// </summary>
    void LayoutWide(UIComponent window) => window.Row(24).Grow().With(body =>
    {
        var left = body.Column().Wide(810);
        AddSummary(left);
        AddTable(left.ReadingColumn(0).Content);
        var right = body.Column().Grow();
        AddShelves(right.ReadingColumn().Content);
        _achievementPopup = AchievementPopup.AddTo(right);
    });

    /// <summary>
    /// One below the other: the table and the shelves share a single reading column, while the
    /// summary and the popup stay outside it, before and after.
    /// </summary>
    void LayoutTall(UIComponent window)
    {
        AddSummary(window);
        var list = window.ReadingColumn().Content;
        AddTable(list);
        AddShelves(list);
        _achievementPopup = AchievementPopup.AddTo(window);
    }

    void AddSummary(UIComponent parent) => parent.Row(24).Tall(Theme.Pick(240, 216)).With(summary =>
    {
        _characterIcon = summary.Icon(Theme.Pick(192, 144));
        var facts = summary.Column(Theme.Pick(9, 6)).Grow();
        _characterName = facts.Heading().Left().OneLine();
        (Survived, Gold, _levels, _enemies) = (Fact("survived"), Fact("gold"), Fact("level"), Fact("enemies"));

        // The tuple above is evaluated from left to right, so its order is the order in which the
        // facts are created. The key completes the term: "gold" gives lang/postGame_gold.
        PropertyUI Fact(string key) =>
            PropertyUI.Template.Create(facts.Transform).With(fact => fact.GetName().Term = $"lang/postGame_{key}");
    });

    void AddTable(UIComponent list) => _weaponRows = list.Column(3).Padded(new Insets(6, 0));

    void AddShelves(UIComponent list)
    {
        (_weaponIcons, _lootIcons, _arcanaIcons, _statIcons) = (Shelf(), Shelf(), Shelf(), Shelf());

        // The 66 by 96 cell matches an arcana card, the tallest icon here. The tuple's order
        // creates the shelves as weapons, loot, arcanas, stats, whatever the order in which they
        // are filled.
        GridLayout Shelf() => list.Grid(66, 96, spacing: 0).Aligned(Align.TopLeft);
    }

    /// <summary>
    /// Called for loot, arcanas and stats, which may be empty, so that a group with nothing in it
    /// leaves no grid on the page.
    /// </summary>
    static void ShowShelf(GridLayout icons, bool shown) => icons.SetShown(shown);
}
