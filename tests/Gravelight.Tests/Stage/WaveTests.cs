/*
 * Checks how a stage fills and empties its field: where enemies enter, when they are culled, what
 * a minute brings, what chests hold and how the modes change the factors. Each test starts its own
 * game through StageRig, whose unarmed player leaves the field to the stage, then advances frames
 * or calls a Stage method directly and reads the outcome. Random results are held either to loose
 * ranges over many spawns or to exact values after reseeding Rng. The reseeding has to come after
 * the setup, which may use up draws of its own.
 */
namespace Gravelight.Tests;

public class WaveTests
{
    /// <summary>
    /// The chances are all zero, so a chest from this boss that still has a level did not get it
    /// from the roll.
    /// </summary>
    const string BossMinute = "{ bosses: ['XLBAT'], treasure: { chances: [0, 0, 0], prizeTypes: [] } }";

    [Theory]
    [InlineData(StageType.FOREST)]
    [InlineData(StageType.LIBRARY)]
    [InlineData(StageType.TOWER)]
    [InlineData(StageType.BONEZONE)]
    public void Enemies_come_and_go_near_the_player_but_out_of_sight(StageType stage)
    {
        // This one entry is laid over the stage's own first minute, so the stage keeps its enemy
        // types while the list of minutes shrinks to one.
        using var game = StageRig.Watch(stage, "[{ startingSpawns: 2, minimum: 30, events: [], background: null }]");
        var known = game.Stage.SpawnedEnemies.ToDictionary(enemy => enemy, enemy => enemy.position);
        Assert.NotEmpty(known);
        Assert.All(known.Values, place => Assert.InRange(Vector2.Distance(place, game.Player.position), 2.3f, 6));

        var changes = 0;
        for (var frame = 0; frame < 400; frame++)
        {
            // The player moves along the corridor, up in TOWER and to the right elsewhere. 400
            // steps of .03 make 12 units, twice the farthest starting distance allowed above, so
            // early enemies fall behind and new ones have to come.
            game.Player.ForceSetPosition(game.Player.position + (stage == StageType.TOWER ? new Vector2(0, .03f) : new(.03f, 0)));
            game.Advance(frames: 1);
            var now = game.Stage.SpawnedEnemies.ToDictionary(enemy => enemy, enemy => enemy.position);
            // Joins the enemies that are new in this frame with those that have gone since the
            // last one. A newcomer is judged by its present place, a departed one by its place a
            // frame earlier, the last that was recorded.
            foreach (var (_, place) in now.ExceptBy(known.Keys, e => e.Key).Concat(known.ExceptBy(now.Keys, e => e.Key)))
            {
                Assert.False(StageRig.View.Contains(place));
                changes++;
            }

            known = now;
        }

        // Without this the test would also pass if nobody came or went, since the check inside the
        // loop would not run.
        Assert.True(changes > 10);
    }

    [Fact]
    public void The_view_notes_the_screens_density_and_sizes_when_a_run_begins()
    {
        // The game keeps its notes to itself unless it is asked for them, as a player does with GRAVELIGHT_LOG.
        using var game = StageRig.Empty(_ => Log.IsEnabled = true);
        // Skipping to the first screen line and taking two makes the order count and lets nothing
        // stand between them.
        Assert.Equal(["Screen - DPI: 96", "Screen - Width: 1368, Height: 855"],
            game.Entries.Select(entry => entry.Message).SkipWhile(line => !line.StartsWith("Screen - ")).Take(2));
    }

