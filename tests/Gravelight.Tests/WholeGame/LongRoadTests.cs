/*
 * Plays one profile from its first launch to the credits, with the traveller doing what a player
 * would. The steps must keep their order, since each needs the stages, gold or relics that earlier
 * ones left in the profile. Each begins by setting out from the menu and ends back there, either
 * by giving up or by waiting for the run to end by itself. Conquer, EarnGold and EarnAndTry serve
 * as building blocks.
 */
using static Gravelight.Data.EnemyType;
using static Gravelight.Data.ItemType;
using static Gravelight.Data.StageType;

namespace Gravelight.Tests;

/// <summary>The whole game in one sitting, from the first launch to the credits.</summary>
public sealed class LongRoadTests : IDisposable
{
    readonly TestGame _game = new();
    readonly Traveller _hero;

    /// <summary>
    /// Built here because a field initialiser cannot refer to another instance field; the game
    /// already exists when this body runs.
    /// </summary>
    public LongRoadTests() => _hero = new(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_profile_leads_through_every_relic_and_finale_to_the_credits()
    {
        _game.Launch();
        _hero.AwaitMenu();
        Assert.Empty(_game.Profile.Achievements);

        Conquer(FOREST, XLFLOWER, level: 20, RELIC_GOUDA);
        Conquer(LIBRARY, BOSS_COUNT1, level: 40, RELIC_GRIMOIRE, RELIC_MAP);
        Conquer(WAREHOUSE, BOSS_XLARMOR, level: 60, RELIC_TEAR);
        Conquer(TOWER, BOSS_XLCRAB, level: 1, RELIC_RANDOMAZZO);
        FindTheRelicsOfTheBonusStages();
        FindTheYellowSign();
        BeatTheChapel();
        EarnAndTry(RELIC_MIRROR, mode: "inverse");
        EarnAndTry(RELIC_TRUMPET, mode: "endless");
        BeatTheDirector();

        // The end is checked in the save file, where the earlier steps look at the live profile.
        var saved = _game.SaveFile;
        Assert.True(saved is { HasKilledTheFinalBoss: true, HasSeenFinalFireworks: true, CheatCodeUsed: false });
        Assert.Contains(WeaponType.JUBILEE, saved.UnlockedWeapons);
    }

    /// <summary>The level opens the next stage, and the boss this one's hyper mode.</summary>
    void Conquer(StageType stage, EnemyType boss, int level, params ItemType[] relics)
    {
        _hero.SetOut(stage);
        foreach (var relic in relics) _hero.Collect(relic);
        _hero.FightAtItsMinute(boss);
        _hero.GrowTo(level);
        _hero.GiveUp();
        // Checked after giving up: the unlock must outlast a run that was abandoned.
        Assert.Contains(stage, _game.Profile.UnlockedHypers);
    }

    void FindTheRelicsOfTheBonusStages()
    {
        _hero.SetOut(GREENACRES);
        _hero.Collect(RELIC_BANGER);
        // Pays for the mask that the merchant sells in FindTheYellowSign, so this has to come
        // first. The price is read from the game's data.
        EarnGold(_game.Data.AllItems[RELIC_GLASSMASK].value);
        _hero.GiveUp();

        _hero.SetOut(BONEZONE);
        _hero.Fight(SKETAMARI);
        _hero.Collect(RELIC_SECRETS);
        _hero.GiveUp();
    }

    /// <summary>From the chests of the minutes' bosses, with a greed to match the sum.</summary>
    void EarnGold(float sum)
    {
        _game.Player.PlayerStats.Greed = sum;
        _hero.Arm();
        // Goes on minute by minute until the purse holds the sum, and does nothing if it already
        // does.
        for (var minute = 1; _game.Profile.Coins < sum; minute++)
        {
            _game.SkipToMinute(minute);
            // Loops over a copy, so that a change to the stage's boss list during a fight cannot
            // break the loop.
            foreach (var boss in _game.Stage.BossTypes.ToArray()) _hero.Fight(boss!.Value);
            // A minute may leave no chest; the loop then moves on to the next.
            if (PickupItemFactory.GetPickupItemFromWorld(TREASURE) is { } chest)
                _hero.Visit(chest, until: () => _game.Profile.Coins >= sum);
        }
    }

    void FindTheYellowSign()
    {
        _hero.SetOut(SINKING, toggle: "hurry");
        _hero.Meet<GameStateMerchant>(MERCHANT);
        _game.Advance(seconds: 1);
        _game.Click(_game.Find<MerchantUIPage>().Wares.Single(ware => ware.ItemType == RELIC_GLASSMASK));
        _game.Click("lang/encounter_leave");

        // The eclipse keeps a time of its own, which cannot be skipped.
        _game.Quieten();
        // Waits in real game time, up to 430 s, and keeps clearing the field until the moon is
        // there to be fought.
        _hero.Await(() => _game.Living(MOON_TRINACRIA).Any(), seconds: 430, meanwhile: _game.ClearField);
        _hero.Fight(MOON_TRINACRIA);

        // The fight leads out of normal play for a while; the rosary is sought only once play is
        // back and the background shows its alias. Picking it up must end the alias before the
        // relic is collected.
        _hero.Await(() => _game.State is GameStatePlaying && _game.Stage.FancyBg is BackgroundX { Alias: true });
        _hero.Visit(PickupItemFactory.GetPickupItemFromWorld(ROSARY)!, until: () => !_game.Stage.FancyBg!.Alias);
        _hero.Collect(RELIC_YELLOW);
        _hero.AwaitMenu();
    }

    void BeatTheChapel()
    {
        // The last stage is still closed here, and EarnAndTry can set out for it only after this
        // run.
        Assert.DoesNotContain(MACHINE, _hero.OpenStages());
        _hero.SetOut(CHAPEL);
        _hero.Await(() => _game.Stage.FancyBg!.Alias);
        _hero.Fight(BOSS_MADDENER_NORMAL);
        _game.SkipToMinute(30);
        _hero.Fight(BOSS_ENDER, seconds: 100);
        _hero.Collect(RELIC_GGOSPEL);
        // The white hand ends the run.
        _hero.AwaitMenu();
    }

    /// <summary>The last stage closes behind each gift, until a run has been played in the mode that it opens.</summary>
    void EarnAndTry(ItemType gift, string mode)
    {
        _hero.SetOut(MACHINE);
        _hero.Meet<GameStateDirector>(ItemType.DIRECTER);
        _hero.AwaitMenu();
        Assert.Contains(gift, _game.Profile.CollectedItems);
        // The gift shuts the stage again. The short run below, given up at once, is enough to
        // reopen it, which the next call or BeatTheDirector relies on when it sets out.
        Assert.DoesNotContain(MACHINE, _hero.OpenStages());

        _hero.SetOut(FOREST, toggle: mode);
        _hero.GiveUp();
    }

    void BeatTheDirector()
    {
        _hero.SetOut(MACHINE);
        _hero.GrowTo(22);
        _hero.Meet<GameStateDirector>(ItemType.DIRECTER);
        // Meeting the director leaves the game in his own state, so the fight can only start once
        // play returns.
        _hero.Await(() => _game.State is GameStatePlaying);
        _hero.Arm();
        // The fight may take up to 600 s. Fireworks, credits and menu are awaited in turn, so an
        // ending that skips one of them fails the test.
        _hero.Await(() => _game.State is GameStateFinalFireworks, seconds: 600);
        _hero.Await(() => _game.State is GameStateFinalCredits);
        _hero.AwaitMenu();
    }
}
