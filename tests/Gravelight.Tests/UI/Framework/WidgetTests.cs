/*
 * Checks UI components that animate, size or steer widgets, each test in its own SampleScene. A
 * test adds the component to the menu, lets frames or seconds pass where it needs them, and
 * compares the resulting sprite, place, scale or navigation with expected values. Two tests hide
 * and show a widget again, because the rule they check concerns its later showings.
 */
namespace Gravelight.Tests;

public class WidgetTests
{
    [Fact]
    public void A_flip_book_played_by_hand_ends_once_and_hides_even_in_a_pause()
    {
        using var scene = new SampleScene();
        Clock.Game.IsPaused = true;
        var book = scene.Menu.Picture()
            .Add(new UISpriteAnimation { FPS = 10, PlayManually = true, sprites = [Sprite.White, Theme.Art("gem")!] });
        var endings = 0;
        book.SetCallback(() => endings++);

        // Two sprites at 10 a second last .2 s. Ten frames, about .17 s, reach the second sprite;
        // a further second is long enough for a repeat to push endings above 1.
        book.Play();
        scene.Host.Advance(frames: 10);
        Assert.Equal((book.sprites[1], true, 0), (book.Image.Sprite, book.Image.Enabled, endings));
        scene.Host.Advance(seconds: 1);
        Assert.Equal((false, 1), (book.Image.Enabled, endings));
    }

    [Fact]
    public void Entries_fly_into_the_slots_they_had_and_take_them_along_when_destroyed()
    {
        using var scene = new SampleScene();
        var column = scene.Menu.Column(10).Size(400, 600).Aligned(Align.Top);
        var entries = Enumerable.Range(0, 3).Select(_ => column.Box().Tall(100)).ToList();
        // Places the boxes at once, so that the positions noted next are the slots and not the
        // unarranged starting points.
        column.Rect.RebuildLayout();
        var places = entries.ConvertAll(scene.PlaceOf);

        foreach (var entry in entries)
            entry.Add(new TweenToLayoutGroup())
                .TweenFromLocationToLayoutSpot(scene.Menu.Transform, new(900, 0), 0.2f, 0.1f, false);
        scene.Host.Advance(seconds: 1);
        Assert.All(entries.Zip(places), pair => Assert.True(Vector2.Distance(scene.PlaceOf(pair.First), pair.Second) < 0.1f));
        Assert.Equal(new Vector2(400, 100), entries[0].Size);

        entries[0].GameObject.Destroy();
        scene.Host.Advance(frames: 1);
        // Three less one: a slot left behind for the destroyed entry would make it 3.
        Assert.Equal(2, column.Transform.Children.Count);
    }

    [Theory]
    [InlineData(1280, 800, 1, 1, 400)]
    [InlineData(600, 960, 1, 1.4f, 400)]
    [InlineData(600, 960, 0.25f, 0.75f, 400)]
    [InlineData(600, 960, 0.7f, 1.4f, 600)]
    public void Portrait_rules_fit_the_width_then_limit_or_fill_the_height(
        int width, int height, float share, float scale, float extended)
    {
        using var scene = new SampleScene(width, height);
        var panel = scene.Menu.Box().Size(500, 400);
        var list = panel.Box().Size(500, 400);
        // The portrait rows fit a canvas of 750 by 1200. Width gives (750 - 2 * 25) / 500 = 1.4. A
        // share of .25 allows a height of 300, so the scale drops to 300 / 400 = .75. A share of
        // .7 allows 840, and 840 / 1.4 lets the list grow to 600. A share of 1 leaves it at 400.
        var rules = panel.Add(new MobileConfig
        {
            Padding = 25, MaxHeightPercentage = share, ShouldExtendRectTransformToFillScreenY = true, ObjectsToExtend = [list],
        });
        rules.Apply();
        Assert.Equal(scale, panel.Transform.LocalScale.X, 0.001f);
        Assert.Equal(extended, list.Height, 0.1f);
    }

    [Fact]
    public void A_drop_down_opens_its_options_and_reports_the_choice()
    {
        using var scene = new SampleScene();
        var dropDown = scene.Menu.DropDown().Wide(300).At(Align.Top);
        (dropDown.Options, dropDown.Value) = (["one", "two"], 0);
        List<int> choices = [];
        // Subscribed after the starting value is set, so only the user's pick is recorded.
        dropDown.Changed += choices.Add;
        scene.Host.Advance(frames: 1);

        scene.Click(dropDown);
        scene.Click(dropDown.List.GameObject.AllInChildren<Button>()[1]);
        Assert.Equal([1], choices);
        Assert.Equal(("two", false), (dropDown.Caption.Text, dropDown.List.GameObject.IsActive));
    }

    [Fact]
    public void A_crowded_row_overlaps_its_children()
    {
        using var scene = new SampleScene();
        var row = scene.Menu.Row();
        for (var i = 0; i < 5; i++) row.Box().Size(100);
        row.Add(new ContentAutoSpacer { MaxWidth = 400 });
        scene.Host.Advance(frames: 2);
        // The excess 500 - 400 = 100 is divided by the five children, not by the four gaps.
        Assert.Equal(-20, row.Spacing);
    }

    [Fact]
    public void Forced_navigation_starts_with_the_second_showing_and_is_undone()
    {
        using var scene = new SampleScene();
        var (start, other) = (scene.Menu.Start, scene.Menu.Other);
        var hidden = scene.Menu.Button(null, null).Hidden();
        var popup = scene.Menu.Child(
            new ForcedNavigationConfig { Target = start, OnUp = hidden, FallbackUpSelections = [hidden, other] });
        Assert.Equal(NavigationMode.Automatic, start.NavigationMode);

        popup.SetShown(false);
        popup.SetShown(true);
        // The hidden OnUp target is passed over, and so is the first fallback, which leaves other.
        Assert.Equal(new Navigation(NavigationMode.Explicit, Up: other), start.Navigation);
        popup.SetShown(false);
        Assert.Equal(new Navigation(NavigationMode.Automatic), start.Navigation);
    }

    [Fact]
    public void An_unfolding_that_is_cut_short_still_ends_at_full_height_next_time()
    {
        using var scene = new SampleScene();
        var box = scene.Menu.Child(new YScaleOnEnable());
        // Two frames break off the first unfolding. If the second took its goal from the height
        // reached by then, it would end below 1.
        foreach (var frames in new[] { 2, 60 })
        {
            box.SetShown(false);
            box.SetShown(true);
            scene.Host.Advance(frames);
        }

        Assert.Equal(1, box.Transform.LocalScale.Y);
    }
}
