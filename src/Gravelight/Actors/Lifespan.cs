namespace Gravelight.Objects;

/// <summary>The tweens and timers of one life of a pooled object. Ending it keeps them from reaching into the next.</summary>
public sealed class Lifespan
{
    readonly List<Tween> _tweens = [];
    readonly List<Timer> _timers = [];

    /// <summary>Also makes it a game tween, which the pause holds.</summary>
    public T Add<T>(T tween) where T : Tween
    {
        _tweens.RemoveAll(static known => !known.IsAlive);
        _tweens.Add(tween);
        return tween.SetGameId();
    }

    public Timer After(float millis, Action action) => Add(TimerHelper.RegisterMillis(millis, action));

    public Timer Every(float millis, Action action) => Add(TimerHelper.RegisterMillis(millis, action, isLooped: true));

    public void End()
    {
        foreach (var tween in _tweens) tween.Kill();
        foreach (var timer in _timers) timer.Cancel();
        _tweens.Clear();
        _timers.Clear();
    }

    Timer Add(Timer timer)
    {
        _timers.RemoveAll(static known => known.IsDone);
        _timers.Add(timer);
        return timer;
    }
}
