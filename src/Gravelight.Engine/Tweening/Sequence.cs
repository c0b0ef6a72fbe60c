namespace Gravelight.Engine;

/// <summary>A timeline of tweens, waits and calls that plays, loops and pauses as one. Add a tween fully configured.</summary>
public sealed class Sequence() : Tween(0, Easing.Linear)
{
    /// <summary>Ordered by start time; ties stay in the order they were added.</summary>
    readonly List<(float Start, Tween Tween)> _steps = [];

    float _cursor, _lastAddedAt;

    internal override bool LostTarget
    {
        get
        {
            // A running sequence may outlive the targets it is done with.
            foreach (var (_, tween) in _steps)
                if ((IsComplete || !tween.IsComplete) && tween.LostTarget) return true;
            return base.LostTarget;
        }
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence With(Tween tween) => At(_lastAddedAt, tween);

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        _lastAddedAt = seconds;
        var start = seconds + tween.Delay;
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1].Start > start) index--;
        _steps.Insert(index, (start, tween));
        Duration = MathF.Max(Duration, start + tween.FullDuration);
        return this;
    }

    public Sequence Call(Action callback) => CallAt(Duration, callback);

    public Sequence CallAt(float seconds, Action callback) => At(seconds, Tweener.Delay(0, callback));

    public Sequence Wait(float seconds)
    {
        _lastAddedAt = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Puts a wait before everything so far. Unlike a delay it belongs to every cycle.</summary>
    public Sequence WaitFirst(float seconds)
    {
        for (var i = 0; i < _steps.Count; i++) _steps[i] = (_steps[i].Start + seconds, _steps[i].Tween);
        _lastAddedAt += seconds;
        Duration += seconds;
        return this;
    }

    internal override void Discard()
    {
        base.Discard();
        foreach (var (_, tween) in _steps) tween.Discard();
    }

    private protected override void Show(float time, bool atEnd)
    {
        if (Ease != Easing.Linear && Duration is > 0 and < float.PositiveInfinity && !atEnd)
            time = Math.Clamp(Ease.Evaluate(time / Duration), 0, 1) * Duration;

        var forwards = time >= _cursor;
        _cursor = time;
        if (forwards) PlayTo(atEnd ? float.MaxValue : time);
        else UnwindTo(time);
    }

    private protected override void ShowStart() => UnwindTo(_cursor = 0);

    void PlayTo(float time)
    {
        var life = Life;
        for (var i = 0; i < _steps.Count && life == Life; i++)
        {
            var (start, tween) = _steps[i];
            if (start > time + Slack) break;
            if (tween.IsAlive && !tween.IsComplete) tween.SeekForward(MathF.Max(time - start, 0));
        }
    }

    /// <summary>Last step first, so that the earliest tween of a property has the final say on it.</summary>
    void UnwindTo(float time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _steps[i];
            if (tween.IsAlive && tween.HasStarted && (time <= start || time < start + tween.FullDuration))
                tween.SeekBack(time - start);
        }
    }
}
