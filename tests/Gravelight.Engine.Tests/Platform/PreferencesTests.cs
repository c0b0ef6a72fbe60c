/*
 * Checks that the game starts with default preferences whatever lies at the file's path, and that
 * a choice made then is kept for the next start. Each test puts something at the path, runs one
 * headless host on the folder to set a value, and starts a second on the same folder to see what
 * reached the disk.
 */
using System.Diagnostics;

namespace Gravelight.Engine.Tests;

/// <summary>The preferences file, with whatever a player, a tool or a mishap leaves at its path.</summary>
public sealed class PreferencesTests : IDisposable
{
    const string NotOurs = "not the game's";

    readonly string _folder = Directory.CreateTempSubdirectory("gravelight-").FullName;
    readonly string _outside = Path.GetTempFileName();

    public PreferencesTests() => File.WriteAllText(_outside, NotOurs);

    string FilePath => Path.Combine(_folder, "preferences.json");

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        File.Delete(_outside);
    }

    [Fact]
    public void A_link_at_the_path_is_replaced_and_never_written_through()
    {
        File.CreateSymbolicLink(FilePath, _outside);
        using (HeadlessHost.Start(dataFolder: _folder)) Preferences.SetInt("a", 4);

        // Had the game written through the link, this outside file would now hold the preferences.
        Assert.Equal(NotOurs, File.ReadAllText(_outside));
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        using (HeadlessHost.Start(dataFolder: _folder)) Assert.Equal(4, Preferences.GetInt("a"));
        // No temporary file may stay beside the preferences after a write.
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("""{"a":"x"}""")]
    [InlineData("""{"a":null}""")]
    [InlineData("""{"a":1e400}""")]
    [InlineData("""{"a":99999999999}""")]
    [InlineData("""{"a":{"b":[]}}""")]
    [InlineData("\uFFFE\0\u0001")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("loop")]
    [InlineData("zeros")]
    public void Whatever_stands_at_the_path_the_game_starts_with_the_defaults_and_can_keep_a_new_choice(string found)
    {
        // The last four cases name a kind of thing to create; every other case is the file's text.
        switch (found)
        {
            case "folder": Directory.CreateDirectory(FilePath); break;
            // Opening a pipe that nobody writes to blocks a plain read, so the start must not wait
            // on it.
            case "pipe": Process.Start("mkfifo", [FilePath]).WaitForExit(); break;
            // The target is relative to the link's own folder, so the link points to itself.
            case "loop": File.CreateSymbolicLink(FilePath, "preferences.json"); break;
            // This device never reaches an end, so reading until the end would not finish.
            case "zeros": File.CreateSymbolicLink(FilePath, "/dev/zero"); break;
            default: File.WriteAllText(FilePath, found); break;
        }

        using (var host = HeadlessHost.Start(dataFolder: _folder))
        {
            Assert.Equal((false, 7), (Preferences.Has("a"), Preferences.GetInt("a", 7)));
            Preferences.SetInt("a", 3);
            // Only a folder, which is not the game's to remove, keeps the choice from the file.
            Assert.Equal(found == "folder", host.Entries.Any(line => line.Message.StartsWith("The preferences could not be written")));
        }

        using (HeadlessHost.Start(dataFolder: _folder)) Assert.Equal(found == "folder" ? 7 : 3, Preferences.GetInt("a", 7));
    }
}
