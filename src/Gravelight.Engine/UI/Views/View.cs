namespace Gravelight.Engine;

/// <summary>
/// A branch that fades in and out as a whole and is inactive while hidden. Its four notices always come in order: a show or
/// hide that interrupts the other lets that one finish first.
/// </summary>
public sealed class View : UIComponent
{
    const float DefaultSeconds = 0.12f;

    enum Phase { Hidden, Showing, Visible, Hiding }

    Phase _phase;
    float _elapsed;
    int _shownFrame;
    CanvasGroup _group = null!;

    public float ShowSeconds { get; set; } = DefaultSeconds;
    public float HideSeconds { get; set; } = DefaultSeconds;

    /// <summary>Skips both fades.</summary>
    public bool IsInstant { get; set; }

    public Action? ShowStarted { get; set; }
    public Action? ShowFinished { get; set; }
    public Action? HideStarted { get; set; }
    public Action? HideFinished { get; set; }

    /// <summary>From the start of a show to the start of a hide.</summary>
    public bool IsShown => _phase is Phase.Showing or Phase.Visible;

    /// <summary>Shown since an earlier frame: the press that opened a view is not meant for it.</summary>
    public bool TakesInput => IsShown && Time.Frame != _shownFrame;

    float Seconds => IsInstant ? 0 : _phase == Phase.Showing ? ShowSeconds : HideSeconds;

    public void Show()
    {
        if (_phase == Phase.Hiding) Finish();
        if (_phase != Phase.Hidden) return;
        (_phase, _elapsed, _shownFrame, _group.Alpha) = (Phase.Showing, 0, Time.Frame, 0);
        GameObject.SetActive(true);
        UIInput.Settle();
        Log.Guard(ShowStarted);
        if (Seconds <= 0) Finish();
    }

    public void Hide()
    {
        if (_phase == Phase.Showing) Finish();
        if (_phase != Phase.Visible) return;
        (_phase, _elapsed) = (Phase.Hiding, 0);
        Log.Guard(HideStarted);
        if (Seconds <= 0) Finish();
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        _group = GameObject.GetOrAdd<CanvasGroup>();
        GameObject.SetActive(false);
    }

    // Timed here and not by a tween, because scene changes kill every tween.
    protected internal override void OnFrame()
    {
        if (_phase is not (Phase.Showing or Phase.Hiding)) return;
        _elapsed += Time.UnscaledDelta;
        if (_elapsed >= Seconds) Finish();
        else _group.Alpha = _phase == Phase.Showing ? _elapsed / Seconds : 1 - _elapsed / Seconds;
    }

    void Finish()
    {
        if (_phase == Phase.Showing)
        {
            (_phase, _group.Alpha) = (Phase.Visible, 1);
            Log.Guard(ShowFinished);
        }
        else if (_phase == Phase.Hiding)
        {
            _phase = Phase.Hidden;
            GameObject.SetActive(false);
            Log.Guard(HideFinished);
        }
    }
}
