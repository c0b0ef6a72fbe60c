/*
 * Plays the machine stage's boss fight, as a whole in the first test and piece by piece in the
 * others. EnterWorks prepares a protected player with resting weapons, and StartFight skips the
 * offer and returns the boss. The background script owns the director, which asks for phases
 * through RequestedPhase, while the boss changes CurrentPhase later, in time with the music.
 * SecondsUntil and BreakSlotsUntilRequest measure that delay in game frames, so the expected times
 * do not depend on the speed of the machine.
 */
namespace Gravelight.Tests;

public sealed class DirecterFightTests
{
    [Fact]
    public void The_fight_goes_from_the_offer_through_every_phase_on_the_beat_to_the_fireworks()
    {
        using var game = EnterWorks();
        var (script, player) = (game.Find<Background6>(), game.Player);
        var director = script.DirecterMan;

        // However long and strong the player waits, nothing is asked of a boss that is not there.
        player.Level = 22;
        // Two long updates by hand stand in for a long wait and must leave the requested phase at
        // 0.
        director.InternalUpdate(100);
        director.InternalUpdate(100);
        Assert.Equal(0, director.RequestedPhase);

        player.position = new(10.12f, -5.2f);
        // The two presses of Enter answer the offer, after which its pickup must be gone and the
        // boss exist.
        game.Advance(seconds: 3.6f).Press(Key.Enter).Advance(seconds: 2).Press(Key.Enter);
        var boss = script.Directer!;
        Assert.Empty(PickupItemFactory.Pickups.OfType<PickupDirecter>());
        // Each wait counts from the end of the one before, so phase 2 comes 31.3 + 35.7 = 67
        // seconds after the start.
        Assert.Equal(31.3, SecondsUntil(game, () => boss.CurrentPhase == 1), .1);
        Assert.Equal(35.7, SecondsUntil(game, () => boss.CurrentPhase == 2), .1);

        // Adds the time spent breaking masks to the wait after it, because only the sum is fixed:
        // however fast the masks fall, the phase changes 17.85 seconds after the last one, half of
        // the 35.7 above.
        Assert.Equal(17.85, BreakSlotsUntilRequest(game, 3) + SecondsUntil(game, () => boss.CurrentPhase == 3), .1);
        Assert.All(boss.Slots, slot => Assert.IsType<EnemyDSkull>(slot));
        Assert.DoesNotContain(game.Run.Stage.TilingTileset!.GetPhaserTilemaps(), wall => wall.active);

        // The white hand must use up every revival first.
        player.PlayerStats.Revivals = 1;
        director.InternalUpdate(60);
        Assert.False(boss.BreakEnabled);
        // With no revival left the masks can be broken, and the next request can come.
        player.PlayerStats.Revivals = 0;
        BreakSlotsUntilRequest(game, 4);
        SecondsUntil(game, () => boss.CurrentPhase == 4);

        // A death is no end now.
        SecondsUntil(game, () => player.IsDead);
        SecondsUntil(game, () => !player.IsDead);
        BreakSlotsUntilRequest(game, 5);
        // Pausing is barred from the request on, before the phase itself begins.
        Assert.False(game.Run.CanPause);
        SecondsUntil(game, () => boss.CurrentPhase == 5);
        Assert.Empty(player.WeaponsManager.ActiveEquipment);

        Assert.Equal(45.45, SecondsUntil(game, () => game.State is GameStateFinalFireworks), .1);
        Assert.True(Assert.Single(director.Stems).IsPlaying);
        Assert.Equal(Camera.DefaultSize, Camera.Main.OrthographicSize);
        // A first win leaves no entry among the kills; the next test covers the later win that
        // does.
        Assert.DoesNotContain(EnemyType.DIRECTER, game.Profile.KillCount.Keys);
    }

    [Fact]
    public void A_second_win_counts_as_a_kill_and_goes_straight_to_the_credits()
    {
        using var game = EnterWorks(profile => profile.HasSeenFinalFireworks = true);
        game.Find<Background6>().PlayFinale();
        // The limit is just above the 45.45 seconds that the finale takes in the full fight.
        game.AdvanceUntil(() => game.State is GameStateFinalCredits, seconds: 46);
        Assert.Equal(1, game.Profile.KillCount[EnemyType.DIRECTER]);
    }

    [Fact]
    public void Broken_masks_ask_for_no_phase_until_the_player_has_earned_it()
    {
        using var game = EnterWorks();
        var (boss, director) = (StartFight(game), game.Find<Background6>().DirecterMan);
        // Sets the count by hand, so that masks alone are tested: seven broken ones must not move
        // the request, neither here nor after phase 1 has been asked for.
        boss.BrokenMasks = 7;
        director.InternalUpdate(100);
        Assert.Equal(0, director.RequestedPhase);

        SecondsUntil(game, () => director.RequestedPhase == 1);
        boss.BrokenMasks = 7;
        director.InternalUpdate(100);
        Assert.Equal(1, director.RequestedPhase);
    }

