/*
 * Checks less common UI components, mostly by attaching them to the menu of a fresh SampleScene. A
 * test sets up the widgets, presses keys or lets frames or seconds pass, and then compares what
 * the widgets show with numbers worked out beforehand. Two tests start a full game at its menu
 * instead, where the credits button, the profile and the shared UI helper are at hand.
 */
namespace Gravelight.Tests;

/// <summary>The parts of the kit that no page of the desktop game happens to use.</summary>
public sealed class SmallWidgetTests
{
    [Fact]
    public void Bars_fill_what_the_mask_leaves_and_a_fitter_follows_the_window()
    {
        using var scene = new SampleScene();
        var (menu, side) = (scene.Menu, scene.Menu.Fill(Color.Black).At(Align.Left));
        var top = menu.Fill(Color.Black).At(Align.Top);
        var canvas = menu.Child(new Canvas());
        // One bar serves both ends of each axis. The expected 200 and 100 fit a canvas of 1920 by
        // 1200, which has the window's ratio: (1920 - 1520) / 2 = 200 and (1200 - 1000) / 2 = 100.
        menu.Child(new AspectMask { Top = top, Bottom = top, Left = side, Right = side, Canvas = canvas }).Size(1520, 1000);
        // Starts at 1 so that 1280 / 800 = 1.6, and later 600 / 960 = .625, can only have come
        // from the adjuster.
        var fitter = menu.Child(new AspectFitter { Ratio = 1 });
        fitter.Add(new AspectRatioAdjuster());
        scene.Host.Advance(frames: 3);
        Assert.Equal((200, 100, 1.6f), (MathF.Round(side.Rect.Width), MathF.Round(top.Rect.Height), fitter.Ratio));

        scene.Host.RequestSize(600, 960);
        scene.Host.Advance(frames: 1);
        Assert.Equal(.625f, fitter.Ratio);
    }

    [Fact]
    public void A_centred_grid_is_as_wide_as_its_cells_up_to_its_limit()
    {
        using var scene = new SampleScene();
        var grid = scene.Menu.Row().Grid(100, 100, spacing: 10);
        grid.Add(new CenterGridLayoutGroup { MaxWidth = 250 });
        // Each pass adds one box, and a cell counts with its spacing: 110, then 220, then 330 held
        // down to MaxWidth 250.
        foreach (var width in new[] { 110, 220, 250 })
        {
            grid.Box();
            scene.Host.Advance(frames: 2);
            Assert.Equal(width, grid.Rect.Width);
        }
    }

    [Fact]
    public void The_selection_is_steered_past_hidden_widgets_and_handed_on()
    {
        using var scene = new SampleScene();
        var (start, other) = (scene.Menu.Start, scene.Menu.Other);
        var relay = scene.Menu.Child(new SelectableListElement { RedirectSelectionTo = start });
        // Down from other tries these targets in order, so start gets the selection only if the
        // hidden button is passed over and the relay hands it on.
        other.Add(new AdvancedNavigationConfig { OnDown = [scene.Menu.Button(null, null).Hidden(), relay] });
        scene.Host.Press(Key.Down).Advance(frames: 2).Press(Key.Up);
        Assert.True(other.IsSelected);
        scene.Host.Press(Key.Down);
        Assert.True(start.IsSelected);

        other.Rect.Parent!.Add(new DisableNavigationOnChildren());
        scene.Host.Press(Key.Down);
        Assert.True(start.IsSelected);
    }

    [Fact]
    public void A_handle_drives_its_slider_to_the_end_and_then_passes_the_selection_on()
    {
        using var scene = new SampleScene();
        var slider = scene.Menu.Slider("sample/volume");
        scene.Menu.Child(new FakeSliderHandleController { Speed = 2, Slider = slider, OnUp = scene.Menu.Other }).Select();
        Input.SetKey(Key.Up, true);
        // The key stays held. At 60 frames a second, 15 frames are .25 s, which at speed 2 moves
        // the slider by .5; the further 18 make 1.1, past the end, where Up goes on to OnUp.
        scene.Host.Advance(frames: 15);
        Assert.Equal(.5f, slider.Value, .05f);
        scene.Host.Advance(frames: 18);
        Assert.True(scene.Menu.Other.IsSelected);
    }

