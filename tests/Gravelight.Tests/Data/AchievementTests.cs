/*
 * Checks what a profile earns from a run, and that rewards are granted once, survive a restart and
 * are repaired when missing. A ProfileRig gets small JSON documents in place of whole catalogues
 * and offers the profile, options and achievements built on them. Tests set run figures on the
 * profile or in a RunSummary, then call RunCheck or RunSecretsCheck, which return only what is
 * newly earned. Restart shows what was really stored.
 */
using static Gravelight.Data.AchievementType;

namespace Gravelight.Tests;

public class AchievementTests
{
    /// <summary>
    /// The loose JSON, with bare keys, single quotes and a trailing comma, is accepted by the
    /// parser. See60Items and See70Items both give a rank of BANISH, which the repair test relies
    /// on.
    /// </summary>
    static readonly (string, string) Rewards = ("achievements", """
        {
          ReachLV20InMadForest: { stageToUnlock: 'LIBRARY', goldPrize: 500 },
          DefeatBossMadForest: { hyperToUnlock: 'FOREST' },
          See60Items: { powerUpToUnlock: 'BANISH' },
          See70Items: { powerUpToUnlock: 'BANISH' },
          ObtainGraciasMirror: { arcanaToUnlock: 7 },
        }
        """);

    [Fact]
    public void A_reward_is_granted_once_kept_and_only_repaid_when_something_went_missing()
    {
        using var rig = new ProfileRig(Rewards);
        var run = new RunSummary { Level = 20 };
        Assert.Equal([ReachLV20InMadForest, ReachLV10, ReachLV5], rig.Achievements.RunCheck(run));
        rig.Options.Save();

        rig.Restart();
        rig.Achievements.CheckForStartupAchievements();
        // The same run earns nothing more, and the start-up check has paid nothing either, as the
        // prize it would repay is still there: coins stay at 500.
        Assert.Empty(rig.Achievements.RunCheck(run));
        Assert.Equal(500, rig.Profile.Coins);

        // Taking the stage away makes the start-up check grant the whole reward again, gold
        // included, so 500 coins become 1000.
        Assert.True(rig.Profile.UnlockedStages.Remove(StageType.LIBRARY));
        rig.Achievements.CheckForStartupAchievements();
        Assert.Contains(StageType.LIBRARY, rig.Profile.UnlockedStages);
        Assert.Equal(1000, rig.Profile.Coins);
    }

    [Fact]
    public void The_repair_restores_missing_ranks_and_what_relics_imply()
    {
        using var rig = new ProfileRig(Rewards, ("powerUps", "{ BANISH: [{}, {}, {}] }"));
        rig.Achievements.UnlockAchievement(See60Items);
        // Added to the list directly, so this achievement counts as earned while its rank was not
        // granted. The repair must add a second BANISH beside the one See60Items gave.
        rig.Profile.Achievements.Add(See70Items);
        rig.Options.UnlockItem(ItemType.RELIC_MIRROR);

        rig.Achievements.CheckForStartupAchievements();
        Assert.Equal([PowerUpType.BANISH, PowerUpType.BANISH], rig.Profile.UnlockedPowerUpRanks);
        Assert.Equal([ArcanaType.T07_IRON_BLUE], rig.Profile.UnlockedArcanas);
    }

    [Fact]
    public void A_hyper_stage_won_twice_counts_once()
    {
        using var rig = new ProfileRig(Rewards);
        // FOREST is unlocked here and again by the reward of DefeatBossMadForest, which the kill
        // below earns.
        rig.Options.UnlockHyper(StageType.FOREST);
        rig.Options.UnlockHyper(StageType.MOLISE);
        rig.Options.TrackEnemyKill(EnemyType.XLFLOWER);
        Assert.Equal([DefeatBossMadForest, Unlock3Hypers], rig.Achievements.RunCheck(new()));
    }

