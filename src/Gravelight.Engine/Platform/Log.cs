using System.Threading.Tasks;

namespace Gravelight.Engine;

public enum LogLevel { Info, Warning, Error, Fault, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    /// <summary>Whether the entry shows a defect of the game itself, which fails a test or a Workbench run.</summary>
    public bool IsDefect => Level >= LogLevel.Fault;
}

/// <summary>The engine log. Switching it off silences notes and warnings only: nothing that went wrong is lost.</summary>
public static class Log
{
    public static bool IsEnabled { get; set; } = true;

    public static event Action<LogEntry>? Written;

    /// <summary>Silences notes and warnings, unless the host shows every line (<see cref="Host.ShowsEveryLogLine"/>).</summary>
    public static void SwitchOff() => IsEnabled = Host.Current?.ShowsEveryLogLine ?? false;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>The surroundings failed us, as when a disk is full.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>The game is wrong: a missing sprite, sound, template or term.</summary>
    public static void Fault(string message) => Write(LogLevel.Fault, message);

    /// <summary>The frame goes on. Only for want of a file is there no going on after it.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is AssetException) Host.Current.Abort(exception.Message);
        Write(LogLevel.Exception, exception.ToString());
    }

    /// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try { callback?.Invoke(); }
        catch (Exception exception) { Exception(exception); }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    /// <param name="level">Lower for work that may fail one item at a time, as long as the rest goes on.</param>
    public static void Guard<T>(Action<T>? callback, T argument, LogLevel level = LogLevel.Exception)
    {
        try { callback?.Invoke(argument); }
        catch (Exception exception) when (level < LogLevel.Exception && exception is not AssetException)
        {
            Write(level, exception.ToString());
        }
        catch (Exception exception) { Exception(exception); }
    }

    /// <summary>Lines written on a worker, kept there until the game's own thread writes them out.</summary>
    [ThreadStatic]
    static List<LogEntry>? _gathered;

    /// <summary>
    /// Runs work on a worker, keeping the lines it writes, so that the log's readers only ever hear from the game's own
    /// thread: <see cref="WriteGathered"/> writes them there, in order, once the work is done.
    /// </summary>
    public static Task<(T Result, IReadOnlyList<LogEntry> Lines)> RunOnWorker<T>(Func<T> work) => Task.Run(() =>
    {
        _gathered = [];
        try
        {
            return (work(), (IReadOnlyList<LogEntry>)_gathered);
        }
        finally
        {
            _gathered = null;
        }
    });

    public static void WriteGathered(IEnumerable<LogEntry> lines)
    {
        foreach (var line in lines) Write(line.Level, line.Message);
    }

    static void Write(LogLevel level, string message)
    {
        if (_gathered is not null) _gathered.Add(new LogEntry(level, message));
        else if (IsEnabled || level >= LogLevel.Error) Written?.Invoke(new LogEntry(level, message));
    }

    [ProcessReset]
    static void Reset() => (IsEnabled, Written) = (true, null);
}
