/*
 * Tests the achievement rules against the run summary, the player's profile and the game's data
 * tables. RunCheck empties the result list and calls the groups of rules one after another; each
 * rule is a Grant with a condition, and Grant passes what is earned to UnlockAchievement. That
 * method skips what the player already owns, so the rules can be tested again at each check
 * without paying twice. Rewards change the profile at once, so a later rule sees what an earlier
 * one gave. The small predicates at the end read the profile, not the summary.
 */
using static Gravelight.Data.AchievementType;
using static Gravelight.Data.CharacterType;
using static Gravelight.Data.StageType;

namespace Gravelight.Data;

// The rules run in the order in which the popups appear. Some thresholds are lower than their achievement's name says:
// the names are in players' save files, and cannot follow.
public sealed partial class AchievementManager
{
    /// <summary>
    /// Keeps a small collection from counting as complete even with nothing missing: 80 of 80
    /// fails, 101 of 101 passes.
    /// </summary>
    const int SmallestFullCollection = 101;

    /// <summary>
    /// CheckEvolutions uses this table twice: to grant the achievement of each weapon held, and to
    /// find whether the player now owns all of them. A new row therefore also raises the bar for
    /// EvolveAll.
    /// </summary>
    static readonly (AchievementType Achievement, WeaponType Weapon)[] Evolutions =
    [
        (EvolveWhip, WeaponType.VAMPIRICA),
        (EvolveMagicWand, WeaponType.HOLY_MISSILE),
        (EvolveKnife, WeaponType.THOUSAND),
        (EvolveAxe, WeaponType.SCYTHE),
        (EvolveSantaWater, WeaponType.BORA),
        (EvolveLightning, WeaponType.LOOP),
        (EvolveCross, WeaponType.HEAVENSWORD),
        (EvolveKingBible, WeaponType.VESPERS),
        (EvolveFireWand, WeaponType.HELLFIRE),
        (EvolveGarlic, WeaponType.VORTEX),
        (EvolveRunetracer, WeaponType.ROCHER),
        (EvolvePentagram, WeaponType.SIRE),
        (UniteBirds, WeaponType.SILF3),
        (EvolveGuns, WeaponType.GUNS3),
        (EvolveGatti, WeaponType.STIGRANGATTI),
        (EvolveSongOfMana, WeaponType.MANNAGGIA),
        (EvolveShadow, WeaponType.TRAPANO2),
        (EvolveWhip, WeaponType.VENTO2),
        (EvolveWind, WeaponType.VENTO2),
        (EvolveBracelet, WeaponType.TRIASSO3),
    ];

    /// <summary>Returns what this check granted, in a list that the next check reuses.</summary>
    internal List<AchievementType> RunCheck(RunSummary run)
    {
        // UnlockAchievement fills this list outside a check too, for example at startup. Emptying
        // it keeps those grants out of this result, and also wipes the list that the previous
        // caller received.
        _recentlyUnlocked.Clear();
        CheckKills();
        CheckRelicsAndCoffins();
        CheckPickups();
        CheckWeapons(run);
        // Healing adds up over a lifetime, while the coins in the next rule are those of one run.
        Grant(Profile.LifetimeHeal >= 1000, Recover1000HP);
        Grant(Profile.RunCoins >= 5000, Earn5000CoinsInASingleRun);
        // Without this relic the whole group is skipped, however high the level or long the run.
        if (Owns(ItemType.RELIC_RANDOMAZZO)) CheckArcanas(run.Level);
        CheckLevels(run.Level);
        CheckSurvival(run.Curse);
        CheckCollectionSize();
        CheckEvolutions(run);
        // Has to follow CheckRelicsAndCoffins: it looks at owned achievements, not relics, so a
        // last relic found in this run counts only once its own achievement is granted.
        CheckForStage6Achievement();
        // Runs late so that a hyper unlocked by an earlier rule can count in the same check.
        CheckHypers();
        Grant(As(SIGMA) && Profile.RunEnemies >= 100_000, Defeat100kWithSigma);
        Grant(IsCollectionComplete(), CompleteCollection);
        Grant(run.BanishedCount >= 10, Banish10Items);
        return _recentlyUnlocked;
    }

