namespace Gravelight.Framework;

/// <summary>Schedules work in milliseconds, the unit the game's data is written in.</summary>
public static class TimerHelper
{
    public static Timer RegisterMillis(float duration, Action? onComplete, Action<float>? onUpdate = null,
        bool isLooped = false, IDestroyable? autoDestroyOwner = null, bool useRealTime = false) =>
        Timers.Register(duration * 0.001f, onComplete, onUpdate, isLooped, autoDestroyOwner, useRealTime);
}
