/*
 * Tests the shared page framework on a small sample scene with a menu and one page: moving the
 * selection, scrolling, going back, the cursor and the fader. Input is either sent through the
 * host or set directly, in which case a key or button stays down until it is released. Nothing on
 * screen reacts until the host advances, so the frames between two inputs are part of each test.
 */
namespace Gravelight.Tests;

public class PageTests
{
    static SelectableUI? Current => SelectableUI.CurrentSelectableUI;

    [Theory]
    [InlineData(false, 1280, 800)]
    [InlineData(true, 1728, 1080)]
    [InlineData(false, 600, 960)]
    public void A_page_is_worked_by_keys_or_by_pad_alone(bool byPad, int width, int height)
    {
        using var scene = new SampleScene(width, height);
        var (host, page) = (scene.Host, scene.Page);
        // Lets one walk through the page serve both devices, with each step naming a key and its
        // pad counterpart.
        void Press(Key key, PadButton button) => _ = byPad ? host.Press(button) : host.Press(key);

        Press(Key.Enter, PadButton.South);
        // The press that opens the page must not also submit the entry selected on it, hence 0
        // submits.
        Assert.Equal((true, 0), (page.View.IsShown, page.Submits));
        Assert.DoesNotContain(page.GameObject.AllInChildren<Label>(), label => label.IsShrunk);

        // Theme.Pick gives the number of columns for the current layout. With four columns, row 2
        // starts at entry 8, and Down must land there from entry 4.
        var rows = page.Entries.Count / Theme.Pick(4, 3);
        for (var row = 1; row < rows; row++)
        {
            Press(Key.Down, PadButton.Down);
            Assert.Same(page.Entries[row * Theme.Pick(4, 3)], Current);
            Assert.False(Current!.Rect.IsClipped);
        }

        // With the last row selected the list has scrolled to its end. The next Down leaves it for
        // the controls below.
        Assert.Equal(page.List.Range, page.List.Content.Y, 0.01f);
        Press(Key.Down, PadButton.Down);
        // One step to the right raises the volume from 0 to 0.1. The presses after it switch the
        // flashes on and buy once.
        Press(Key.Right, PadButton.Right);
        Press(Key.Down, PadButton.Down);
        Press(Key.Space, PadButton.South);
        Press(Key.Down, PadButton.Down);
        Press(Key.Enter, PadButton.South);
        Assert.Equal((0.1f, true, 1), (page.Volume.Value, page.Flashes.IsOn, page.Purchases));
    }

    [Fact]
    public void A_page_is_worked_by_the_mouse_alone_and_buttons_leave_the_selection_be()
    {
        using var scene = new SampleScene();
        var page = scene.Page;
        scene.Click(scene.Menu.Start);
        scene.Host.Advance(frames: 10);

        scene.Click(page.Entries[5]);
        scene.Click(page.Buy);
        Assert.Equal(1, page.Purchases);
        // The buttons react to the click without taking the selection from the entry.
        Assert.Same(page.Entries[5].Selectable, Focus.Selected);

        scene.Click(page.Flashes);
        scene.Click(page.Volume);
        Assert.True(page.Flashes.IsOn);
        // A click in the middle of the slider sets it to half.
        Assert.Equal(0.5f, page.Volume.Value, 0.01f);

        Input.TurnWheel(-2);
        scene.Host.Advance(frames: 1);
        var row = page.Entries[0].Rect.Y - page.Entries[Theme.Pick(4, 3)].Rect.Y;
        Assert.Equal(2 * row, page.List.Content.Y, 0.1f);
    }

    [Fact]
    public void The_pointer_selects_what_it_moves_onto_and_a_resting_pointer_lights_nothing_on_a_new_page()
    {
        using var scene = new SampleScene();
        var page = scene.Open();
        var spot = scene.PlaceOf(page.Entries[5]);
        // The pointer first goes to the corner, so that reaching the entry counts as moving onto
        // it.
        Input.MovePointer(Vector2.Zero);
        scene.Host.Advance(frames: 1);
        Input.MovePointer(spot);
        scene.Host.Advance(frames: 2);
        Assert.Same(page.Entries[5], Current);
        Assert.Same(page.Entries[5].Selectable, Assert.Single(Lit()));

        SampleScene.Send("GO_BACK");
        scene.Host.Advance(seconds: .3f);
        scene.Open();
        // The pointer still rests over entry 5, but a page that has just opened selects its first
        // entry. A move of a single pixel then hands the selection to the pointer.
        Assert.Same(page.Entries[0], Current);
        Assert.Same(page.Entries[0].Selectable, Assert.Single(Lit()));

        Input.MovePointer(spot + new Vector2(1, 0));
        scene.Host.Advance(frames: 2);
        Assert.Same(page.Entries[5].Selectable, Assert.Single(Lit()));

        static IEnumerable<Selectable> Lit() => Selectable.All.Where(widget => widget.Glow is { Enabled: true });
    }

