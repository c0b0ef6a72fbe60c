using System.Runtime.InteropServices;

namespace Gravelight.Engine;

/// <summary>
/// Writes a folder's list of names to the disk. A file renamed into place is only safe from a power cut once its folder has
/// been written too; the runtime can open a file for that, but not a folder.
/// </summary>
public static class FolderSync
{
    const int ReadOnly = 0;

    /// <summary>False where the system has no such thing (Windows keeps renames on its own) or refuses; it never throws.</summary>
    public static bool Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD()) return false;
        try
        {
            var handle = Native.open(folder, ReadOnly);
            if (handle < 0) return false;
            var synced = Native.fsync(handle) == 0;
            Native.close(handle);
            return synced;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}