    void CheckKills()
    {
        // Summed as long, because Sum over int throws when the total overflows.
        var total = Profile.KillCount.Values.Sum(kills => (long)kills);
        Grant(total >= 5000, Defeat5000Enemies);
        Grant(total >= 100_000, Defeat100KEnemies);
        Grant(Kills(EnemyType.SKELETON) >= 3000, Defeat3000Skeletons);
        Grant(Kills(EnemyType.BUER) >= 3000, Defeat3000Buers);
        Grant(Kills(EnemyType.MILK) >= 3000, Defeat3000Milk);

        // The four types share one total, so 1000 of one and 2000 of another are enough.
        var dragons = Kills(EnemyType.XLDRAGON1, EnemyType.XLDRAGON2, EnemyType.XLDRAGON1_FLAG, EnemyType.XLDRAGON2_FLAG);
        Grant(dragons >= 3000, Defeat3000Hydra);
        // Each full half hour of lifetime survival counts as one kill: 5000 seconds / 1800 gives
        // 2, so 5998 real kills would then do.
        var halfHoursSurvived = MathF.Floor(Profile.LifetimeSurvived / 1800);
        Grant(Kills(EnemyType.STAGEKILLER, EnemyType.STAGEKILLER2) + halfHoursSurvived >= 6000, Defeat6000StageKillers);

        // Kill counts carry no stage, so the selected stage is tested beside them in these boss
        // rules.
        Grant(In(FOREST) && Kills(EnemyType.XLFLOWER) > 0, DefeatBossMadForest);
        Grant(In(LIBRARY) && Kills(EnemyType.BOSS_COUNT1) > 0, DefeatBossLibrary);
        Grant(In(WAREHOUSE) && Kills(EnemyType.BOSS_XLARMOR) > 0, DefeatBossPlant);
        Grant(In(TOWER) && Kills(EnemyType.BOSS_XLCRAB) > 0, DefeatBossTower);
        Grant(In(CHAPEL) && Kills(EnemyType.TRINACRIA) > 0, DefeatBossChapel);
        Grant(In(CHAPEL) && Kills(EnemyType.BOSS_ENDER) > 0, DefeatBossChapel2);
    }

    void CheckRelicsAndCoffins()
    {
        Grant(Owns(ItemType.RELIC_GRIMOIRE), FindGrimoire);
        Grant(Owns(ItemType.RELIC_BANGER), FindMagicBanger);
        Grant(Owns(ItemType.RELIC_GOUDA), FindGouda);
        Grant(Owns(ItemType.RELIC_MAP), FindMilkyWayMap);
        Grant(Owns(ItemType.RELIC_TEAR), FindSorceressTears);
        Grant(Owns(ItemType.RELIC_RANDOMAZZO), FindRandomazzo);
        Grant(Owns(ItemType.RELIC_GLASSMASK), BuyGlassMask);
        // FindYellowSignS5 can also come from level 80 in TOWER. Whichever route comes first
        // grants it, and the other then does nothing.
        Grant(Owns(ItemType.RELIC_YELLOW), FindYellowSign, FindYellowSignS5);
        Grant(Owns(ItemType.RELIC_SECRETS), FindForbiddenScroll);
        Grant(Owns(ItemType.RELIC_GGOSPEL), FindGGospel);

        // A coffin is judged by its character: what counts is that the character is unlocked, by
        // whatever means.
        Grant(Profile.UnlockedCharacters.Contains(PUGNALA), FindCoffinStage1);
        Grant(Profile.UnlockedCharacters.Contains(GIOVANNA), FindCoffinStage2);
        Grant(Profile.UnlockedCharacters.Contains(POPPEA), FindCoffinStage3);
        Grant(Profile.UnlockedCharacters.Contains(CONCETTA), FindCoffinStage4);
        Grant(Profile.UnlockedCharacters.Contains(ASSUNTA), FindCoffinStage5);
    }

