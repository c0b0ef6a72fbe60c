namespace Gravelight.UI;

/// <summary>Moves its object along a spline, drawing a trail if the object has one.</summary>
public sealed class UISplineFollower : Component
{
    Sequence? _sequence;

    public required Spline Spline { get; init; }

    /// <summary>The rest after each way there and back, in seconds.</summary>
    public float LoopInterval { get; init; }

    /// <summary>What it plays by itself each time it is enabled, if anything.</summary>
    public (float Duration, float InitialDelay, bool ShouldLoop, int LoopCount)? PlayWhenEnabled { get; init; }

    public TrailRenderer? Trail => GameObject.Find<TrailRenderer>();

    /// <param name="shouldLoop">Whether it comes back again, <paramref name="loopCount"/> times in all.</param>
    public void Play(float duration, float initialDelay, bool shouldLoop, int loopCount)
    {
        _sequence?.Kill();
        GameObject.SetActive(true);
        MoveTo(0);
        Trail?.Clear();
        Trail?.Enabled = true;
        _sequence = Tweener.Sequence().Then(Tweener.Value(0, 1, duration, MoveTo).Linear()).After(initialDelay).BoundTo(this);
        if (shouldLoop) _sequence.Then(Tweener.Value(1, 0, duration, MoveTo).Linear()).Wait(LoopInterval).Repeat(loopCount);
        // The trail fades out where the follower stopped; the follower itself stays until it is completed.
        if (Trail is { } trail)
        {
            _sequence.OnComplete(() =>
                UITimerHelper.RegisterMillis(trail.Lifetime * 1000, () => trail.Enabled = false).BoundTo(this));
        }
    }

    /// <summary>Runs its ride to the end at once, and hides.</summary>
    public void Complete()
    {
        _sequence?.Complete();
        _sequence?.Kill();
        Tweener.KillOf(this);
        GameObject.SetActive(false);
        Log.Info("COMPLETING");
    }

    protected override void OnDestroy() => Complete();

    protected override void OnEnable()
    {
        if (PlayWhenEnabled is not { } own) return;
        Play(own.Duration, own.InitialDelay, own.ShouldLoop, own.LoopCount);
        Log.Info("Playing spline tween");
    }

    void MoveTo(float fraction) => Transform.Position = Spline.PointAt(fraction);
}
