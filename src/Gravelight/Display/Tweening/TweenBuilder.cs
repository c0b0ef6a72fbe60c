/*
 * Translates a request into tweens for one target and puts them into a sequence that other targets
 * of the same scene object may share. Animate picks the properties by the target's type, and the
 * helpers add a tween for each end value that was given. Custom fields are tried on every target,
 * whatever its type.
 */
namespace Gravelight.Framework;

/// <summary>Adds to a sequence the tweens that a request asks of the target at one index.</summary>
readonly struct TweenBuilder(TweenConfig config, int index, Sequence sequence)
{
    /// <summary>
    /// All tweens of this target share the one duration, already in seconds.
    /// </summary>
    readonly float _seconds = config.GetDuration(index);

    public void Animate(object target)
    {
        switch (target)
        {
            case Transform transform:
                Move(transform);
                break;
            case ITweenSprite sprite:
                Move(sprite.Transform);
                Fade(sprite.Rend);
                break;
            case TileSprite tiles:
                Fade(tiles.SpriteRenderer);
                ScaleTiles(tiles);
                break;
            case IColored colored:
                Fade(colored);
                break;
        }

        if (config.custom != null) AddCustomTweens(target, config.custom);
    }

    /// <summary>
    /// Each tween is placed at time 0, so they run side by side and not one after another.
    /// </summary>
    void Add(Tween tween) => sequence.At(0, tween.WithEase(config.ease));

    void Move(Transform transform)
    {
        if (config.GetX(index) is { } x) Add(transform.TweenX(x, _seconds));
        if (config.GetY(index) is { } y) Add(transform.TweenY(y, _seconds));
        if (config.GetLocalX(index) is { } localX) Add(transform.TweenLocalX(localX, _seconds));
        if (config.GetLocalY(index) is { } localY) Add(transform.TweenLocalY(localY, _seconds));
        if (config.GetScale(index) is { } scale) Add(transform.TweenScale(scale, _seconds));
        if (config.GetScaleX(index) is { } scaleX) Add(transform.TweenScaleX(scaleX, _seconds));
        if (config.GetScaleY(index) is { } scaleY) Add(transform.TweenScaleY(scaleY, _seconds));
        // Requests count degrees clockwise and the transform counts the other way, hence the
        // minus. An object at 30 with a requested angle of 90 goes from 30 to −90, which is 120
        // degrees clockwise.
        if (config.GetAngle(index) is { } angle)
            Add(Tweener.Of(transform, t => WithinOneTurn(t.Angle), (t, degrees) => t.Angle = degrees, -angle, _seconds));
        if (config.GetLocalAngle(index) is { } turn)
            Add(Tweener.Of(transform, t => WithinOneTurn(t.LocalAngle), (t, degrees) => t.LocalAngle = degrees, -turn, _seconds));
    }

    /// <summary>
    /// A request's turn starts from the angle within one turn, 0 to 360, and goes the whole way from there: an object at −90
    /// that is sent to −90 turns once round.
    /// </summary>
    static float WithinOneTurn(float degrees) => Maths.Repeat(degrees, 360);

    void Fade(IColored? target)
    {
        // A sprite may have no renderer, and then its fade is left out while its movement still
        // runs.
        if (target != null && config.GetAlpha(index) is { } alpha) Add(target.TweenAlpha(alpha, _seconds));
    }

    void ScaleTiles(TileSprite tiles)
    {
        // Tile scale has no stagger, so it is read straight from the request and is the same for
        // every index.
        if (config.tileScaleX is { } x)
            Add(Tweener.Of(tiles, t => t.TileScaleX, (t, scale) => t.TileScaleX = scale, x, _seconds));
        if (config.tileScaleY is { } y)
            Add(Tweener.Of(tiles, t => t.TileScaleY, (t, scale) => t.TileScaleY = scale, y, _seconds));
    }

    void AddCustomTweens(object target, Dictionary<string, float> ends)
    {
        // The field is sought on the target's runtime type, and a name that it lacks is passed
        // over silently. One request can therefore name fields that only some of its targets have.
        foreach (var (name, end) in ends)
            if (CachedCustomField.Find(target.GetType(), name) is { } field)
                Add(Tweener.Of(target, field.Getter, field.Setter, end, _seconds));
    }
}
