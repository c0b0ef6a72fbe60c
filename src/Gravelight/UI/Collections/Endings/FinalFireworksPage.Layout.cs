/*
 * Lays out the victory page in drawing order, as later children cover earlier ones: the flash lies
 * under the dawn, and the black fade comes last so that it can cover the whole page. The two
 * panels share one place and the two buttons another, and the other half of the class shows them
 * in turn.
 */
namespace Gravelight.UI;

public sealed partial class FinalFireworksPage
{
    const float PanelY = 60;

    Image _bgFader = null!, _fgFader = null!, _flash = null!, _icon = null!;
    UIRect _rayContainer = null!, _panel = null!, _weaponPanel = null!;
    ParticleEmitterManager _pfxEmitter = null!;
    Label _panelText = null!, _name = null!, _description = null!, _tips = null!;
    Button _okButton = null!, _doneButton = null!;

    protected override void Layout()
    {
        this.Picture("ending_night").Size(1920, 1200).Blocking();
        _flash = this.Fill(Color.White.WithAlpha(0));
        _bgFader = this.Picture("ending_dawn").Size(1920, 1200).Tint(Color.White.WithAlpha(0));
        _rayContainer = this.Box("Rays").At(0, PanelY).With(rays => rays.Fade.Alpha = .45f);
        _pfxEmitter = this.Emitters(Align.Bottom, 0, -24);
        _panel = this.Panel().Size(Theme.Pick(840, 720), 300).At(0, PanelY).With(panel =>
            _panelText = panel.Label().Large().Grow()).Rect;
        _weaponPanel = this.Panel().Wide(Theme.Pick(840, 720)).At(0, PanelY).Hidden().With(panel =>
        {
            _name = panel.Title();
            panel.Divider();
            _icon = panel.Icon(192);
            _description = panel.Label();
            _tips = panel.Label().Tint(Theme.Gold);
        }).Rect;
        // Stays hidden until Offer brings it in, once the announcement has been up long enough to
        // read.
        _okButton = this.Button("lang/ending_ok", OnOKButtonClicked, ButtonStyle.Confirm).Wide(330).At(0, -330).Hidden();
        _doneButton = this.Button("lang/ending_done", OnDoneClicked, ButtonStyle.Confirm).Wide(330).At(0, -330).Hidden();
        _fgFader = this.Fill(Color.Black.WithAlpha(0));
    }
}
