using System.Threading;
using System.Runtime.ExceptionServices;

namespace Gravelight.Desktop;

/// <summary>
/// Does the drawing on a thread of its own, one piece of work at a time, so that the game can step on while a frame is
/// drawn. A failure there is thrown again on the game's thread, by the next call that waits.
/// </summary>
public sealed class RenderThread : IDisposable
{
    readonly Thread? _thread;
    readonly Action? _leave;
    readonly object _gate = new();
    Action? _next;
    bool _busy, _stopping;
    ExceptionDispatchInfo? _failure;

    /// <param name="enter">Runs first on the thread, as to take over the graphics context.</param>
    /// <param name="leave">Runs last on the thread, as to let go of it.</param>
    /// <param name="apart">False runs all work on the calling thread, at once.</param>
    public RenderThread(Action? enter = null, Action? leave = null, bool apart = true)
    {
        _leave = leave;
        if (!apart)
        {
            enter?.Invoke();
            return;
        }

        _thread = new Thread(Serve) { IsBackground = true, Name = "Drawing" };
        _thread.Start();
        if (enter is not null) Invoke(enter);
    }

    /// <summary>
    /// Whether the drawing can go apart here. A macOS context wants its updates made on the main thread, which would then
    /// be waiting for the drawing.
    /// </summary>
    public static bool CanDrawApart => !OperatingSystem.IsMacOS();

    /// <summary>Starts the work once what was started before is done, and returns without waiting for it.</summary>
    public void Post(Action work)
    {
        if (_thread is null)
        {
            work();
            return;
        }

        lock (_gate)
        {
            WaitUntilIdle();
            (_next, _busy) = (work, true);
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Does the work there and waits for it.</summary>
    public void Invoke(Action work)
    {
        Post(work);
        Wait();
    }

    /// <summary>Waits until all that was posted is done.</summary>
    public void Wait()
    {
        if (_thread is null) return;
        lock (_gate) WaitUntilIdle();
    }

    public void Dispose()
    {
        if (_thread is null)
        {
            _leave?.Invoke();
            return;
        }

        try
        {
            if (_leave is not null) Invoke(_leave);
        }
        finally
        {
            lock (_gate)
            {
                _stopping = true;
                Monitor.PulseAll(_gate);
            }

            _thread.Join();
        }
    }

    void WaitUntilIdle()
    {
        while (_busy) Monitor.Wait(_gate);
        if (_failure is not { } failure) return;
        _failure = null;
        failure.Throw();
    }

    void Serve()
    {
        while (true)
        {
            Action work;
            lock (_gate)
            {
                while (_next is null && !_stopping) Monitor.Wait(_gate);
                if (_next is null) return;
                (work, _next) = (_next, null);
            }

            ExceptionDispatchInfo? failure = null;
            try
            {
                work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }

            lock (_gate)
            {
                (_busy, _failure) = (false, _failure ?? failure);
                Monitor.PulseAll(_gate);
            }
        }
    }
}
