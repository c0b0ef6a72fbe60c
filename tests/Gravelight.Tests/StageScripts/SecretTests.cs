/*
 * Plays out the stages' secrets in a simulated game, from the act that sets them off to the
 * reward. A test starts a stage, often with NoWaves so that ordinary waves don't disturb the
 * counts, then moves the player with JumpTo and advances time. Rewards are read through HasSaved,
 * which parses the save file, so they must have reached the disk by then. OffTheEdge prepares the
 * void for two tests, which dispose the game it returns.
 */
namespace Gravelight.Tests;

public class SecretTests
{
    const string NoWaves =
        "[{ enemies: [], bosses: [], events: [], minimum: 0, destructibleChance: 0, destructibleChanceMax: 0 }]";

    static void FindYellowSign(PlayerOptionsData profile) => profile.CollectedItems.Add(ItemType.RELIC_YELLOW);

    static List<Pickup> Roasts => PickupItemFactory.GetAllPickupsOfTypes(ItemType.ROAST);

    [Theory]
    [InlineData(99)]
    [InlineData(100)]
    public void A_hundred_roasts_earn_a_trail_to_the_forests_stalker(int eaten)
    {
        using var game = StageRig.Watch(StageType.FOREST, NoWaves, profile =>
        {
            FindYellowSign(profile);
            profile.PickupCount[ItemType.ROAST] = eaten;
        });
        // Taking away the first weapon pickup must not be enough; the stalker is due after the
        // second is gone too.
        PickupItemFactory.GetPickupWeaponFromWorld(WeaponType.REGEN)!.Despawn();
        game.Advance(frames: 2);
        Assert.Empty(game.Living(EnemyType.BOSS_NOOB));
        PickupItemFactory.GetPickupWeaponFromWorld(WeaponType.CURSE)!.Despawn();
        // Remembers the roasts present before the trail begins, so that Except leaves just the new
        // one later.
        var laidByMap = Roasts;
        game.Advance(frames: 2);
        // The white flash of a new roast waits out of sight.
        SpriteRenderer[] flashes =
            [.. game.Stage.FancyBg!.GameObject.AllInChildren<SpriteRenderer>().Where(sprite => sprite.Sprite?.Name == "pie")];
        // Integer division turns the case into the expected count: 99 / 100 is 0 and 100 / 100 is
        // 1, for flashes and stalkers alike.
        Assert.Equal(eaten / 100, flashes.Length);
        Assert.All(flashes, flash => Assert.Equal(0, flash.Color.A));
        game.Advance(seconds: 2.3f);
        Assert.Equal(eaten / 100, game.Living(EnemyType.BOSS_NOOB).Length);
        if (eaten < 100) return;

        var (stalker, player) = (game.Living(EnemyType.BOSS_NOOB)[0], game.Player.position);
        // The new roast lies 1.8 units from the player on the straight line to the stalker: with
        // the stalker 10 units to the right, at the player's X + 1.8.
        var expected = player + (stalker.position - player).Normalized() * 1.8f;
        Assert.Equal(0, Vector2.Distance(expected, Roasts.Except(laidByMap).Single().position), .05f);
        game.JumpTo(stalker.position.X + 2, stalker.position.Y);
        game.Advance(seconds: 4);
        Assert.Single(Roasts.Except(laidByMap));
        game.Slay(stalker);
        Assert.True(game.HasSaved(CharacterType.NEO));
    }

    [Fact]
    public void The_cheese_calls_seven_werewolves_and_the_last_pays()
    {
        using var game = StageRig.Watch(StageType.WAREHOUSE, NoWaves, FindYellowSign);
        game.JumpTo(-5.12f, -35.52f);
        game.AdvanceUntil(() => game.Living(EnemyType.BOSS_WEREWOLF2).Length == 7, seconds: 2);
        // The reward is checked before each kill, so six dead werewolves must not be enough.
        foreach (var werewolf in game.Living(EnemyType.BOSS_WEREWOLF2))
        {
            Assert.False(game.HasSaved(CharacterType.GRAZIELLA));
            game.Slay(werewolf);
        }

        Assert.True(game.HasSaved(CharacterType.GRAZIELLA));
    }

