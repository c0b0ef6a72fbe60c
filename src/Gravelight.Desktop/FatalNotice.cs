using System.Text;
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
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, Wrapped(sentence), null);
    }

    /// <summary>Characters to a line of the box, which is as wide as its longest line: a width that reads at a glance.</summary>
    public const int LineLength = 60;

    /// <summary>
    /// Breaks the sentence into lines of at most <see cref="LineLength"/> characters, between words where it can. A word longer
    /// than a line, as a deep folder's path, is broken after the last separator that fits, or else where the line is full.
    /// </summary>
    public static string Wrapped(string sentence)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (var word in sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            var rest = word;
            while (line.Length == 0 && rest.Length > LineLength)
            {
                var cut = rest.LastIndexOfAny(['/', '\\'], LineLength - 1) + 1;
                // A separator near the start would leave a line of a few characters.
                if (cut < LineLength / 2) cut = LineLength;
                lines.Add(rest[..cut]);
                rest = rest[cut..];
            }

            line.Append(line.Length > 0 ? " " : "").Append(rest);
        }

        if (line.Length > 0) lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>On Linux a box needs a desktop session to show in; elsewhere the system always has one.</summary>
    static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
