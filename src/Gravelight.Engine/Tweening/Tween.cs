namespace Gravelight.Engine;

/// <summary>
/// Something that plays over time. It starts by itself on the next update of <see cref="Tweener"/>, unless a
/// <see cref="Sequence"/> has taken it over. Configure it with the chained calls of <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Absorbs rounding, so that sixty steps of 1/60 s finish a one-second tween.</summary>
    private protected const float Slack = 1e-5f;

    internal Action? Started, Updated, Looped, Completed, Killed;

    float _waited, _cycleTime;

    /// <summary>Changes on every restart and kill, so that a step notices what its own callbacks did.</summary>
    int _life;

    private protected Tween(float duration, Easing ease)
    {
        Duration = MathF.Max(duration, 0);
        Ease = ease;
        Tweener.Register(this);
    }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds of all cycles, without the delay; infinite when endless.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>Seconds to wait once, before the first cycle.</summary>
    public float Delay { get; set; }

    /// <summary>Cycles in all, or <see cref="Forever"/>.</summary>
    public int Loops { get; set => field = value == 0 ? 1 : value; } = 1;

    public Easing Ease { get; set; }
    public bool IsYoyo { get; set; }

    /// <summary>Each cycle carries on from where the last one ended, by the same change again.</summary>
    public bool IsIncremental { get; set; }
    public bool IsRelative { get; set; }
    public bool IsUnscaled { get; set; }
    public bool AutoKill { get; set; } = true;
    public float TimeScale { get; set; } = 1;
    public string? Id { get; set; }

    /// <summary>What the tween acts on. When that is destroyed the tween dies without a callback.</summary>
    public object? Target { get; set; }

    public int CompletedLoops { get; private set; }
    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsComplete && !IsPaused;

    bool IsPaused { get; set; }
    internal bool HasStarted { get; private set; }
    internal bool IsNested { get; set; }
    internal virtual bool LostTarget => Target is IDestroyable { IsDestroyed: true };
    private protected int Life => _life;
    bool RunsBackwards => IsYoyo && CompletedLoops % 2 == 1;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Plays again from the first start values, delay included.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Goes back to the first start values and stays there, paused.</summary>
    public void Rewind()
    {
        if (!IsAlive) return;
        _life++;
        _waited = 0;
        SeekBack(0);
        Pause();
    }

    /// <summary>Jumps to the end, with all callbacks on the way. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && !LostTarget && float.IsFinite(FullDuration)) Advance(float.MaxValue);
    }

    /// <summary>Ends the tween where it stands.</summary>
    public void Kill()
    {
        if (!IsAlive) return;
        Discard();
        Killed?.Invoke();
    }

    internal virtual void Discard()
    {
        IsAlive = false;
        _life++;
    }

    internal void Update(float deltaTime)
    {
        deltaTime *= TimeScale;
        if (!HasStarted && _waited < Delay)
        {
            _waited += deltaTime;
            if (_waited < Delay - Slack) return;
            deltaTime = MathF.Max(_waited - Delay, 0);
        }

        Advance(deltaTime);
    }

    /// <summary>Plays on to a time counted from the start of the first cycle.</summary>
    internal void SeekForward(float time) => Advance(time - (CompletedLoops > 0 ? CompletedLoops * Duration : 0) - _cycleTime);

    /// <summary>Goes back to an earlier time without callbacks. At 0 the tween counts as not started again.</summary>
    internal void SeekBack(float time)
    {
        IsComplete = false;
        if (time <= 0)
        {
            (CompletedLoops, _cycleTime, HasStarted) = (0, 0, false);
            ShowStart();
            return;
        }

        CompletedLoops = Duration > 0 ? (int)(time / Duration) : 0;
        _cycleTime = time % Duration;
        Show(RunsBackwards ? Duration - _cycleTime : _cycleTime, atEnd: false);
    }

    /// <summary>Shows the state at a time within one cycle.</summary>
    private protected abstract void Show(float time, bool atEnd);

    /// <summary>Restores the start values, if they have been read yet.</summary>
    private protected abstract void ShowStart();

    void Advance(float deltaTime)
    {
        var life = _life;
        if (!HasStarted)
        {
            HasStarted = true;
            if (!Notify(Started, life)) return;
        }

        _cycleTime += deltaTime;
        while (_cycleTime >= Duration - Slack)
            if (!FinishCycle(life)) return;

        Show(RunsBackwards ? Duration - _cycleTime : _cycleTime, atEnd: false);
        Notify(Updated, life);
    }

    /// <summary>Returns whether the step goes on into the next cycle.</summary>
    bool FinishCycle(int life)
    {
        Show(RunsBackwards ? 0 : Duration, atEnd: !RunsBackwards);
        if (life != _life) return false;

        CompletedLoops++;
        _cycleTime = MathF.Max(_cycleTime - Duration, 0);
        if (CompletedLoops == Loops)
        {
            IsComplete = true;
            if (Notify(Updated, life) && Notify(Looped, life) && Notify(Completed, life) && AutoKill && !IsNested) Kill();
            return false;
        }

        if (!Notify(Looped, life)) return false;
        if (Duration <= Slack && Loops < 0)
        {
            // Endless and instant: one cycle a frame, or the step would never end.
            _cycleTime = 0;
            Notify(Updated, life);
            return false;
        }

        if (!IsYoyo && !IsIncremental) ShowStart();
        return true;
    }

    /// <summary>Runs a callback; false when this life of the tween is over, before or through it.</summary>
    bool Notify(Action? callback, int life)
    {
        if (life == _life) callback?.Invoke();
        return life == _life;
    }

    /// <summary>What the tween does, for the log: its id, timing, easing and state.</summary>
    public override string ToString()
    {
        var cycles = Loops == Forever ? "endless" : Loops == 1 ? "once" : $"{Loops} times";
        var delay = Delay > 0 ? FormattableString.Invariant($" after {Delay:0.###} s") : "";
        var yoyo = IsYoyo ? ", to and fro" : IsIncremental ? ", adding up" : "";
        var state = !IsAlive ? "killed" : IsComplete ? "complete" : IsPaused ? "paused" : HasStarted ? "playing" : "waiting";
        return FormattableString.Invariant($"{Id ?? "tween"}: {Duration:0.###} s {Ease} {cycles}{yoyo}{delay}, {state}");
    }
}