    [Fact]
    public void The_flower_circle_wants_ten_seconds_without_a_break()
    {
        using var game = StageRig.Watch(StageType.BONEZONE, NoWaves);
        Assert.Single(game.Living(EnemyType.SKETAMARI));
        game.JumpTo(0, 204.8f);
        // Makes room for healing, which could otherwise stop at full health. The range below
        // allows 144 to 160 points in 9.5 seconds, or 18 to 20 steps of 8.
        game.Player.PlayerStats.MaxHp += 1000;
        var health = game.Player.CurrentHp;
        game.Advance(seconds: 9.5f);
        Assert.InRange(game.Player.CurrentHp - health, 18 * 8, 20 * 8);
        // Stepping out must restart the count. The two stays add up to some 19 seconds, but the
        // second has lasted about 9.6, jump frames included, when the reward is still refused; one
        // more second takes it past 10.
        game.JumpTo(2.1f, 204.8f);
        game.JumpTo(0, 204.8f);
        game.Advance(seconds: 9.5f);
        Assert.False(game.HasSaved(CharacterType.BOROS));
        game.Advance(seconds: 1);
        Assert.True(game.HasSaved(CharacterType.BOROS));
        Assert.Null(SceneLoader.Active.Find<FlowerCircle>());
    }

    [Fact]
    public void Watering_the_allotment_past_ten_thousand_pays()
    {
        using var game = StageRig.Watch(StageType.MOLISE);
        game.AdvanceUntil(() => game.Stage.SpawnedEnemies.OfType<EnemyStatic>().Any());
        var plant = game.Stage.SpawnedEnemies.OfType<EnemyStatic>().First();
        // Damage of exactly 10000 must not pay yet; one more point makes 10001 and does.
        plant.GetDamaged(10000, HitVfxType.None, 0, WeaponType.FLOWER, hasKb: false);
        Assert.False(game.HasSaved(CharacterType.PEPPINO));
        plant.GetDamaged(1, HitVfxType.None, 0, WeaponType.FLOWER, hasKb: false);
        Assert.True(game.HasSaved(CharacterType.PEPPINO));
    }

    /// <summary>
    /// The first jump goes out along one axis and must not start the void's music; the second goes
    /// out along both. Whether that one brings the fall depends on hurry.
    /// </summary>
    static TestGame OffTheEdge(bool hurry = true)
    {
        var game = StageRig.Watch(StageType.GREENACRES, arrange: profile =>
        {
            FindYellowSign(profile);
            (profile.SelectedHurry, profile.SelectedHyper) = (hurry, true);
            foreach (var stage in new[] { StageType.LIBRARY, StageType.WAREHOUSE, StageType.TOWER, StageType.CHAPEL })
                profile.UnlockedStages.Add(stage);
        });
        game.JumpTo(-185, 0);
        Assert.NotEqual(BgmType.BGM_Glitch, SoundManager.CurrentBgm);
        game.JumpTo(-185, -185);
        return game;
    }

