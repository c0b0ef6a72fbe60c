/*
 * Registers the run's two words, one of them for TATANKA alone, as judged when the combos are
 * added.
 */
namespace Gravelight.Framework;

/// <summary>The cheat codes of a run.</summary>
public sealed class GameplayCheatCodeManager : CheatCodeManager
{
    const uint WholeChain = 7;

    [Inject] readonly GameManager _gameManager = null!;

    protected override void AddCheatCodeCombos()
    {
        if (Profile.SelectedCharacter == CharacterType.TATANKA) AddWords(PraiseTheGoodDoggy, "pup");
        AddWords(UnlockHumbug, "candle");
    }

    void PraiseTheGoodDoggy() => _gameManager.DoPraise();

    void UnlockHumbug()
    {
        // StartChain sets Tflag to 1 and its timer returns it to 0 after 30 seconds, so the word
        // has to come before that.
        if (GameManager.Tflag != WholeChain) return;
        if (!Profile.UnlockedCharacters.Contains(CharacterType.SMITH)) GrantCharacter(CharacterType.SMITH);
        PlayerOptions.Save();
        SoundManager.PlaySound(SfxType.ThingFound, new() { Rate = .5f, Detune = -1000 });
    }
}
