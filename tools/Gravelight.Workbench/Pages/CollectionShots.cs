namespace Gravelight.Workbench;

/// <summary>What the player has collected, and the two endings.</summary>
sealed class CollectionShots : IPageShots
{
    public IEnumerable<PageShot> Shots =>
    [
        new("ending", Win),
        new("ending-fireworks", game => Celebrate(game, seconds: 1.8f)),
        new("ending-reward", game => Celebrate(game, seconds: 8)),
        new("ending-credits", game =>
        {
            game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
            game.Run.EnterCreditEndingScene();
            game.Advance(seconds: 14);
        }),
    ];

    static void Win(DrivenGame game)
    {
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        game.Run.EnterGameEndScene();
        game.Advance(seconds: 8);
    }

    static void Celebrate(DrivenGame game, float seconds)
    {
        Win(game);
        game.Press(Key.Enter).Advance(seconds: seconds);
    }
}
