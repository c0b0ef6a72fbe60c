using static Gravelight.Data.WeaponType;

namespace Gravelight.Tests;

public class PausePageTests
{
    static PausePage Pause(TestGame game)
    {
        game.Press(Key.Escape).Advance(seconds: .3f);
        return game.Find<PausePage>();
    }

    [Fact]
    public void Keys_alone_resume_and_quit()
    {
        using var game = TestGame.StartQuietRun();
        Pause(game);
        game.Press(Key.Enter).Advance(seconds: .3f);
        Assert.IsType<GameStatePlaying>(game.State);

        Pause(game);
        foreach (var key in new[] { Key.Left, Key.Enter, Key.Up, Key.Up, Key.Left, Key.Enter }) game.Press(key).Advance(seconds: .3f);
        Assert.IsType<GameStateRecap>(game.State);
        Assert.False(game.Profile.ShowQuitDescription);
    }

    [Fact]
    public void The_mouse_pauses_and_the_pad_resumes()
    {
        using var game = TestGame.StartQuietRun();
        game.Click(game.Find<PauseGameButton>());
        Assert.IsType<GameStatePaused>(game.State);
        game.Press(PadButton.South);
        Assert.IsType<GameStatePlaying>(game.State);
    }

    [Fact]
    public void The_map_places_and_pins_things_afresh_at_each_pause_and_keeps_small_pickups_hidden()
    {
        using var game =
            TestGame.StartQuietRun(profile => profile.CollectedItems = [ItemType.RELIC_MAP, ItemType.RELIC_GRIMOIRE]);
        game.Profile.ShowSmallMapIcons = false;
        Pause(game);
        game.Press(Key.Escape).Advance(seconds: .3f);
        var home = game.Player.Transform.Position;
        game.Run.MakePickup(home + new Vector2(5, 5), ItemType.ROAST);
        game.Run.MakeTreasure(home + new Vector2(40, -1000), new() { level = 1 });

        var map = Pause(game).Map.Icons;
        game.Click("lang/pause_grimoire").Click("lang/pause_map");
        var (roast, chest) = (map.Transform.Children[0].GameObject, map.Transform.Children[1].GameObject);
        Assert.True(Vector2.Distance(new(map.Width / 2 + 100, 0), chest.Rect().AnchoredPosition) < .1f);
        Assert.False(roast.IsActive);
    }

    static bool IsUp(string button) => Selectable.All.Any(widget => widget.Name == button && widget.GameObject.IsActive);

