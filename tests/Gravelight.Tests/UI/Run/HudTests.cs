namespace Gravelight.Tests;

public class HudTests
{
    [Fact]
    public void The_display_shows_the_first_kill_the_gold_and_a_clock_past_the_hour_each_count_beside_its_icon()
    {
        using var game = TestGame.StartQuietRun();
        var hud = game.Find<MainGamePage>();
        game.Signals.Fire<IncreaseEnemyKillCountSignal>();
        game.Get<PlayerOptions>().AddCoins(1_234_567);
        game.Stats.GameDuration = 6005;
        game.Advance(frames: 1);
        Assert.Equal(("1", "1,234,567", "100:05"), (hud.EnemiesText.Text, hud.CoinsText.Text, hud.TimeText.Text));

        foreach (var (count, icon) in new[] { (hud.CoinsText, "coinIcon"), (hud.EnemiesText, "killIcon") })
        {
            var image = Assert.Single(hud.GameObject.AllInChildren<Image>(), image => image.Sprite == RunArt.Get(icon)).Rect;
            Assert.Equal(count.Rect.WorldCenter.Y, image.WorldCenter.Y, 0.001f);
            Assert.True(count.Transform.TransformPoint(count.InkBounds.Max).X < image.Transform.TransformPoint(image.Bounds.Min).X);
        }
    }

    [Fact]
    public void Hiding_the_experience_bar_is_the_players_setting_and_a_finale_hiding_it_is_not()
    {
        using var game = TestGame.StartQuietRun();
        var bar = game.Find<MainGamePage>().ExperienceBar;
        game.Press(Key.Escape).Advance(seconds: .3f);
        game.Click("lang/pause_options").Click("lang/options_hideXPBar").Advance(frames: 1);
        Assert.True(game.Profile.hideXPBar);
        Assert.False(bar.GameObject.IsActiveSelf);
        Assert.True(SaveParser.Parse(SaveSerializer.Serialize(game.Profile)).hideXPBar);

        game.Click("lang/options_hideXPBar");
        game.Signals.Fire(new ToggleXPBarSignal(Hidden: true));
        Assert.False(game.Profile.hideXPBar);
        Assert.False(bar.GameObject.IsActiveSelf);
    }

    [Fact]
    public void Slots_follow_the_equipment_and_stay_blocked_beyond_the_limit()
    {
        using var game = TestGame.StartQuietRun(profile => profile.SelectedMaxWeapons = 4);
        var panel = game.Run.GameEquipmentPanel;
        panel.AddExtra(WeaponType.SOLES);
        game.Give(WeaponType.KNIFE, level: 1);
        game.Give(WeaponType.POWER, level: 1);
        Assert.Equal([game.Player.StartingWeaponType, WeaponType.KNIFE, null, null, null, null],
            panel.WeaponSlots.Select(slot => slot.Type));
        Assert.Equal([false, false, false, false, true, true], panel.WeaponSlots.Select(slot => slot.IsBlocked));
        Assert.Equal([WeaponType.POWER, WeaponType.SOLES, null], panel.AccessorySlots.Take(3).Select(slot => slot.Type));
    }

    [Fact]
    public void An_arrow_points_to_a_far_chest_then_hovers_over_it_and_is_never_doubled()
    {
        using var game = TestGame.StartQuietRun(profile => profile.ShowPickups = true);
        var (cursors, home) = (game.Find<CursorsManager>().Cursors, game.Player.CharacterRenderer.Transform.Position);
        var chest = game.Run.MakeTreasure(home + new Vector2(-20, 0), new() { level = 1 })!;
        var count = cursors.Count;
        game.Signals.Fire(new SpawnOffScreenCursorSignal(chest.GameObject, cursors[chest.GameObject].Data));
        game.Advance(frames: 1);
        var arrow = cursors[chest.GameObject];
        Assert.Equal(count, cursors.Count);
        Assert.Equal(home.X - .45f * ArcadePhysics.scene.renderer.width, arrow.Transform.Position.X, tolerance: .011f);

        game.Player.Transform.Position = chest.Transform.Position + new Vector2(1.5f, 0);
        game.Advance(frames: 2);
        Assert.True(Vector2.Distance(chest.Transform.Position + new Vector2(0, .24f), arrow.Transform.Position) < .01f);
    }

    [Fact]
    public void The_fever_bar_fades_in_at_an_ease_of_its_own_beside_the_panel_and_its_track()
    {
        using var game = TestGame.StartQuietRun();
        var overlay = game.Find<MainGamePage>().GoldFever;
        game.Run.TriggerGoldFever(1000);
        game.Advance(seconds: .1f);
        var (panel, track, fill) = overlay.Opacities;
        Assert.Equal(panel, track, tolerance: .001f);
        Assert.InRange(fill, .05f, panel - .15f);
        game.Advance(seconds: .4f);
        Assert.Equal((1f, 1f, 1f), overlay.Opacities);
    }

    [Fact]
    public void The_fever_overlay_leaves_after_three_seconds_unless_a_new_fever_begins()
    {
        using var game = TestGame.StartQuietRun();
        var overlay = game.Find<MainGamePage>().GoldFever.GameObject;
        game.Run.TriggerGoldFever(1000);
        game.Advance(seconds: 3);
        game.Run.TriggerGoldFever(2000);
        game.Advance(seconds: 4.5f);
        Assert.True(overlay.IsActive);
        game.Advance(seconds: 1);
        Assert.False(overlay.IsActive);
    }

    [Fact]
    public void A_fever_that_begins_while_the_last_one_leaves_lights_its_bulbs_again()
    {
        using var game = TestGame.StartQuietRun();
        var lights = game.Find<GoldFeverFlashingLights>();
        game.Run.TriggerGoldFever(1000);
        game.Advance(seconds: 1.8f);
        game.Run.TriggerGoldFever(2000);
        game.Advance(seconds: .6f);
        Assert.All(lights.Scales, scale => Assert.InRange(scale, .2f, .5f));
    }
}
