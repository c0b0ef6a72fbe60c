using System.Runtime.InteropServices;

namespace Gravelight.Desktop;

/// <summary>
/// Ends the process once the game has closed in good order: saved, its window and devices let go of. On Windows the
/// process then ends at once, without telling each library that it ends. Under Wine such a telling also runs the native
/// graphics libraries' own clean-up, and on a busy machine Wine's server kills a process that takes so long to end, which
/// then ends with the code of a signal and not its own.
/// </summary>
static partial class ProcessEnd
{
    /// <summary>The handle by which a process names itself.</summary>
    const nint CurrentProcess = -1;

    /// <returns>The code, where the process goes on to end as usual.</returns>
    public static int With(int code)
    {
        if (!OperatingSystem.IsWindows()) return code;
        Console.Out.Flush();
        Console.Error.Flush();
        TerminateProcess(CurrentProcess, (uint)code);
        return code;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint exitCode);
}