    [Fact]
    public void Leaves_turn_round_and_graphics_blink_or_hide()
    {
        using var scene = new SampleScene();
        var (menu, count) = (scene.Menu, scene.Menu.Label());
        List<GameObject> leaves = [menu.Box().GameObject, menu.Box().GameObject, menu.Box().GameObject];
        // Going back from the first page wraps to the last. Single also fails if no leaf, or more
        // than one, is active.
        menu.Child(new PageManager { Pages = leaves, PageCount = count }).PreviousPage();
        Assert.Equal(("3 / 3", leaves[2]), (count.Text, leaves.Single(leaf => leaf.IsActive)));

        count.Add(new FlickerOnOff { Duration = .1f, Graphic = count });
        var account = menu.Child(new PlayerInfoUI());
        // Ten frames are about .17 s, beyond the flicker's .1 s but short of twice that, so the
        // graphic is caught switched off.
        scene.Host.Advance(frames: 10);
        Assert.False(count.Enabled || account.GameObject.IsActive);
    }

    [Fact]
    public void Line_breaks_fonts_and_sprites_are_rewritten()
    {
        using var scene = new SampleScene();
        // Holds a written-out backslash and n as well as a real line break; both must come out as
        // a br tag.
        Terms.Define("sample/lines", "a\\nb\nc");
        var (label, spared, gem) = (scene.Menu.Label(), scene.Menu.Label(), scene.Menu.Icon(9, "GemRed"));
        label.Add(new ForceParseEscapeCharacters());
        label.Term = "sample/lines";
        Assert.Equal("a<br>b<br>c", label.Text);

        scene.Menu.Add(new TextReplacer { Font = Font.Runes, IgnorePages = [spared.Transform] }).Replace();
        Assert.Equal((Font.Runes, Font.Main), (label.Font, spared.Font));

        // Matches the shown sprite in name, texture and rectangle, so only a comparison by
        // reference can tell that it was swapped in.
        var twin = new Sprite("GemRed", gem.Sprite!.Texture, gem.Sprite.Rect, default, 100);
        scene.Menu.Add(new TextureReplacer { Sprites = [twin] }).Replace();
        Assert.Same(twin, gem.Sprite);
    }

    [Fact]
    public void A_window_on_the_world_keeps_one_camera_and_a_follower_can_start_itself()
    {
        using var scene = new SampleScene();
        var window = scene.Menu.Child(new LayerMaskUIContent { Image = scene.Menu.Child(new RawImage()) });
        var path = SplineManager.Create(default, [new(0, 0), new(90, 0)], scene.Menu.Transform, 1, false, false, "Path");
        // The four values stand in the order of Play's arguments: duration, delay, looping and
        // count. The ride thus begins without a call to Play and ends within the ten frames.
        var follower = scene.Menu.Box().Add(new UISplineFollower { Spline = path, PlayWhenEnabled = (.1f, 0, false, 1) });
        window.SetShown(false);
        // Hiding and showing again would leave two cameras if each showing added a new one, and
        // Assert.Single would fail.
        window.SetShown(true);
        scene.Host.Advance(frames: 10);
        Assert.Same(window.Image.Texture, Assert.Single(window.GameObject.AllInChildren<Camera>()).TargetTexture);
        Assert.True(Vector2.Distance(path.PointAt(1), follower.Transform.Position) < .001f);
    }

