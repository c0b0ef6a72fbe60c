using Gravelight.Data;

namespace Gravelight.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the two would write their profiles over each other. The lock
/// is the system's, on an open file, and goes with the process: a copy that was killed leaves nothing that blocks the next.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    readonly FileStream? _file;

    DataFolderLock(FileStream? file, string? trouble) => (_file, Trouble) = (file, trouble);

    /// <summary>Why the folder could not be locked although no other copy holds it. The game goes on without the lock.</summary>
    public string? Trouble { get; }

    /// <summary>Holds the folder until disposed, or throws <see cref="SurroundingsException"/> when another copy holds it.</summary>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite), null);
        }
        catch (IOException error) when (IsHeld(error))
        {
            throw AlreadyRunning(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written in may still hold the file of an earlier start, which can be locked for reading.
            return TryReading(path, folder);
        }
    }

    public void Dispose() => _file?.Dispose();

    static DataFolderLock TryReading(string path, string folder)
    {
        try
        {
            return new(Open(path, FileMode.Open, FileAccess.Read), null);
        }
        catch (IOException error) when (IsHeld(error))
        {
            throw AlreadyRunning(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written, no copy can save over another's progress either.
            return new(null, $"Could not lock {path}, so a second copy of the game would not be kept off it: {error.Message}");
        }
    }

    // On Unix the runtime takes the system's advisory lock for a file that it shares with no one.
    static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None, bufferSize: 0);

    static bool IsHeld(IOException error) => error.ToStorageResult() == StorageResult.TargetLocked;

    static SurroundingsException AlreadyRunning(string folder) =>
        new($"{GlWindow.Title} is already running with its saves in {folder}, so it cannot be started a second time.");
}
