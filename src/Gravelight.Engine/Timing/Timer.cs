namespace Gravelight.Engine;

/// <summary>A delayed or looping callback, made by <see cref="Timers.Register"/>.</summary>
public sealed class Timer
{
    readonly Action? _onComplete;
    readonly Action<float>? _onUpdate;
    readonly IDestroyable? _owner;
    double _startedAt;
    double? _stoppedAt;
    int _startFrame;

    internal Timer(float seconds, Action? onComplete, Action<float>? onUpdate, bool isLooped, IDestroyable? owner) =>
        (Duration, _onComplete, _onUpdate, IsLooped, _owner) = (seconds, onComplete, onUpdate, isLooped, owner);

    /// <summary>In seconds.</summary>
    public float Duration { get; private set; }

    public bool IsLooped { get; set; }
    public bool IsCompleted { get; private set; }
    public bool IsCancelled { get; private set; }
    public bool IsPaused => _stoppedAt is not null && !IsDone;
    public bool IsDone => IsCompleted || IsCancelled || _owner is { IsDestroyed: true };
    public float Elapsed => IsCompleted ? Duration : MathF.Min(Duration, (float)((_stoppedAt ?? Now) - _startedAt));
    public float Progress => Duration > 0 ? Elapsed / Duration : 1;

    /// <summary>Whether it ignores <see cref="Time.Scale"/>.</summary>
    public bool UsesRealTime { get; internal init; }

    internal bool IsListed { get; set; }

    double Now => UsesRealTime ? (double)Time.Frame / Time.StepsPerSecond : Time.Precise;

    public void Cancel()
    {
        if (IsDone) return;
        _stoppedAt ??= Now;
        IsCancelled = true;
    }

    public void Pause() => _stoppedAt ??= Now;

    public void Resume()
    {
        if (IsDone || _stoppedAt is not { } stoppedAt) return;
        _startedAt += Now - stoppedAt;
        _stoppedAt = null;
    }

    /// <summary>Starts over, also when done. A pooled object keeps one timer this way instead of making one per use.</summary>
    public void Restart(float? seconds = null)
    {
        Duration = seconds ?? Duration;
        (IsCompleted, IsCancelled, _stoppedAt, _startedAt, _startFrame) = (false, false, null, Now, Time.Frame);
        Timers.List(this);
    }

    // Most of the thousand or so timers of a busy field are only waiting, so the question of their owner, which is the dearest
    // to ask, waits until there is something to do.
    internal void Tick()
    {
        if (_stoppedAt is not null || _startFrame == Time.Frame) return;
        if (_onUpdate is not null)
        {
            if (IsDone) return;
            Log.Guard(_onUpdate, Elapsed);
        }
        if (!Time.HasReached(_startedAt + Duration, Now) || IsDone) return;

        if (IsLooped) _startedAt = Now;
        else IsCompleted = true;
        Log.Guard(_onComplete);
    }
}
