namespace Gravelight.Tests;

/// <summary>Every page can be worked by keys alone, by pad alone and by mouse alone, in both orientations.</summary>
public sealed class DeviceTests
{
    const int Submit = 4;

    /// <summary>The four directions come first, in their own order.</summary>
    static readonly (Key Key, PadButton Button)[] Controls =
    [
        (Key.Up, PadButton.Up), (Key.Down, PadButton.Down), (Key.Left, PadButton.Left), (Key.Right, PadButton.Right),
        (Key.Enter, PadButton.South), (Key.Escape, PadButton.East), (Key.Escape, PadButton.Start),
    ];

    public static IEnumerable<object[]> Cases =>
        from page in EveryPage.ByName.Keys
        from orientation in new[] { ScreenOrientation.LandscapeLeft, ScreenOrientation.Portrait }
        from device in Enum.GetValues<InputDevice>()
        select new object[] { page, orientation, device };

    static List<Selectable> Usable => [.. Selectable.All.Where(widget => widget.IsUsable)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void One_device_reaches_every_widget_and_leaves_the_page(
        string page, ScreenOrientation orientation, InputDevice device)
    {
        using var game = new TestGame();
        game.Boot();
        Orientation.Apply(orientation);
        EveryPage.ByName[page].Reach(game);
        game.Advance(seconds: .5f);
        game.AdvanceUntil(() => SceneLoader.Active.Find<SecretsPage>() is not { IsBusy: true });

        if (device == InputDevice.Pointer) AssertAllAreHit(game);
        else AssertAllAreReached(game, Press);

        var (random, wasHome) = (new Random(1), game.IsHome);
        game.Repeat(Act, until: () => game.IsHome != wasHome);

        void Act()
        {
            if (device == InputDevice.Pointer) ClickSomething(game, random);
            else Press(random.Next(Controls.Length));
        }

        void Press(int control)
        {
            if (device == InputDevice.Pad) game.Press(Controls[control].Button);
            else game.Press(Controls[control].Key);
        }
    }

    /// <summary>Walks in all four directions from every widget that it comes to.</summary>
    static void AssertAllAreReached(TestGame game, Action<int> press)
    {
        // Submit or cancel does the work of the back button, and of those that are for the pointer only.
        var wanted = Usable.FindAll(widget => widget.NavigationMode != NavigationMode.None && !Is<BackButtonController>(widget));
        if (wanted.Count == 0) return;
        Assert.True(Focus.Selected is { IsUsable: true }, $"Nothing usable is selected, but {Focus.Selected?.Name}.");
        List<Selectable> reached = [Focus.Selected!];
        // Submit on a character leads into its details, which are a page of the table themselves.
        if (Is<CharacterItemUI>(reached[0])) wanted.RemoveAll(widget => !Is<CharacterItemUI>(widget));
        var isStageChosen = reached[0].Name == "lang/stages_start";

        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var direction in Enum.GetValues<NavigationDirection>().Where(_ => reached[i].IsUsable))
            {
                reached[i].Select();
                // The spell box ignores the press that brought the selection to it.
                if (Is<SpellBox>(reached[i])) game.Advance(frames: 2);
                press((int)direction);
                Assert.True(Focus.Selected is { IsUsable: true }, $"{direction} from {reached[i].Name} loses the selection.");
                wanted.Remove(Focus.Selected!);
                // A step back into the list of stages undoes the choice, and with it the way to the modes.
                if (isStageChosen && Is<StageItemUI>(Focus.Selected!)) press(Submit);
                else reached.AddIfAbsent(Focus.Selected!);
            }
        }

        Assert.Empty(wanted.Except(reached).Select(widget => widget.Name));
    }

    /// <summary>A widget may be scrolled to by the wheel, or waited for, as one that rides past.</summary>
    static void AssertAllAreHit(TestGame game)
    {
        // The display's pause button lies under every page of a run.
        foreach (var widget in Usable.Where(widget => game.IsHome || !Is<PauseGameButton>(widget)))
        {
            for (var frames = 0; widget.IsUsable && WidgetAt(CenterOf(widget)) != widget; frames++)
            {
                Assert.True(frames < 300, $"A click on {widget.Name} goes to {Canvas.RectAt(CenterOf(widget))?.Name}.");
                if (widget.GameObject.FindInParents<ScrollView>() is { } list)
                {
                    Input.MovePointer(CenterOf(list));
                    Input.TurnWheel(MathF.Sign(CenterOf(widget).Y - CenterOf(list).Y));
                }

                game.Advance(frames: 1);
            }
        }
    }

    /// <summary>A whole list has the chance of a single button. With no widget on offer, the click goes to the page.</summary>
    static void ClickSomething(TestGame game, Random random)
    {
        var choices = Usable.Where(widget => !widget.Rect.IsClipped).OrderBy(_ => random.Next())
            .DistinctBy(widget => (object?)widget.GameObject.FindInParents<ScrollView>() ?? widget).ToList();
        game.Click(choices.Count == 0 ? Screen.Size / 2 : CenterOf(choices[random.Next(choices.Count)]));
    }

    static bool Is<T>(Selectable widget) where T : class => widget.GameObject.Find<T>() is not null;

    static Vector2 CenterOf(UIComponent thing) => thing.Rect.Canvas!.WorldToScreen(thing.Rect.WorldCenter);

    static Selectable? WidgetAt(Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point) ? Canvas.RectAt(point)?.GameObject.FindInParents<Selectable>() : null;
}
