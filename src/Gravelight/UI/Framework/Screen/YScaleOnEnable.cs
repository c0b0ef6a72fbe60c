namespace Gravelight.UI;

/// <summary>Unfolds its object each time it is enabled, but for the first.</summary>
public sealed class YScaleOnEnable : UIComponent
{
    Tween? _scaleTween;
    Vector2 _scale;
    bool _hasInitialized;

    public float Duration { get; init; } = 0.2f;

    protected override void OnEnable()
    {
        if (!_hasInitialized)
        {
            _hasInitialized = true;
            return;
        }

        Log.Info($"{Name}:  SCALE {_scale}");
        _scale = Transform.LocalScale;
        Transform.LocalScale = _scale.WithY(0);
        _scaleTween = Transform.TweenScaleY(_scale.Y, Duration);
    }

    protected override void OnDisable()
    {
        if (_scaleTween is not { IsAlive: true }) return;
        _scaleTween.Kill();
        // Left half unfolded, it would take that for its full height next time.
        Transform.LocalScale = _scale;
    }
}
