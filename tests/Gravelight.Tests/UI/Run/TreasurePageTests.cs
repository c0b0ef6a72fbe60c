namespace Gravelight.Tests;

public class TreasurePageTests
{
    static OpenTreasurePage Open(TestGame game, int level)
    {
        game.Run.AddTreasureToQueue(new Treasure
        {
            level = level,
            prizeTypes = [.. Enumerable.Repeat<PrizeType?>(PrizeType.POWERUP, 5)]
        });
        game.Advance(seconds: 1).Press(Key.Enter);
        return game.Find<OpenTreasurePage>();
    }

    static List<Sprite?> IconsHeld(TestGame game) =>
    [
        .. game.Player.WeaponsManager.ActiveEquipment.Concat(game.Player.AccessoriesManager.ActiveEquipment).SelectMany(item =>
            Enumerable.Repeat(SpriteManager.GetSprite(game.Data.GetConvertedWeapons()[item.Type][0].frameName), item.Level)),
    ];

    [Fact]
    public void Each_chest_reveals_on_its_fanfare_what_is_then_granted_and_counts_the_gold_that_is_added()
    {
        using var game = TestGame.StartQuietRun();
        foreach (var (level, fanfare) in new[] { (3, 14.4f), (1, 6.4f), (2, 10.6f) })
        {
            var (icons, gold, page) = (IconsHeld(game), game.Profile.RunCoins, Open(game, level));
            game.Advance(seconds: 2).Press(Key.Escape).Advance(seconds: fanfare - 2.2f);
            Assert.DoesNotContain(page.Reels, reel => reel.IsRevealed);
            game.Advance(seconds: .3f);
            Assert.True(page.Reels[0].IsRevealed);
            game.Advance(seconds: 2.5f);
            Assert.Equal(2 * level - 1, page.Reels.Count(reel => reel.IsRevealed));
            icons.AddRange(page.Reels.Select(reel => reel.RewardIcon.Sprite));
            var counted =
                page.GameObject.AllInChildren<Label>(includeInactive: false).Single(label => label.Text.EndsWith(".00"));

            game.Press(Key.Enter).Press(Key.Enter).Advance(seconds: 1);
            Assert.IsType<GameStatePlaying>(game.State);
            Assert.Equal(icons.Select(icon => icon!.Name).Order(), IconsHeld(game).Select(icon => icon!.Name).Order());
            Assert.Equal(float.Parse(counted.Text), game.Profile.RunCoins - gold, tolerance: 1f);
        }
    }

    [Fact]
    public void The_stars_behind_a_prize_ease_through_each_turn_and_carry_on_from_where_it_ended()
    {
        using var game = TestGame.StartQuietRun();
        var reel = Open(game, level: 1).Reels[0];
        while (!reel.IsRevealed) game.Advance(frames: 1);
        game.Advance(seconds: 5);
        // Out of 249° in 10 s and 549° in 7 s: three quarters of the first and 45 of 49 parts of the second, eased.
        Assert.Equal([297.75f, 360.18f], reel.Stars.Select(star => star.LocalAngle), Near(2));
        game.Advance(seconds: 10);
        Assert.Equal([546.75f, 1099.65f], reel.Stars.Select(star => star.LocalAngle), Near(2));
    }

    [Fact]
    public void A_reels_icons_are_stamped_in_four_bits_a_channel()
    {
        using var game = TestGame.StartQuietRun();
        var strip = Open(game, level: 1).Reels[0].Strip;
        var channels = strip.Pixels.ToArray().SelectMany(pixel => new[] { pixel.R, pixel.G, pixel.B, pixel.A }).ToList();
        Assert.Contains(channels, channel => channel is > 0 and < 255);
        Assert.All(channels, channel => Assert.Equal(0, channel % 17));
    }

