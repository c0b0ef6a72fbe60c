/*
 * Builds the gold fever overlay's widgets once, when AddTo hangs a new, hidden overlay under its
 * parent. Layout leaves the panel, the bar and its track at zero opacity, so that the intro can
 * fade them in once Show has activated the object. The title and the reward move between the fixed
 * positions below.
 */
namespace Gravelight.UI;

public sealed partial class GoldFeverUIManager
{
    static readonly Vector2 TitleStart = new(-900, 183), TitleEnd = new(0, 183), RewardOrigin = new(-150, 108);

    ParticleEmitterManager _emitter = null!;
    GoldFeverFlashingLights _lights = null!;
    UIRect _panel = null!, _rewardBlock = null!;
    Image _fillBackground = null!, _progressFill = null!;

    internal (float Panel, float Track, float Fill) Opacities => (_panel.Fade.Alpha, _fillBackground.Alpha, _progressFill.Alpha);
    Label _title = null!, _rewardText = null!, _timeLeft = null!;

    public static GoldFeverUIManager AddTo(UIComponent parent) =>
        parent.Child(new GoldFeverUIManager()).Hidden().With(overlay => overlay.Layout());

    void Layout()
    {
        _emitter = this.Box("Coins").Add(new ParticleEmitterManager());
        _lights = GoldFeverFlashingLights.AddTo(this);
        var panelSize = new Vector2(Theme.Pick(720, 630), 114);
        _panel = this.Box("Panel").Size(panelSize.X, panelSize.Y).At(Align.Bottom, 0, 36).Framed(Surface.Plate);
        _panel.Fade.Alpha = 0;

        // The bar lies over the panel, not in it, since each of the three fades in at a pace of its own.
        _progressFill = this.Box("Bar").Size(panelSize.X, panelSize.Y).At(Align.Bottom, 0, 36).Column().Along(Align.Bottom, 27, 18).Gauge(27);
        // The gauge hands back its fill, whose parent carries the track's image; both are kept
        // because they fade with different easing.
        _fillBackground = _progressFill.Transform.Parent!.GameObject.Get<Image>();
        _fillBackground.Alpha = _progressFill.Alpha = 0;
        _title = this.Title("lang/ingame_goldFever").OneLine().Size(600, 66).At(Align.Bottom);
        // Scaling and the upside-down flip of a fake fever both work about the pivot, so a centred
        // one keeps the title in place.
        _title.Rect.Pivot = Align.Center.Point();
        _timeLeft = this.Label().Left().OneLine().Outlined().Size(180, 42).At(Align.Bottom, 200, 90);

        _rewardBlock = this.Box("Reward").Size(300, 48).At(Align.Bottom);
        _rewardBlock.Pivot = Align.Center.Point();
        _rewardText = _rewardBlock.Heading().OneLine();
    }
}
