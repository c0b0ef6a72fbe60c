using System.Runtime.InteropServices;
using Gravelight.Data;

namespace Gravelight.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder, where the two would write their profiles over each other. The lock
/// is the system's and goes with the process: a copy that was killed leaves nothing that blocks the next.
/// </summary>
/// <remarks>
/// Outside Windows the lock is on the folder itself, which no deleting, renaming or replacing of what it holds can take
/// away, where a lock on a file inside goes with that file and a second copy would make a new one. On Windows the lock is on
/// a file that the game keeps open, which the system then lets no one delete or replace.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    readonly FileStream? _file;
    readonly int _folder = -1;

    DataFolderLock(string? trouble) => Trouble = trouble;

    DataFolderLock(FileStream file) => _file = file;

    DataFolderLock(int folder) => _folder = folder;

    /// <summary>Why the folder could not be locked although no other copy holds it. The game goes on without the lock.</summary>
    public string? Trouble { get; }

    /// <summary>Holds the folder until disposed, or throws <see cref="SurroundingsException"/> when another copy holds it.</summary>
    public static DataFolderLock Take(string folder) => OperatingSystem.IsWindows() ? TakeFile(folder) : TakeFolder(folder);

    public void Dispose()
    {
        _file?.Dispose();
        if (_folder >= 0) Native.close(_folder);
    }

    static DataFolderLock TakeFolder(string folder)
    {
        int handle;
        try
        {
            // A program that the game starts, such as the browser for a link, must not go on holding the lock after it ends.
            handle = Native.open(folder, Native.ReadOnly | Native.CloseOnStart);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return Unlocked(folder, error.Message);
        }

        if (handle < 0) return Unlocked(folder, LastError());
        if (!Lock(handle, out var held))
        {
            var error = LastError();
            Native.close(handle);
            return Unlocked(folder, error);
        }

        if (held) return new(handle);
        Native.close(handle);
        throw AlreadyRunning(folder);
    }

    /// <param name="held">Whether the lock was taken, or is held already by another copy.</param>
    /// <returns>False where the system could not tell, as a folder on a disk that keeps no locks.</returns>
    static bool Lock(int handle, out bool held)
    {
        held = Native.flock(handle, Native.Exclusive | Native.NoWaiting) == 0;
        return held || Marshal.GetLastPInvokeError() == WouldWait;
    }

    static int WouldWait => OperatingSystem.IsLinux() ? 11 : 35;

    static string LastError() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

    static DataFolderLock TakeFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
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

    static DataFolderLock TryReading(string path, string folder)
    {
        try
        {
            return new(Open(path, FileMode.Open, FileAccess.Read));
        }
        catch (IOException error) when (IsHeld(error))
        {
            throw AlreadyRunning(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written, no copy can save over another's progress either.
            return Unlocked(folder, error.Message);
        }
    }

    static DataFolderLock Unlocked(string folder, string why) =>
        new($"Could not lock {folder}, so a second copy of the game would not be kept off it: {why}");

    static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None, bufferSize: 0);

    static bool IsHeld(IOException error) => error.ToStorageResult() == StorageResult.TargetLocked;

    static SurroundingsException AlreadyRunning(string folder) =>
        new($"{GlWindow.Title} is already running with its saves in {folder}, so it cannot be started a second time.");

    static class Native
    {
        public const int ReadOnly = 0, Exclusive = 2, NoWaiting = 4;

        public static int CloseOnStart => OperatingSystem.IsMacOS() ? 0x1000000 : OperatingSystem.IsFreeBSD() ? 0x100000 : 0x80000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int handle, int operation);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}
