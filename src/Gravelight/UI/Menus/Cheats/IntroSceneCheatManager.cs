/*
 * Registers the main menu's words and one button sequence and turns them into unlocks. The
 * unlocking methods check the profile first, then change it and end in SaveAndCelebrate, which
 * saves and plays the sounds. StartChain differs: it grants and saves nothing, but raises
 * GameManager.Tflag for a limited time.
 */
using static Gravelight.Engine.InputAction;

namespace Gravelight.Framework;

/// <summary>The cheat codes of the main menu.</summary>
public sealed class IntroSceneCheatManager : CheatCodeManager
{
    const float GiftCoins = 2800, ChainMillis = 30000;

    static readonly ArcanaType[] GiftArcanas =
        [ArcanaType.T08_MAD_FOREST, ArcanaType.T12_OUT_OF_TIME, ArcanaType.T15_GOLD, ArcanaType.T20_SINKING];

    protected override void AddCheatCodeCombos()
    {
        AddWords(UnlockExdash, "fourleaf", "goodluck", "wishbone", "knockoak");
        AddWords(UnlockMortaccio, "gravegoods", "pennyforit");
        AddActions(UnlockMortaccio, DPadLeft, DPadUp, DPadRight, DPadDown, DPadLeft, DPadUp, DPadRight, DPadDown, DPadUp, DPadUp);
        AddWords(UnlockMolise, "mindthemarrows");
        AddWords(UnlockRandomazzo, "pickanyoneup");
        AddWords(StartChain, "bell");
        AddWords(UnlockArcanas, "thereisnothingupmysleeve");
        AddWords(UnlockNoseGlasses, "nobodywillknowme");
    }

    void UnlockExdash()
    {
        if (Profile.UnlockedCharacters.Contains(CharacterType.EXDASH)) return;
        GrantCharacter(CharacterType.EXDASH);
        SaveAndCelebrate(new() { Detune = -1000 });
    }

    void UnlockMortaccio()
    {
        // One flag covers both words and the button sequence, so the coins paid for one of them
        // are not paid again for another.
        if (Profile.CheatCodeUsed) return;
        // Unlocked but not bought here, unlike a character given through GrantCharacter.
        PlayerOptions.UnlockCharacter(CharacterType.MORTACCIO);
        Log.Info("Cheat combo complete");
        Profile.CheatCodeUsed = true;
        PlayerOptions.AddCoins(GiftCoins);
        SaveAndCelebrate();
    }

    void UnlockMolise()
    {
        if (Profile.UnlockedStages.AddIfAbsent(StageType.MOLISE)) SaveAndCelebrate();
    }

    void UnlockRandomazzo()
    {
        // AddIfAbsent adds the relic and reports whether it was missing, so a second try ends here
        // without a save or a sound.
        if (!Profile.CollectedItems.AddIfAbsent(ItemType.RELIC_RANDOMAZZO)) return;
        PlayerOptions.TrackItemPickup(ItemType.RELIC_RANDOMAZZO);
        PlayerOptions.UnlockArcana(ArcanaType.T06_SARABANDE);
        SaveAndCelebrate();
    }

    void UnlockArcanas()
    {
        if (!Profile.CollectedItems.Contains(ItemType.RELIC_RANDOMAZZO)) return;
        foreach (var arcana in GiftArcanas) PlayerOptions.UnlockArcana(arcana);
        SaveAndCelebrate();
    }

    void UnlockNoseGlasses()
    {
        if (!Profile.CollectedItems.AddIfAbsent(ItemType.RELIC_NOSEGLASSES)) return;
        PlayerOptions.TrackItemPickup(ItemType.RELIC_NOSEGLASSES, trackRunPickup: false);
        SaveAndCelebrate();
    }

    /// <summary>The chain goes on through the two selection pages and ends in the run, all within half a minute.</summary>
    void StartChain()
    {
        var unlocked = Profile.UnlockedCharacters;
        // While Tflag is not 0 the chain cannot be restarted, so another bell does not extend its
        // time.
        if (GameManager.Tflag != 0 || !unlocked.Contains(CharacterType.EXDASH) || !unlocked.Contains(CharacterType.PANINI))
            return;
        GameManager.Tflag = 1;
        // Resets Tflag however far the chain has come, which also lets StartChain begin a new one.
        TimerHelper.RegisterMillis(ChainMillis, static () =>
        {
            GameManager.Tflag = 0;
            Log.Info("TFlag: 0");
        });
    }

    void SaveAndCelebrate(SoundManager.SoundConfig? jingle = null)
    {
        PlayerOptions.Save();
        SoundManager.PlaySound(SfxType.ClickIn);
        SoundManager.PlaySound(SfxType.ThingFound, jingle);
    }
}
