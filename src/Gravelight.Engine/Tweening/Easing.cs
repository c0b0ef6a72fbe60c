/*
 * Selects the formula that Easings.Evaluate applies to progress; None and Linear have no arm there
 * and return it unchanged.
 */
namespace Gravelight.Engine;

/// <summary>Names a curve of <see cref="Easings"/>.</summary>
public enum Easing
{
    None, Linear,
    InBack, OutBack, InOutBack,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    SoftBounceOut,
}