    [Theory]
    [InlineData(StageType.LIBRARY, false)]
    [InlineData(StageType.TOWER, true)]
    public void A_corridor_brings_its_enemies_in_at_its_two_ends_in_line_with_the_maps_spawn_points(
        StageType stage, bool vertical)
    {
        const float Jitter = .1f, Exact = 1e-4f;
        using var game = StageRig.Watch(stage, "[{ startingSpawns: 0, minimum: 30, events: [], background: null }]");
        // Clears the field so that the count and places below belong to the single wave that
        // follows. The loop runs over a copy because enemies leave the collection meanwhile.
        foreach (var enemy in game.Stage.SpawnedEnemies.ToArray()) enemy.Despawn();
        var (ends, lanes) = (game.Stage.SpawnOuterRect, game.Stage.EnemySpawnLocations);

        game.Stage.HandleSpawning(checkMaxEnemyCount: true);

        Assert.InRange(game.Stage.SpawnedEnemies.Count, 30, 40);
        foreach (var place in game.Stage.SpawnedEnemies.Select(enemy => enemy.position))
        {
            // Swaps the axes for the vertical corridor, so that one pair of checks serves both:
            // "along" runs towards the ends, "across" picks the lane.
            var (along, across) = vertical ? (place.Y, place.X) : (place.X, place.Y);
            var (first, last) = vertical ? (ends.YMin, ends.YMax) : (ends.XMin, ends.XMax);
            // The jitter is on X in both corridors. In the horizontal one it blurs the distance to
            // the ends, here .1001 at most; in the vertical one it blurs the lane instead, and the
            // ends must match to .0001.
            var reach = vertical ? Exact : Jitter + Exact;
            Assert.True(Math.Abs(along - first) <= reach || Math.Abs(along - last) <= reach, $"{place} is off the ends");
            var slack = vertical ? Jitter + Exact : Exact;
            Assert.Contains(lanes, lane => Math.Abs((vertical ? lane.X : lane.Y) - across) <= slack);
        }
    }

    [Fact]
    public void Not_even_the_head_of_a_large_enemy_shows_as_it_arrives()
    {
        using var game = StageRig.Empty();
        // The place of arrival is random, so one spawn would prove little.
        for (var i = 0; i < 60; i++)
        {
            var enemy = game.Stage.SpawnOneUnitInOuterRect(EnemyType.XLARCHDEMON, checkWalls: false)!;
            // Compares the drawn picture, not the position, since a tall enemy can stand outside
            // with its head inside. The view is shrunk by .01 so that merely touching its edge
            // does not count.
            Assert.False(enemy.EnemyRenderer.Bounds.Overlaps(StageRig.View.Grown(-.01f)));
            game.Advance(frames: 2);
            // An enemy placed out of sight must also last: two frames later it may not have been
            // removed again.
            Assert.True(enemy.IsRunning);
            enemy.Despawn();
        }
    }

    [Fact]
    public void A_crowd_of_large_enemies_filling_the_field_at_once_only_walks_into_sight()
    {
        using var game = StageRig.Empty();
        game.Stage.UpdateNormalEnemyPoolsOnly([EnemyType.XLMUMMY, EnemyType.XLARCHDEMON, EnemyType.BAT1]);
        (game.Stage.Maximum, game.Stage.ActiveStageData.minimum) = (300, 300);
        // With minimum and maximum both at 300, this one check has to find room for a whole crowd
        // of mixed sizes.
        game.Stage.SwarmCheck();

        Dictionary<EnemyController, float> firstSeenReach = [];
        for (var frame = 0; frame < 240; frame++)
        {
            game.Advance(frames: 1);
            // Notes how deep each enemy's picture reaches into the view in the first frame it
            // shows at all. One that walks in has covered at most a sliver by then, while one that
            // popped up inside would be far deeper.
            foreach (var enemy in game.Stage.SpawnedEnemies)
                if (!firstSeenReach.ContainsKey(enemy) && ReachIntoView(enemy) is > 0 and var reach) firstSeenReach[enemy] = reach;
        }

        Assert.True(firstSeenReach.Count > 100, $"only {firstSeenReach.Count} came into sight");
        Assert.All(firstSeenReach.Values, reach => Assert.InRange(reach, 0, .05f));
    }

    /// <summary>
    /// Gives the smallest of the four overlaps between picture and view, which is negative while
    /// they are apart on either axis. With a view from -2 to 3.1 and a picture from 3 to 4 on X,
    /// the overlaps are 6 and .1, so the reach is .1 unless Y gives less.
    /// </summary>
    static float ReachIntoView(EnemyController enemy)
    {
        var (picture, view) = (enemy.EnemyRenderer.Bounds, StageRig.View);
        return MathF.Min(MathF.Min(picture.XMax - view.XMin, view.XMax - picture.XMin),
            MathF.Min(picture.YMax - view.YMin, view.YMax - picture.YMin));
    }

