/*
 * Polls the board each frame and plays its current notice as one sequence: fade in, hold for 8
 * seconds, fade out, dismiss. A notice leaves the queue only when its sequence ends, so one cut
 * short by a scene change plays again in full on the next overlay.
 */
namespace Gravelight.UI;

/// <summary>Shows the notices of the <see cref="NoticeBoard"/> one at a time, over any page, taking no input.</summary>
public sealed class NoticeOverlay : UIComponent
{
    const float FadeSeconds = .3f, HoldSeconds = 8;

    CanvasGroup _panel = null!;
    Sequence? _showing;

    /// <summary>The text of the notice on screen.</summary>
    public Label Text { get; private set; } = null!;

    public bool IsShowing => _showing is not null;

    public static NoticeOverlay AddTo(UIComponent parent) => parent.Child(new NoticeOverlay()).With(overlay =>
    {
        overlay._panel = overlay.Panel(Surface.Plate).Wide(Theme.Pick(1200, 702)).At(Align.Top, 0, -Theme.TopBar - Theme.Gap)
            .With(panel =>
            {
                overlay.Text = panel.Label();
                // Save notices contain a folder path, whose backslashes must not be read as
                // escapes.
                overlay.Text.ParsesEscapes = false;
            }).Fade;
        overlay._panel.Alpha = 0;
    });

    protected override void OnFrame()
    {
        if (_showing is not null || NoticeBoard.Current is not { } notice) return;
        Text.Text = notice;
        _showing = Tweener.Sequence()
            .Then(_panel.TweenAlpha(1, FadeSeconds))
            .Wait(HoldSeconds)
            .Then(_panel.TweenAlpha(0, FadeSeconds))
            .Call(() => Done(notice));
    }

    protected override void OnDestroy() => _showing?.Kill();

    void Done(string notice)
    {
        // Dismissing moves the queue on, and clearing the field lets OnFrame start the next
        // notice.
        NoticeBoard.Dismiss(notice);
        _showing = null;
    }
}
