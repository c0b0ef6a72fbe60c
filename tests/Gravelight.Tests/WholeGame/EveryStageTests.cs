/*
 * Lets a bot play real runs and checks that they raise no errors, miss no assets and can be
 * repeated. Each stage gets two runs in one game, a short plain one from the start and a later one
 * under harsh modes, so the second also shows that a game can be reset and played again.
 */
namespace Gravelight.Tests;

public sealed class EveryStageTests
{
    static readonly RunMode[] Harsh = [RunMode.Hyper, RunMode.Hurry, RunMode.Inverse, RunMode.Cards];

    public static TheoryData<StageType> Stages =>
    [
        StageType.FOREST, StageType.LIBRARY, StageType.WAREHOUSE, StageType.TOWER, StageType.CHAPEL, StageType.MOLISE,
        StageType.GREENACRES, StageType.SINKING, StageType.BONEZONE, StageType.RASH, StageType.TOWERBRIDGE, StageType.MACHINE,
        StageType.STAGEX,
    ];

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_bot_plays_a_slice_of_the_stage_plain_and_then_harsh(StageType stage)
    {
        using var game = new TestGame();
        // Seeding by stage gives each its own character picks, the same ones each time.
        game.Boot(seed: (int)stage);
        Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
        var characters = game.Data.AllCharacters.Keys.ToList();
        var slice = new BotRun { Stage = stage, Invincible = true };

        var plain = (slice with { Character = Rng.Pick(characters), Minutes = .5f }).Play(game);
        game.Run.ResetGameToMenu();
        game.EnterMenu();
        // Plays from minute 9 to 10.1, a little over one minute.
        var harsh = (slice with { Character = Rng.Pick(characters), StartMinute = 9, Minutes = 10.1f, Modes = Harsh }).Play(game);

        Assert.All([plain, harsh], run => Assert.Equal((0, 0), (run.errors, run.missingAssets)));
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        var run = new BotRun { Minutes = 2, FullProfile = true, Invincible = true, Seed = 5 };
        var (first, second) = (run.Play(), run.Play());
        // Two runs in which nothing happened would also be equal.
        Assert.True(first.kills > 50);
        Assert.Equal((first.level, first.kills, first.gold), (second.level, second.kills, second.gold));
    }
}