    /// <summary>
    /// There is no assertion: the test passes when no minute throws.
    /// </summary>
    [Fact]
    public void Every_stage_can_play_each_of_its_minutes()
    {
        using var game = StageRig.Watch();
        foreach (var stage in game.Data.AllStages.Keys.ToArray())
        {
            game.EnterRun(stage, CharacterType.ZIVIRUD);
            // Watch protected the player only for the run it started, so the protection is given
            // again for each run entered here.
            game.Player.SetInvulForMillis(1e9f);
            for (var minute = 1; minute < game.Data.AllStages[stage].Count; minute++)
            {
                game.SkipToMinute(minute);
                game.Advance(frames: 5);
            }
        }
    }

    [Fact]
    public void A_minute_keeps_the_last_ones_enemies_but_not_its_bosses_and_the_last_boss_recurs()
    {
        // The third entry names neither enemies nor bosses, which shows what is carried over from
        // the second. The fourth is the last, so later minutes have no entry of their own.
        using var game = StageRig.Watch(
            minutes: $"[{StageRig.Nothing}, {{ enemies: ['BAT2'], bosses: ['XLBAT'] }}, {{ frequency: 300 }}, {BossMinute}]");
        // From 59 seconds, 1.1 more cross into minute 1 by ordinary play instead of by a skip.
        game.Stats.GameDuration = 59;
        game.Advance(seconds: 1.1f);
        Assert.Equal([EnemyType.XLBAT], game.Stage.SpawnedEnemies.Select(enemy => enemy.EnemyType));

        game.SkipToMinute(2);
        Assert.Empty(game.Stage.SpawnedEnemies);
        game.Advance(seconds: 1);
        Assert.Equal([EnemyType.BAT2], game.Stage.SpawnedEnemies.Select(enemy => enemy.EnemyType).Distinct());

        // Minute 6 lies beyond the last index, 3, and still brings that entry's boss.
        game.SkipToMinute(6);
        Assert.Equal(EnemyType.XLBAT, Assert.Single(game.Stage.SpawnedEnemies).EnemyType);
    }

    [Fact]
    public void An_outrun_boss_returns_with_its_wounds_and_a_plain_enemy_does_not()
    {
        using var game = StageRig.Watch(StageType.BONEZONE, $"[{StageRig.Nothing}, {BossMinute}]");
        game.SkipToMinute(1);
        var boss = game.Stage.SpawnedEnemies[0];
        boss.SetHealth(7);
        game.Stage.SpawnEnemy(EnemyType.BAT1, new(2, 0));

        // A jump of 50 units leaves both enemies far behind at once. The boss must then be the
        // same object, with its 7 health, close to the new place, while the bat is gone.
        game.Player.ForceSetPosition(new(50, 0));
        game.Advance(frames: 5);

        Assert.Equal([boss], game.Stage.SpawnedEnemies);
        Assert.Equal(7, boss.Hp);
        Assert.InRange(boss.position.X, 45, 55);
    }

    [Fact]
    public void An_enemy_that_fails_as_it_is_culled_is_a_warning_and_the_others_are_still_culled()
    {
        using var game = StageRig.Watch(StageType.BONEZONE, $"[{StageRig.Nothing}]");
        var (first, second) = (game.Stage.SpawnEnemy(EnemyType.BAT1, new(2, 0)), game.Stage.SpawnEnemy(EnemyType.BAT1, new(-2, 0)));
        (Log.IsEnabled, var failed) = (true, false);
        // Throws for the first enemy removed and lets later removals pass, so one failure meets an
        // otherwise normal cull.
        game.Signals.Subscribe<RemoveEnemyFromStageSignal>(_ =>
        {
            if (failed) return;
            failed = true;
            throw new InvalidOperationException("cannot leave");
        });

        game.Player.ForceSetPosition(new(50, 0));
        game.Advance(frames: 2);

        // The enemy whose removal threw must be gone as well, not just the other one.
        Assert.DoesNotContain(game.Stage.SpawnedEnemies, enemy => enemy == first || enemy == second);
        var warning = Assert.Single(game.Entries, entry => entry.Message.Contains("cannot leave"));
        Assert.Equal(LogLevel.Warning, warning.Level);
    }

