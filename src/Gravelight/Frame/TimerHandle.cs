/*
 * Holds the state of one countdown, which TimerJobSystem works out each frame and passes to
 * UpdateProgress.
 */
namespace Gravelight.Framework;

/// <summary>One timer of a <see cref="TimerJobSystem{T}"/>.</summary>
public sealed class TimerHandle<T>(float duration, T data, Action<T>? onComplete)
{
    public float Duration { get; } = duration;
    public T Data { get; } = data;
    public float CurrentTime { get; private set; }
    public float Progress { get; private set; }
    public bool IsComplete => Progress >= 1;

    public void UpdateProgress(float progress, float currentTime)
    {
        Progress = progress;
        CurrentTime = currentTime;
        // Comes after both values are stored, so the callback can read the final ones.
        if (IsComplete) onComplete?.Invoke(Data);
    }
}