    [Fact]
    public void The_map_and_grimoire_buttons_follow_the_panel_that_is_up_each_a_moment_later()
    {
        using var game =
            TestGame.StartQuietRun(profile => profile.CollectedItems = [ItemType.RELIC_MAP, ItemType.RELIC_GRIMOIRE]);
        var page = Pause(game);
        Assert.Equal((true, false, true), (page.Map.GameObject.IsActive, IsUp("lang/pause_map"), IsUp("lang/pause_grimoire")));

        page.OpenGrimoire();
        game.Advance(seconds: .05f);
        Assert.Equal((false, false), (IsUp("lang/pause_map"), IsUp("lang/pause_grimoire")));
        game.Advance(seconds: .1f);
        Assert.True(IsUp("lang/pause_map"));

        page.OpenMap();
        Assert.False(IsUp("lang/pause_grimoire"));
        game.Advance(frames: 1);
        Assert.Equal((true, true), (IsUp("lang/pause_map"), IsUp("lang/pause_grimoire")));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_options_keep_the_map_button_the_grimoire_had_offered_and_it_opens_the_map(bool grimoireFirst, bool offered)
    {
        using var game =
            TestGame.StartQuietRun(profile => profile.CollectedItems = [ItemType.RELIC_MAP, ItemType.RELIC_GRIMOIRE]);
        var page = Pause(game);
        if (grimoireFirst) game.Click("lang/pause_grimoire").Advance(seconds: .2f);
        game.Click("lang/pause_options").Advance(frames: 2);
        Assert.Equal((offered, false), (IsUp("lang/pause_map"), page.Map.GameObject.IsActive));
        if (!offered) return;

        game.Press(Key.Left).Advance(frames: 1).Press(Key.Enter).Advance(frames: 2);
        Assert.Equal((true, false), (page.Map.GameObject.IsActive, IsUp("lang/pause_quit")));
    }

    [Fact]
    public void With_the_grimoire_alone_it_is_open_with_its_button_and_no_map_toggles()
    {
        using var game = TestGame.StartQuietRun(profile => profile.CollectedItems = [ItemType.RELIC_GRIMOIRE]);
        var page = Pause(game);
        Assert.Equal((true, true, false), (page.Grimoire.GameObject.IsActive, IsUp("lang/pause_grimoire"), IsUp("lang/pause_map")));
        Assert.DoesNotContain(page.GameObject.AllInChildren<Label>(includeInactive: false),
            label => label.Term is "lang/pause_showGuides" or "lang/pause_hideGuides");
    }

    [Fact]
    public void The_equipment_grids_hold_only_what_is_carried()
    {
        using var game = TestGame.StartQuietRun(profile => profile.UnlockedWeapons = [.. Enum.GetValues<WeaponType>().Take(30)]);
        game.Give(ARMOR, level: 2);
        var panel = Pause(game).GameObject.AllInChildren<PauseEquipmentPanel>().Single();
        Assert.Equal(2, panel.GameObject.AllInChildren<EquipmentIconPaused>().Count);
    }

    [Fact]
    public void A_weapon_cell_that_a_tall_icon_raised_stays_raised_when_only_short_icons_follow()
    {
        using var game = TestGame.StartQuietRun(profile => profile.UnlockedWeapons = [.. Enum.GetValues<WeaponType>().Take(30)]);
        var panel = Pause(game).GameObject.AllInChildren<PauseEquipmentPanel>().Single();
        var raised = WeaponGrid(panel).CellSize.Y;
        Assert.Equal(EquipmentIconPaused.HeightWith(8), raised);

        game.Run.RemoveWeaponFromActivePlayer(game.Player.StartingWeaponType);
        game.Give(THOUSAND);
        panel.Populate();
        Assert.Equal(raised, WeaponGrid(panel).CellSize.Y);
        Assert.Single(panel.GameObject.AllInChildren<EquipmentIconPaused>());

        static GridLayout WeaponGrid(PauseEquipmentPanel panel) => panel.Transform.Children[0].GameObject.Get<GridLayout>();
    }

    [Theory]
    [InlineData(MAGIC_MISSILE, HOLY_MISSILE, false)] // Needs a passive item, whose slots the weapon limit does not touch.
    [InlineData(KNIFE, THOUSAND, true)] // Needs a second weapon.
    public void The_grimoire_dims_only_what_the_slots_rule_out(WeaponType weapon, WeaponType evolution, bool isDimmed)
    {
        using var game = TestGame.StartQuietRun(profile => profile.SelectedMaxWeapons = 1);
        game.Profile.UnlockedWeapons.AddRange([weapon, .. game.Data.FirstLevelOf(evolution).requires!]);
        game.Give(ARMOR, level: 1);
        var row = Pause(game).Grimoire.Rows.Single(row => row.Recipe.weapon == evolution);
        Assert.Equal(isDimmed, row.IsDimmed);
    }

    [Fact]
    public void In_portrait_the_keys_scroll_to_the_live_stats_and_the_next_pause_starts_at_the_top()
    {
        using var game = new TestGame();
        game.RequestSize(600, 960);
        game.Boot();
        Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
        game.Profile.SelectedMazzo = false;
        game.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
        game.Advance(frames: 5);
        var page = Pause(game);
        var banish = page.GameObject.AllInChildren<StatItemUI>()[^1];
        Assert.True(banish.Rect.IsClipped);
        Input.SetKey(Key.Down, true);
        game.AdvanceUntil(() => !banish.Rect.IsClipped, seconds: 3);
        Input.SetKey(Key.Down, false);

        game.Keys(Key.Escape).Player.PlayerStats.Banish = 77;
        Pause(game);
        Assert.Equal(("+77", false), (banish.Value.Text, page.Map.Rect.IsClipped));
    }

    [Theory]
    [InlineData("lang/options_damageNumbers", "lang/pause_quit", "lang/pause_resume")]
    [InlineData("lang/options_joystick", "lang/pause_quit", "lang/pause_resume")]
    [InlineData("lang/options_stillBackground", "lang/pause_quit", "lang/pause_resume")]
    [InlineData("lang/options_flashing", "lang/options_flashing", "lang/options_flashing")]
    [InlineData("lang/options_streamSafe", "lang/options_streamSafe", "lang/options_streamSafe")]
    [InlineData("lang/options_invert", "lang/options_invert", "lang/options_invert")]
    public void Only_three_options_lead_sideways_to_quit_and_resume(string option, string onLeft, string onRight)
    {
        using var game = new TestGame();
        game.Boot();
        game.Profile.CollectedItems = [ItemType.RELIC_MIRROR];
        game.EnterRun(StageType.SINKING, CharacterType.ZIVIRUD);
        game.Quieten();
        Pause(game);
        game.Click("lang/pause_options").Advance(frames: 2);
        var box = Selectable.All.Single(widget => widget.Name == option);

        string Beside(Key key)
        {
            box.Select();
            game.Press(key).Advance(frames: 1);
            return Focus.Selected!.Name;
        }

        Assert.Equal((onLeft, onRight), (Beside(Key.Left), Beside(Key.Right)));
    }
}
