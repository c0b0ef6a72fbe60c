/*
 * Checks the pages that present a find during a run: weapons, relics and characters, with their
 * animations, particles and saving. Finds are queued through game.Run, game time is advanced until
 * the page takes input, and Enter then steps through it, so the waits between presses follow the
 * length of each page's animations. Some relics end the run in the warning state instead of
 * returning to play. What must survive the run is read back from the save file, not from memory.
 */
namespace Gravelight.Tests;

public class FoundPageTests
{
    /// <summary>
    /// Parses the save on disk, so a change made only in game.Profile does not count. Single
    /// demands exactly one save file under the data folder.
    /// </summary>
    static PlayerOptionsData Stored(TestGame game) => SaveParser.Parse(
        File.ReadAllText(Directory.GetFiles(game.DataFolder, SaveUtils.SaveFileName, SearchOption.AllDirectories).Single()));

    [Fact]
    public void A_weapon_that_is_left_gives_nothing_and_the_next_one_taken_gives_one_level()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.AddFoundWeaponToQueue(WeaponType.GARLIC);
        // Right moves from the get button to the one that leaves the weapon, so this Enter
        // declines it.
        game.Advance(seconds: 1).Press(Key.Right).Press(Key.Enter).Advance(seconds: 1);
        Assert.Null(game.Player.WeaponsManager.GetWeaponByType(WeaponType.GARLIC));