    void CheckPickups()
    {
        Grant(Profile.DestroyedCount.Values.Sum(props => (long)props) >= 20, Destroy20Candles);
        Grant(GetPickUpCount(ItemType.ROAST) >= 5, Eat5PotRoast);
        Grant(GetPickUpCount(ItemType.CLOVER) > 0, FindAClover);
        Grant(GetPickUpCount(ItemType.ROSARY) > 0, FindARosary);
        Grant(GetPickUpCount(ItemType.VACUUM) > 0, FindAVacuum);
        Grant(GetPickUpCount(ItemType.OROLOGION) > 0, FindAnOrologion);
        // Asks the profile's collection, not the equipment held in this run.
        Grant(Profile.CollectedWeapons.Contains(WeaponType.GREED), FindAStoneMask);
    }

    void CheckWeapons(RunSummary run)
    {
        Grant(Raised(WeaponType.FIREBALL, 4, WeaponType.HELLFIRE), GetFireWandToLevel4);
        Grant(Raised(WeaponType.HOLYBOOK, 4, WeaponType.VESPERS), GetHolyBookToLevel4);
        Grant(Raised(WeaponType.HOLYWATER, 4, WeaponType.BORA), GetHolyWaterToLevel4);
        Grant(Raised(WeaponType.MAGIC_MISSILE, 7, WeaponType.HOLY_MISSILE), GetMagicMissileToLevel7);
        Grant(Raised(WeaponType.LIGHTNING, 4, WeaponType.LOOP), GetLightningRingToLevel4);
        Grant(Raised(WeaponType.SILF, 7, WeaponType.SILF3), GetPeachoneToLevel7);
        Grant(Raised(WeaponType.DIAMOND, 7, WeaponType.ROCHER), GetRunetracerToLevel7);
        Grant(Raised(WeaponType.GARLIC, 7, WeaponType.VORTEX), GetGarlicToLevel7);
        Grant(Raised(WeaponType.PENTAGRAM, 7, WeaponType.SIRE), GetPentagramToLevel7);
        Grant(run.LevelOf(WeaponType.PANDORA) >= 8, GetTorroneToLevel9);
        // Counts all entries in Weapons, power-ups included, unlike the BossRashBoss secret, which
        // leaves them out.
        Grant(run.Weapons.Count >= 6, Have6DifferentWeapons);
        Grant(run.Weapons.Count(weapon => Record(weapon.Type).isEvolution) >= 6, Have6Evolutions);

        // Either condition is enough: FIREBALL at level 4 or above, or HELLFIRE held at any level.
        // The second covers a run in which the base weapon is no longer held.
        bool Raised(WeaponType weapon, int level, WeaponType evolution) => run.LevelOf(weapon) >= level || run.Holds(evolution);
    }

