/*
 * Drives single effects of a run and checks what they leave in the player, the profile, the stage
 * or the sound. Each test starts its own game, mostly a quiet run, and disposes of it at the end.
 * Many effects need frames to play out, so the usual order is to prepare, trigger, call Advance
 * and then assert. Settings that must hold when the run begins go into the callback of
 * StartQuietRun, which receives the profile beforehand.
 */
using Newtonsoft.Json.Linq;

namespace Gravelight.Tests;

/// <summary>What stage scripts, bosses, spells and pages ask of the run controller.</summary>
public sealed class RunEffectTests
{
    [Fact]
    public void The_menu_after_a_run_is_not_paused_and_its_limited_sounds_play()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.ResetGameToMenu();
        Assert.NotNull(Click());
        game.AdvanceUntil(() => game.State is AppStateMachineState);

        Assert.False(PauseSystem.Paused);
        Assert.NotNull(Click());

        // Only one instance is allowed within 1000 ms, so a second click returns a voice only once
        // the first has stopped counting. A limit that outlived the run would return null in the
        // menu.
        static Voice? Click() => SoundManager.PlaySound(SfxType.ClickIn, durationMillis: 1000, maxInstances: 1);
    }

    [Fact]
    public void A_restarted_run_is_a_fresh_one_with_the_catalogue_put_back()
    {
        using var game = TestGame.StartQuietRun();
        // Keep the old controller, because game.Run refers to another one after the restart.
        var first = game.Run;
        // A change to the shared catalogue during the run; the restart must bring back its own
        // value, 12.
        game.Data.AllItems[ItemType.VACUUM].unlocksAt = 0;
        first.RestartGameScene();
        game.Advance(frames: 10);

        Assert.NotSame(first, game.Run);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.Equal(12, game.Data.AllItems[ItemType.VACUUM].unlocksAt);
        // The first start counted one and the restart another.
        Assert.Equal(2, CharacterSaveManager.GetCharacterStageData().startedRun);
    }

    /// <summary>
    /// Both records carry the same default stage. The run counts on the later one, from 4 to 5, and
    /// stores it in the first matching place, so the list holds the same object twice and keeps its
    /// length.
    /// </summary>
    [Fact]
    public void A_run_start_puts_the_counted_record_back_in_the_place_of_the_first_one_for_its_stage()
    {
        var (first, later) = (new CharacterStageData(), new CharacterStageData { startedRun = 4 });
        using var game = TestGame.StartQuietRun(profile =>
            profile.CharacterStageData[CharacterType.ZIVIRUD] = [first, later]);

        var records = game.Profile.CharacterStageData[CharacterType.ZIVIRUD];
        Assert.Equal(2, records.Count);
        Assert.All(records, record => Assert.Same(later, record));
        Assert.Equal(5, later.startedRun);
    }

    [Fact]
    public void A_frame_freeze_ends_by_itself_but_never_ends_a_pause()
    {
        using var game = TestGame.StartQuietRun();
        var thawed = 0;
        game.Run.FrameFreeze(() => thawed++);
        Assert.True(PauseSystem.Paused);
        // Long enough for the freeze to run out: the callback has run exactly once and the pause
        // it set is gone.
        game.Advance(seconds: .15f);
        Assert.Equal((1, false), (thawed, PauseSystem.Paused));

        game.Press(Key.Escape).Advance(seconds: 1);
        // This freeze begins inside a pause made by the player, and its end must leave that pause
        // standing.
        game.Run.FrameFreeze();
        game.Advance(seconds: 1);
        Assert.True(PauseSystem.Paused);
    }

    /// <summary>
    /// No frame is advanced between losing and regaining the window, so the pause comes from the
    /// suspension itself, and the return does not lift it.
    /// </summary>
    [Fact]
    public void Losing_the_window_pauses_the_run()
    {
        using var game = TestGame.StartQuietRun();
        game.SetSuspended(true);
        game.SetSuspended(false);
        Assert.IsType<GameStatePaused>(game.State);
    }

    [Fact]
    public void A_rosary_kills_what_is_in_sight_and_an_erasure_removes_the_rest()
    {
        using var game = TestGame.StartQuietRun();
        var near = game.Run.Stage.SpawnEnemy(EnemyType.ZOMBIE, game.Player.position + new Vector2(2, 0))!;
        // At 5.5 units to the side this one is out of sight, while the one at 2 units is within
        // it.
        var far = game.Run.Stage.SpawnEnemy(EnemyType.ZOMBIE, game.Player.position + new Vector2(5.5f, 0))!;
        game.Run.RosaryDamage();
        Assert.Equal((true, false), (near.IsDead, far.IsDead));

        game.Run.EraseEnemies();
        game.Advance(seconds: 2);
        Assert.Empty(game.Run.Stage.SpawnedEnemies);
        // Only the rosary's victim is counted; an erased enemy adds nothing to the kills.
        Assert.Equal(1, game.Stats.KillCount);
    }

    [Fact]
    public void An_erasure_passes_over_an_entry_already_gone_and_clears_the_rest()
    {
        using var game = TestGame.StartQuietRun();
        var first = game.Run.Stage.SpawnEnemy(EnemyType.ZOMBIE, game.Player.position + new Vector2(2, 0))!;
        var gone = game.Run.Stage.SpawnEnemy(EnemyType.ZOMBIE, game.Player.position + new Vector2(2, .5f))!;
        var last = game.Run.Stage.SpawnEnemy(EnemyType.ZOMBIE, game.Player.position + new Vector2(2, 1))!;
        // Destroyed directly, the enemy stays listed, as the next assertion confirms. It stands
        // between two live ones, so an erasure that stopped at it would leave the last alive.
        gone.GameObject.DestroyNow();
        Assert.Contains(gone, game.Run.Stage.SpawnedEnemies);

        game.Run.EraseEnemies();
        Assert.Equal((true, true), (first.IsDead, last.IsDead));
    }

    [Fact]
    public void A_stopped_camera_stays_and_fences_the_player_into_its_view()
    {
        using var game = TestGame.StartQuietRun();
        var centre = game.Player.position;
        game.Run.StopCamera(centre, 0);
        Input.SetKey(Key.Right, true);
        // Eight seconds of walking right would carry the player out of the view if nothing held
        // him at its edge.
        game.Advance(seconds: 8);

        var view = Camera.Main.OrthographicBounds();
        Assert.Equal(centre.X, view.Center.X, .01f);
        Assert.InRange(game.Player.position.X, view.XMax - .2f, view.XMax);
    }

    /// <summary>
    /// The rows show that the pad's buttons change nothing here: with the keys the chord counts
    /// whether or not the pad is pressed, and the pad alone is refused.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void Only_the_keyboard_chord_is_taken_where_there_is_a_keyboard(bool keys, bool pad, bool taken)
    {
        using var game = TestGame.StartQuietRun();
        Input.SetKey(Key.Enter, keys);
        Input.SetKey(Key.Down, keys);
        Input.SetPadButton(PadButton.South, pad);
        Input.SetPadButton(PadButton.Down, pad);
        // A frame has to pass before the keys set above are checked.
        game.Advance(frames: 1);
        Assert.Equal(taken, GameManager.CheckValidInputs());
    }

    [Fact]
    public void Every_heart_of_a_praise_reaches_the_player()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.DoPraise();
        game.Advance(seconds: 10);
        Assert.Equal(108, game.Profile.PickupCount[ItemType.LITTLEHEART]);
    }

    [Fact]
    public void Gold_follows_greed_in_a_run_and_only_its_whole_points_outside_one()
    {
        using var game = TestGame.StartQuietRun();
        game.Player.PlayerStats.Greed = 1.5f;
        game.Run.PlayerOptions.AddCoins(10);
        game.Run.PlayerOptions.AddCoinsNoRun(10);
        // In the run 10 * 1.5 gives 15 to both totals. Outside it greed counts as 1, so 10 more go
        // to Coins alone: 25 and 15.
        Assert.Equal((25, 15), (game.Profile.Coins, game.Profile.RunCoins));
    }

    [Fact]
    public void A_capped_limit_break_is_drawn_until_its_cap_and_then_no_more()
    {
        using var game = TestGame.StartQuietRun();
        var weapon = (Weapon)game.Player.WeaponsManager.ActiveEquipment[0];
        // Two above the present amount, so with steps of 1 exactly two breaks fit.
        var (breaks, cap) = (game.Run.LimitBreakManager, weapon.CurrentWeaponData.amount + 2);
        // Replaces the weapon's whole list with this one entry, so each draw has a single possible
        // result.
        game.Data.AllLimitBreakData[weapon.Type] = [DataJson.FromRecord(new { rarity = 1, amount = 1, max = cap })];

        for (var i = 0; i < 2; i++) Assert.True(game.Run.LimitBreakWeaponUp(Assert.Single(breaks.GetLimitBreakBonuses())));

        Assert.Equal(cap, weapon.CurrentWeaponData.amount);
        Assert.False(breaks.HasLimitBreaks());
        Assert.Null(breaks.GetRandomWeightedWeapon());
    }

    /// <summary>
    /// The rows damage the record in different ways: text in place of a number, a weapon given as
    /// 'whip', an array as the cap, and a value that is no object at all. The last is why the test
    /// uses JToken.Parse, as JObject.Parse would refuse it.
    /// </summary>
    [Theory]
    [InlineData("{ rarity: 'often', power: 1 }")]
    [InlineData("{ rarity: 1, amount: 'two' }")]
    [InlineData("{ rarity: 1, addEvolvedWeapon: 'whip' }")]
    [InlineData("{ rarity: 1, max: [], area: 1 }")]
    [InlineData("7")]
    public void A_limit_break_that_does_not_read_is_left_out_and_the_others_stay(string damaged)
    {
        using var game = TestGame.StartQuietRun();
        var (weapon, breaks) = (game.Player.WeaponsManager.ActiveEquipment[0], game.Run.LimitBreakManager);

        game.Data.AllLimitBreakData[weapon.Type] = [JToken.Parse(damaged)];
        Assert.False(breaks.HasLimitBreaks());
        Assert.Null(breaks.GetRandomWeightedWeapon());

        // The damaged record comes first, so reading must go on past it to reach the good one.
        game.Data.AllLimitBreakData[weapon.Type] = [JToken.Parse(damaged), JObject.Parse("{ rarity: 1, power: 1 }")];
        Assert.True(breaks.HasLimitBreaks());
        Assert.Equal("0-1", Assert.Single(breaks.GetLimitBreakBonuses()).Id);
    }

    /// <summary>
    /// Walks the enum values from POWER to CURSE, so the test depends on their order. SHIELD is
    /// passed over and the secret is still found without it.
    /// </summary>
    [Fact]
    public void Sixteen_mastered_passive_items_under_the_sea_are_a_secret_found_once()
    {
        using var game = TestGame.StartQuietRun();
        game.Profile.SelectedStage = StageType.SINKING;
        for (var type = WeaponType.POWER; type <= WeaponType.CURSE; type++)
        {
            // Checked before each item is given, so the secret must stay hidden until the last
            // one, which is checked after the loop.
            Assert.Empty(game.Run.AchievementManager.CheckAllSecrets());
            // The number of level records is the last level, which makes the item mastered.
            if (type != WeaponType.SHIELD) game.Give(type, game.Data.AllWeaponData[type].Count);
        }

        Assert.Equal([SecretType.Master16], game.Run.AchievementManager.CheckAllSecrets());
        Assert.Empty(game.Run.AchievementManager.CheckAllSecrets());
    }

    [Fact]
    public void Arcanas_favour_the_starting_weapons_line_and_reward_empty_slots()
    {
        using var game = TestGame.StartQuietRun();
        var (arcanas, first) = (game.Run.ArcanaManager, game.Player.StartingWeaponType);
        arcanas.AddArcana(ArcanaType.T10_BEGINNING);
        Assert.Equal([first, Enum.Parse<WeaponType>(game.Data.GetConvertedWeapons()[first][0].evoInto)], arcanas.Beginning);

        // The axe and the luck are given after the arcana, so both bonuses are read with these
        // slots already taken.
        arcanas.AddArcana(ArcanaType.T20_SINKING);
        game.Give(WeaponType.AXE);
        game.Give(WeaponType.LUCK);
        Assert.Equal(-.32f, arcanas.SilentCooldown, .001f);
        Assert.Equal(.8f, arcanas.SilentMight, .001f);
    }

    [Fact]
    public void A_spell_cast_in_the_menu_acts_on_the_next_run_only()
    {
        using var game = TestGame.StartMenu();
        game.Get<SpellsManager>().StartSpell(SecretType.Mars);
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        // Read before the restart replaces the run. The spell doubles the radius, so the next run
        // must show half of it.
        var enchanted = game.Run.Magnet.Radius;

        game.Run.RestartGameScene();
        game.Advance(frames: 10);
        Assert.Equal(enchanted / 2, game.Run.Magnet.Radius);
    }

    [Fact]
    public void The_music_is_faster_in_hyper_and_ducks_for_a_level_up()
    {
        using var game = TestGame.StartQuietRun(profile => (profile.SelectedHyper, profile.StreamSafeEnabled) = (true, false));
        Assert.True(SoundManager.CurrentMusicSoundConfig?.Pitch > 1);

        // Five points are exactly what level 1 takes, so this opens the level-up.
        game.Run.AddPlayerXp(5);
        game.Advance(seconds: 1);
        // The second before each reading gives the volume time to settle, at .1 during the
        // level-up and .15 after it.
        Assert.Equal(.1f, Mixer.Music.Volume, .001f);
        game.Signals.Fire<LevelUpCompletedSignal>();
        game.Advance(seconds: 1);
        Assert.Equal(.15f, Mixer.Music.Volume, .001f);
    }

    [Fact]
    public void Gathered_props_bring_their_light_with_them()
    {
        using var game = TestGame.StartRun(StageType.BONEZONE);
        game.Run.ArcanaManager.AddArcana(ArcanaType.T08_MAD_FOREST);
        game.Advance(seconds: 1);

        var props = game.Run.Destructibles.children.Cast<Destructible>().ToList();
        // Without any props the loop below would pass without checking a thing.
        Assert.NotEmpty(props);
        foreach (var prop in props)
            Assert.True(Vector2.Distance(prop.position, game.Run.GetLight(prop).Transform.Position) < .01f);
    }

    [Fact]
    public void A_standing_coin_bag_shows_what_it_pays()
    {
        using var game = TestGame.StartQuietRun();
        // With every type banished, the level-up can only pay the coin bag, 25 coins times a greed
        // of 2.
        foreach (var type in game.Data.AllWeaponData.Keys) game.Run.LevelUpFactory.Banish(type);
        (game.Run.AlwaysCoinBag, game.Player.PlayerStats.Greed) = (true, 2);
        game.Run.AddPlayerXp(5);
        game.Advance(frames: 5);
        Assert.Equal((50, "+50"), (game.Profile.RunCoins, game.Find<GenericShadowText>().Text.Text));
    }

    [Fact]
    public void Every_reward_has_its_picture()
    {
        using var game = TestGame.StartQuietRun();
        var achievements = game.Run.AchievementManager;
        Assert.All(game.Data.AllAchievements.Values, record => Assert.NotNull(achievements.GetSpriteForAchievement(record)));
        // A second reward is only asked of secrets that unlock a character.
        Assert.All(game.Data.AllSecrets.Values.Where(secret => secret.characterToUnlock is not null),
            secret => Assert.NotNull(secret.GetSecondReward(game.Data)));
    }
}
