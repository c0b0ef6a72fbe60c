namespace Gravelight.Engine;

/// <summary>
/// Moves up to four numbers of a subject from the values they have when it starts to their end values. The accessors take
/// the subject as an argument so that they can be static, and a tween costs one allocation.
/// </summary>
public sealed class PropertyTween<T>(T subject, Func<T, Vector4> read, Action<T, Vector4> write, Vector4 end, float seconds)
    : Tween(seconds, Easing.OutQuad)
{
    Vector4 _start, _end = end;
    bool _knowsStart;

    /// <summary>Corrects the end once the start is known, for instance to turn the shortest way.</summary>
    internal Func<Vector4, Vector4, Vector4>? AdjustEnd { get; init; }

    private protected override void Show(float time, bool atEnd)
    {
        if (!_knowsStart) ReadStart();
        var carried = IsIncremental ? (_end - _start) * CompletedLoops : Vector4.Zero;
        var (start, end) = (_start + carried, _end + carried);
        write(subject, atEnd ? end : time <= 0 ? start : start + (end - start) * Ease.Evaluate(time / Duration));
    }

    private protected override void ShowStart()
    {
        if (_knowsStart && !LostTarget) write(subject, _start);
    }

    void ReadStart()
    {
        _knowsStart = true;
        _start = read(subject);
        if (IsRelative) _end += _start;
        if (AdjustEnd != null) _end = AdjustEnd(_start, _end);
    }
}