    [Fact]
    public void A_new_profiles_first_six_chests_are_certain_and_pointed_at()
    {
        using var game = StageRig.Watch(StageType.BONEZONE, $"[{StageRig.Nothing}, {BossMinute}]");
        List<int> levels = [];
        game.Signals.Subscribe<SpawnOffScreenCursorSignal>(
            signal => levels.Add(signal.Target.Get<TreasureChest>().Treasure.level));

        // Eight bosses fall, but only six levels are expected: the first six chests get theirs
        // despite zero chances, and the last two raise no cursor signal. Minutes after 1 have no
        // entry, so they rely on the last boss recurring.
        for (var minute = 1; minute <= 8; minute++)
        {
            game.SkipToMinute(minute);
            game.Stage.SpawnedEnemies[0].Kill();
            game.Advance(seconds: 1);
        }

        Assert.Equal([1, 1, 2, 1, 1, 3], levels);
    }

    [Theory]
    [InlineData(100, 0, 0, 3)]
    [InlineData(0, 100, 0, 2)]
    [InlineData(0, 0, 100, 1)]
    [InlineData(0, 0, 0, 0)]
    public void A_treasure_roll_after_the_first_six_draws_three_numbers_whatever_it_wins(
        float levelThree, float levelTwo, float levelOne, int level)
    {
        const int Seed = 5, Earlier = 9;
        // Starts the profile with six chests already behind it, so that the roll itself decides.
        using var game = StageRig.Empty(profile => profile.BeginnersLuck = 6);
        game.Player.PlayerStats.Luck = 1;
        // The chances run from level three down to level one, so index 0 stands for the best
        // chest.
        var treasure = new Treasure { chances = [levelThree, levelTwo, levelOne], level = Earlier };
        Rng.Seed(Seed);
        _ = (Rng.Value, Rng.Value, Rng.Value);
        // The fourth number after the seed serves as a marker: if the roll below takes exactly
        // three draws, the next draw must equal it.
        var afterThree = Rng.Value;

        Rng.Seed(Seed);
        Assert.Equal(level, game.Stage.SetTreasureLevelFromChance(treasure));
        // A roll that wins nothing returns 0 but leaves the treasure's own level at 9.
        Assert.Equal((afterThree, level == 0 ? Earlier : level), (Rng.Value, treasure.level));
    }

    [Theory]
    [InlineData(StageType.TOWER)]
    [InlineData(StageType.LIBRARY)]
    [InlineData(StageType.BONEZONE)]
    public void A_boss_comes_back_where_its_draws_say_taken_in_their_order(StageType stage)
    {
        const int Seed = 11;
        using var game = StageRig.Watch(stage, "[{ startingSpawns: 0, events: [], background: null }]");
        // A stage without a tile set is switched to TILED, which leads to the last branch below.
        if (!game.Stage.HasTileSet) game.Stage.SetSpawnType(SpawnType.TILED);
        var (ends, lanes, around) = (game.Stage.SpawnOuterRect, game.Stage.EnemySpawnLocations, game.Player.Transform.Position);
        // Repeats the draws of Rng from the same seed. The order of the calls in each branch is
        // part of what is tested, as swapping two would hand each the other's number.
        var twin = new Random(Seed);
        Vector2 expected;
        if (game.Stage.SpawnType == SpawnType.VERTICAL)
        {
            // The spawn point is drawn first; then a high draw takes the bottom end.
            var lane = lanes[twin.Next(0, lanes.Count)];
            expected = new(lane.X, twin.NextSingle() >= .5f ? ends.YMin : ends.YMax);
        }
        else if (game.Stage.SpawnType == SpawnType.HORIZONTAL)
        {
            var x = twin.NextSingle() < .5f ? ends.XMin : ends.XMax;
            expected = new(x, lanes[twin.Next(0, lanes.Count)].Y);
        }
        else
        {
            var angle = twin.NextSingle() * MathF.Tau;
            // One draw widens both radii. With a draw of .5 and a view of 4 by 3 they are .9 ×
            // 5.28 = 4.752 and .9 × 4.28 = 3.852.
            var radii = .9f * (StageRig.View.Size + new Vector2(2.56f * twin.NextSingle()));
            expected = around + radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }

        Rng.Seed(Seed);
        var place = game.Stage.GetBossyPosition();

        Assert.Equal(expected.X, place.X, 4);
        Assert.Equal(expected.Y, place.Y, 4);
    }

