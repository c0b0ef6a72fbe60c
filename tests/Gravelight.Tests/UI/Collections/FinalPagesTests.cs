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
        game.Advance(seconds: 7.5f);
        Assert.False(IsOffered("lang/ending_ok"));
        game.Advance(seconds: .4f).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 2.8f);
        Assert.False(game.Profile.HasSeenFinalFireworks);
        Assert.Equal(12, game.Find<FinalFireworksPage>().GameObject.FindChild("Rays")!.Transform.Children.Count);

        game.Advance(seconds: .3f);
        Assert.True(game.Profile.HasSeenFinalFireworks && game.Get<PlayerOptions>().JustGotJubilee);
        Assert.Contains(WeaponType.JUBILEE, game.Profile.UnlockedWeapons);
        game.Advance(seconds: 4.2f);
        Assert.False(IsOffered("lang/ending_done"));
        game.Advance(seconds: .5f).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 2);
        Assert.IsType<GameStateFinalCredits>(game.State);
        Assert.Equal((1, nameof(BgmType.BGM_Pizza)), (closings, Mixer.Music.Current?.Name));
    }

    [Fact]
    public void The_credits_take_four_presses_and_leave_out_figures_without_frames()
    {
        using var game = TestGame.StartQuietRun();
        foreach (var (type, levels) in game.Data.GetConvertedEnemyData())
        {
            if ((int)type % 3 == 0) (levels[0].idleFrameCount, levels[0].Internal_IdleAnimFrameNames) = (0, []);
            if ((int)type % 3 == 1) (levels[0].frameNames, levels[0].Internal_IdleAnimFrameNames) = ([], []);
        }

        game.Data.GetConvertedCharacterData()[CharacterType.ZORAVE][0].walkingFrames = 0;
        game.Run.EnterCreditEndingScene();
        game.Advance(seconds: 1);
        var conga = game.Find<CongaLine>();
        Assert.Equal(300, conga.Transform.Children.Count);

        game.Keys(Key.Enter, Key.Enter, Key.Enter);
        Assert.Equal((2.25f, 301), (conga.Speed, conga.Transform.Children.Count));
        Assert.Equal(1.2f, SoundManager.CurrentMusicSoundConfig!.Rate, 3);
        game.Press(Key.Enter);
        game.AdvanceUntil(() => SceneLoader.Active.Name == SceneNames.MainMenu, seconds: 1);
    }

    [Fact]
    public void A_click_just_as_a_button_comes_in_does_not_leave_the_keys_on_the_one_that_went()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterGameEndScene();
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
        Assert.Equal(5.0625f, game.Find<CongaLine>().Speed);
        Assert.Equal(1.1f, SoundManager.CurrentMusicSoundConfig!.Rate, 3);
        Assert.Equal(6, Focus.Selected!.Transform.LocalScale.X);
    }

    static bool IsOffered(string term) => Selectable.All.Any(widget => widget.Name == term && widget.IsUsable);
}
