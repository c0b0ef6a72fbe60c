namespace Gravelight.Tests;

public sealed class CheatCodeTests
{
    [Fact]
    public void A_wrong_key_starts_over_and_the_gift_comes_once()
    {
        using var game = TestGame.StartMenu();
        game.TypeWord("gravexgoods");
        Assert.Equal(0, game.Profile.Coins);
        game.TypeWord("xgravegoodsxpennyforit");
        Assert.Equal(2800, game.Profile.Coins);
        Assert.Contains(CharacterType.MORTACCIO, game.Profile.UnlockedCharacters);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(31, false)]
    public void The_chain_runs_through_the_pages_into_the_run_within_half_a_minute(float dawdle, bool unlocks)
    {
        using var game = TestGame.StartMenu(profile =>
        {
            profile.UnlockedCharacters.AddRange([CharacterType.EXDASH, CharacterType.PANINI]);
            profile.UnlockedStages.Add(StageType.LIBRARY);
        });
        game.TypeWord("bell");
        game.Advance(seconds: dawdle);
        game.Keys(Key.Enter).TypeWord("book");
        game.Keys(Key.Enter, Key.Enter).TypeWord("then");
        game.Keys(Key.Enter, Key.Enter).TypeWord("candle");
        Assert.Equal(unlocks, game.Profile.BoughtCharacters.Contains(CharacterType.SMITH));
    }
}
