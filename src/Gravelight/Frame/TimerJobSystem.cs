namespace Gravelight.Framework;

/// <summary>Advances all the timers of one payload type in a batch, on the game clock.</summary>
public class TimerJobSystem<T> : GameBehaviour
{
    static readonly HashSet<TimerHandle<T>> TimerHandles = [];

    readonly List<TimerHandle<T>> _batch = [];

    public static TimerHandle<T> AddHandle(float duration, T data, Action<T>? onCompleteAction)
    {
        var handle = new TimerHandle<T>(duration, data, onCompleteAction);
        TimerHandles.Add(handle);
        return handle;
    }

    public static void RemoveHandle(TimerHandle<T> handle) => TimerHandles.Remove(handle);

    protected override void OnUpdate() => RunSpawningJob();

    /// <summary>One frame of the timers. Handles added by a callback wait for the next frame.</summary>
    void RunSpawningJob()
    {
        _batch.Clear();
        _batch.AddRange(TimerHandles);
        foreach (var handle in _batch)
        {
            var progress = handle.Progress;
            var time = handle.CurrentTime;
            TimerHandleProcessJob.Execute(ref progress, ref time, handle.Duration, Clock.Game.Delta);
            handle.UpdateProgress(progress, time);
            if (handle.IsComplete) RemoveHandle(handle);
        }
    }

    protected override void OnDestroy() => TimerHandles.Clear();
}

/// <summary>The arithmetic of one timer's frame.</summary>
public static class TimerHandleProcessJob
{
    /// <remarks>A zero duration divides to not-a-number, which counts as done.</remarks>
    public static void Execute(ref float progress, ref float currentTime, float duration, float deltaTime)
    {
        currentTime += deltaTime;
        var fraction = currentTime / duration;
        progress = float.IsNaN(fraction) ? 1 : Math.Clamp(fraction, 0, 1);
    }
}
