/*
 * Plays the two endings of a run, the fireworks scene and the credits with their conga line, and
 * checks what has happened at given moments. Each test starts from a quiet run, enters an ending
 * through Run, and then moves the clock with Advance. The expected values therefore depend on the
 * seconds passed so far, and a change in the timing of an animation shifts several of them.
 */
namespace Gravelight.Tests;

public sealed class FinalPagesTests
{
    [Fact]
    public void Enter_alone_leads_through_the_fireworks_and_each_button_acts_once()
    {
        using var game = TestGame.StartQuietRun();
        var closings = 0;
        game.Signals.Subscribe<CloseFinalFireworksSignal>(() => closings++);
        game.Run.EnterGameEndScene();
        // The first button is still unusable after 7.5 seconds and takes a press at 7.9. The
        // second Enter follows at once and must have no effect.
        game.Advance(seconds: 7.5f);
        Assert.False(IsOffered("lang/ending_ok"));
        game.Advance(seconds: .4f).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 2.8f);
        Assert.False(game.Profile.HasSeenFinalFireworks);
        Assert.Equal(12, game.Find<FinalFireworksPage>().GameObject.FindChild("Rays")!.Transform.Children.Count);

        // The rewards are given about 3.1 seconds after the press, and 2.8 seconds was still too
        // early.
        game.Advance(seconds: .3f);
        Assert.True(game.Profile.HasSeenFinalFireworks && game.Get<PlayerOptions>().JustGotJubilee);
        Assert.Contains(WeaponType.JUBILEE, game.Profile.UnlockedWeapons);
        game.Advance(seconds: 4.2f);
        Assert.False(IsOffered("lang/ending_done"));
        // Counted from the first press, the second button is missing at 7.3 seconds and usable at
        // 7.8. Again only one of the two presses may act, so the closing signal is counted once.
        game.Advance(seconds: .5f).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 2);
        Assert.IsType<GameStateFinalCredits>(game.State);
        Assert.Equal((1, nameof(BgmType.BGM_Pizza)), (closings, Mixer.Music.Current?.Name));
    }

    [Fact]
    public void Done_stills_every_rays_sway_as_the_rays_shrink()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterGameEndScene();
        var page = game.Find<FinalFireworksPage>();
        game.Advance(seconds: 7.9f).Press(Key.Enter).Advance(seconds: 7.9f).Press(Key.Enter).Advance(frames: 1);
        var rays = page.GameObject.FindChild("Rays")!.Transform.Children.Select(ray => ray.GameObject.Get<Image>()).ToList();
        // ToList stores the values of this moment. A lazy query would read the rays again below
        // and compare them with themselves.
        var pressed = rays.Select(ray => (ray.Color.A, ray.Transform.LocalAngle)).ToList();

        game.Advance(seconds: .15f);
        Assert.Equal(pressed, rays.Select(ray => (ray.Color.A, ray.Transform.LocalAngle)));
        // The magnitude is taken because a ray may be mirrored, with a negative X scale.
        Assert.All(rays, ray => Assert.InRange(MathF.Abs(ray.Transform.LocalScale.X), 0, 3));
    }

    [Fact]
    public void The_credits_take_four_presses_and_leave_out_figures_without_frames()
    {
        using var game = TestGame.StartQuietRun();
        // Splits the enemies by type number: remainder 0 loses its idle frames, remainder 1 loses
        // its other frame names as well, and remainder 2 stays whole. The line of dancers thus
        // meets each kind of gap.
        foreach (var (type, levels) in game.Data.GetConvertedEnemyData())
        {
            if ((int)type % 3 == 0) (levels[0].idleFrameCount, levels[0].Internal_IdleAnimFrameNames) = (0, []);
            if ((int)type % 3 == 1) (levels[0].frameNames, levels[0].Internal_IdleAnimFrameNames) = ([], []);
        }

        game.Data.GetConvertedCharacterData()[CharacterType.ZORAVE][0].walkingFrames = 0;
        List<LogEntry> log = [];
        // Switched on before the scene starts, so that the messages compared below reach the list.
        Log.IsEnabled = true;
        Log.Written += log.Add;
        game.Run.EnterCreditEndingScene();
        game.Advance(seconds: 1);
        var conga = game.Find<CongaLine>();
        Assert.Equal(300, conga.Transform.Children.Count);

        game.Keys(Key.Enter, Key.Enter, Key.Enter);
        // As the log below shows, the text fades in first and two rate steps follow. The speed of
        // 2.25 is 1.5 times 1.5.
        Assert.Equal((2.25f, 301), (conga.Speed, conga.Transform.Children.Count));
        Assert.Equal(1.2f, SoundManager.CurrentMusicSoundConfig!.Rate, 3);
        Assert.Equal([new(LogLevel.Info, "FADING IN TEXT"), new(LogLevel.Info, "Ratye : 1.1"), new(LogLevel.Info, "Ratye : 1.2")],
            log.Where(entry => entry.Message is "FADING IN TEXT" || entry.Message.StartsWith("Ratye", StringComparison.Ordinal)));
        game.Press(Key.Enter);
        game.AdvanceUntil(() => SceneLoader.Active.Name == SceneNames.MainMenu, seconds: 1);
    }

    [Fact]
    public void A_click_just_as_a_button_comes_in_does_not_leave_the_keys_on_the_one_that_went()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterGameEndScene();
        // The second button comes in between 7.3 and 7.8 seconds after the first is pressed, so
        // clicking begins at 7, shortly before it.
        game.Advance(seconds: 8).Press(Key.Enter).Advance(seconds: 7);
        // A fresh press in every frame.
        for (var frame = 0; frame < 60; frame++)
        {
            Input.SetPointerButton(false);
            Input.SetPointerButton(true);
            game.Advance(frames: 1);
        }

        game.Advance(frames: 2);
        Assert.Equal("lang/ending_done", Focus.Selected?.Name);
    }

    [Fact]
    public void Left_alone_the_conga_turns_four_times_and_the_way_out_grows()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterCreditEndingScene();
        game.Advance(seconds: 149);
        Assert.Equal(1, game.Find<CongaLine>().Speed);
        game.Advance(seconds: 182);
        // Four increases by half give 1.5 to the fourth power, 5.0625, without any key pressed.
        Assert.Equal(5.0625f, game.Find<CongaLine>().Speed);
        Assert.Equal(1.1f, SoundManager.CurrentMusicSoundConfig!.Rate, 3);
        Assert.Equal(6, Focus.Selected!.Transform.LocalScale.X);
    }

    [Fact]
    public void The_fireworks_rain_falls_fast_and_the_rays_open_from_a_quarter_turn_back()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterGameEndScene();
        var page = game.Find<FinalFireworksPage>();
        game.Advance(seconds: 1);
        var rain = page.GameObject.AllInChildren<ParticleSystem>().Single(system => system.GameObject.Name == "BLACKPARTICLES");
        Assert.Equal((2000, .625f, 360 * Maths.Rad2Deg), (rain.MaxParticles, rain.Lifetime.First, rain.Spin.Second));

        game.Advance(seconds: 7).Press(Key.Enter).Advance(seconds: .6f);
        var rays = page.GameObject.FindChild("Rays")!.Transform.Children.Select(ray => ray.GameObject.Get<Image>()).ToList();
        // The first six of the twelve rays carry the colours and the rest are white. Both groups
        // start at -90 degrees, but the coloured ones have turned further by now.
        Assert.Equal(Flourishes.RayColors, rays.Take(6).Select(ray => Rgb(ray.Color)));
        Assert.All(rays.Skip(6), ray => Assert.Equal(0xffffffu, Rgb(ray.Color)));
        Assert.InRange(rays[0].Transform.LocalAngle, -90, -60);
        Assert.InRange(rays[6].Transform.LocalAngle, -90, -85);
        Assert.All(FireworksManager.Bursts, burst => Assert.Equal([Color.White], burst.StartColors));
        Assert.Contains(page.GameObject.AllInChildren<Image>(), image => image.Color == Color.White.WithAlpha(.4f));
    }

    [Fact]
    public void Each_dancer_comes_one_dancer_behind_the_last_under_credits_that_begin_with_the_name()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterCreditEndingScene();
        game.Advance(seconds: 1);
        Assert.True(game.Find<FinalCreditsPage>().Says("GRAVELIGHT \nA game by Quillmoor"));
        // Eighteen empty lines before the dedication, where the menu's credits have eighteen breaks.
        Assert.True(game.Find<FinalCreditsPage>().Says("StbImageWriteSharp" + new string('\n', 19) + "For everyone"));
        var dancers = game.Find<CongaLine>().Transform.Children.Select(child => child.GameObject.Get<Image>().Rect).ToList();
        // Pairs each dancer with the next: if one is 40 wide and stands at 100, its follower must
        // stand at 140.
        Assert.All(dancers.Zip(dancers.Skip(1)), pair => Assert.Equal(pair.First.Width, pair.Second.X - pair.First.X, .01f));
    }

    static uint Rgb(Color color) => color.ToRgb();

    /// <summary>
    /// False both when no widget has that name and when one exists but cannot be used yet.
    /// </summary>
    static bool IsOffered(string term) => Selectable.All.Any(widget => widget.Name == term && widget.IsUsable);
}
