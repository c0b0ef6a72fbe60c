/*
 * Checks how a run ends: death, the revives that undo it, the gold paid for giving up, and the
 * recap with its achievements, notices and adverts. Tests reach the end in two ways. DieAt kills
 * the player and waits on the game over page, while a CharacterDiedSignal with
 * GoStraightToRecapPage skips that page and opens the recap. From there, keys or clicks on named
 * buttons lead on, and the tests read the state, the recap's texts and the saved profile.
 */
namespace Gravelight.Tests;

public class EndingsTests
{
    /// <summary>
    /// Leaves the game on the game over page, late enough for a key or click to work at once. The
    /// duration is set before the kill so that it is the time of death the ending sees. Not usable
    /// in the final stage, where death leads to another state and this wait would not be met.
    /// </summary>
    static void DieAt(TestGame game, float seconds)
    {
        game.Stats.GameDuration = seconds;
        game.Player.Kill();
        game.AdvanceUntil(() => game.State is GameStateGameOver);
        game.Advance(seconds: 3.5f);
    }

    [Fact]
    public void One_revival_gives_one_revive_at_half_health()
    {
        using var game = TestGame.StartQuietRun();
        game.Give(WeaponType.REVIVAL, level: 1);
        DieAt(game, 10);
        // The second Enter must do no harm: the run is still going, with one revival spent and
        // health at half.
        game.Press(Key.Enter).Press(Key.Enter).Advance(seconds: 1.2f);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.Equal((game.Player.MaxHp() / 2, 0), (game.Player.CurrentHp, game.Player.PlayerStats.Revivals));
        Assert.Empty(game.Player.AccessoriesManager.ActiveEquipment);

        DieAt(game, 20);
        // With no revival left, a single Enter now leads to the recap.
        game.Press(Key.Enter);
        Assert.IsType<GameStateRecap>(game.State);
    }

    /// <summary>
    /// At 100 seconds nothing is paid, and at 1805, past a limit of 1800, 500 is. Two unused
    /// revivals raise that to 800, and a stage without a limit pays at 1805 just as one with 1800
    /// does.
    /// </summary>
    [Theory]
    [InlineData(1800, 0, 100, 0)]
    [InlineData(1800, 0, 1805, 500)]
    [InlineData(1800, 2, 1805, 800)]
    [InlineData(3600, 0, 100, 0)]
    [InlineData(null, 0, 1805, 500)]
    public void Giving_up_pays_before_the_recap_shows_and_writes_the_gold(int? limit, int revivals, int seconds, int gold)
    {
        using var game = TestGame.StartQuietRun();
        game.Data.GetConvertedStages()[StageType.FOREST][0].mods!.TimeLimit = limit;
        game.Player.PlayerStats.Revivals = revivals;
        DieAt(game, seconds);
        game.Press(Key.Enter).Advance(seconds: .3f);
        Assert.Equal($"{gold}", game.Find<RecapPage>().Gold.GetValue().Text);

        // Overwriting the coins with -1 and loading again proves that the gold reached the store:
        // the old amount can only come back from there. The two frames give the load time to
        // finish.
        var coins = game.Profile.Coins;
        game.Profile.Coins = -1;
        SaveSystem.LoadAsync(game.Get<PlayerOptions>(), _ => { });
        game.Advance(frames: 2);
        Assert.Equal(coins, game.Profile.Coins);
    }

    [Fact]
    public void The_recap_counts_hours_books_the_stage_and_leads_to_the_menu()
    {
        using var game = TestGame.StartQuietRun();
        // 3665 seconds are 61 minutes and 5 seconds. The recap writes them as 61:05, without an
        // hours part, and the stage data books 61 whole minutes.
        game.Stats.GameDuration = 3665;
        game.Signals.Fire(new CharacterDiedSignal(GoStraightToRecapPage: true));
        game.Advance(seconds: 5);
        Assert.Equal("61:05", game.Find<RecapPage>().Survived.GetValue().Text);
        Assert.True(CharacterSaveManager.GetCharacterStageData() is { complete: 1, survivedMinutes: 61 });
        Assert.Contains(game.Find<AchievementPopup>().GameObject.AllInChildren<Label>(), label => label.Text.StartsWith("2/"));
        // A lone weapon has nothing to beat: its figures are plain white.
        var row = game.Find<RecapPage>().GameObject.AllInChildren<WeaponRecapUI>().Last().GameObject.AllInChildren<Label>().ToList();
        Assert.Equal((Color.White, Color.White), (row[2].Color, row[4].Color));
        game.Press(Key.Enter).Advance(seconds: 1);
        Assert.Equal(SceneNames.MainMenu, SceneLoader.Active.Name);
    }