    [Fact]
    public void A_held_direction_repeats_but_not_into_a_page_that_opens_meanwhile()
    {
        using var scene = new SampleScene();
        // Held since before the page opened, so its repeats must not reach the new page even after
        // a full second.
        Input.SetKey(Key.Down, true);
        scene.Host.Advance(frames: 5);
        var page = scene.Open();
        scene.Host.Advance(seconds: 1);
        Assert.Same(page.Entries[0], Current);

        // A fresh press ends the old hold. Held again, the key repeats down all the rows and past
        // the list to the buy button.
        scene.Host.Press(Key.Down);
        Input.SetKey(Key.Down, true);
        scene.Host.Advance(seconds: 3);
        Assert.Same(page.Buy, Focus.Selected);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_clicks_nothing()
    {
        using var scene = new SampleScene();
        var page = scene.Open();
        var clicks = 0;
        page.Entries[5].Clicker.Clicked += () => clicks++;
        var start = scene.PlaceOf(page.Entries[5]);

        Input.MovePointer(start);
        Input.SetPointerButton(true);
        scene.Host.Advance(frames: 1);
        // Moving 40 pixels with the button down makes this a drag, which scrolls the content by 60
        // of its own units. The release must then not count as a click.
        Input.MovePointer(start + new Vector2(0, 40));
        scene.Host.Advance(frames: 1);
        Input.SetPointerButton(false);
        scene.Host.Advance(frames: 1);

        Assert.Equal(0, clicks);
        Assert.Equal(60, page.List.Content.Y, 0.1f);
    }

    [Fact]
    public void Escape_goes_back_one_page_which_remembers_its_selection()
    {
        using var scene = new SampleScene();
        scene.Signals.Subscribe<UISignals.BackButtonPressedSignal>(() => SampleScene.Send("GO_BACK"));
        // Moves the menu to its second button, which must be selected again after the return.
        scene.Host.Press(Key.Down);
        scene.Open();

        scene.Host.Press(Key.Escape);
        Assert.True(scene.Page.View.IsShown);

        // The first Escape left the page showing. Only after this signal does the same key lead
        // back.
        scene.Signals.Fire(new UISignals.ShowBackButtonSignal(false));
        scene.Host.Press(Key.Escape).Advance(frames: 10);
        Assert.False(scene.Page.GameObject.IsActive);
        Assert.Same(scene.Menu.Other, Focus.Selected);
    }

    [Fact]
    public void One_cursor_at_a_time_follows_the_selection_and_leaves_with_its_entry()
    {
        using var scene = new SampleScene();
        List<ButtonNavigator> Showing() => SceneLoader.Active.All<ButtonNavigator>(includeInactive: false);
        // The cursor is found through its target, and Single fails if a second one is showing.
        Assert.Same(scene.Menu.Start.Rect, Assert.Single(Showing()).Target);

        var entry = scene.Open().Entries[^1];
        entry.Selectable.Select();
        scene.Host.Advance(frames: 1);
        Assert.True(Vector2.Distance(scene.PlaceOf(entry), scene.PlaceOf(Assert.Single(Showing()))) < 0.1f);

        SampleScene.Send("GO_BACK");
        scene.Host.Advance(seconds: .3f);
        Assert.Same(scene.Menu.Start.Rect, Assert.Single(Showing()).Target);

        entry = scene.Open().Entries[0];
        // Destroyed at once and without a frame in between, so the cursor and the current
        // selection must let go of the entry immediately.
        entry.GameObject.DestroyNow();
        Assert.Empty(Showing());
        Assert.Null(Current);
    }

    [Fact]
    public void The_fader_starts_from_the_alpha_asked_for_and_reports_once()
    {
        using var scene = new SampleScene();
        var image = SceneLoader.Active.Find<Fader>()!.GameObject.Get<Image>();
        var reports = 0;
        scene.Signals.Fire(new UISignals.FadeScreenSignal(1, 0.5f, 0.2f, Easing.Linear, () => reports++));
        // Checked before any frame has passed: the starting alpha is applied as soon as the signal
        // fires.
        Assert.Equal(1, image.Alpha);
        // Runs far beyond the 0.2 seconds of the fade, so a callback made again in later frames
        // would raise the count above 1.
        scene.Host.Advance(seconds: 1);
        Assert.Equal((0.5f, 1), (image.Alpha, reports));
    }
}
