/*
 * Builds the widgets of the bestiary page: a counted window with the scrolling list, a framed
 * scene and a card of facts. Layout runs the whole build and hands the two framed areas to
 * AddScene and AddFacts, which fill the fields that the page's other half writes to, so nothing
 * may write to them before Layout has run. Theme.Pick takes the landscape value first and the
 * portrait value second.
 */
namespace Gravelight.UI;

public sealed partial class BestiaryPage
{
    Image _environmentBackground = null!, _enemyNotFoundImage = null!;
    EnemyDisplay _display = null!;
    Label _killCount = null!, _description = null!, _foundIn = null!, _resistances = null!, _skills = null!;
    Label _hp = null!, _power = null!, _speed = null!;

    static float TextSize => Theme.Pick(Theme.BodyText, Theme.SmallText);

    protected override void Layout() => CountingWindow("lang/bestiary_header", 1530).With(window =>
    {
        // In portrait, body and sheet are both the window, so list, scene and facts stack in one
        // column; in landscape the list stands beside a sheet 876 wide.
        LayoutGroup body = Theme.IsPortrait ? window : window.Row(18).Grow();
        UseScrollView(body.ScrollColumn(3));
        var sheet = Theme.IsPortrait ? window : body.Column().Wide(876);
        AddScene(sheet.Box("Scene").Tall(Theme.Pick(444, 246)).Framed(Surface.Well));
        var facts = sheet.Column(Theme.Pick(15, 12)).Framed(Surface.Card).Aligned(Align.Top).With(AddFacts);
        if (Theme.IsPortrait) facts.Tall(396);
        else facts.Grow();
    });

    void AddScene(UIRect frame)
    {
        var scene = frame.Box().Stretch(2 * Image.ArtPixel).Clipped();
        _environmentBackground = scene.Picture().Size(Theme.Pick(864, 720), Theme.Pick(576, 480))
            .At(Align.Bottom, 0, Theme.Pick(-54, -96));
        _environmentBackground.Color = new Color(.62f, .62f, .7f);
        _display = scene.Child(new EnemyDisplay()).Size(Theme.Pick(540, 450), Theme.Pick(180, 90)).At(0, Theme.Pick(-18, -6));
        _enemyNotFoundImage = scene.Icon(144, UnknownSprite);
        _killCount = scene.Label().Sized(TextSize).Left().OneLine().Outlined().At(Align.TopLeft, 15, -9);
    }

    void AddFacts(ColumnLayout facts)
    {
        _description = facts.Label().Sized(TextSize).Tall(Theme.Pick(78, 72));
        facts.Row().With(row => (_hp, _power, _speed) = (Figure(row), Figure(row), Figure(row)));
        (_foundIn, _resistances, _skills) = (Line(facts), Line(facts), Line(facts));
    }

    static Label Figure(RowLayout row) => row.Label().Sized(TextSize).Tint(Theme.Gold).Wide(Theme.Pick(264, 198));

    static Label Line(ColumnLayout facts) => facts.Label().Small().Left();
}