    /// <summary>
    /// The first two sizes share a ratio of 1.6 at different scales; the third, at 2.5, is much
    /// wider than it is high.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1160, 725)]
    [InlineData(1500, 600)]
    public void The_recaps_window_and_its_corners_stand_inside_the_screen_with_a_gap_all_round(int width, int height)
    {
        using var game = TestGame.StartQuietRun();
        game.RequestSize(width, height);
        game.Signals.Fire(new CharacterDiedSignal(GoStraightToRecapPage: true));
        game.Advance(seconds: 1);
        var window = game.Find<RecapPage>().Window.Rect;
        var canvas = window.Canvas!;
        var (low, high) = (canvas.WorldToScreen(window.Transform.TransformPoint(window.Bounds.Min)),
            canvas.WorldToScreen(window.Transform.TransformPoint(window.Bounds.Max)));
        // The gap is in canvas units and the corners are in pixels, so it is scaled first: 10
        // units at a scale of 1.5 make 15 pixels. Both corners are measured against all four
        // sides, so it does not matter which way Y runs, and half a pixel is allowed for rounding.
        var gap = Theme.Gap * canvas.ScaleFactor;
        Assert.All([low.X, low.Y, high.X, high.Y, Screen.Width - high.X, Screen.Height - high.Y, Screen.Width - low.X,
            Screen.Height - low.Y], edge => Assert.True(edge >= gap - 0.5f, $"{edge} px from the screen's edge"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_unlocks_badge_counts_the_achievements_only_when_there_are_several(int count, bool isShown)
    {
        using var game = TestGame.StartQuietRun();
        game.Signals.Fire(new CharacterDiedSignal(GoStraightToRecapPage: true));
        game.Advance(seconds: 1);
        var popup = game.Find<AchievementPopup>();
        popup.SetAchievements([.. game.Data.AllAchievements.Keys.Take(count)]);
        // For a single achievement the text is still set to 1; only the circle around it is
        // switched off.
        Assert.Equal(($"{count}", isShown), (popup.UnlockText.Text, popup.UnlocksCircle.GameObject.IsActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_recap_badge_counts_any_unlocked_achievements_and_hides_with_them(bool allHeldAhead)
    {
        using var game = TestGame.StartQuietRun();
        game.Stats.GameDuration = 3665;
        // Holding all achievements beforehand leaves none for this run to unlock, so the badge
        // must be hidden and read 0.
        if (allHeldAhead) game.Profile.Achievements = [.. game.Data.AllAchievements.Keys];
        game.Signals.Fire(new CharacterDiedSignal(GoStraightToRecapPage: true));
        game.Advance(seconds: 1);
        var badge = game.Find<RecapPage>().GameObject.AllInChildren<UIRect>().Single(rect => rect.GameObject.Name == "UnlockBadge");
        var count = allHeldAhead ? "0" : game.Find<AchievementPopup>().UnlockText.Text;
        Assert.Equal((!allHeldAhead, count), (badge.GameObject.IsActiveSelf, badge.GameObject.AllInChildren<Label>().Single().Text));
        if (allHeldAhead) return;
        // The method works as a toggle: the first call hides the badge and the second brings it
        // back.
        game.Find<RecapPage>().HideAchievements();
        Assert.False(badge.GameObject.IsActiveSelf);
        game.Find<RecapPage>().HideAchievements();
        Assert.True(badge.GameObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_saves_fail_the_recap_tells_the_player_once_more(bool failing)
    {
        using var game = TestGame.StartQuietRun();
        const int DiskFull = 28;
        // The storage is swapped before Save, so that this save already fails and raises the first
        // notice. The error code passed along is what the notice's disk-full wording is checked
        // against below.
        if (failing) ((SystemIOStorage)SystemPlatform.Account.Storage).Files = new FailingFiles(0, new IOException("full", DiskFull));
        game.Get<PlayerOptions>().Save();
        var notice = game.Find<NoticeOverlay>();
        game.Advance(frames: 2);
        Assert.Equal(failing, notice.IsShowing);
        game.Advance(seconds: 10);
        Assert.False(notice.IsShowing);

        // The first notice has gone by now. Ending the run must show it a second time if saves
        // fail, and show nothing if they work.
        game.Signals.Fire(new CharacterDiedSignal(GoStraightToRecapPage: true));
        game.Advance(seconds: 1);
        Assert.True(game.Shows<RecapPage>());
        Assert.Equal(failing, notice.IsShowing);
        if (failing) Assert.StartsWith("The disk is full", notice.Text.Text);
        game.Advance(seconds: 10);
        Assert.Null(NoticeBoard.Current);
    }

    [Fact]
    public void Adverts_give_one_free_revive_and_extra_gold()
    {
        using var game = TestGame.StartQuietRun();
        var services = game.Get<MobileServicesManager>();
        var phone = new MobileServicesTests.Phone();
        // The fake services go in before Initialize, and the adverts are marked as loaded before
        // the death that offers them.
        services.Services = phone;
        services.Initialize();
        foreach (var ad in phone.Ads.Values) ad.State = AdState.Loaded;
        DieAt(game, 400);
        game.Click("lang/gameOver_watchAd").Advance(seconds: 1);
        Assert.IsType<GameStatePlaying>(game.State);

        DieAt(game, 500);
        // The advert's revive was used for the first death, so the second offers none. Quitting
        // then leads to the advert that pays the gold.
        Assert.False(game.Find<GameOverPage>().CanShowReviveButton());
        game.Click("lang/gameOver_quit").Click("lang/postGame_watchAd").Advance(seconds: 2.1f);
        Assert.Equal("500", game.Find<RecapPage>().Gold.GetValue().Text);
        var burst = Assert.Single(game.Find<RecapPage>().GameObject.AllInChildren<ParticleSystem>());
        Assert.Equal(ParticleSystemGenerator.UnsetBurstInterval, burst.BurstInterval);
    }

    [Fact]
    public void Death_in_the_final_stage_always_ends_in_a_revive()
    {
        using var game = TestGame.StartQuietRun();
        game.Player.IsInFinalStage = true;
        game.Player.Kill();
        // Death here leads to a state of its own and back into play within two seconds without a
        // key being pressed. The player has no revival to spend, yet returns at half health.
        game.AdvanceUntil(() => game.State is GameStateGameOverino);
        game.AdvanceUntil(() => game.State is GameStatePlaying, seconds: 2);
        Assert.Equal((game.Player.MaxHp() / 2, 0), (game.Player.CurrentHp, game.Player.PlayerStats.Revivals));
    }

    /// <summary>
    /// The suffix is chosen before rounding: 999.96 is below a thousand, so it rounds to 1000 and
    /// not to 1k. Whole results drop their decimals, as in 1M, while .5 and -20 are written with
    /// two.
    /// </summary>
    [Theory]
    [InlineData(123456, "123.5k")]
    [InlineData(1_000_000, "1M")]
    [InlineData(999.96f, "1000")]
    [InlineData(.5f, "0.50")]
    [InlineData(0, "0")]
    [InlineData(-20, "-20.00")]
    public void Damage_is_written_short(float damage, string text) =>
        Assert.Equal(text, WeaponRecapUI.FormatNumberValue(damage, 1));

    [Fact]
    public void The_title_is_back_for_a_death_after_a_stage_reward_and_can_be_focused_again()
    {
        using var game = TestGame.StartQuietRun();
        game.Player.PlayerStats.Revivals = 1;
        // Past the time limit, this death comes with the stage reward; the one at 10 seconds does
        // not. The title must then be back at full alpha and size, whatever the first showing did
        // to it.
        DieAt(game, 1805);
        game.Click("lang/gameOver_revive").Advance(seconds: 1.2f);
        DieAt(game, 10);
        var page = game.Find<GameOverPage>();
        var title = page.GameObject.AllInChildren<Image>().Single(image => image.Sprite?.Name == "gameOver");
        Assert.Equal((1, Vector2.One), (title.Alpha, title.Transform.LocalScale));

        // Both animations are run again by hand on a page that has already played them. They must
        // end on the title's own pixel material and leave no screen filter behind.
        page.AnimateText();
        page.AnimatePixelMaterials();
        game.Advance(seconds: 2.1f);
        Assert.True(title.Material is PixelateMaterial { CellsAcross: 140 });
        Assert.Empty(page.GameObject.AllInChildren<ScreenFilter>());
    }
}