        game.Run.AddFoundWeaponToQueue(WeaponType.GARLIC);
        // The second Enter comes at once and must not give a second level.
        game.Advance(seconds: 1).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 1);
        Assert.Equal(1, game.Player.WeaponsManager.GetWeaponByType(WeaponType.GARLIC)!.Level);
        Assert.IsType<GameStatePlaying>(game.State);
    }

    [Fact]
    public void A_finds_panel_spins_in_at_an_even_pace_around_its_find_which_stands_still()
    {
        using var game = TestGame.StartQuietRun();
        var page = game.Find<ItemFoundPage>();
        var find = page.GameObject.AllInChildren<UIRect>().Single(rect => rect.Name == "Find");
        // The panel is the parent that turns, and the labels sit inside the find it holds.
        var (panel, labels) = (find.Transform.Parent!, find.GameObject.AllInChildren<Label>());
        game.Run.AddFoundWeaponToQueue(WeaponType.GARLIC);
        game.AdvanceUntil(() => panel.LocalAngle != 0);

        List<float> angles = [];
        // Collects one angle per frame and ends when the panel stands at exactly 0. The labels'
        // angle is read in world space, so it stays at 0 only if the find turns against its panel
        // by the same amount.
        for (; panel.LocalAngle != 0; game.Advance(frames: 1))
        {
            angles.Add(panel.LocalAngle);
            Assert.All(labels, label => Assert.Equal(0, label.Transform.Angle, tolerance: .01f));
        }

        // The first and last steps are cut off, since the turn may begin or end partway through a
        // frame. With n angles, n - 3 steps remain, so the demand for five needs at least eight
        // angles.
        var steps = angles.Zip(angles.Skip(1), (before, after) => before - after).ToList()[1..^1];
        Assert.True(steps.Count >= 5, $"{steps.Count} steps");
        Assert.All(steps, step => Assert.Equal(steps[0], step, tolerance: .5f));
        Assert.All(labels, label => Assert.True(label.Transform.IsUnder(find.Transform)));
    }

    [Fact]
    public void After_a_find_is_left_the_get_button_is_again_the_first_choice_of_the_next()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.AddFoundWeaponToQueue(WeaponType.GARLIC);
        // Leaving through the other button moves the selection away from get, which the next find
        // has to undo.
        game.Advance(seconds: 1).Press(Key.Right).Press(Key.Enter).Advance(seconds: 1);

        var get = game.Find<ItemFoundPage>().GameObject.AllInChildren<Button>().Single(button => button.Name == "lang/newItem_get");
        game.Run.AddRelicToQueue(ItemType.RELIC_TEAR);
        game.AdvanceUntil(() => game.State is GameStateItemFound);
        // For a relic the get button may take several seconds to appear, so the test waits for it
        // and gives the selection three more frames.
        game.AdvanceUntil(() => get.GameObject.IsActiveSelf, seconds: 6);
        game.Advance(frames: 3);
        Assert.True(get.IsSelected);
    }

    [Theory]
    [InlineData(ItemType.RELIC_MIRROR, AchievementType.ObtainGraciasMirror)]
    [InlineData(ItemType.RELIC_TRUMPET, AchievementType.ObtainSeventhTrumpet)]
    public void A_directors_gift_is_stored_before_the_run_leaves_for_the_warning(ItemType relic, AchievementType achievement)
    {
        using var game = TestGame.StartQuietRun();
        game.Run.AddRelicToQueue(relic);
        game.Advance(seconds: 5).Press(Key.Enter);
        // After the first Enter the achievement is still missing. Only the second one, a second
        // later, completes the gift.
        Assert.DoesNotContain(achievement, game.Profile.Achievements);

        game.Advance(seconds: 1).Press(Key.Enter);
        // No time passes between the Enter and this read, so the relic must already be in the file
        // while the run is still on its way to the warning.
        Assert.Contains(relic, Stored(game).CollectedItems);
        Assert.True(WarningPage.Corrupt);
        game.AdvanceUntil(() => game.State is AppWarningState);
    }

    [Fact]
    public void The_gospel_is_applauded_with_fireworks_before_play_goes_on()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.AddRelicToQueue(ItemType.RELIC_GGOSPEL);
        game.Advance(seconds: 6).Press(Key.Enter).Advance(seconds: 1);
        // The boss's defeat is already on disk while the fireworks still burn.
        Assert.True(Stored(game).HasKilledTheFinalBoss);
        Assert.Equal(114, FireworksManager.Bursts[0].ParticleCount);
        game.Advance(seconds: 4);
        // Four seconds on, the bursts are over but the page is still open; play resumes within the
        // next three.
        Assert.IsType<GameStateItemFound>(game.State);
        Assert.Empty(FireworksManager.Bursts);
        game.AdvanceUntil(() => game.State is GameStatePlaying, seconds: 3);

        // The gospel spun the get button out; the next find offers it upright and whole.
        game.Run.AddFoundWeaponToQueue(WeaponType.GARLIC);
        game.Advance(seconds: 1);
        var get = Selectable.All.Single(widget => widget.Name == "lang/newItem_get");
        Assert.Equal((new Vector2(get.Rect.RestScale), 0f), (get.Transform.LocalScale, get.Transform.LocalAngle));
    }

    [Fact]
    public void Confetti_and_rain_come_in_a_burst_every_ten_milliseconds()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.AddFoundWeaponToQueue(WeaponType.GARLIC);
        game.Advance(seconds: 1);
        // Single also proves that only one system is spraying here; the rain below needs two.
        Assert.Equal(ParticleSystemGenerator.UnsetBurstInterval, Sprayed(game.Find<ItemFoundPage>()).Single().BurstInterval);
        game.Press(Key.Enter).Press(Key.Enter).Advance(seconds: 1);

        game.Run.AddCharacterTypeToQueue(CharacterType.GIOVANNA);
        game.Advance(seconds: 8.5f).Press(Key.Enter).Advance(seconds: 4);
        var rain = Sprayed(game.Find<CharacterFoundPage>());
        Assert.Equal(2, rain.Count);
        Assert.All(rain, drops => Assert.Equal(ParticleSystemGenerator.UnsetBurstInterval, drops.BurstInterval));

        // Inactive systems are left out, so only particles on show are counted, not those kept
        // ready for other finds.
        static List<ParticleSystem> Sprayed(BaseUIPage page) => page.GameObject.AllInChildren<ParticleSystem>(includeInactive: false);
    }

    [Fact]
    public void The_finds_burst_stays_and_the_rays_of_a_found_character_open_out_in_full_colour_from_upright()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.AddFoundWeaponToQueue(WeaponType.GARLIC);
        game.Advance(seconds: 2);
        Assert.True(game.Find<ItemFoundPage>().GameObject.AllInChildren<Image>().Single(image => image.Name == "burst").Enabled);
        game.Press(Key.Enter).Press(Key.Enter).Advance(seconds: 1);

        game.Run.AddCharacterTypeToQueue(CharacterType.GIOVANNA);
        // The half second is the time the rays take to open, and 1/30 of a second, two frames at
        // 60 a second, lets them finish. Much later they would have turned too far for the angle
        // check.
        game.Advance(seconds: 8.5f).Press(Key.Enter).Advance(seconds: .5f + 1 / 30f);
        var rays = game.Find<CharacterFoundPage>().GameObject.AllInChildren<Image>(includeInactive: false)
            .FindAll(image => image.Sprite?.Name == "spokes");
        Assert.Equal(6, rays.Count);
        Assert.All(rays, ray => Assert.True(ray.Color.A > .95f && MathF.Abs(ray.Transform.LocalAngle) < 1, $"{ray.Color} {ray.Transform.LocalAngle}"));
    }

    [Fact]
    public void A_found_characters_fireworks_burst_above_its_own_panel()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.AddCharacterTypeToQueue(CharacterType.GIOVANNA);
        game.Advance(seconds: 8.5f).Press(Key.Enter).Advance(seconds: 1.5f);
        var panel = game.Find<CharacterFoundPage>().GameObject.AllInChildren<UIRect>().Single(rect => rect.GameObject.Name == "Portrait");
        // The bursts live in the world of the fireworks' own camera, so that camera has to convert
        // their positions.
        var camera = game.Find<FireworksManager>().GameObject.AllInChildren<Camera>().Single();
        Assert.Equal(7, FireworksManager.Bursts.Count);
        foreach (var burst in FireworksManager.Bursts)
        {
            // Both positions are fractions of the view, so the result does not depend on the
            // screen's size: .1 to .25 means a tenth to a quarter of its height above the panel's
            // position.
            var offset = camera.WorldToViewport(burst.Transform.Position) - FireworksManager.GetViewportPosition(panel);
            Assert.InRange(offset.X, -.2f, .2f);
            Assert.InRange(offset.Y, .1f, .25f);
        }
    }

    [Theory]
    [InlineData(false, "lang/charFound_ok", .4f, .6f)]
    [InlineData(true, "lang/ending_ok", .15f, .35f)]
    public void An_ok_button_spins_away_with_its_own_page_s_ease(bool finale, string term, float lowScale, float highScale)
    {
        using var game = TestGame.StartQuietRun();
        if (finale) game.Run.EnterGameEndScene();
        else game.Run.AddCharacterTypeToQueue(CharacterType.GIOVANNA);
        game.Advance(seconds: 8.5f);
        var button = Selectable.All.Single(widget => widget.Name == term).Transform;
        // Read before the press, because the button's resting scale need not be 1 and the
        // shrinking is measured against it.
        var restScale = button.LocalScale.X;

        game.Press(Key.Enter).Advance(frames: 4);
        // Halfway through its 0.15 s: half gone when even, three quarters when easing out.
        Assert.InRange(button.LocalScale.X / restScale, lowScale, highScale);
        // Turn and shrinking share one ease, so the range is the complement of the scale's: a
        // scale of .15 to .35 goes with .65 to .85 of the half turn. The minus sign is there
        // because the button turns towards negative angles.
        Assert.InRange(-button.LocalAngle / Flourishes.HalfTurn, 1 - highScale, 1 - lowScale);
    }

    [Fact]
    public void One_found_character_after_another_is_unlocked_and_stored()
    {
        using var game = TestGame.StartQuietRun();
        // Two characters in one run show that the page starts afresh for the second, which can
        // only be queued in play once the first has closed.
        foreach (var character in new[] { CharacterType.GIOVANNA, CharacterType.POPPEA })
        {
            game.Run.AddCharacterTypeToQueue(character);
            game.Advance(seconds: 8.5f).Press(Key.Enter).Advance(seconds: 7).Press(Key.Enter);
            // Two presses have not unlocked the character yet; the third, a second later, unlocks
            // and stores it.
            Assert.DoesNotContain(character, game.Profile.UnlockedCharacters);
            game.Advance(seconds: 1).Press(Key.Enter);
            Assert.Contains(character, Stored(game).UnlockedCharacters);
            game.AdvanceUntil(() => game.State is GameStatePlaying, seconds: 1);
        }
    }

    [Fact]
    public void The_yellow_sign_is_clapped_out_of_the_run_and_into_the_scrambled_warning()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.AddRelicToQueue(ItemType.RELIC_YELLOW);
        game.Advance(seconds: 6).Press(Key.Enter);
        // No further key is pressed: after the one Enter the scene runs on by itself, first
        // marking the warning as corrupt and then entering its state.
        game.AdvanceUntil(() => WarningPage.Corrupt);
        game.AdvanceUntil(() => game.State is AppWarningState);
    }
}
