/*
 * Exercises the developer tools from outside: the page shots and beds in a booted test game, the
 * workbench's play command as a separate process, and cheat commands through their database.
 */
using System.Diagnostics;
using System.Threading.Tasks;
using Gravelight.Tools.CheatCommand;

namespace Gravelight.Tests;

public sealed class DeveloperToolTests
{
    /// <summary>
    /// The tables are discovered, so a new one is tested without a change here. Names must be
    /// unique across all of them, because the test looks its shot up with Single.
    /// </summary>
    static readonly PageShot[] Shots =
    [
        .. Discovery.All<IPageShots>().SelectMany(table => table.Shots),
        .. Discovery.All<IBeds>().SelectMany(table => table.Beds),
    ];

    /// <summary>
    /// Sums what Give receives, so an unwanted call shows up in the total.
    /// </summary>
    static float _given;

    public static TheoryData<string> Names => [.. Shots.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_page_and_bed_opens_without_a_fault(string name)
    {
        using var game = new TestGame();
        game.Boot();
        Shots.Single(shot => shot.Name == name).Reach(game);
    }

    [Theory]
    [InlineData("--stage", "CASTLE", "The stage CASTLE has no content.")]
    [InlineData("--stage", "ENTRANCE", "The stage ENTRANCE has no content.")]
    [InlineData("--stage", "MACHINE2", "The stage MACHINE2 has no content.")]
    [InlineData("--character", "RED", "The character RED has no content.")]
    public async Task Asked_to_play_a_name_without_content_the_bot_says_so_and_fails(
        string option, string name, string sentence)
    {
        var workbenchFile = Path.Combine(AppContext.BaseDirectory, "Gravelight.Workbench.dll");
        var start = new ProcessStartInfo("dotnet", [workbenchFile, "play", option, name])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var workbench = Process.Start(start)!;
        // Both streams are read while the process runs. Waiting for the exit first could hang, as
        // a process blocks once an unread pipe is full.
        var (printed, said) = (workbench.StandardOutput.ReadToEndAsync(), workbench.StandardError.ReadToEndAsync());
        await workbench.WaitForExitAsync();
        // The sentence belongs on the error stream alone, with nothing printed and exit code 1.
        Assert.Equal((sentence, "", 1), ((await said).Trim(), await printed, workbench.ExitCode));
    }

    [Fact]
    public void Commands_run_by_alias_in_any_case_and_only_with_fitting_arguments()
    {
        using var host = HeadlessHost.Start();
        CheatCommandsDatabase.RegisterCommands(CheatCommandsDatabase.FindCommands(typeof(Commands)));
        CheatCommandsDatabase.ExecuteCommand("GOLD", "1.5");
        // A missing argument is passed over without an exception, and so is the method name used
        // below in place of the alias. Had "Give" run, the total would be 3.5 and not 1.5.
        CheatCommandsDatabase.ExecuteCommand("gold");
        CheatCommandsDatabase.ExecuteCommand(nameof(Commands.Give), "2");
        Assert.Throws<FormatException>(() => CheatCommandsDatabase.ExecuteCommand("gold", "lots"));
        Assert.Equal(1.5f, _given);
    }

    static class Commands
    {
        [Cheat("gold")]
        public static void Give(float amount) => _given += amount;
    }
}
