/*
 * Checks how the profile changes through purchases, refunds, achievements, secrets, clearing and
 * settings. Each test builds a ProfileRig with only the documents it needs, acts through
 * PlayerOptions or signals, and reads the Profile. Restart drops the parting save, so what
 * survives it had already been written; Quit lets that save happen.
 */
namespace Gravelight.Tests;

public class PlayerOptionsTests
{
    [Fact]
    public void A_refund_returns_what_power_ups_cost_but_not_what_characters_did()
    {
        using var rig = new ProfileRig();
        rig.Options.AddCoinsFlat(2000);
        for (var rank = 0; rank < 2; rank++)
        {
            rig.Signals.Fire(new UISignals.BuyPowerUpSignal(PowerUpType.SEAL, 150));
            rig.Options.RemoveCoins(150, removeFromLifetime: false);
        }
        rig.Options.RemoveCoins(1000, removeFromLifetime: true);
        rig.Options.CheckSeals();
        rig.Profile.SealedWeapons.Add(WeaponType.AXE);
        // 2000 coins less two ranks at 150 and a character at 1000 leave 700, and the two SEAL
        // ranks give two seals.
        Assert.Equal((700, 2), (rig.Profile.Coins, rig.Profile.Seals));

        rig.Signals.Fire<UISignals.RefundPowerUpsSignal>();
        // Only the 300 spent on ranks comes back: 700 + 300 = 1000.
        Assert.Equal((1000, 2000, 0), (rig.Profile.Coins, rig.Profile.TotalCoins, rig.Profile.RunCoins));
        Assert.Empty(rig.Profile.BoughtPowerups);
        Assert.Empty(rig.Profile.SealedWeapons);
    }

    [Fact]
    public void Achievements_put_ranks_on_sale()
    {
        using var rig = new ProfileRig(("powerUps", "{ LUCK: [{ unlockedRank: 3 }] }"));
        rig.Profile.Achievements = [AchievementType.See60Items, AchievementType.See90Items, AchievementType.Banish10Items];
        PowerUpType[] types = [PowerUpType.BANISH, PowerUpType.REROLL, PowerUpType.SEAL, PowerUpType.PANDORA, PowerUpType.LUCK];
        // LUCK gets its 3 from unlockedRank in the document above.
        Assert.Equal([2, 0, 10, 0, 3], types.Select(rig.Options.GetPowerUpMaxRank));
    }

    [Fact]
    public void A_secret_pays_once_even_across_a_restart()
    {
        using var rig = new ProfileRig(("secrets", "{ KissMe: { goldPrize: 50, hyperToUnlock: 'TOWER', arcanaToUnlock: -1 } }"));
        Assert.True(rig.Options.UnlockSecret(SecretType.KissMe));
        rig.Restart();

        // The refusal must come from the file, as the restart kept nothing in memory. A second
        // payment would make the coins 100.
        Assert.False(rig.Options.UnlockSecret(SecretType.KissMe));
        Assert.Equal(50, rig.Profile.Coins);
        Assert.Equal([StageType.TOWER], rig.Profile.UnlockedHypers);
        // An arcanaToUnlock of -1 unlocks none.
        Assert.Empty(rig.Profile.UnlockedArcanas);
    }

    [Fact]
    public void Clearing_the_save_forgets_the_profile_and_its_marks_in_the_catalogue()
    {
        using var rig = new ProfileRig(
            ("weapons", "{ AXE: [{ bulletType: 'AXE', isUnlocked: true }], BONE: [{ bulletType: 'BONE' }] }"));
        // BONE is unlocked only in the loaded catalogue, not in its document, so clearing must
        // undo this mark while AXE keeps its own.
        rig.Data.GetConvertedWeapons()[WeaponType.BONE][0].isUnlocked = true;
        rig.SaveCoins(5);

        rig.Options.ClearSaveData();
        Assert.Equal([WeaponType.AXE], rig.Profile.UnlockedWeapons);
        rig.Restart();
        Assert.Equal(0, rig.Profile.Coins);
    }

    [Fact]
    public void Volumes_and_language_take_effect_when_the_profile_is_loaded()
    {
        using var rig = new ProfileRig();
        rig.Signals.Fire(new UISignals.SetSFXVolumeSignal(0.2f));
        rig.Signals.Fire(new UISignals.SetMusicVolumeSignal(0.7f));
        rig.Signals.Fire(new UISignals.LanguageSelectedSignal("xx"));
        // Kill would make the parting save fail, and these settings might then never reach the
        // file.
        rig.Quit();
        rig.Load();
        Assert.Equal((0.2f, 0.7f, "xx"), (Mixer.SoundVolume, Mixer.MusicVolume, Terms.Language));
    }
}
