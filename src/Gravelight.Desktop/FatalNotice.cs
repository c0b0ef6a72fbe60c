using SDL;
using static SDL.SDL3;

namespace Gravelight.Desktop;

/// <summary>
/// Tells the player why the game cannot start or go on. A player who started it from a desktop icon has no terminal to
/// read, so the sentence also comes up in a box of the system's own, which needs no window of ours.
/// </summary>
static unsafe class FatalNotice
{
    public static void Show(string sentence)
    {
        StandardStreams.WriteLine(toErrors: true, sentence);
        // A run that nobody watches would wait on the box for ever.
        if (Environment.GetEnvironmentVariable(DesktopHost.UnattendedVariable) == "1") return;
        // Without a display the box cannot come up, and the error stream is all there is.
        if (!HasDisplay) return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, sentence, null);
    }

    /// <summary>On Linux a box needs a desktop session to show in; elsewhere the system always has one.</summary>
    static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
