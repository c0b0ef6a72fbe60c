/*
 * Checks that unusable content ends the game with exit code 1 and a single sentence on standard
 * error. Each test copies the game to a temporary folder, damages one content file there, runs the
 * copy to its end and compares what it said. One theory edits text by pattern, the other breaks
 * whole files or a number's range. The copy must come before the damage, and the damage before the
 * run.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading.Tasks;

namespace Gravelight.Desktop.Tests;

/// <summary>The real executable, started on a copy of its files that a test has damaged.</summary>
public sealed class DamagedContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a folder or see each other's
    /// damage.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("gravelight-").FullName;

    string Game => Path.Combine(_folder, "game");

    /// <summary>
    /// The recursive delete removes the link to the native libraries, not the files it leads to.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The second argument is a regular expression and the third its replacement. In the TOWER row
    /// the lookbehind leaves only the first number after "data":[ to be replaced, hence column 0,
    /// row 0 in the sentence.
    /// </summary>
    [Theory]
    [InlineData("lang/en/menus.json", "\"Start\"", """{ "a": 1 }""",
        "content/lang/en/menus.json is missing or damaged (the term \"lang/menu_start\" is not text)")]
    [InlineData("data/powerUps.json", @"""ARMOR"": \[[^\]]*\]", "\"ARMOR\": []",
        "content/data/powerUps.json is missing or damaged (ARMOR has no ranks)")]
    [InlineData("data/enemies/1-wood.json", "\"idleFrameCount\": 4", "\"idleFrameCount\": -5",
        "content/data/enemies/1-wood.json is missing or damaged (BAT1 at level 1 has \"idleFrameCount\" -5, less than the 0 the game can use)")]
    [InlineData("maps/FOREST.tmj", "\"image\":\"FOREST.png\"", "\"image\":\"../../.../evil.png\"",
        "content/maps/FOREST.tmj is missing or damaged (its \"image\" names \"../../.../evil.png\", outside the folder content/maps)")]
    [InlineData("atlas/index.json", "\"file\":\"atlas/page7.png\"", "\"file\":\"../page7.png\"",
        "content/atlas/index.json is missing or damaged (its \"file\" names \"../page7.png\", outside the folder content)")]
    [InlineData("maps/TOWER.tmj", @"(?<=""data"":\[)\d+", "-5",
        "content/maps/TOWER.tmj is missing or damaged (layer 'Floor' has -5 in column 0, row 0, where a tile number belongs)")]
    public async Task Content_that_cannot_be_used_ends_the_game_with_one_sentence_that_names_it(
        string file, string pattern, string damage, string sentence)
    {
        CopyTheGame();
        var path = Path.Combine(Game, "content", file);
        // A pattern that matches nothing leaves the file whole, and the expected sentence then
        // never comes; keep patterns in step with the content.
        File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), pattern, damage));

        var (said, exitCode) = await Play();
        // The whole of standard error must be this sentence, so a stack trace or further message
        // fails the test.
        Assert.Equal($"The game's file {sentence}.", said.Trim());
        Assert.Equal(1, exitCode);
    }

    [Theory]
    [InlineData("atlas/page7.png", "cut", "it is cut short")]
    [InlineData("atlas/page7.png", "garbage", "it is not a PNG picture")]
    [InlineData("data/items.json", "folder", "it is a folder, where a file belongs")]
    [InlineData("data/weapons/1-weapons.json", "huge",
        "MAGIC_MISSILE at level 1 has \"power\" beyond any number, more than the field can hold")]
    public async Task A_damaged_file_is_named_with_its_extension_and_what_is_wrong_before_play_begins(
        string file, string damage, string reason)
    {
        CopyTheGame();
        var path = Path.Combine(Game, "content", file);
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            // The first half still has the PNG signature, so the picture is recognised but ends
            // too soon.
            case "cut": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
            // The same bytes come out in every run. The first is 0, where a PNG starts with 0x89.
            case "garbage": File.WriteAllBytes(path, [.. bytes.Select((_, i) => (byte)(i * 7919 >> 3))]); break;
            // The file has to go first, as a directory cannot be created where a file has the same
            // name.
            case "folder": File.Delete(path); Directory.CreateDirectory(path); break;
            case "huge":
                // 1e400 is well-formed JSON but lies above the largest double, about 1.8e308.
                File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), @"""power"": [\d.]+", "\"power\": 1e400"));
                break;
        }

        var (said, exitCode) = await Play();
        Assert.Equal($"The game's file content/{file} is missing or damaged ({reason}).", said.Trim());
        Assert.Equal(1, exitCode);
    }

    async Task<(string Said, int ExitCode)> Play()
    {
        // The offscreen and dummy drivers let the game run without a display or sound device, and
        // its data folder lies in the temporary one, so it goes with the rest.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(Game, "Gravelight.Desktop.dll")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                [DesktopHost.DataFolderVariable] = Path.Combine(_folder, "data"),
                [DesktopHost.UnattendedVariable] = "1",
            },
        };
        using var game = Process.Start(start)!;
        try
        {
            // Reading ends when the game closes standard error. It comes before the wait for exit,
            // since a full pipe would otherwise block the game. After a minute the timeout throws,
            // and the finally block kills a game that still runs.
            var said = await game.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromMinutes(1));
            await game.WaitForExitAsync();
            return (said, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
        }
    }

    /// <summary>Copies the game's own files, free to be damaged; the native libraries are only linked.</summary>
    void CopyTheGame()
    {
        var from = AppContext.BaseDirectory;
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(from, file);
            // Skipped here because the link made after the loop takes this name.
            if (path.StartsWith("runtimes")) continue;
            // File.Copy does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Game, path))!);
            File.Copy(file, Path.Combine(Game, path));
        }
        Directory.CreateSymbolicLink(Path.Combine(Game, "runtimes"), Path.Combine(from, "runtimes"));
    }
}
