namespace Gravelight.Tests;

/// <summary>The real game for a test. Disposing it fails the test on any exception or missing asset that was logged.</summary>
sealed partial class TestGame(string? dataFolder = null) : DrivenGame(dataFolder)
{
    /// <param name="arrange">Changes the new profile before the run is built.</param>
    public static TestGame StartRun(
        StageType stage = StageType.FOREST, CharacterType character = CharacterType.ZIVIRUD, int seed = 1,
        Action<PlayerOptionsData>? arrange = null)
    {
        var game = Booted(seed, arrange);
        game.EnterRun(stage, character);
        return game;
    }

    /// <summary>A run with no waves and no props, in which only what the test does happens.</summary>
    public static TestGame StartQuietRun(Action<PlayerOptionsData>? arrange = null)
    {
        var game = StartRun(arrange: arrange);
        game.Quieten();
        return game;
    }

    public static TestGame StartMenu(Action<PlayerOptionsData>? arrange = null)
    {
        var game = Booted(seed: 1, arrange);
        game.EnterMenu();
        return game;
    }

    /// <summary>Clears the field, and keeps the stage from filling it again.</summary>
    public void Quieten()
    {
        Advance(frames: 2);
        (Run.Stage.StopCheckingMinutes, Run.Stage.MaxDestructibles) = (true, 0);
        Run.Stage.CancelSpawnTimer();
        ClearField();
    }

    static TestGame Booted(int seed, Action<PlayerOptionsData>? arrange)
    {
        var game = new TestGame();
        game.Boot(seed);
        arrange?.Invoke(game.Profile);
        return game;
    }
}
