namespace Gravelight.Framework;

/// <summary>
/// The timers and tweens of one use of a reusable object. They stand still in the pause, even when started during it, and
/// <see cref="End"/> stops them all, so that nothing left over reaches into the next use. Times are milliseconds.
/// </summary>
/// <param name="owner">They also end when this is destroyed.</param>
public sealed class Lifespan(Component? owner = null)
{
    const float SecondsPerMs = 0.001f;

    readonly List<object> _running = [];

    public Timer After(float ms, Action action) => Schedule(ms, action, isLooped: false);

    public Timer Every(float ms, Action action) => Schedule(ms, action, isLooped: true);

    /// <summary>A timer that does nothing, for asking whether it <see cref="Timer.IsDone"/>.</summary>
    public Timer Cooldown(float ms) => Schedule(ms, null, isLooped: false);

    /// <summary>Lets something happen only every so often: false while the last rest lasts, and else starts the next.</summary>
    public bool TryRest(ref Timer? rest, float ms)
    {
        if (rest is { IsDone: false }) return false;
        rest = Cooldown(ms);
        return true;
    }

    /// <summary>Takes over a tween or a sequence, with the ease it has.</summary>
    public T Add<T>(T tween) where T : Tween
    {
        tween.SetGameId().Target ??= owner;
        if (Clock.Game.IsPaused) tween.Pause();
        return Keep(tween);
    }

    public MultiTargetTween Add(TweenConfig config) => Keep(Tweens.Add(config));

    // The tweens below are linear, and start from the value they find.
    public Tween Scale(Transform target, float to, float ms) => Add(target.TweenScale(to, ms * SecondsPerMs).Linear());

    public Tween Grow(Transform target, float to, float ms)
    {
        target.LocalScale = Vector2.Zero;
        return Scale(target, to, ms);
    }

    public Tween Fade(IColored target, float to, float ms) => Add(target.TweenAlpha(to, ms * SecondsPerMs).Linear());

    public Tween Move(Transform target, Vector2 to, float ms) => Add(target.TweenPosition(to, ms * SecondsPerMs).Linear());

    public Tween Value(float from, float to, float ms, Action<float> set) =>
        Add(Tweener.Value(from, to, ms * SecondsPerMs, set).Linear());

    /// <summary>One turn clockwise in every period, without end.</summary>
    public Tween Spin(Transform target, float periodMs) => Add(target.Spin(-360, periodMs * SecondsPerMs));

    /// <summary>
    /// Fades back and forth between two alphas without end. Each rise waits half the rest first and each fall half the rest
    /// after, so that the first alpha is held for the whole rest between one swing and the next.
    /// </summary>
    public Tween Pulse(IColored target, float from, float to, float ms, float restMs = 100)
    {
        return Add(Tweener.Sequence().Wait(restMs / 2 * SecondsPerMs).Then(Swing(target, from, to, ms)).Yoyo());
    }

    /// <summary>Fades back and forth between two alphas without end, setting out at once and resting after every swing.</summary>
    public Tween Throb(IColored target, float from, float to, float ms, float restMs = 100)
    {
        var rest = restMs * SecondsPerMs;
        var fall = target.TweenAlpha(from, ms * SecondsPerMs).Linear();
        return Add(Tweener.Sequence().Then(Swing(target, from, to, ms)).Wait(rest).Then(fall).Wait(rest).Repeat());
    }

    /// <summary>
    /// Fades back and forth between two alphas without end, resting before and after every swing: the first swing waits
    /// one rest, and each alpha is then held for two rests between one swing and the next.
    /// </summary>
    public Tween Swell(IColored target, float from, float to, float ms, float restMs = 100)
    {
        var rest = restMs * SecondsPerMs;
        return Add(Tweener.Sequence().Wait(rest).Then(Swing(target, from, to, ms)).Wait(rest).Yoyo());
    }

    /// <summary>Stops everything started so far. What is started afterwards runs as usual.</summary>
    public void End()
    {
        // One at a time, since a tween's stop callback may start or end others.
        while (_running.Count > 0)
        {
            var last = _running[^1];
            _running.RemoveAt(_running.Count - 1);
            (last as Timer)?.Cancel();
            (last as Tween)?.Kill();
            (last as MultiTargetTween)?.Kill();
        }
    }

    static Tween Swing(IColored target, float from, float to, float ms) =>
        target.SetAlpha(from).TweenAlpha(to, ms * SecondsPerMs).Linear();

    Timer Schedule(float ms, Action? action, bool isLooped)
    {
        var timer = TimerHelper.RegisterMillis(ms, action, isLooped: isLooped, autoDestroyOwner: owner);
        if (Clock.Game.IsPaused) timer.Pause();
        return Keep(timer);
    }

    T Keep<T>(T work) where T : class
    {
        // A weapon's life lasts the whole run: forget what is over before the list would grow.
        if (_running.Count == _running.Capacity)
            _running.RemoveAll(static old =>
                old is Timer { IsDone: true } or Tween { IsAlive: false } or MultiTargetTween { IsAlive: false });
        _running.Add(work);
        return work;
    }
}
