namespace Gravelight.Engine;

/// <summary>What a routine waits for. All waits count engine time, so they pass while the game is paused.</summary>
public readonly record struct Wait(int FrameCount, float Duration = 0, bool AtEndOfFrame = false)
{
    public static Wait NextFrame => new(1);

    /// <summary>After this frame is drawn.</summary>
    public static Wait EndOfFrame => new(0, AtEndOfFrame: true);

    public static Wait Frames(int count) => new(Math.Max(1, count));

    public static Wait Seconds(float seconds) => new(1, seconds);
}

/// <summary>Work spread over frames, written as an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    static readonly List<Routine> _running = [];

    readonly IEnumerator<Wait> _steps;
    readonly Component? _owner;
    readonly int _epoch;
    bool _ended;
    int _dueFrame;
    double _dueTime;

    Routine(IEnumerable<Wait> steps, Component? owner) =>
        (_steps, _owner, _epoch) = (steps.GetEnumerator(), owner, owner?.RoutineEpoch ?? 0);

    public bool IsDone => _ended || (_owner is not null && (_owner.IsDestroyed || _owner.RoutineEpoch != _epoch));

    /// <summary>Runs a routine up to its first wait. One with no owner outlives scenes.</summary>
    public static Routine Start(IEnumerable<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, owner);
        routine.Advance();
        _running.Add(routine);
        return routine;
    }

    public static Routine After(Wait wait, Action action, Component? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void Stop() => _ended = true;

    internal static void RunAll(bool endOfFrame)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
            if (_running[i].IsDue(endOfFrame)) _running[i].Advance();
        _running.RemoveAll(static routine => routine.IsDone);
    }

    bool IsDue(bool endOfFrame) => !IsDone && _steps.Current.AtEndOfFrame == endOfFrame
        && Time.Frame >= _dueFrame && Time.HasReached(_dueTime);

    void Advance()
    {
        try
        {
            if (!_steps.MoveNext()) _ended = true;
            else (_dueFrame, _dueTime) = (Time.Frame + _steps.Current.FrameCount, Time.Precise + _steps.Current.Duration);
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    [ProcessReset]
    static void Reset() => _running.Clear();
}
