/*
 * Types hidden words and a pad sequence into a started game and reads the rewards off the profile.
 * TestGame.StartMenu supplies a running main menu, and TypeWord presses one key per letter.
 * Nothing is reset within a test, so coins and unlocks add up from one word to the next.
 */
namespace Gravelight.Tests;

public sealed class CheatCodeTests
{
    [Fact]
    public void A_wrong_key_starts_over_and_the_gift_comes_once()
    {
        using var game = TestGame.StartMenu();
        game.TypeWord("gravexgoods");
        Assert.Equal(0, game.Profile.Coins);
        // The leading x drops whatever the last input left half matched, so both words are read
        // from their first letter.
        game.TypeWord("xgravegoodsxpennyforit");
        Assert.Equal(2800, game.Profile.Coins);
        Assert.Contains(CharacterType.MORTACCIO, game.Profile.UnlockedCharacters);
    }

    [Fact]
    public void Each_word_of_the_main_menu_unlocks_its_thing_and_the_pad_has_a_code_too()
    {
        using var game = TestGame.StartMenu();
        foreach (var word in "wishbone mindthemarrows pickanyoneup thereisnothingupmysleeve nobodywillknowme".Split())
            game.TypeWord("x" + word);
        foreach (var step in "Left Up Right Down Left Up Right Down Up Up".Split()) game.Press(Enum.Parse<PadButton>(step));

        var profile = game.Profile;
        Assert.Contains(CharacterType.EXDASH, profile.BoughtCharacters);
        Assert.Contains(StageType.MOLISE, profile.UnlockedStages);
        Assert.Equal([ItemType.RELIC_RANDOMAZZO, ItemType.RELIC_NOSEGLASSES], profile.CollectedItems);
        Assert.Equal((5, 2800), (profile.UnlockedArcanas.Count, profile.Coins));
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
        // The wait falls between the first two words: with 31 seconds the later words come too
        // late, with 0 the five Enter presses add just 1.25.
        game.Advance(seconds: dawdle);
        game.Keys(Key.Enter).TypeWord("book");
        game.Keys(Key.Enter, Key.Enter).TypeWord("then");
        game.Keys(Key.Enter, Key.Enter).TypeWord("candle");
        Assert.Equal(unlocks, game.Profile.BoughtCharacters.Contains(CharacterType.SMITH));
    }
}
