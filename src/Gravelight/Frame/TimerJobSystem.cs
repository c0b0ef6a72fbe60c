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

    protected override void OnUpdate()
    {
        _batch.Clear();
        _batch.AddRange(TimerHandles);
        foreach (var handle in _batch)
        {
            var time = handle.CurrentTime + Clock.Game.Delta;
            var progress = time / handle.Duration;
            handle.UpdateProgress(float.IsNaN(progress) ? 1 : Math.Clamp(progress, 0, 1), time);
            if (handle.IsComplete) RemoveHandle(handle);
        }
    }

    protected override void OnDestroy() => TimerHandles.Clear();
}
