/*
 * Shows how much of a season is left. The fan and emblem stay hidden until an OpenSeasonFanSignal,
 * which dresses them in the season's sprite and colour and starts a tween whose value Spread turns
 * into fill and scale.
 */
namespace Gravelight.UI;

/// <summary>A fan that closes as the present season runs out, with the season's emblem on it.</summary>
public sealed class WickedSeasonUI : UIComponent
{
    const float HalfTurn = .5f, FanAlpha = .8f;

    readonly RadialFillMaterial _fill = new() { StartAngle = 180 };
    Image _fan = null!, _icon = null!;
    Tween? _seasonTween;

    public static WickedSeasonUI AddTo(UIComponent parent) => parent.Child(new WickedSeasonUI()).Size(144).With(season =>
    {
        season._fan = season.Picture(RunArt.Get("seasonFan")).Hidden();
        season._fan.Material = season._fill;
        season._icon = season.Icon(48).At(0, 0).Hidden();
    });

    void Construct(SignalBus signalBus) => signalBus.Subscribe<OpenSeasonFanSignal>(OpenSeasonFan);

    void OpenSeasonFan(OpenSeasonFanSignal season)
    {
        _fan.SetShown(true);
        _icon.SetShown(true);
        _icon.Sprite = SpriteManager.GetSprite(season.FrameName);
        _fan.Color = ColourHelper.HexToColor(season.Color).WithAlpha(FanAlpha);
        // A tween still running would write the same fill and scale as the new one.
        _seasonTween?.Kill();
        _seasonTween = Tweener.Value(HalfTurn, 0, WickedSeason.SeasonDuration * GameManager.MS_PER_SEC_MUL, Spread).SetGameId();
    }

    /// <summary>
    /// As turns goes from .5 to 0, the emblem shrinks from full size to half.
    /// </summary>
    void Spread(float turns) => (_fill.Amount, _icon.Transform.LocalScale) = (turns, new(HalfTurn + turns));
}
