/*
 * Follows whole runs through their states: play, pause, level-up, chest, death, revival, recap and
 * the way back to the menu. Tests steer with key presses, signals and calls on the run, step the
 * game by frames or seconds, and then read the state, the clock and the totals. Time limits are
 * checked from both sides, just before and just after the moment. The last two tests leave the
 * playing to BotRun.
 */
namespace Gravelight.Tests;

public sealed class RunFlowTests
{
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 30)]
    public void The_clock_reads_a_minute_after_a_minute_or_half_of_one_in_hurry(bool hurry, int seconds)
    {
        using var game = TestGame.StartQuietRun(profile => profile.SelectedHurry = hurry);
        // In a hurry the clock runs twice as fast, so 30 seconds give 60. The five extra frames
        // must not carry it further.
        game.Advance(frames: 5, seconds);
        Assert.Equal(60, game.Stats.GameDuration);
    }

    [Fact]
    public void The_pause_key_freezes_the_field_and_the_clock_and_only_a_second_press_resumes()
    {
        // Not a quiet run, because Field reads the first spawned enemy and needs one on the stage.
        using var game = TestGame.StartRun();
        game.Advance(seconds: 2).Press(Key.Escape);
        var before = Field();
        game.Advance(seconds: 10);
        Assert.IsType<GameStatePaused>(game.State);
        Assert.Equal(before, Field());

        game.Press(Key.Escape).Advance(frames: 5);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.NotEqual(before, Field());

        (float, Vector2) Field() => (game.Stats.GameDuration, game.Run.Stage.SpawnedEnemies[0].Transform.Position);
    }

    [Fact]
    public void An_event_without_a_transition_changes_nothing()
    {
        using var game = TestGame.StartQuietRun();
        Assert.False(game.Find<GameStateMachine>().FireEvent(GameStateMachine.RECAP));
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.Equal("no transition for GameStatePlaying and event RECAP", Assert.Single(game.Defects).Message);
        // Takes the expected defect off the record before the game is disposed of.
        game.Entries.Clear();
    }

    [Fact]
    public void A_level_up_goes_before_a_chest_that_is_due_with_it()
    {
        using var game = TestGame.StartQuietRun();
        // The chest is queued before the experience is added, so the level-up comes first by rank
        // and not by order of arrival.
        game.Run.AddTreasureToQueue(new Treasure { level = 1, prizeTypes = [PrizeType.FILLER] });
        game.Run.AddPlayerXp(5);
        game.Advance(frames: 4);
        Assert.IsType<GameStateLevelUp>(game.State);
        game.Signals.Fire<LevelUpCompletedSignal>();
        game.Advance(frames: 4);
        Assert.IsType<GameStateTreasure>(game.State);
    }

    [Fact]
    public void A_time_stop_lasts_ten_seconds_of_play()
    {
        using var game = TestGame.StartQuietRun();
        game.Signals.Fire<TimeStopSignal>();
        // Play adds up to 5 + 4.5 = 9.5 seconds and the 20 paused ones do not count. One more
        // second makes 10.5, past the limit of ten.
        game.Advance(seconds: 5).Press(Key.Escape).Advance(seconds: 20).Press(Key.Escape).Advance(seconds: 4.5f);
        Assert.True(game.Run.IsTimeStopped);
        game.Advance(seconds: 1);
        Assert.False(game.Run.IsTimeStopped);
    }

    [Fact]
    public void Gems_left_lying_are_folded_together_and_lose_no_experience()
    {
        using var game = TestGame.StartQuietRun();
        for (var i = 0; i < 1000; i++) game.Run.MakeGem(game.Player.position + Rng.OnUnitCircle * Rng.Range(1f, 9), 2);
        // Folding makes room before the new gem is added, so the count may stand one above 400.
        Assert.InRange(game.Run.Gems.Count, 400, 401);
        Assert.Equal(2000, game.Run.Gems.Sum(gem => gem.Value));
    }

    /// <summary>
    /// Near gems lie within 1 of the player and far ones beyond 20, so only far gems can be folded.
    /// With a cap of 400, 379 + 40 leaves 19 too many. That number is odd, so the cut falls between
    /// gems of equal distance and the rule of age decides.
    /// </summary>
    [Fact]
    public void Folding_takes_the_furthest_gems_first_and_of_those_as_far_the_oldest()
    {
        const int Near = 379, Far = 40, OverCap = Near + Far - GameManager.MAX_GEMS;
        using var game = TestGame.StartQuietRun();
        var centre = game.Player.position;
        for (var i = 0; i < Near; i++) game.Run.MakeGemIgnoreAllTheLimits(centre + Rng.OnUnitCircle * Rng.Range(0f, 1), 1);
        // In pairs on one spot, so that every distance is shared by two gems.
        var far = Enumerable.Range(0, Far)
            .Select(i => game.Run.MakeGemIgnoreAllTheLimits(centre + new Vector2(20 + i / 2 % 7, 20 + i / 14), 100 + i))
            .ToList();
        var source = game.Player.Transform.Position;
        // OrderByDescending is stable, so gems at the same distance stay in the order they were
        // made, the oldest first.
        var ranked = far.OrderByDescending(gem => Vector2.DistanceSquared(source, gem.Transform.Position)).ToList();
        var folded = ranked.Take(OverCap).Sum(gem => gem.Value);
        // The furthest gem that remains inherits the folded ones. Its value is noted now because
        // the next call raises it.
        var (heir, heirValue) = (ranked[OverCap], ranked[OverCap].Value);

        // The pool may hand a folded gem straight back as the new one.
        var fresh = game.Run.MakeGem(centre, 1);
        var left = game.Run.Gems.Where(gem => gem != fresh).ToList();

        Assert.Equal(ranked.Take(OverCap).ToHashSet(), far.Except(left).ToHashSet());
        Assert.Equal(heirValue + folded, heir.Value);
        Assert.Equal(GameManager.MAX_GEMS, left.Count);
    }

    [Fact]
    public void A_revived_run_goes_on_counting_and_enters_the_lifetime_totals_once()
    {
        using var game = TestGame.StartQuietRun();
        PlayAndDie();
        game.Signals.Fire(new ReviveCharacterSignal(.5f));
        PlayAndDie();
        game.Signals.Fire<ReturnToAppSignal>();

        Assert.IsType<GameStateRecap>(game.State);
        // Entering the totals at each death would give 1 + 2 = 3 lifetime enemies instead of 2.
        Assert.Equal((2, 2, 2), (game.Stats.KillCount, game.Profile.RunEnemies, game.Profile.LifetimeEnemies));
        Assert.Equal(game.Stats.GameDuration, game.Profile.LifetimeSurvived);

        // Adds one kill after three seconds of play, then kills the player and waits for the game
        // over.
        void PlayAndDie()
        {
            game.Advance(seconds: 3);
            game.Signals.Fire<IncreaseEnemyKillCountSignal>();
            game.Player.Kill();
            game.AdvanceUntil(() => game.State is GameStateGameOver);
        }
    }

    [Fact]
    public void The_white_hand_kills_after_thirty_three_seconds()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.SummonWhiteHand();
        game.Advance(seconds: 32.5f);
        Assert.False(game.Player.IsDead);
        game.Advance(seconds: 1);
        Assert.True(game.Player.IsDead);
    }

    /// <summary>
    /// Half a minute is 30 seconds of play. With 1 second over the run reaches its end; with -12
    /// the frames run out at 18.
    /// </summary>
    [Theory]
    [InlineData(1, "survived", 30)]
    [InlineData(-12, "cut short", 18)]
    public void The_bot_tells_a_run_survived_from_one_whose_frames_ran_out(float overtime, string outcome, int seconds)
    {
        using var game = TestGame.StartMenu();
        var result = new BotRun { Minutes = .5f, Invincible = true, OvertimeSeconds = overtime }.Play(game);
        Assert.Equal((outcome, seconds), (result.outcome, result.seconds));
    }

    [Fact]
    public void Runs_in_one_process_behave_alike_and_leave_nothing_behind()
    {
        using var game = TestGame.StartMenu();
        var bus = SceneLoader.Persistent.Services.Signals;
        var rounds = Enumerable.Range(0, 3).Select(_ =>
        {
            // The same seed gives each round the same draws, so kills and level can be compared
            // exactly.
            Rng.Seed(7);
            var result = new BotRun { Minutes = .75f, Invincible = true }.Play(game);
            game.Run.ResetGameToMenu();
            game.EnterMenu();
            // What is still alive back in the menu. The first round is the measure, so anything
            // made once and kept does not count as a leak, while growth from round to round does.
            var left = (Timers.ActiveCount, Tweener.AliveCount, bus.SubscriptionCount, SceneLoader.Persistent.Roots.Length);
            return (result.kills, result.level, left);
        }).ToList();

        // Guards against rounds that are equal only because nothing happened in them.
        Assert.True(rounds[0].kills > 10);
        Assert.All(rounds, round => Assert.Equal(rounds[0], round));
    }
}
