using Gravelight.Tools.CheatCommand;

namespace Gravelight.Tests;

public sealed class DeveloperToolTests
{
    static readonly PageShot[] Shots =
    [
        .. Discovery.All<IPageShots>().SelectMany(table => table.Shots),
        .. Discovery.All<IBeds>().SelectMany(table => table.Beds),
    ];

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

    [Fact]
    public void Commands_run_by_alias_in_any_case_and_only_with_fitting_arguments()
    {
        using var host = HeadlessHost.Start();
        CheatCommandsDatabase.RegisterCommands(CheatCommandsDatabase.FindCommands(typeof(Commands)));
        CheatCommandsDatabase.ExecuteCommand("GOLD", "1.5");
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