    [Fact]
    public void The_coins_of_a_ring_come_fastest_from_below()
    {
        using var game = EnterWorks();
        game.Find<Background6>().PlayFinale();
        game.Advance(seconds: .5f);
        var player = game.Player.position;
        // Sorted from the bottom up, so the first coin is the lowest and the last the highest.
        // Coins not on their way to the player are left out.
        var coins = PickupItemFactory.Pickups.Where(coin => coin.PickupType == ItemType.COIN && coin.GoToPlayer)
            .OrderBy(coin => coin.position.Y).ToArray();
        Assert.Equal(32, coins.Length);
        Assert.True(coins[0].position.Y < player.Y && coins[0].Speed > coins[^1].Speed);
    }

    [Fact]
    public void The_chests_come_in_over_the_breaking_view()
    {
        using var game = EnterWorks();
        game.Find<Background6>().PlayFinale();
        game.Advance(frames: 3);
        var cameraSprites = Camera.Main.GameObject.AllInChildren<SpriteRenderer>().ToArray();
        var pieces = cameraSprites.Where(piece => piece.GameObject.Name.StartsWith("Piece ")).ToArray();
        var video = Camera.Main.GameObject.AllInChildren<VideoPlayerHelper>().First().VideoRenderer;
        // The check of all pieces would pass on an empty list, so there must be some.
        Assert.NotEmpty(pieces);
        // A lower sorting order is drawn first, which puts the pieces behind the chests' video.
        Assert.All(pieces, piece => Assert.True(piece.SortingOrder < video.SortingOrder));
    }

    [Fact]
    public void Only_an_armed_mask_breaks_and_it_counts_once()
    {
        using var game = EnterWorks();
        var boss = StartFight(game);
        // Before the masks are armed, neither huge damage nor the clearing of the field may kill
        // the boss or a slot.
        Hit(boss.Slots[0], 1e7f);
        Hit(boss, 1e7f);
        game.Run.EraseEnemies();
        Assert.DoesNotContain(boss.Slots.Append<EnemyController>(boss), enemy => enemy.IsDead);

        boss.MakeMasksBreakable();
        Hit(boss.Slots[0]);
        // The second hit lands on a mask that is already broken and must not raise the count,
        // which is still 1 below.
        Hit(boss.Slots[0]);
        Assert.True(PauseSystem.Paused);
        game.Advance(seconds: .2f);
        // The pause is over after .2 seconds, but the next mask still resists. It gives way only
        // after another full second, so breaks cannot follow each other at once.
        Hit(boss.Slots[1]);
        Assert.Equal((1, false, false), (boss.BrokenMasks, boss.Slots[1].IsDead, PauseSystem.Paused));

        game.Advance(seconds: 1);
        Hit(boss.Slots[1]);
        Assert.True(boss.Slots[1].IsDead);
    }

    [Fact]
    public void A_cluster_pays_once_between_rests_and_hands_every_hit_to_the_boss()
    {
        using var game = EnterWorks();
        var boss = StartFight(game);
        boss.TriggerPhase4();
        Hit(boss.Slots[0]);
        Hit(boss.Slots[0]);
        // Two hits on one slot give a single gem worth 3, yet both are passed on to the boss.
        Assert.Equal((3, 2), (Assert.Single(game.Run.Gems).Value, boss.DirectHits));
    }