    [Fact]
    public void A_looping_follower_goes_there_and_back_twice_and_then_only_its_trail_goes_out()
    {
        using var scene = new SampleScene();
        var path = SplineManager.Create(default, [new(0, 0), new(90, 0)], scene.Menu.Transform, 1, false, false, "Path");
        var box = scene.Menu.Box();
        var trail = box.GameObject.Add(new TrailRenderer { Lifetime = .45f });
        var follower = box.Add(new UISplineFollower { Spline = path, LoopInterval = .05f });
        follower.Play(duration: .1f, initialDelay: 0, shouldLoop: true, loopCount: 2);

        // There, back and a rest take a quarter of a second.
        foreach (var (seconds, fraction) in (ReadOnlySpan<(float, float)>)[(.1f, 1), (.1f, 0), (.15f, 1), (.1f, 0)])
        {
            // The checks fall at .1, .2, .35 and .45 s; the third step is longer because it
            // includes the .05 s rest after the first return.
            scene.Host.Advance(seconds: seconds);
            Assert.True(Vector2.Distance(path.PointAt(fraction), follower.Transform.Position) < .01f);
        }

        // The second rest ends at .5 s. From there the trail's .45 s lifetime keeps it on at .9 s,
        // but not at 1 s.
        scene.Host.Advance(seconds: .05f + .4f);
        Assert.True(trail.Enabled);
        scene.Host.Advance(seconds: .1f);
        Assert.True(!trail.Enabled && follower.GameObject.IsActive);
    }

    [Fact]
    public void A_follower_completed_or_destroyed_mid_ride_ends_its_ride_hides_and_says_so()
    {
        using var scene = new SampleScene();
        var path = SplineManager.Create(default, [new(0, 0), new(90, 0)], scene.Menu.Transform, 1, false, false, "Path");
        UISplineFollower[] followers =
            [scene.Menu.Box().Add(new UISplineFollower { Spline = path }), scene.Menu.Box().Add(new UISplineFollower { Spline = path })];
        foreach (var follower in followers) follower.Play(duration: 1, initialDelay: 0, shouldLoop: false, loopCount: 1);
        scene.Host.Advance(seconds: .3f);
        List<LogEntry> log = [];
        Log.IsEnabled = true;
        Log.Written += log.Add;

        // One ride is ended by Complete and the other by destruction, and both must log
        // COMPLETING, making two. The first follower remains to show its place and hidden state.
        followers[0].Complete();
        followers[1].GameObject.Destroy();
        scene.Host.Advance(frames: 1);
        Assert.Equal(2, log.Count(entry => entry.Message == "COMPLETING"));
        Assert.True(Vector2.Distance(path.PointAt(1), followers[0].Transform.Position) < .001f);
        Assert.False(followers[0].GameObject.IsActive);
    }

    [Fact]
    public void The_options_button_makes_way_for_the_back_button_and_the_quit_button_quits()
    {
        using var game = TestGame.StartMenu();
        var button = Theme.Piece<OptionsButton>(options => options.Size(90).Clickable(null).Add(new QuitGameButton()))
            .Create(UIHelper.Instance!.Transform, injector: SceneLoader.Active.Services);
        game.Click("lang/menu_credits");
        Assert.False(button.GameObject.IsActive);
        game.Keys(Key.Escape).Click(button);
        Assert.True(game.QuitRequested);
    }

    [Theory]
    [InlineData(1280, true, false)]
    [InlineData(600, false, false)]
    [InlineData(600, true, true)]
    public void The_music_button_needs_portrait_and_its_relic(int width, bool hasRelic, bool isShown)
    {
        using var game = TestGame.StartMenu(profile => profile.CollectedItems = hasRelic ? [ItemType.RELIC_BANGER] : []);
        game.RequestSize(width, 960);
        // The cover starts hidden and is handed to the button as its Fader. Open runs in each
        // case, even with the button hidden, and a click on the cover must leave it hidden again.
        var cover = UIHelper.Instance!.Box().Clickable(null).Hidden();
        var button = new Template<MusicButtonMobile>(owner => owner.Add(new MusicButtonMobile { Fader = cover }))
            .Create(UIHelper.Instance!.Transform, injector: SceneLoader.Active.Services);
        Assert.Equal(isShown, button.GameObject.IsActive);
        button.Open();
        game.Click(cover);
        Assert.False(cover.GameObject.IsActive);
    }

    [Fact]
    public void The_language_drop_down_starts_on_the_present_language()
    {
        using var scene = new SampleScene();
        var dropDown = scene.Menu.DropDown();
        dropDown.Add(new LanguageDropDownUI());
        Assert.Equal("English", dropDown.Caption.Text);
        // An index below the range must settle on 0 without changing the language.
        dropDown.Value = -1;
        Assert.Equal((0, "en"), (dropDown.Value, Terms.Language));
    }
}