    void CheckArcanas(int level)
    {
        // One threshold for the whole group: level 50 passes, 49 does not.
        var veteran = level >= 50;
        // Needs no condition of its own, because RunCheck has already tested for RELIC_RANDOMAZZO.
        // FindRandomazzo is usually owned by now from the relic rules.
        Grant(true, FindRandomazzo, FindRandomazzoT06);
        Grant(veteran && As(PUGNALA), ReachLV99WithPugnala);
        Grant(veteran && As(DOMMARIO), ReachLV99WithDommario);
        Grant(veteran && As(PORTA), ReachLV99WithPorta);
        Grant(veteran && As(GIOVANNA), ReachLV99WithGiovanna);
        Grant(veteran && As(CROCI), ReachLV99WithKroci);
        Grant(veteran && As(GENNARO), ReachLV99WithGennaro);
        Grant(veteran && As(GERMANA), ReachLV99WithClerici);
        Grant(veteran && As(CAMILLO), ReachLV99WithPoe);
        Grant(veteran && As(ZIVIRUD), ReachLV99WithZivirud);
        Grant(veteran && As(ZORAVE), ReachLV99WithZorave);
        Grant(veteran && As(CRISTINA), ReachLV99WithChristine);
        Grant(veteran && As(PASQUALINA), ReachLV99WithPasqualina);
        Grant(In(FOREST) && Minutes(31), Survive31MinutesInForest);
        Grant(In(LIBRARY) && Minutes(31), Survive31MinutesInLibrary);
        Grant(In(TOWER) && Minutes(31), Survive31MinutesInTower);
        Grant(veteran && As(LAMA), ReachLV99WithLama);
        Grant(veteran && As(POPPEA), ReachLV99WithPoppea);
        Grant(veteran && As(CONCETTA), ReachLV99WithConcetta);
        Grant(veteran && As(CIRO), ReachLV99WithArca);
        Grant(In(WAREHOUSE) && Minutes(31), Survive31MinutesInDairyPlant);
    }

    void CheckLevels(int level)
    {
        Grant(level >= 80 && As(MORTACCIO), ReachLV100WithMortaccio);
        Grant(level >= 80 && As(CAVALLO), ReachLV100WithCavallo);
        Grant(level >= 80 && As(MARIA), ReachLV100WithRamba);
        Grant(level >= 80 && As(TATANKA), ReachLV100WithOsole);
        Grant(level >= 80 && As(AMBROGIO), ReachLV100WithAmbrojoe);
        Grant(level >= 20 && In(FOREST), ReachLV20InMadForest);
        Grant(level >= 40 && In(LIBRARY), ReachLV40InLibrary);
        Grant(level >= 60 && In(WAREHOUSE), ReachLV60InDairyPlant);
        Grant(level >= 80 && In(TOWER), FindYellowSignS5);
        // Asks for the inverse mode on top of the rule above, so an inverse run at level 80 earns
        // both.
        Grant(level >= 80 && In(TOWER) && Profile.SelectedInverse, ReachLV80InverseTower);
        Grant(level >= 10, ReachLV10);
        Grant(level >= 5, ReachLV5);
    }

    void CheckSurvival(float curse)
    {
        // The limits are minimums, so one check can grant several: at 20 minutes the rules for 1,
        // 10 and 20 all pass.
        Grant(Minutes(1), Survive1Minute);
        Grant(Minutes(5) && As(PASQUALINA), Survive5MinutesWithDiamond);
        Grant(Minutes(5) && As(GENNARO), Survive5MinutesWithKnife);
        Grant(Minutes(10), Survive10Minutes);
        Grant(Minutes(10) && As(PUGNALA), Survive10MinutesWithGuns);
        Grant(Minutes(15) && As(PUGNALA), Survive15MinutesWithGuns);
        Grant(Minutes(15) && As(POPPEA), Survive15MinutesWithSong);
        Grant(Minutes(15) && As(GIOVANNA), Survive15MinutesWithGatti);
        Grant(Minutes(15) && As(CONCETTA), Survive15MinutesWithShadow);
        Grant(Minutes(15) && As(ASSUNTA), Survive15MinutesWithWind);
        Grant(Minutes(20), Survive20Minutes);
        Grant(Minutes(20) && As(CROCI), Survive20MinutesWithCross);
        // Strictly above 1: a curse of exactly 1 does not qualify.
        Grant(Minutes(20) && curse > 1, Survive20MinutesWithCurse);
        // A second route to ReachLV99WithLama, open without RELIC_RANDOMAZZO and at any level.
        Grant(Minutes(30) && As(LAMA), Survive30MinutesWithAxe, ReachLV99WithLama);
        Grant(Minutes(30) && (As(FEBBRA) || As(PINO)), GalloDivano);
        Grant(Minutes(15) && In(MOLISE), Survive15MinutesInMolise);
        Grant(Minutes(15) && In(SINKING), Survive15MinutesInMoongolow);
        Grant(Minutes(30) && In(GREENACRES), Survive30MinutesInGreenAcres);
        Grant(Minutes(30) && In(BONEZONE), Survive30MinutesInBoneZone);
        Grant(Minutes(15) && In(RASH), Survive15MinutesInBossRash);
    }

