/*
 * Checks things that change a run while it is played: arcana, gold fever, golden eggs, a spell,
 * shop upgrades and the lights lent to props. Each test starts a game of its own, makes the change
 * through the run's managers, signals or spells, moves time on with Advance where the effect needs
 * it, and reads the result back from live objects. Where a result is relative, the starting value
 * is read before the change.
 */
namespace Gravelight.Tests;

public sealed class RunModifierTests
{
    [Fact]
    public void The_seasons_double_one_fortune_at_a_time()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.ArcanaManager.AddArcana(ArcanaType.T13_WICKED);
        var season = game.Run.ArcanaManager.WickedSeason;
        game.Advance(seconds: 1);
        // The reads fall about 1, 11, 21 and 31 seconds after the arcana is added, and the
        // doubling must have moved one place on at each.
        foreach (var expected in new[] { (2f, 1f, 1f, 1f), (1, 2, 1, 1), (1, 1, 2, 1), (1, 1, 1, 2) })
        {
            Assert.Equal(expected, (season.Growth, season.Luck, season.Greed, season.Curse));
            game.Advance(seconds: 10);
        }
    }

    [Fact]
    public void A_gathering_draws_loose_things_into_their_rings()
    {
        using var game = TestGame.StartQuietRun();
        var centre = game.Player.position;
        var (run, far) = (game.Run, centre + new Vector2(9));
        Pickup[] things = [run.MakeGem(far, 1)!, run.MakePickup(far, ItemType.COIN)!, run.MakePickup(far, ItemType.ROAST)!];
        game.Advance(frames: 1);
        game.Run.ArcanaManager.AddArcana(ArcanaType.T08_MAD_FOREST);
        game.Advance(seconds: 2);
        // Gem, coin and roast start on the same spot, about 12.7 away, so the differing distances
        // show that they do not share one ring.
        Assert.Equal([1.5, 1.75, 2], things.Select(thing => Math.Round(Vector2.Distance(centre, thing.position), 2)));
    }

    [Fact]
    public void A_gathering_lays_a_whole_ring_of_props_in_place_of_those_nearby()
    {
        using var game = TestGame.StartQuietRun();
        var (stage, centre) = (game.Run.Stage, game.Player.position);
        // Shots without power leave the props standing.
        (stage.MaxDestructibles, game.Player.PlayerStats.Power) = (4, 0);
        // With a cap of 4, a ring of four props can stand whole only if these two are gone.
        foreach (var near in new Vector2[] { new(0, 1), new(3, 0) }) stage.MakeDestructible(stage.DestructibleType, centre + near);
        game.Advance(frames: 1);
        game.Run.ArcanaManager.AddArcana(ArcanaType.T08_MAD_FOREST);
        game.Advance(seconds: 2);

        var props = game.Run.Destructibles.children.Cast<Destructible>()
            .Where(prop => prop.DestructibleType == stage.DestructibleType)
            .Select(prop => (MathF.Round(prop.position.X - centre.X, 2), MathF.Round(prop.position.Y - centre.Y, 2)));
        Assert.Equal([(-1.25f, 0f), (0f, -1.25f), (0f, 1.25f), (1.25f, 0f)], props.Order());
    }

    [Fact]
    public void A_fever_turns_three_kills_in_four_into_gold_and_ends_by_itself()
    {
        using var game = TestGame.StartQuietRun();
        var enemy = game.Run.Stage.SpawnEnemy(EnemyType.BAT1, game.Player.position + Vector2.One)!;
        game.Run.TriggerGoldFever(10_000);
        // Three in four of 1000 kills is 750; the check below expects 751 shares of half a
        // FeverValue, to one decimal place.
        for (var i = 0; i < 1000; i++) game.Signals.Fire(new EnemyKilledImmediateSignal(enemy));
        enemy.Despawn();
        // Twenty seconds outlast the 18 allowed below, so the fever has ended by the time its
        // records are read.
        game.Advance(seconds: 20);

        Assert.Equal(751 * enemy.FeverValue / 2, game.Profile.HighestFever, 1);
        Assert.InRange(game.Profile.LongestFever, 10, 18);
    }

    [Fact]
    public void Eggs_add_up_to_whole_points_and_widen_the_magnet_at_once()
    {
        using var game = TestGame.StartQuietRun();
        var (amount, reach) = (game.Player.PlayerStats.Amount, game.Run.Magnet.body!.radius);
        // Thirty eggs of .1 must come to exactly 3, as the comparison has no tolerance. The magnet
        // egg is as large as the present radius and so doubles the reach.
        for (var i = 0; i < 30; i++) game.Run.PlayerOptions.AddGoldenEggToCharacter(CharacterType.ZIVIRUD, "amount", .1f);
        game.Run.PlayerOptions.AddGoldenEggToCharacter(CharacterType.ZIVIRUD, "magnet", game.Run.Magnet.Radius);

        game.Run.EggManager.ApplyBonuses();
        Assert.Equal((amount + 3, reach * 2), (game.Player.PlayerStats.Amount, game.Run.Magnet.body.radius));
        Assert.Equal(31, game.Run.EggManager.RemoveBonuses());
        Assert.Equal((amount, reach), (game.Player.PlayerStats.Amount, game.Run.Magnet.body.radius));
    }

    [Fact]
    public void The_corn_spell_rings_the_player_wherever_they_stand()
    {
        using var game = TestGame.StartQuietRun();
        // From here a ring laid around the origin would lie 50 units off and fail the distance
        // check.
        game.Player.ForceSetPosition(new(30, -40));
        new Spell_PopTheCorn().Activate(game.Run);
        var corn = PickupItemFactory.GetAllPickupsOfTypes([ItemType.ROAST]);
        Assert.Equal(108, corn.Count);
        Assert.All(corn, cob => Assert.InRange(Vector2.Distance(cob.position, game.Player.position), 1.24f, 2.26f));
    }

    [Fact]
    public void A_purchase_marks_up_every_price_and_strengthens_the_next_run()
    {
        using var game = TestGame.StartMenu(profile => profile.Coins = 10_000);
        var shop = game.Get<PlayerStats>();
        var (power, armor) = (shop.GetPrice(PowerUpType.POWER), shop.GetPrice(PowerUpType.ARMOR));
        game.Signals.Fire(new BuyPowerUpSignal(PowerUpType.POWER, (int)power));
        // At a price of 200, the upgrade bought would go to 422 and one not bought to 222.
        Assert.Equal((power * 2 + 22, armor + 22), (shop.GetPrice(PowerUpType.POWER), shop.GetPrice(PowerUpType.ARMOR)));

        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        Assert.True(game.Player.PlayerStats.Power > game.Player.CurrentCharacterData.power);
    }

    [Fact]
    public void A_prop_gets_a_candle_light_when_all_are_lent_out()
    {
        using var game = TestGame.StartRun(StageType.BONEZONE);
        var stage = game.Run.Stage;
        stage.MaxDestructibles = 100;
        // Select is lazy, so each prop is made just before GetLight is asked about it, and going
        // through props again would make 50 more. The cap of 100 keeps all 50 standing.
        var props = Enumerable.Range(0, 50).Select(i => stage.MakeDestructible(stage.DestructibleType, new(i, 1))!);
        Assert.Equal(50, props.Select(game.Run.GetLight).Distinct().Count());
    }
}