    [Fact]
    public void Bats_rule_the_void_until_128_have_fallen()
    {
        using var game = OffTheEdge();
        // The long trail of the fall keeps the player's own fading: about two dozen ghosts show, not all three hundred.
        var ghosts = game.Player.SpriteTrail.Ghosts;
        Assert.Equal((300, 1f), (ghosts.Count, ghosts[^1].Color.A));
        Assert.InRange(ghosts.Count(ghost => ghost.Color.A > .001f), 25, 32);
        game.SkipToMinute(12);
        Assert.Equal([EnemyType.XXLBAT], game.Stage.GetAllEnabledPools());
        Assert.True(game.Stage.ActiveStageData is { minimum: <= 20, frequency: >= 500 });
        // The bats are spawned and killed by hand, so reaching 128 doesn't wait on the pool's own
        // spawning.
        for (var i = 0; i < 128; i++) game.Slay(game.Stage.SpawnEnemy(EnemyType.XXLBAT, game.Player.position + Vector2.One));
        game.Advance(seconds: 11);
        Assert.DoesNotContain(EnemyType.XXLBAT, game.Stage.GetAllEnabledPools());
        Assert.Equal(BgmType.BGM_GreenAcres, SoundManager.CurrentBgm);
        var ground = game.Stage.TilingBackground!.bgtile.SpriteRenderer;
        Assert.Equal(("bg_forest", 1f), (ground.Sprite!.Name, ground.Color.A));
        Assert.True(MathTools.ContainsRect(ground.Bounds, StageRig.View));
        GameLoop.Shutdown();
        Assert.Contains(SecretType.EdgeOfTheWorld, game.SaveFile.Secrets);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_hurried_player_falls_and_the_voids_music_ends_with_the_run(bool hurry)
    {
        using var game = OffTheEdge(hurry);
        Assert.Equal(hurry, SoundManager.CurrentBgm == BgmType.BGM_Glitch);
        game.Run.ResetGameToMenu();
        Assert.Equal((BgmType.BGM_GreenAcres, 1f), (game.Profile.SelectedBGM, GameManager.SfxVolumeFactor));
    }

    [Fact]
    public void The_crowd_jiggles_without_leaving_its_seats()
    {
        using var game = StageRig.Watch(StageType.RASH);
        var crowd = SceneLoader.Active.All<Blitter>().Single(blitter => blitter.Children.Count == 2000).Children;
        var seats = crowd.Select(bob => bob.Position).ToArray();

        // Each stand is drawn in the order it was seated, and figure k of a stand wears the k-th face round the list.
        var faces = crowd.Take(16).Select(bob => bob.Sprite).ToArray();
        Assert.Equal(16, faces.Distinct().Count());
        // The faces start over with each stand of 500: figure 516 is number 16 of the second stand
        // and wears face 0, whereas a plain 516 % 16 would give face 4.
        Assert.All(Enumerable.Range(0, 2000), k => Assert.Same(faces[k % 500 % 16], crowd[k].Sprite));
        Assert.True(crowd.Take(500).Any(bob => bob.Position.Y < crowd[499].Position.Y), "a stand is not seated back to front");
        Assert.All(crowd.Take(500), bob => Assert.Equal(-1, bob.Scale.X));

        game.Advance(seconds: 3);
        // The lower bound shows that at least one figure moved, the upper that none strayed.
        Assert.InRange(crowd.Zip(seats, (bob, seat) => Vector2.Distance(bob.Position, seat)).Max(), .02f, .06f);
    }

    [Fact]
    public void The_fairs_plates_work_once_in_the_second_half_of_each_early_minute()
    {
        using var game = StageRig.Watch(StageType.RASH);
        var plates = game.Stage.PizzaCircles.Select(plate => plate.Circle).OrderBy(circle => circle.X).ToArray();
        game.JumpTo(plates[0].X, plates[0].Y);
        // Standing on the plate at time 0 must not move the clock; at 30 it leaps to just under
        // 60.
        Assert.Equal(0, game.Stats.GameDuration);
        game.Stats.GameDuration = 30;
        game.Advance(frames: 2);
        Assert.InRange(game.Stats.GameDuration, 59, 60);

        game.JumpTo(plates[1].X, plates[1].Y);
        game.Advance(seconds: 2);
        var boss = game.Stage.BossTypes[0]!.Value;
        // 90 is 1:30 and calls the boss; 95 falls in the same minute, already used; 120 is 2:00, a
        // first half; 630 is 10:30, a second half but no longer early. Clearing the field keeps a
        // boss called before out of the next count.
        foreach (var (second, called) in new[] { (90, 1), (95, 0), (120, 0), (630, 0) })
        {
            game.ClearField();
            game.Stats.GameDuration = second;
            game.Advance(frames: 4);
            Assert.Equal(called, game.Living(boss).Length);
        }
    }
}
