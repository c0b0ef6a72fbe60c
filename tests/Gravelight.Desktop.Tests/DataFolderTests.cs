/*
 * Checks how the game picks, makes and locks the folder it saves in, partly by calling DesktopHost
 * and DataFolderLock directly and partly by running the built game as a child process. Each test
 * works inside a fresh temporary folder, which Dispose removes along with whatever the test left
 * there. Start passes that folder to the child through its environment, so parent and child
 * compete for the same lock. Tests that start a long-running game first wait for a sign that it is
 * up, then end it and wait for its exit before going on.
 */
using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;

namespace Gravelight.Desktop.Tests;

/// <summary>Where the game keeps its files, and that only one copy at a time keeps them there.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("gravelight-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(null, ".local/share/Gravelight")]
    [InlineData("", ".local/share/Gravelight")]
    [InlineData("share", ".local/share/Gravelight")]
    [InlineData("./elsewhere", ".local/share/Gravelight")]
    [InlineData("/elsewhere", "elsewhere/Gravelight")]
    public void Outside_Windows_and_macOS_the_users_own_folder_takes_only_an_absolute_base(string? dataHome, string expected)
    {
        // GetValueOrDefault serves as the lookup and answers null for a name that is not in the
        // table, so the variable that overrides the folder counts as unset. The absolute case is
        // moved under the temporary folder, because the folder found is really created and must
        // not land at the root of the disk.
        var variables = new Dictionary<string, string?>
        {
            ["HOME"] = _folder,
            ["XDG_DATA_HOME"] = dataHome == "/elsewhere" ? Path.Combine(_folder, "elsewhere") : dataHome,
        };

        var found = DesktopHost.FindDataFolder(variables.GetValueOrDefault);
        Assert.Equal(Path.Combine(_folder, expected), found);
        Assert.True(Directory.Exists(found));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_told_in_one_sentence()
    {
        // A plain file stands where a parent folder would have to be, so creating "saves" beneath
        // it must fail, and the message has to name the file that is in the way.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        string[] sentences =
        [
            Refusal(Path.Combine(file, "saves")),
            Refusal("/proc/nope"),
        ];

        Assert.Equal(
        [
            $"Gravelight cannot make its save folder {file}/saves, because {file} is a file, not a folder.",
            "Gravelight cannot make its save folder /proc/nope, because the system allows no folder there.",
        ], sentences);

        // The lookup answers only for the override variable. Its value is used as it stands, with
        // no Gravelight folder added beneath it, as the expected sentences show.
        static string Refusal(string folder) => Assert.Throws<SurroundingsException>(
            () => DesktopHost.FindDataFolder(name => name == DesktopHost.DataFolderVariable ? folder : null)).Message;
    }

    [Fact]
    public async Task A_second_copy_on_the_same_folder_ends_at_once_and_a_killed_copy_blocks_nothing()
    {
        using var first = Start();
        try
        {
            // The first copy holds the lock once it is up.
            Assert.True(SpinWait.SpinUntil(FolderIsHeld, TimeSpan.FromMinutes(1)), "The first copy never took the folder.");
            // Taken only after the lock is held, so that a difference found later can be put down
            // to the second copy and not to the first one starting up.
            var before = Listing();

            using var second = Start();
            // The error stream ends when the second copy closes it, so reading to the end waits
            // for the whole message. The time limit turns a copy that keeps running into a failed
            // test instead of a hang.
            var said = await second.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
            await second.WaitForExitAsync();
            Assert.Equal(
                $"Gravelight is already running with its saves in {_folder}, so it cannot be started a second time.",
                said.Trim());
            Assert.Equal((1, before), (second.ExitCode, Listing()));
        }
        finally
        {
            // Kill only asks for the end. The wait matters because the lock is free only when the
            // process is gone, and the Take below expects to get it at the first try.
            first.Kill();
            await first.WaitForExitAsync();
        }

        using var free = DataFolderLock.Take(_folder);
        Assert.Null(free.Trouble);
    }

    [Fact]
    public void The_lock_holds_the_folder_whatever_is_done_to_the_files_in_it()
    {
        File.WriteAllText(Path.Combine(_folder, "SaveDataUnity.sav"), "{}");
        // This lock is taken in the test's own process, so the refusals below also show that a
        // second Take is turned away within one process, not just between two.
        using var held = DataFolderLock.Take(_folder);
        var link = Path.Combine(Path.GetTempPath(), $"gravelight-link-{Guid.NewGuid():N}");
        Directory.CreateSymbolicLink(link, _folder);
        try
        {
            // Removes every file, then puts a directory where a lock file of that name would go
            // and writes a new save. A lock that hung on one of these files would be lost here.
            foreach (var file in Directory.GetFiles(_folder)) File.Delete(file);
            Directory.CreateDirectory(Path.Combine(_folder, DataFolderLock.FileName));
            File.WriteAllText(Path.Combine(_folder, "SaveDataUnity.sav"), "{}");

            // Three spellings of one folder: its plain path, a symbolic link to it, and a detour
            // through the subdirectory just made and back up. Each must meet the same lock.
            foreach (var path in new[] { _folder, link, Path.Combine(_folder, DataFolderLock.FileName, "..") })
            {
                var refusal = Assert.Throws<SurroundingsException>(() => DataFolderLock.Take(path));
                Assert.Contains("is already running", refusal.Message);
            }
        }
        finally
        {
            // Removes the link alone. The folder it points to stays for Dispose to delete.
            Directory.Delete(link);
        }
    }

    [Fact]
    public void A_folder_that_cannot_be_locked_lets_the_game_go_on_and_says_why()
    {
        var missing = Path.Combine(_folder, "missing");
        // Failing to lock is not the same as being refused: Take throws when another holder has
        // the folder, but here it returns an object whose Trouble holds the reason.
        using var unlocked = DataFolderLock.Take(missing);
        Assert.StartsWith($"Could not lock {missing}, so a second copy of the game would not be kept off it: ", unlocked.Trouble);
    }

    /// <summary>With every line logged, the game writes notes on its output and errors on its error stream from the start.</summary>
    [Theory]
    [InlineData("2>/dev/full >\"$1\"", "First frame shown")]
    [InlineData("2>&- >\"$1\"", "First frame shown")]
    [InlineData("2> >(exit 0) >\"$1\"", "First frame shown")]
    [InlineData(">/dev/full 2>\"$1\"", "There is no audio device")]
    [InlineData(">&- 2>\"$1\"", "There is no audio device")]
    public async Task A_line_that_cannot_be_written_is_dropped_and_the_game_plays_on(string streams, string laterLine)
    {
        // One stream of the game is broken by the shell, by a full device, a closed descriptor or
        // a pipe whose reader leaves, and the other goes to this file. A later line in the file
        // shows that the game got past the failed writes.
        var written = Path.Combine(_folder, "written.txt");
        // Without a sound device the game writes an error line as it starts.
        using var game = Start(audioDriver: "none", shell: $"exec dotnet \"$0\" {streams}", written);

        // An early exit ends the wait too, so a crash is reported by the next assertion at once
        // instead of after two minutes.
        Assert.True(
            SpinWait.SpinUntil(() => game.HasExited || Written().Contains(laterLine), TimeSpan.FromMinutes(2)),
            "The game never got as far as the line.");
        Assert.False(game.HasExited);
        // Ended as the system ends it, the game still leaves in good order.
        Process.Start("kill", ["-TERM", $"{game.Id}"])!.WaitForExit();
        // The shell command starts with exec, so the game took over the shell's process and the
        // signal sent to game.Id reached the game itself.
        await game.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
        Assert.Equal(0, game.ExitCode);

        // The shell creates the file when it opens the redirection, so the first polls may come
        // before it exists.
        string Written() => File.Exists(written) ? File.ReadAllText(written) : "";
    }

    bool FolderIsHeld()
    {
        // Probes by taking the lock. A probe that succeeds gives it back at once, so that the
        // starting game can have it.
        try
        {
            DataFolderLock.Take(_folder).Dispose();
            return false;
        }
        catch (SurroundingsException)
        {
            return true;
        }
    }

    /// <summary>
    /// One line for each entry directly in the folder, with path, write time and length, and 0 for
    /// a directory. Sorting keeps two listings comparable, since the system promises no order.
    /// </summary>
    string Listing() => string.Join("\n", Directory.GetFileSystemEntries(_folder).Order()
        .Select(path => $"{path} {File.GetLastWriteTimeUtc(path):O} {(new FileInfo(path) is { Exists: true } file ? file.Length : 0)}"));

    /// <param name="shell">A command line for the shell that starts the game, with the game's file as $0 and the rest as $1...</param>
    Process Start(string audioDriver = "dummy", string? shell = null, params string[] arguments)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Gravelight.Desktop.dll");
        // Without a shell line, dotnet runs the game directly. With one, bash -c takes the words
        // after the command as $0, $1 and so on, which is why the game's path comes right after
        // it.
        return Process.Start(
            new ProcessStartInfo(shell is null ? "dotnet" : "bash", shell is null ? [game] : ["-c", shell, game, .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = audioDriver,
                [DesktopHost.UnattendedVariable] = "1",
                [DesktopHost.DataFolderVariable] = _folder,
                [DesktopHost.LogVariable] = shell is null ? null : "1",
            },
        })!;
    }
}