    [Fact]
    public void Survival_is_judged_by_this_runs_time_not_the_last()
    {
        using var rig = new ProfileRig();
        rig.Profile.SelectedCharacter = CharacterType.LAMA;
        rig.Profile.RunSurvived = 1800;
        // Without this the 1800 seconds of the last run would earn the survival achievements at
        // once.
        rig.Options.ClearRunData();
        Assert.Empty(rig.Achievements.RunCheck(new()));

        rig.Profile.RunSurvived = 1800;
        // Survival is read from the profile, as the RunSummary is empty. Despite its name,
        // ReachLV99WithLama comes from the 1800 seconds with LAMA, not from a level.
        Assert.Equal(
            [Survive1Minute, Survive10Minutes, Survive20Minutes, Survive30MinutesWithAxe, ReachLV99WithLama],
            rig.Achievements.RunCheck(new()));
    }

    [Fact]
    public void Arcanas_are_earned_only_with_their_relic()
    {
        using var rig = new ProfileRig();
        var run = new RunSummary { Level = 50 };
        // This first check also takes the plain level achievements, which is why the second one
        // returns only the three that the relic opens. Level 50 is enough for
        // ReachLV99WithZivirud, whatever its name says.
        Assert.DoesNotContain(ReachLV99WithZivirud, rig.Achievements.RunCheck(run));
        rig.Options.UnlockItem(ItemType.RELIC_RANDOMAZZO);
        Assert.Equal([FindRandomazzo, FindRandomazzoT06, ReachLV99WithZivirud], rig.Achievements.RunCheck(run));
    }

    [Fact]
    public void A_weapon_written_with_no_levels_is_left_out_of_the_collection()
    {
        using var rig = new ProfileRig(("weapons", "{ WHIP: [{}], KNIFE: [{}], AXE: [{}] }"));
        // Empties the list in place, so the test depends on Count seeing the same converted data.
        // WHIP then drops out of both figures: KNIFE is obtained, and KNIFE and AXE are counted.
        rig.Data.GetConvertedWeapons()[WeaponType.WHIP].Clear();
        rig.Profile.CollectedWeapons = [WeaponType.WHIP, WeaponType.KNIFE];

        Assert.Equal(new CollectionResult(obtained: 1, count: 2), CollectionResult.Count(rig.Data, rig.Profile));
    }

    /// <summary>
    /// Gives the profile and the run more than any condition should ask for, then plays as each
    /// character in turn. An achievement added without a condition that this can meet shows up in
    /// the final list and fails the test.
    /// </summary>
    [Fact]
    public void Every_achievement_that_no_page_grants_can_be_earned_by_playing()
    {
        var weapons = Enum.GetValues<WeaponType>();
        var weaponsJson = string.Join(",", weapons.Select(type => $"{type}: [{{ hidden: true, isEvolution: true }}]"));
        using var rig = new ProfileRig(("weapons", $"{{{weaponsJson}}}"));
        var profile = rig.Profile;
        profile.CollectedWeapons = [.. weapons];
        profile.CollectedItems = [.. Enum.GetValues<ItemType>()];
        profile.UnlockedCharacters = [.. Enum.GetValues<CharacterType>()];
        profile.UnlockedHypers = [.. Enum.GetValues<StageType>()];
        profile.KillCount = Enum.GetValues<EnemyType>().ToDictionary(type => type, _ => int.MaxValue);
        profile.PickupCount = profile.CollectedItems.ToDictionary(type => type, _ => 5);
        profile.DestroyedCount[PropType.CART] = 20;
        profile.RunCoins = profile.LifetimeHeal = profile.RunSurvived = profile.RunEnemies = 100_000;
        profile.SelectedInverse = true;
        var run = new RunSummary { Level = 80, Curse = 1.1f, BanishedCount = 10, Weapons = [.. weapons.Select(w => Held(w, 8))] };

        foreach (var character in Enum.GetValues<CharacterType>())
        {
            profile.SelectedCharacter = character;
            // The remainder keeps the number below the count of stages, so the stages take turns
            // as the characters go by.
            profile.SelectedStage = (StageType)((int)character % Enum.GetValues<StageType>().Length);
            rig.Achievements.RunCheck(run);
        }

        Assert.Equal(
            [ObtainSeventhTrumpet, ObtainGraciasMirror, GreatestJubilee],
            Enum.GetValues<AchievementType>().Except(profile.Achievements));
    }

