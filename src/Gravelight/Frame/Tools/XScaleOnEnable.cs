namespace Gravelight.Framework;

/// <summary>Unfolds its object sideways each time it is shown.</summary>
public sealed class XScaleOnEnable : Component
{
    public float Duration = 0.2f;

    float _fullWidth;
    Tween? _unfolding;

    protected override void OnEnable()
    {
        _fullWidth = Transform.LocalScale.X;
        Transform.LocalScale = Transform.LocalScale.WithX(0);
        _unfolding = Transform.TweenScaleX(_fullWidth, Duration);
    }

    protected override void OnDisable()
    {
        if (_unfolding is not { IsAlive: true }) return;
        _unfolding.Kill();

        // Left half open, it would take that for its full width the next time.
        Transform.LocalScale = Transform.LocalScale.WithX(_fullWidth);
    }
}
