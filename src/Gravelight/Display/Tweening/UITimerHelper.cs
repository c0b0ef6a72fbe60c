namespace Gravelight.Framework;

/// <summary>Millisecond timers for pages: they run through the pause and ignore the time scale.</summary>
public static class UITimerHelper
{
    public const string UI_TIMER_ID = "UI_CUSTOM_TIMER";

    public static Tween RegisterMillis(float duration, Action onComplete, Action? onUpdate = null, bool isLooped = false) =>
        Tweener.Delay(duration * 0.001f, onComplete).Unscaled().OnUpdate(onUpdate).Repeat(isLooped ? Tween.Forever : 1)
            .Tagged(UI_TIMER_ID);
}
