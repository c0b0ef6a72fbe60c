/*
 * Builds the widgets of the page and keeps them in fields for the show, reveal and hide steps to
 * animate. The portrait box holds a ghost layer, the coloured icon and its black twin, while the
 * speech box holds both the name plate and the thank-you panel.
 */
namespace Gravelight.UI;

public sealed partial class CharacterFoundPage
{
    const float PortraitSide = 384, PortraitY = 96;

    /// <summary>The fireworks burst around it.</summary>
    static readonly Vector2 PanelSize = new(420, 640);

    Image _bgFader = null!, _bgOverlay = null!, _icon = null!, _darkIcon = null!;
    ParticleEmitterManager _particles = null!;
    UIRect _rayContainer = null!, _ghosts = null!, _textPanel = null!, _panel = null!;
    ColumnLayout _thankYouPanel = null!, _namePlate = null!;
    Label _name = null!, _thankYouText = null!;
    Button _okButton = null!, _doneButton = null!;

    protected override void Layout()
    {
        _bgFader = this.Fill(Color.FromRgb(0x1c1040));
        _rayContainer = this.Box("Rays").At(0, PortraitY);
        _particles = this.Emitters(Align.Bottom, 0, -24);
        _panel = this.Box("Portrait").Size(PanelSize.X, PanelSize.Y).At(0, PortraitY).With(panel =>
        {
            _ghosts = panel.Box("Ghosts");
            _icon = panel.Icon(PortraitSide);
            _darkIcon = panel.Icon(PortraitSide).Named("_DARKICON").Tint(Color.Black);
        });
        _textPanel = this.Box("Speech").Size(Theme.Pick(840, 720), 168).At(0, -365).With(speech =>
        {
            _namePlate = speech.Panel();
            _name = _namePlate.Heading().Grow();
            _thankYouPanel = speech.Panel();
            _thankYouText = _thankYouPanel.Label().Grow();
        });
        _okButton = this.Button("lang/charFound_ok", Reveal, ButtonStyle.Confirm).Wide(330).At(0, -510);
        // Shares its place with the ok button. OnShowStart hides both, and Reveal withdraws the ok
        // button well before this one is offered.
        _doneButton = this.Button("lang/charFound_done", CollectCharacter, ButtonStyle.Confirm).Wide(330).At(0, -510);
        // Starts fully transparent and shows when PlayFireworks flashes it.
        _bgOverlay = this.Fill(Color.White.WithAlpha(0));
    }
}
