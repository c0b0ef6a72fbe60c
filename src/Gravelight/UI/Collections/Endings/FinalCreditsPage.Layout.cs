/*
 * Lays out the credits page: a dawn picture, a panel whose shared fade covers title and text, the
 * conga line and the back button. The class's other half fades _words, scrolls _container and
 * gives _backButton to the line.
 */
namespace Gravelight.UI;

public sealed partial class FinalCreditsPage
{
    CanvasGroup _words = null!;
    UIRect _container = null!;
    Label _text = null!;
    CongaLine _conga = null!;
    Button _backButton = null!;

    protected override void Layout()
    {
        this.Picture("ending_dawn").Size(1920, 1200).Blocking();
        _words = this.Panel().Size(Theme.Pick(900, 738), 750).At(Align.Top, 0, -Theme.TopBar - Theme.Gap).With(panel =>
        {
            panel.Backing.Alpha = .85f;
            // The title is white, as the text it fades with.
            panel.Label("lang/ending_thanks").Sized(Theme.TitleText).Outlined().Tint(Color.White);
            panel.Divider();
            _container = panel.Box("Viewport").Grow().Clipped().Column().Wide(Theme.Pick(810, 660)).At(0, 0).Rect;
            // With its pivot at the top, raising the container by the text's height puts the end
            // of the text where its beginning was.
            _container.Pivot = Align.Top.Point();
            _text = _container.Label();
        }).Fade;
        _conga = this.Child(new CongaLine()).Size(CongaLine.Width, 0).At(Align.BottomRight, 0, 54);
        _backButton = this.Button("lang/back", Back, ButtonStyle.Danger).Wide(180).At(Align.TopRight, -48, -21);
    }
}