    [Fact]
    public void Waves_stop_at_the_cap_which_event_enemies_do_not_count_against()
    {
        using var game = StageRig.Empty();
        game.Stage.UpdateNormalEnemyPoolsOnly([EnemyType.BAT1, null, EnemyType.BAT2]);
        // The swarm comes before the waves, so if its enemies counted against the cap of 21, the
        // waves would have no room left.
        game.Events.TriggerSwitchEvent(StageEventType.BAT_SWARM);
        (game.Stage.Maximum, game.Stage.ActiveStageData.minimum) = (21, 100);

        game.Stage.HandleSpawning(true);
        game.Stage.HandleSpawning(true);

        // The waves end one above the cap, at 22, and the second adds nothing beyond that. The
        // other 50 of the 72 are the swarm's.
        Assert.Equal((22, 72), (game.Stage.PermanentEnemiesNumber, game.Stage.EnemiesCount));
    }

    [Fact]
    public void A_tiled_wave_with_no_type_to_place_spawns_nothing_but_still_shuffles_its_ring_for_the_next()
    {
        Vector2[] NextWave(bool emptyWaveFirst)
        {
            using var game = StageRig.Empty();
            game.Stage.SetSpawnType(SpawnType.TILED);
            game.Stage.Maximum = 3;
            // Both runs start from the same seed, so only the empty wave can make their places
            // differ.
            Rng.Seed(5);
            if (emptyWaveFirst) game.Stage.HandleSpawning(true);
            Assert.Empty(game.Stage.SpawnedEnemies);

            game.Stage.UpdateNormalEnemyPoolsOnly([EnemyType.BAT1]);
            game.Stage.HandleSpawning(true);
            return [.. game.Stage.SpawnedEnemies.Select(enemy => enemy.position)];
        }

        var straightAway = NextWave(emptyWaveFirst: false);
        Assert.Equal(3, straightAway.Length);
        Assert.NotEqual(straightAway, NextWave(emptyWaveFirst: true));
    }

    [Theory]
    [InlineData(120, 2)]
    [InlineData(30, 4)]
    public void An_endless_run_starts_over_at_each_time_limit_even_one_below_a_minute(int limit, int cycles)
    {
        const string End = "{ events: [{ eventType: 'CYCLE_COMPLETE' }] }";
        // The closing event sits at minute 2 for a limit of 120 seconds and at minute 1 for 30.
        // Skipping to minute 4 covers 240 seconds: two rounds of 120, but four for a limit of 30,
        // not eight, so a short limit still costs a full minute a round.
        using var game = StageRig.Watch(minutes: $"[{{ mods: {{ TimeLimit: {limit} }} }}, {(limit > 60 ? "{}, " : "")}{End}]",
            arrange: profile => profile.SelectedReapers = true);

        game.SkipToMinute(4);

        Assert.Equal(cycles, game.Stage.StageMods.EndCycles);
        Assert.Equal(1 + cycles, game.Stage.EnemyHealthMultiplier);
    }

    [Fact]
    public void The_modes_add_to_the_stages_own_factors()
    {
        // The inverse block is a decoy: only hyper and hurry are selected, so its 9 must not reach
        // the enemy speed.
        using var game = StageRig.Watch(
            minutes: "[{ mods: { EnemySpeed: 1.5 }, hyper: { EnemySpeed: 0.5, PlayerPxSpeed: 1 }, inverse: { EnemySpeed: 9 } }]",
            arrange: profile => profile.SelectedHyper = profile.SelectedHurry = true);

        Assert.Equal(.462f, GameManager.EnemySpeed, 4);
        Assert.Equal((1.65f, 1.25f), (GameManager.PlayerPxSpeed, GameManager.ExperienceMultiplier));
    }
}