    static IEqualityComparer<float> Near(float degrees) =>
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) <= degrees, _ => 0);

    [Fact]
    public void A_skip_still_reveals_every_reel()
    {
        using var game = TestGame.StartQuietRun(profile => profile.HasSeenFinalFireworks = true);
        var page = Open(game, level: 3);
        game.Advance(seconds: 1);
        Input.SetSecondaryButton(true);
        game.Advance(seconds: 2.5f);
        Assert.All(page.Reels, reel => Assert.True(reel.IsRevealed));
        game.Press(Key.Enter).Advance(seconds: 1);
        Assert.IsType<GameStatePlaying>(game.State);
    }

    [Fact]
    public void Clicking_done_after_a_show_that_could_have_been_skipped_replays_nothing()
    {
        using var game = TestGame.StartQuietRun(profile => profile.PickupCount[ItemType.TREASURE] = 51);
        Open(game, level: 1);
        game.Advance(seconds: 9);
        game.Click("lang/treasure_done").Advance(seconds: 1);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.DoesNotContain(game.Entries, entry => entry.Message.StartsWith("Skipping treasure"));
    }

    [Fact]
    public void The_gold_counts_without_a_pulse_and_the_done_button_stands_at_full_size_when_it_comes()
    {
        using var game = TestGame.StartQuietRun();
        var page = Open(game, level: 1);
        game.Advance(seconds: 2);
        Assert.All(page.GameObject.AllInChildren<SinScaler>(), pulse => Assert.False(pulse.Enabled));

        var done = page.GameObject.AllInChildren<Button>().Single(button => button.Name == "lang/treasure_done");
        game.AdvanceUntil(() => done.GameObject.IsActiveSelf, seconds: 8);
        Assert.Equal((Vector2.One, 0f), (done.Transform.LocalScale, done.Transform.LocalAngle));
    }

    [Fact]
    public void The_overlay_flashes_white_with_each_grand_burst_then_glows_white_with_the_count()
    {
        using var game = TestGame.StartQuietRun();
        var page = Open(game, level: 3);
        var overlay = page.GameObject.AllInChildren<Image>().Single(image => image.Name == "BGOverlay");
        var peak = 0f;
        for (var frame = 0; frame < 6; frame++)
        {
            game.Advance(frames: 1);
            peak = MathF.Max(peak, overlay.Color.A);
        }

        Assert.InRange(peak, .9f, 1);
        game.Advance(seconds: .15f);
        Assert.Equal(0, overlay.Color.A);

        game.Advance(seconds: 14.3f);
        Assert.Equal((1f, 1f, 1f), (overlay.Color.R, overlay.Color.G, overlay.Color.B));
        Assert.InRange(overlay.Color.A, .95f, 1);
    }

    [Fact]
    public void A_skip_finishes_the_heat_and_counts_up_before_it_names_itself()
    {
        using var game = TestGame.StartQuietRun(profile => profile.PickupCount[ItemType.TREASURE] = 51);
        Open(game, level: 1);
        game.Advance(seconds: 2);
        (Log.IsEnabled, var from) = (true, game.Entries.Count);
        game.Press(Key.Escape);
        string[] named = ["Killing heat", "BG : ", "Duration : ", "Current animation name : ", "Skipping treasure level "];
        Assert.Equal(named, game.Entries.Skip(from).Select(entry => Array.Find(named, entry.Message.StartsWith)).OfType<string>());
    }

    [Fact]
    public void The_open_chest_shrinks_away_with_the_page_and_stands_whole_in_the_next()
    {
        using var game = TestGame.StartQuietRun();
        var page = Open(game, level: 1);
        var chest = page.GameObject.AllInChildren<Image>().Single(image => image.Name == "chestOpen").Transform;
        game.Advance(seconds: 8).Press(Key.Enter).Advance(seconds: .25f);
        Assert.Equal(Vector2.Zero, chest.LocalScale);

        game.Advance(seconds: 1);
        Open(game, level: 1);
        game.Advance(seconds: 1);
        Assert.Equal(Vector2.One, chest.LocalScale);
    }

    [Fact]
    public void A_page_hidden_before_its_claim_still_turns_away_as_it_fades()
    {
        using var game = TestGame.StartQuietRun();
        var page = Open(game, level: 1);
        var panel = page.GameObject.AllInChildren<UIRect>().First(rect => rect.Name == "Panel").Transform;
        game.Advance(seconds: 1);
        page.View.Hide();
        game.Advance(seconds: .1f);
        Assert.InRange(panel.LocalScale.X, 0, .9f);
    }

    [Fact]
    public void The_grand_chests_sparks_curl_in_towards_the_middle_of_their_salvo()
    {
        using var game = TestGame.StartQuietRun();
        var page = Open(game, level: 3);
        game.Advance(seconds: 14.6f);
        var fireworks = page.GameObject.AllInChildren<TreasureFireworksManager>().Single();
        var sparks = fireworks.GameObject.Get<ParticleEmitterManager>().Emitters[0];
        var middle = fireworks.Transform.Position;

        // Nothing else pushes them sideways.
        float[] before = [.. SidewaysSpeeds(sparks)];
        game.Advance(frames: 10);
        var towardsMiddle = 0f;
        foreach (var (spark, speed) in sparks.Particles.ToArray().Zip(before))
            towardsMiddle += (spark.Velocity.X - speed) * MathF.Sign(middle.X - spark.Position.X);
        Assert.True(towardsMiddle > 0, $"{towardsMiddle}");
    }

    static IEnumerable<float> SidewaysSpeeds(ParticleSystem system) => system.Particles.ToArray().Select(spark => spark.Velocity.X);

    [Theory]
    [InlineData(ItemType.STATS_TREASURE_1, 3, "2")]
    [InlineData(ItemType.STATS_TREASURE_1, 5, "12")]
    [InlineData(ItemType.STATS_TREASURE_2, 99, "")]
    [InlineData(ItemType.STATS_TREASURE_3, 50, "123")]
    [InlineData(ItemType.TREASURE, 500, "12")]
    public void Skipping_is_earned_by_opening_chests(ItemType counted, int count, string skippableLevels)
    {
        var profile = new PlayerOptionsData { PickupCount = { [counted] = count } };
        Assert.Equal(skippableLevels,
            string.Concat(Enumerable.Range(1, 3).Where(level => OpenTreasurePage.MaySkip(level, profile))));
    }
}
