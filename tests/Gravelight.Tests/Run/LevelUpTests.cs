/*
 * Tests what a run hands out for experience and chests: offers, passive levels, evolutions, coins
 * and limit breaks. xUnit builds the class anew for each test case, so every case has its own
 * quiet run in _game and Dispose ends it. Tests prepare the player, the profile or the pool of
 * offers, then act through the run, its LevelUpFactory or its TreasureFactory. Chest tests that
 * look at the prizes go through Open.
 */
namespace Gravelight.Tests;

public sealed class LevelUpTests : IDisposable
{
    readonly TestGame _game = TestGame.StartQuietRun();

    LevelUpFactory Offers => _game.Run.LevelUpFactory;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The totals fit 5, 6.5 and 8 times the level squared: 5 * 19 * 19 = 1805, 6.5 * 20 * 20 =
    /// 2600 and 8 * 40 * 40 = 12800.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(19, 1805)]
    [InlineData(20, 2600)]
    [InlineData(40, 12800)]
    [InlineData(100, 80000)]
    public void The_experience_curve_steps_up_at_twenty_and_forty(int level, float total) =>
        Assert.Equal(total, LevelUpFactory.XpToLeaveLevel(level));

    [Fact]
    public void The_first_offers_are_three_weapons_and_a_banished_one_never_returns()
    {
        Offers.Banish(WeaponType.AXE);
        // Offers are drawn at random, so a single draw without the axe would prove little.
        for (var i = 0; i < 100; i++)
        {
            var offers = Offers.GetLevelUpPowerups();
            Assert.Equal(3, offers.Distinct().Count());
            Assert.DoesNotContain(offers, type => type == WeaponType.AXE || _game.Data.GetConvertedWeapons()[type][0].isPowerUp);
        }
    }

    [Fact]
    public void A_skip_with_more_levels_pending_takes_no_experience_away()
    {
        (_game.Player.Xp, _game.Player.PlayerStats.Skips) = (500, 1);
        _game.Run.OnLevelUpSkipped();
        Assert.Equal((500, 0), (_game.Player.Xp, _game.Player.PlayerStats.Skips));
    }

    [Fact]
    public void A_passive_item_adds_each_level_once_and_pays_coins_beyond_its_last()
    {
        var power = _game.Player.PlayerStats.Power;
        _game.Give(WeaponType.POWER);
        // Give without a level has already taken the item to its last one, so this step can only
        // pay the 10 coins.
        _game.Run.LevelWeaponUp(WeaponType.POWER);
        var gained = _game.Data.AllWeaponData[WeaponType.POWER].Sum(level => (float)level["power"]!);
        Assert.Equal(power + gained, _game.Player.PlayerStats.Power, 4);
        Assert.Equal(10, _game.Profile.RunCoins);
    }

    [Fact]
    public void A_chest_evolves_a_maxed_weapon_only_beside_its_passive_item()
    {
        _game.Give(WeaponType.WHIP);
        Assert.NotEqual(WeaponType.VAMPIRICA, Open(1, PrizeType.EVOLUTION)[0].prizeWeapon);
        foreach (var needed in _game.Data.GetConvertedWeapons()[WeaponType.VAMPIRICA][0].requires!) _game.Give(needed, level: 1);

        Assert.Equal(WeaponType.VAMPIRICA, Open(1, PrizeType.EVOLUTION)[0].prizeWeapon);
        Assert.Null(_game.Player.WeaponsManager.GetWeaponByType(WeaponType.WHIP));
        Assert.NotNull(_game.Player.WeaponsManager.GetWeaponByType(WeaponType.VAMPIRICA));
    }

    /// <summary>
    /// The second slot counts on from the first: a weapon at level 1 goes to 2 and then to 3.
    /// </summary>
    [Fact]
    public void A_chest_short_of_prize_types_makes_the_slots_it_can_and_counts_their_levels_up() =>
        Assert.Equal([2, 3], Open(2, PrizeType.EXISTING_WEAPON, PrizeType.EXISTING_WEAPON).Select(slot => slot.Level));

    // Each seed's first draw lies where adding it to one first would round the award a coin the other way.
    [Theory]
    [InlineData(1, 47047, 126)]
    [InlineData(2, 32910, 523)]
    [InlineData(3, 47047, 634)]
    public void A_chest_floors_its_coin_award_from_the_draw_itself(int level, int seed, int coins)
    {
        var chests = _game.Run.TreasureFactory;
        // Seed directly before opening, since any other draw in between would shift the one that
        // sets the award.
        Rng.Seed(seed);
        chests.OpenTreasure(new Treasure { level = level, prizeTypes = [] });
        Assert.Equal(coins, chests.GetCoinPrize());
    }

    [Fact]
    public void A_chest_finds_the_last_passive_item_however_rare()
    {
        var weapons = _game.Data.GetConvertedWeapons();
        foreach (var type in weapons.Keys.Where(type => type != WeaponType.POWER)) Offers.Banish(type);
        weapons[WeaponType.POWER][0].rarity = 3;
        Assert.Equal(WeaponType.POWER, Offers.PullRemainingPowerUp());
    }

    [Fact]
    public void With_nothing_left_to_offer_a_standing_choice_levels_up_without_a_page()
    {
        // Taking the starting weapon to its last level, and banishing every type, leaves nothing
        // to offer.
        _game.Give(_game.Player.StartingWeaponType);
        foreach (var type in _game.Data.AllWeaponData.Keys) Offers.Banish(type);
        _game.Run.AlwaysCoinBag = true;
        LevelUp();
        Assert.Equal(25, _game.Profile.RunCoins);

        _game.Profile.CollectedItems.Add(ItemType.RELIC_GGOSPEL);
        _game.Profile.SelectedLimitBreak = _game.Run.AlwaysRandomLimitBreak = true;
        LevelUp();
        // Still 25 coins at level 3: the second level-up went to a random limit break instead of
        // another coin bag.
        Assert.Equal((25, 3), (_game.Profile.RunCoins, _game.Stats.PlayerLevel));

        void LevelUp()
        {
            _game.Player.Xp = Offers.XpRequiredToLevelUp;
            _game.Advance(frames: 8);
            Assert.IsType<GameStatePlaying>(_game.State);
        }
    }

    /// <summary>
    /// Opens a chest and claims it before returning the slots, so the player already holds the
    /// prizes and a later call builds on them.
    /// </summary>
    List<TreasurePrizeTypePair> Open(int level, params PrizeType?[] prizes)
    {
        var chests = _game.Run.TreasureFactory;
        chests.OpenTreasure(new Treasure { level = level, prizeTypes = [.. prizes] });
        chests.ClaimPrizes();
        return chests.GetPrizes();
    }
}
