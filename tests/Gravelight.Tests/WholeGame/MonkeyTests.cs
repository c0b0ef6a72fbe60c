/*
 * Plays the whole game with seeded random input, one test case per page name. Each case saves a
 * marked profile, travels to its page, then loops: perhaps meddle, advance one frame, and at
 * intervals ask FlawOfThePage for a fault. LetGo must run before the walk home, because held keys
 * and a suspended game outlast the loop. The saved options are loaded last, to show that the
 * marker survived.
 */
namespace Gravelight.Tests;

/// <summary>Random keys, clicks, resizes, focus losses and pad unplugs, starting from every page.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// FramesInAll is shared out among the pages: with 40 pages each would get 200,000 / 40 + 1 =
    /// 5,001 frames.
    /// </summary>
    const int FramesInAll = 200_000, FramesBetweenChecks = 12, Marker = 4321;

    /// <summary>
    /// Enter is listed twice, so it is drawn two times in eight.
    /// </summary>
    static readonly Key[] PageKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Enter, Key.Space, Key.Escape];

    public static TheoryData<string> PageNames => [.. EveryPage.ByName.Keys];

    [Theory]
    [MemberData(nameof(PageNames))]
    public void No_input_breaks_the_game_traps_the_player_or_loses_the_profile(string page)
    {
        // A sum of letters is the same in each run, unlike a string's hash code. An unset variable
        // converts to 0.
        var random = new Random(page.Sum(letter => letter) + Convert.ToInt32(Environment.GetEnvironmentVariable("MONKEY_SEED")));
        using var game = new TestGame();
        game.Boot();
        game.Profile.PlayedRNJ = Marker;
        game.Get<PlayerOptions>().Save();
        EveryPage.ByName[page].Reach(game);

        var flawedChecks = 0;
        for (var frame = 0; frame < FramesInAll / EveryPage.ByName.Count + 1; frame++)
        {
            if (random.Next(4) == 0) Meddle(game, random);
            game.Advance(frames: 1).ThrowIfDefects();
            if (frame % FramesBetweenChecks != 0) continue;
            // While widgets fly in or out a flaw is no fault; one that lasts is.
            flawedChecks = FlawOfThePage() is null ? 0 : flawedChecks + 1;
            // Fails on the tenth flawed check in a row, which spans 108 frames. One clean check
            // starts the count again.
            Assert.True(flawedChecks < 10, FlawOfThePage());
        }

        LetGo(game);
        game.Repeat(() => game.Press(random.GetItems(PageKeys, 1)[0]), until: () => game.IsHome);
        SaveSystem.LoadAsync(game.Get<PlayerOptions>(), result => Assert.Equal(StorageResult.Successful, result));
        Assert.InRange(game.Profile.PlayedRNJ, Marker, Marker + 100);
    }

    static void Meddle(TestGame game, Random random)
    {
        // One in three, so a held key is let go sooner than it was pressed.
        var isDown = random.Next(3) == 0;
        switch (random.Next(100))
        {
            case < 45: Input.SetKey(random.GetItems(PageKeys, 1)[0], isDown); break;
            case < 50: Input.SetKey(random.GetItems(Enum.GetValues<Key>(), 1)[0], isDown); break;
            case < 62: Input.SetPadButton(random.GetItems(Enum.GetValues<PadButton>(), 1)[0], isDown); break;
            // The upper bound is excluded, so each axis is -1, 0 or 1.
            case < 66: Input.SetStick(new(random.Next(-1, 2), random.Next(-1, 2))); break;
            case < 72: Input.MovePointer(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle())); break;
            case < 80: PointAtAWidget(random); break;
            case < 94: Input.SetPointerButton(isDown); break;
            case < 96: Input.TurnWheel(random.Next(-3, 4)); break;
            case < 97: game.SetSuspended(isDown); break;
            case < 98: Input.SetPadCount(random.Next(2)); break;
            default:
                // The ranges don't overlap, so a resize keeps the orientation.
                var (longSide, shortSide) = (random.Next(700, 2600), random.Next(300, 700));
                game.RequestSize(Screen.IsPortrait ? shortSide : longSide, Screen.IsPortrait ? longSide : shortSide);
                break;
        }
    }

    static void PointAtAWidget(Random random)
    {
        // An empty list would make the index below fail.
        if (Selectable.All.Count == 0) return;
        var rect = Selectable.All[random.Next(Selectable.All.Count)].Rect;
        if (rect.Canvas is { } canvas) Input.MovePointer(canvas.WorldToScreen(rect.WorldCenter));
    }

    static void LetGo(TestGame game)
    {
        foreach (var key in Enum.GetValues<Key>()) Input.SetKey(key, false);
        foreach (var button in Enum.GetValues<PadButton>()) Input.SetPadButton(button, false);
        Input.SetPointerButton(false);
        Input.SetStick(Vector2.Zero);
        game.SetSuspended(false);
    }

    /// <summary>A window is never up over another, and whatever offers a choice has something selected.</summary>
    static string? FlawOfThePage()
    {
        // A widget outside a page finds null here, which OfType drops.
        var pages = Selectable.All.Where(widget => widget.IsUsable && widget.NavigationMode != NavigationMode.None)
            .Select(widget => widget.GameObject.FindInParents<BaseUIPage>()).OfType<BaseUIPage>().Distinct().ToList();
        var names = string.Join(" and ", pages.Select(page => page.GetType().Name));
        return pages.Count > 1 ? $"{names} are up at once."
            : pages.Count == 1 && Focus.Selected is not { IsUsable: true } ? $"{names} has lost the selection."
            : null;
    }
}