    [Fact]
    public void In_its_last_phase_the_crown_carries_its_slots_while_they_crumble()
    {
        using var game = EnterWorks();
        var boss = StartFight(game);
        // Copies the slots before the phase begins, so the same objects are compared even if the
        // boss's own list changes as they crumble.
        var slots = boss.Slots.ToArray();
        boss.TriggerPhase5();
        var before = slots.Select(slot => slot.position).ToArray();
        game.Advance(frames: 6);
        Assert.All(slots.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.position));
    }

    [Fact]
    public void A_skulls_eyes_sit_just_below_its_middle()
    {
        using var game = EnterWorks();
        var boss = StartFight(game);
        // The slots become skulls in this phase, and only then is there a child named Eyes to
        // find.
        boss.TriggerPhase3();
        game.Advance(frames: 2);
        var skull = boss.Slots[0];
        var eyes = skull.GameObject.AllInChildren<SpriteRenderer>().Single(picture => picture.GameObject.Name == "Eyes");
        // The crown may carry the skull after its eyes have followed it.
        Assert.InRange(Vector2.Distance(skull.position - new Vector2(0, .04f), eyes.Transform.Position), 0, .005f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_white_hand_brings_one_death_also_to_a_player_who_has_just_died(bool diesFirst)
    {
        using var game = EnterWorks();
        var deaths = 0;
        game.Signals.Subscribe<CharacterDiedSignal>(() => deaths++);
        StartFight(game).DragInWhiteHand();
        game.Advance(seconds: 4);
        // Dies while the hand is on its way. The hand must then not add a second death, while in
        // the other case it has to cause the only one itself.
        if (diesFirst) game.Player.Die();
        game.Advance(seconds: 2);
        // Brings the player back and lets the run go on, so that a late second death would still
        // be counted.
        game.Player.Revive(1);
        game.Run.ResumeGame();
        game.Advance(seconds: 1);
        Assert.Equal(1, deaths);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(.2f, .4f)]
    [InlineData(1, .5f)]
    public void The_stems_obey_the_music_setting_and_ring_on_until_the_run_is_left(float setting, float volume)
    {
        using var game = EnterWorks(profile => profile.MusicVolume = setting);
        StartFight(game);
        var stem = Assert.Single(game.Find<Background6>().DirecterMan.Stems);
        // The volume is not simply the setting: .2 gives .4, while the full setting gives only .5.
        Assert.Equal((volume, true), (stem.Volume, stem.IsPlaying));
        game.Run.ResetGameSession();
        Assert.True(stem.IsPlaying);
        game.EnterMenu();
        Assert.False(stem.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fourth_phases_colour_cycles_unless_flashing_is_off(bool flashing)
    {
        using var game = EnterWorks(profile => profile.FlashingVFXEnabled = flashing);
        game.Find<Background6>().StartColorChangingBackground();
        var layer = Camera.Main.GameObject.AllInChildren<SpriteRenderer>().Single(picture => picture.SortingOrder == -4999);
        // The first second lets the layer settle before the two colours are compared.
        game.Advance(seconds: 1);
        var before = layer.FillColor;
        game.Advance(seconds: 1);
        Assert.Equal(flashing, layer.FillColor != before);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(600, 960)]
    public void The_fourth_phases_colour_layer_covers_the_view_until_it_has_faded_in_the_finale(int width, int height)
    {
        using var game = new TestGame();
        // The size has to be requested before Boot, so this test prepares its game itself instead
        // of using EnterWorks.
        game.RequestSize(width, height);
        game.Boot();
        game.EnterRun(StageType.MACHINE, CharacterType.ZIVIRUD);
        game.Advance(frames: 2);
        var script = game.Find<Background6>();
        script.StartColorChangingBackground();
        var layer = Camera.Main.GameObject.AllInChildren<SpriteRenderer>().Single(picture => picture.SortingOrder == -4999);
        AssertCovered();

        // The finale's first zoom out ends while the layer is still fading.
        game.Advance(seconds: 2.5f);
        script.PlayFinale();
        game.Advance(seconds: .6f);
        // A layer that had already faded could not fail visibly, so it must still be showing when
        // its cover is checked.
        Assert.True(layer.Color.A > 0);
        AssertCovered();

        void AssertCovered()
        {
            var (view, cover) = (Camera.Main.View, layer.Bounds);
            // The far corner is pulled in by .0001, so that a cover ending exactly at the view's
            // edge still contains it.
            Assert.True(cover.Contains(view.Min) && cover.Contains(view.Max - new Vector2(1e-4f)), $"{cover} misses some of {view}");
        }
    }

    [Fact]
    public void The_broken_view_flies_apart_as_far_as_the_view_it_shows_reaches_after_the_window_has_turned()
    {
        using var game = new TestGame();
        game.RequestSize(1280, 800);
        game.Boot();
        game.EnterRun(StageType.MACHINE, CharacterType.ZIVIRUD);
        game.Advance(frames: 2);
        var atStart = Reach();
        game.RequestSize(600, 960);
        game.Advance(frames: 2);
        var reach = Reach();
        // The two reaches must differ clearly, or the flight below could not tell which window
        // size it was measured from.
        Assert.True(reach < .8f * atStart, $"The new window changes the reach only from {atStart} to {reach}.");

        game.Find<Background6>().PlayFinale();
        game.AdvanceUntil(() => SceneLoader.Active.Find<ShatterVFX>() is { Container: not null }, seconds: .1f);
        var pieces = game.Find<ShatterVFX>().Container!.GameObject.AllInChildren<SpriteRenderer>();
        // Takes the starting places as soon as the container exists, before the pieces have flown
        // far.
        var starts = pieces.Select(piece => piece.Transform.Position).ToList();
        game.Advance(seconds: 1.1f);
        var flights = pieces.Select((piece, i) => Vector2.Abs(piece.Transform.Position - starts[i])).ToList();
        var farthest = flights.Max(flight => MathF.Max(flight.X, flight.Y));
        // The farthest piece may not pass the reach but should come near it. The lower bound also
        // leaves room for a spread that no piece uses in full.
        Assert.InRange(farthest, .8f * reach, reach);

        // How far a piece may fly along each axis: 1.2 times the spread, 0.8 of the view's short side over 256 pixels.
        static float Reach()
        {
            // If the short side is 800 pixels, 800 × .8 / 256 = 2.5, and times 1.2 the reach is 3;
            // with 600 pixels it is 2.25.
            var view = RenderingHelper.GetRendererSize();
            return MathF.Min(view.X, view.Y) * GameManager.PPU * .8f / 256 * 1.2f;
        }
    }

    [Fact]
    public void The_dials_hub_is_hidden_once_it_has_shrunk_away_and_its_wheels_turn_on_unseen()
    {
        using var game = EnterWorks();
        var parts = game.Find<Background6>().GameObject.AllInChildren<PhaserSprite>();
        // Picture and shadow share a name, and only the shadow is drawn as a flat fill, which
        // tells them apart.
        var (hub, hubShadow) = (parts.Single(part => part.Name == "center" && !part.Rend.FillEnabled),
            parts.Single(part => part.Name == "center" && part.Rend.FillEnabled));
        var sun = parts.First(part => part.Name == "sun" && !part.Rend.FillEnabled);

        game.Find<Background6>().StrikeTheSet();
        game.Advance(seconds: 1.6f);
        Assert.False(hub.Rend.Enabled);
        Assert.True(hubShadow.Rend.Enabled);
        var angle = sun.Transform.LocalAngle;
        game.Advance(seconds: 1.5f);
        // After 3.1 seconds the sun is fully transparent, yet its angle still changes.
        Assert.Equal((0f, true), (sun.Rend.Color.A, sun.Transform.LocalAngle != angle));
    }

    /// <summary>With both relics, and a player that nothing but the white hand can hurt and whose weapons rest.</summary>
    static TestGame EnterWorks(Action<PlayerOptionsData>? arrange = null)
    {
        var game = TestGame.StartRun(StageType.MACHINE, arrange: profile =>
        {
            // Replaces the whole collection before the test's own changes are applied, so those
            // have the last word.
            profile.CollectedItems = [ItemType.RELIC_MIRROR, ItemType.RELIC_TRUMPET];
            arrange?.Invoke(profile);
        });
        // 1e7 milliseconds are 10,000 seconds, far longer than any wait here.
        game.Player.SetInvulForMillis(1e7f);
        game.Player.WeaponsManager.Disabled = true;
        game.Run.ArcanaManager.XpMultiplier = 0;
        game.Advance(frames: 2);
        return game;
    }

    /// <summary>
    /// Goes around the offer and plays ten frames, after which the boss must exist; before the
    /// fight there is none to return.
    /// </summary>
    static EnemyDirecter StartFight(TestGame game)
    {
        game.Find<Background6>().DirecterMan.StartPhase0();
        game.Advance(frames: 10);
        return game.Find<Background6>().Directer!;
    }

    /// <summary>
    /// One point of damage is the default because an armed mask breaks at a single hit, whatever
    /// its strength.
    /// </summary>
    static void Hit(EnemyController enemy, float damage = 1) =>
        enemy.GetDamaged(damage, HitVfxType.None, 0, WeaponType.WHIP, false);

    /// <summary>Keeps the swarms off the field meanwhile, for the sake of speed.</summary>
    static float SecondsUntil(TestGame game, Func<bool> isDone)
    {
        // Counts fixed steps, so the result is game time and stays the same on a slow machine.
        var start = Time.Frame;
        game.AdvanceUntil(seconds: 60, isDone: () =>
        {
            // Clears the field once every 60 frames, before the condition is tested for that
            // frame.
            if (Time.Frame % 60 == 0) game.Run.EraseEnemies(showVfx: false);
            return isDone();
        });
        return (float)(Time.Frame - start) / Time.StepsPerSecond;
    }

    /// <returns>The seconds it took.</returns>
    static float BreakSlotsUntilRequest(TestGame game, int phase)
    {
        var script = game.Find<Background6>();
        // Moves the director's clock on by 61 so that the masks can be broken without waiting for
        // it.
        script.DirecterMan.InternalUpdate(61);
        var seconds = SecondsUntil(game, () =>
        {
            // The condition runs once a frame, so it doubles as the attack: at most one blow a
            // frame, at the first living slot, and none while a break has paused the game.
            if (!PauseSystem.Paused && script.Directer!.Slots.FirstOrDefault(slot => !slot.IsDead) is { } slot) Hit(slot);
            return script.DirecterMan.RequestedPhase == phase;
        });
        // The request may come only when no slot is left alive.
        Assert.All(script.Directer!.Slots, slot => Assert.True(slot.IsDead));
        return seconds;
    }
}
