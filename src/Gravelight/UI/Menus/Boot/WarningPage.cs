/*
 * Drives the warning page through the view's callbacks. OnCreate decides whether it animates and
 * whether its text is scrambled, OnShowStart begins platform initialization on a first showing,
 * and OnFrame waits for a press to hide the page. Once hidden, a first showing fires
 * WarningShownSignal. AppWarningState.HasShown steers these steps, while the static Corrupt
 * outlives a page and asks the next one to scramble itself.
 */
namespace Gravelight.UI;

/// <summary>The first page of the menu scene. Behind its warning, the player's profile is loaded.</summary>
public sealed partial class WarningPage : BaseUIPage
{
    const float WaitDuration = 1, FadeDuration = .4f;

    bool _isWaiting;
    float _currentTime;

    /// <summary>Scrambles the next warning page.</summary>
    public static bool Corrupt { get; set; }

    /// <summary>For developers: always scrambled.</summary>
    public bool DebugCorruptPage { get; init; }

    public void Complete() => View.Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        Log.Info($"Has Shown : {AppWarningState.HasShown}");
        // This test has to come before Scramble, which clears Corrupt: a corrupted page keeps its
        // animations even if the warning was shown before.
        if (AppWarningState.HasShown && !Corrupt)
        {
            View.IsInstant = true;
            Log.Info("Warning shown, animations are now instant");
        }

        if (Corrupt || DebugCorruptPage) Scramble();
    }

    protected override void OnShowStart(GameObject obj)
    {
        Log.Info("showing");
        base.OnShowStart(obj);
        if (!AppWarningState.HasShown) BeginPlatformInitialization();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isWaiting) return;
        _currentTime += Time.Delta;
        // Presses during the first second of waiting are ignored. The first frame past it shows
        // the prompt and already accepts a press.
        if (_currentTime <= WaitDuration) return;
        _prompt.Alpha = 1;
        if (Input.AnyDown) Complete();
    }

    protected override void OnHideStart(GameObject obj)
    {
        if (!AppWarningState.HasShown) _warning.TweenAlpha(0, FadeDuration);
    }

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        if (AppWarningState.HasShown) return;
        _isWaiting = false;
        SignalBus.Fire<WarningShownSignal>();
    }

    void Scramble()
    {
        foreach (var label in GameObject.AllInChildren<Label>())
        {
            label.Text = label.Text.Shuffle();
            label.Transform.LocalScale = new Vector2(1, -1);
        }

        BackgroundPage.AllowJinglePlayback();
        Corrupt = false;
    }

    [ProcessReset]
    static void Reset() => Corrupt = false;
}