    void CheckCollectionSize()
    {
        // A hidden weapon joins the collection once it is found.
        var weapons = _dataManager.GetConvertedWeapons();
        // Changes the shared data record, so the weapon stays shown for other readers too. Types
        // without data are filtered out first, since Record could not look them up.
        foreach (var type in Profile.CollectedWeapons.Where(weapons.ContainsKey)) Record(type).hidden = false;
        // Has to come before the count, which reads the flags on these same records.
        CollectionResult.MarkFinds(_dataManager, Profile);

        // A weapon counts once, by its first level record, and an arcana only if it is major. For
        // example, 30 weapons, 15 items and 7 arcanas make 52, enough for See50Items but not
        // See60Items.
        var found = weapons.Values.Count(levels => levels[0] is { seen: true, hidden: false, alwaysHidden: false })
            + _dataManager.AllItems.Values.Count(item => item is { seen: true, hidden: false, alwaysHidden: false })
            + _dataManager.AllArcanas.Values.Count(card => card is { unlocked: true, hidden: false, major: true });
        Log.Info($"Collection Count : {found}");

        Grant(found >= 50, See50Items);
        Grant(found >= 60, See60Items);
        Grant(found >= 70, See70Items);
        Grant(found >= 80, See80Items);
        Grant(found >= 90, See90Items);
        Grant(found >= 100, See100Items);
    }

    void CheckEvolutions(RunSummary run)
    {
        Grant(run.Holds(WeaponType.CORRIDOR), ObtainTheInfiniteCorridor);
        Grant(run.Holds(WeaponType.SHROUD), ObtainTheCrimsonShroud);
        foreach (var (achievement, weapon) in Evolutions) Grant(run.Holds(weapon), achievement);
        // Reads the achievements owned, not the weapons held, so evolutions from earlier runs
        // count. It follows the loop so that this run's count as well.
        Grant(Evolutions.All(evolution => HasAlreadyUnlocked(evolution.Achievement)), EvolveAll);
    }

    void CheckHypers()
    {
        // Each threshold is tested by itself, so a count of 3 passes the first three in one check.
        var hypers = _playerOptions.GetValidUnlockedHypers().Count;
        Grant(hypers >= 1, Unlock3Hypers);
        Grant(hypers >= 2, Unlock2Hypers);
        Grant(hypers >= 3, Unlock3Hypers_Correct);
        Grant(hypers >= 4, Unlock4Hypers);
        Grant(hypers >= 5, Unlock5Hypers);
    }

    bool IsCollectionComplete()
    {
        // Every counted entry must be obtained, and the total must reach the minimum.
        var (obtained, count) = CollectionResult.Count(_dataManager, Profile);
        return obtained >= SmallestFullCollection && obtained == count;
    }

    bool As(CharacterType character) => Profile.SelectedCharacter == character;
    bool In(StageType stage) => Profile.SelectedStage == stage;
    /// <summary>
    /// RunSurvived is in seconds: Minutes(31) passes from 1860 on.
    /// </summary>
    bool Minutes(int minutes) => Profile.RunSurvived >= minutes * 60;
    /// <summary>
    /// Adds the counts of the given types as long; a type never killed adds 0.
    /// </summary>
    long Kills(params EnemyType[] enemies) => enemies.Sum(enemy => (long)GetKillCount(enemy));
}
