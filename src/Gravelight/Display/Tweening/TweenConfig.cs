namespace Gravelight.Framework;

/// <summary>A request for <see cref="Tweens.Add"/>. Times are milliseconds; only the end values that are given move.</summary>
public sealed class TweenConfig
{
    /// <summary>
    /// A transform takes position, scale and angle; a renderer, label or material only alpha; an <c>ITweenSprite</c> both.
    /// </summary>
    public object?[] targets = [];

    public float duration = 1000, delay;
    public Easing ease = Easing.Linear;

    /// <summary>Cycles in all; -1 is for ever.</summary>
    public int repeat;

    public float repeatDelay;
    public bool yoyo;
    public Action? onStart, onComplete, onRepeat, onUpdate, onStop;
    public float? x, y, localX, localY, scale, scaleX, scaleY, tileScaleX, tileScaleY, alpha;

    /// <summary>Degrees, clockwise.</summary>
    public float? angle, localAngle;

    /// <summary>End values of the targets' public int, float or double fields, by name.</summary>
    public Dictionary<string, float>? custom;

    /// <summary>Gives a value by target index, in place of the plain field.</summary>
    public Func<int, float>? staggerDuration, staggerDelay, staggerX, staggerY, staggerLocalX, staggerLocalY,
        staggerScale, staggerScaleX, staggerScaleY, staggerAngle, staggerLocalAngle, staggerAlpha;
}