    /// <summary>
    /// 900 seconds is just enough. The LAUREL is marked as a power-up and does not count as a
    /// weapon, while two AXE entries count as two.
    /// </summary>
    [Theory]
    [InlineData(900, 1, true)]
    [InlineData(899, 1, false)]
    [InlineData(900, 2, false)]
    public void The_boss_stages_secret_needs_a_quarter_hour_with_a_single_weapon(float seconds, int weapons, bool found)
    {
        using var rig = new ProfileRig(("secrets", "{ BossRashBoss: {} }"));
        rig.Profile.SelectedStage = StageType.RASH;
        var run = new RunSummary
        {
            Seconds = seconds,
            Weapons = [new(WeaponType.LAUREL, 1, IsPowerUp: true), .. Enumerable.Repeat(Held(WeaponType.AXE, 1), weapons)],
        };
        Assert.Equal(found, rig.Achievements.RunSecretsCheck(run).Contains(SecretType.BossRashBoss));
        // A secret already found is not reported again.
        Assert.Empty(rig.Achievements.RunSecretsCheck(run));
    }

    [Fact]
    public void Enough_clovers_and_a_slain_reaper_unlock_their_characters_for_good()
    {
        using var rig = new ProfileRig();
        rig.Profile.PickupCount[ItemType.CLOVER] = 65_535;
        rig.Options.TrackEnemyKill(EnemyType.BOSS_XLDEATH2);
        rig.Achievements.RunSecretsCheck(new());

        // No Save is called before the restart, so both unlocks must be kept without one.
        rig.Restart();
        Assert.Contains(CharacterType.EXDASH, rig.Profile.BoughtCharacters);
        Assert.Contains(CharacterType.NOSTRO, rig.Profile.UnlockedCharacters);
    }

    /// <summary>
    /// A hyper comes before a stage and shows the stage's frameName, where a plain stage shows
    /// frameNameUnlock. Gold has no picture of its own: with a weaponIcon it shows that and the
    /// sum, without one a question mark and no text.
    /// </summary>
    [Theory]
    [InlineData("{ stageToUnlock: 'TOWER' }", "door", "New: Spire")]
    [InlineData("{ stageToUnlock: 'TOWER', hyperToUnlock: 'TOWER' }", "spire", "Fast Spire")]
    [InlineData("{ goldPrize: 500, weaponIcon: 'AXE' }", "axe", "500 gold")]
    [InlineData("{ goldPrize: 500 }", "QuestionMark", "")]
    public void The_popup_shows_the_foremost_reward(string json, string sprite, string text)
    {
        using var rig = new ProfileRig(
            ("achievements", $"{{ ReachLV5: {json} }}"),
            ("stages", "{ TOWER: [{ stageName: 'Spire', frameName: 'spire', frameNameUnlock: 'door' }] }"),
            ("weapons", "{ AXE: [{ frameName: 'axe' }] }"));
        Terms.Define("lang/genericPopup_unlocked", "New: ");
        Terms.Define("lang/genericPopup_unlockedHyper", "Fast %0");
        Terms.Define("lang/genericPopup_obtainedCoin", "%0 gold");

        var record = rig.Data.AllAchievements[ReachLV5];
        Assert.Equal((sprite, text), (rig.Achievements.SpriteNameOf(record), rig.Achievements.GetUnlockText(record)));
    }

    /// <summary>
    /// Leaves IsPowerUp at its default, so the entry counts as a weapon.
    /// </summary>
    static HeldEquipment Held(WeaponType type, int level) => new(type, level);
}
