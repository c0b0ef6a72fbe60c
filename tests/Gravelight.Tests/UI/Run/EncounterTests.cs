/*
 * Plays through the encounters that interrupt a run (merchant, healer, director, piano and the
 * candy box of weapons) and checks what they show, give and take. A test builds its own quiet run,
 * prepares the profile or the game data, starts the scene through a flag or method of game.Run,
 * and advances game time so that the page is open before keys or clicks reach it. Results are read
 * from the page, from game.Profile and from the type of game.State.
 */
namespace Gravelight.Tests;

public class EncounterTests
{
    [Fact]
    public void The_merchant_sells_what_the_gold_covers_and_a_relic_only_once()
    {
        using var game = TestGame.StartQuietRun();
        var (token, egg) =
            (game.Data.AllItems[ItemType.RELIC_GLASSMASK].value, game.Data.AllItems[ItemType.RELIC_GOLDENEGG].value);
        // The purse covers the mask and one egg and is then one coin short of another egg: token +
        // 2 * egg - 1, less token, less egg, leaves egg - 1. The final amount therefore shows both
        // that the second egg was refused and that the mask was charged only once.
        game.Profile.Coins = token + 2 * egg - 1;
        game.Run.StartShopScene = true;
        game.Advance(seconds: 1);
        Assert.Equal([ItemType.RELIC_GOLDENEGG, ItemType.RELIC_GLASSMASK],
            game.Find<MerchantUIPage>().Wares.Select(ware => ware.ItemType));

        // Focus starts on the way out, below the wares. The first Up reaches the mask and the
        // second the egg, each gets Enter twice, and two Downs lead back to the leave button for
        // the last Enter.
        Key[] eachTwiceThenLeave = [Key.Up, Key.Enter, Key.Enter, Key.Up, Key.Enter, Key.Enter, Key.Down, Key.Down, Key.Enter];
        foreach (var key in eachTwiceThenLeave) game.Press(key).Advance(seconds: .2f);
        Assert.Equal((egg - 1, 1), (game.Profile.Coins, game.Profile.CharacterEggCount[game.Profile.SelectedCharacter]));
        Assert.Contains(ItemType.RELIC_GLASSMASK, game.Profile.CollectedItems);
        Assert.IsType<GameStatePlaying>(game.State);
    }

    [Fact]
    public void The_wares_stay_unseen_until_placed_then_slide_in_from_the_right()
    {
        using var game = TestGame.StartQuietRun();
        // Looked up before the shop starts, so that the wait below can stop on the first frame
        // that has wares.
        var page = game.Find<MerchantUIPage>();
        game.Run.StartShopScene = true;
        game.AdvanceUntil(() => page.Wares.Count > 0, seconds: 2);
        var frames = new List<(float X, float Alpha)[]>();
        // Each pass records before it advances, so frames[0] shows the wares just as the wait
        // above found them. Plain numbers are stored because the wares themselves go on moving.
        for (var frame = 0; frame < 20; frame++)
        {
            frames.Add([.. page.Wares.Select(ware => (ware.Rect.X, ware.Fade.Alpha))]);
            game.Advance(frames: 1);
        }

        // By the end of this second the wares are at rest, so ware.Rect.X below is the place where
        // each slide ends.
        game.Advance(seconds: 1);
        Assert.All(frames[0], ware => Assert.Equal(0, ware.Alpha));
        foreach (var (index, ware) in page.Wares.Index())
        {
            // Frames in which the ware is still hidden are dropped. A ware hidden in all 20 frames
            // leaves the list empty, and seen[0] then fails the test.
            var seen = frames.Select(wares => wares[index]).Where(look => look.Alpha > 0).ToList();
            Assert.True(seen[0].X > ware.Rect.X + Screen.Width / 2f, $"Ware {index} was first seen at {seen[0].X}.");
            Assert.All(seen, look => Assert.Equal(1, look.Alpha));
            // Sorting from right to left must change nothing, so a ware may pause but not move
            // back: 900, 600, 600, 400 passes and 900, 600, 650 fails.
            Assert.Equal(seen.Select(look => look.X).OrderDescending(), seen.Select(look => look.X));
        }
    }

    [Fact]
    public void The_stall_shows_its_title_wares_gold_and_way_out_and_a_ware_its_picture_and_words()
    {
        using var game = TestGame.StartQuietRun();
        game.Profile.Coins = 1234;
        game.Run.StartShopScene = true;
        game.Advance(seconds: 1);
        var page = game.Find<MerchantUIPage>();
        var panel = page.GameObject.AllInChildren<UIRect>().First(rect => rect.GameObject.Name == "Panel");
        // Wares carry labels of their own. Without this filter they would mix with the stall's
        // three, and words[1] would not be sure to be the gold.
        bool InAWare(Component part) => page.Wares.Any(ware => part.Transform.IsUnder(ware.Transform));
        var words = page.GameObject.AllInChildren<Label>().Where(label => !InAWare(label)).ToList();
        Assert.Equal(["The Pedlar", "1,234", "Leave"], words.Select(label => label.Text));
        Assert.Single(words[1].Transform.Parent!.GameObject.AllInChildren<Image>()); // The gold's plate, bare.
        Assert.All(panel.GameObject.AllInChildren<Image>(), picture => // Nothing hangs over the panel's edges.
        {
            var corners = (Vector2[])[picture.Rect.Bounds.Min, picture.Rect.Bounds.Max];
            // Each corner goes from the picture's space to the world and then into the panel's, so
            // the two may differ in scale or position. Growing the bounds by one unit leaves room
            // for rounding.
            Assert.All(corners, corner => Assert.True(panel.Bounds.Grown(1)
                .Contains(panel.Transform.InverseTransformPoint(picture.Transform.TransformPoint(corner)))));
        });
        foreach (var ware in page.Wares)
        {
            var row = ware.GameObject.AllInChildren<RowLayout>()[0];
            // Comparing the whole list, not just its first entry, also fails a row that holds a
            // second picture.
            Assert.Equal([game.Data.AllItems[ware.ItemType].frameName],
                row.GameObject.AllInChildren<Image>().Select(picture => picture.Sprite?.Name));
        }
    }

    [Fact]
    public void Leave_leads_only_up_to_the_entry_chosen_last()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.StartShopScene = true;
        game.Advance(seconds: 1);
        // The leave button is taken from the focus, which works only because the stall opens with
        // that button selected.
        var (page, leave) = (game.Find<MerchantUIPage>(), Focus.Selected!);
        Selectable? After(Key key)
        {
            game.Press(key).Advance(seconds: .2f);
            return Focus.Selected;
        }

        // The last and the first ware are tried in turn, so an Up with a fixed target would fail
        // for one of them. Selecting the ware and then leave sets the entry to return to, and the
        // three other keys must not disturb it.
        foreach (var chosen in (ShopItemUI[])[page.Wares[^1], page.Wares[0]])
        {
            chosen.Selectable.Select();
            leave.Select();
            Assert.All((Key[])[Key.Down, Key.Left, Key.Right], key => Assert.Same(leave, After(key)));
            Assert.Same(chosen.Selectable, After(Key.Up));
        }
    }

    [Fact]
    public void A_golden_egg_rises_with_its_power_up_from_the_foot_of_its_entry()
    {
        using var game = TestGame.StartQuietRun();
        game.Profile.Coins = game.Data.AllItems[ItemType.RELIC_GOLDENEGG].value;
        game.Run.StartShopScene = true;
        game.Advance(seconds: 1);
        var page = game.Find<MerchantUIPage>();
        // The labels present before the purchase are kept so that Except below leaves only the one
        // the purchase adds. Single fails if it adds none or several.
        var (egg, before) = (page.Wares[0], page.GameObject.AllInChildren<Label>().ToHashSet());
        game.Click(egg);

        var result = page.GameObject.AllInChildren<Label>().Except(before).Single().Transform.Parent!;
        var offset = page.Transform.InverseTransformPoint(result.Position)
            - page.Transform.InverseTransformPoint(egg.Rect.WorldCenter);
        // The offset runs from the centre of the entry to the result, in the page's space. For an
        // entry 400 wide and 100 high, X must lie between 50 and 350 and Y between -160 and -39.
        Assert.InRange(offset.X, egg.Rect.Width / 2 - 150, egg.Rect.Width / 2 + 150);
        Assert.InRange(offset.Y, -egg.Rect.Height - 60, -egg.Rect.Height + 61);
        // The test does not fix which power-up the egg gives, so the first-rank picture of each is
        // accepted.
        var pictures = game.Data.GetConvertedPowerUpData().Values.Select(ranks => ranks[0].frameName);
        Assert.Contains(result.GameObject.AllInChildren<Image>().Single().Sprite!.Name, pictures);
    }

    [Fact]
    public void A_healer_met_by_one_who_never_held_an_egg_shows_no_count()
    {
        using var game = TestGame.StartQuietRun();
        // The entry is removed, not set to zero, so the page has to cope with a missing key and
        // write an empty text instead of a number.
        game.Profile.CharacterEggCount.Remove(game.Profile.SelectedCharacter);
        game.Run.StartHealerScene = true;
        game.Advance(seconds: 1);
        var count = game.Find<HealerPage>().GameObject.AllInChildren<Label>().Single(label => label.Transform.Parent?.GameObject.Name == "Eggs");
        Assert.Equal("", count.Text);
    }

    [Fact]
    public void The_healer_takes_a_hundred_eggs_at_a_time_and_gives_the_music_back()
    {
        using var game = TestGame.StartQuietRun();
        // A hundred draws from 150 eggs leave at least 50, and the range below allows for up to 25
        // draws that remove nothing. The second click thus starts with fewer than a hundred eggs,
        // and after it the entry is sold out.
        for (var i = 0; i < 150; i++) game.Get<EggManager>().AddGoldenEgg();
        game.Run.StartHealerScene = true;
        game.Advance(seconds: 3.5f);
        Assert.Equal(nameof(BgmType.BGM_Machine), Mixer.Music.Current?.Name);
        var entry = game.Find<ShopItemUI>();
        game.Click(entry);
        // A draw of a kind that has run out removes nothing.
        Assert.InRange(game.Profile.CharacterEggCount[game.Profile.SelectedCharacter], 50, 75);
        Assert.False(entry.IsSoldOut);
        game.Click(entry);
        Assert.True(entry.IsSoldOut);
        game.Click("lang/encounter_leave");
        Assert.Equal($"{game.Profile.SelectedBGM}", Mixer.Music.Current?.Name);

        game.Run.StartHealerScene = true;
        // On a second visit in the same run the entry must still be sold out. The Enter after one
        // second must not close the scene either, as the state check shows.
        game.Advance(seconds: 1).Press(Key.Enter).Advance(seconds: 2.5f);
        Assert.IsType<GameStateHealer>(game.State);
        Assert.Contains(game.Find<ShopItemUI>().GameObject.AllInChildren<Label>(), label => label.Text == "Sold Out");
    }

    /// <summary>
    /// With neither relic held the mirror comes first; otherwise the one that is not held is given.
    /// </summary>
    [Theory]
    [InlineData(null, ItemType.RELIC_MIRROR)]
    [InlineData(ItemType.RELIC_MIRROR, ItemType.RELIC_TRUMPET)]
    [InlineData(ItemType.RELIC_TRUMPET, ItemType.RELIC_MIRROR)]
    public void The_director_hands_over_a_missing_relic_but_not_before_he_has_spoken(ItemType? held, ItemType given)
    {
        using var game = TestGame.StartQuietRun(profile => profile.CollectedItems = held is { } relic ? [relic] : []);
        game.Run.StartDirecterScene = true;
        // This Enter comes while he is still speaking, and 2.5 seconds later the scene must still
        // be open. Only the next Enter brings the relic.
        game.Advance(seconds: 1).Press(Key.Enter).Advance(seconds: 2.5f);
        Assert.IsType<GameStateDirector>(game.State);
        game.Press(Key.Enter);
        Assert.IsType<GameStateItemFound>(game.State);
        Assert.Equal(given, game.Run.CurrentFoundRelic);
    }

    [Fact]
    public void A_relic_from_the_director_leaves_one_given_earlier_in_the_run_marked()
    {
        using var game = TestGame.StartQuietRun();
        var options = game.Get<PlayerOptions>();
        // Set by hand to stand for a trumpet given earlier in the run. Giving the mirror must set
        // its own flag without clearing this one.
        options.JustGotTrumpet = true;
        game.Run.StartDirecterScene = true;
        game.Advance(seconds: 3.5f).Press(Key.Enter);
        Assert.Equal((ItemType.RELIC_MIRROR, true, true), (game.Run.CurrentFoundRelic, options.JustGotMirror, options.JustGotTrumpet));
    }

    [Fact]
    public void With_both_relics_the_second_ok_closes_the_director_and_the_masks_come_down_only_once()
    {
        using var game =
            TestGame.StartQuietRun(profile => profile.CollectedItems = [ItemType.RELIC_MIRROR, ItemType.RELIC_TRUMPET]);
        game.Run.StartDirecterScene = true;
        var masks = game.Find<DirectorPage>().GameObject.AllInChildren<UIRect>().First(rect => rect.GameObject.Name == "Masks");
        game.Advance(seconds: 1);
        // One second into the first visit the masks are still on their way. At the same moment of
        // the second visit they are already at 0, which shows that the descent is not played
        // again.
        Assert.InRange(masks.Y, 1, 599);
        // The second Enter follows the first at once and must not close the scene; the one pressed
        // two seconds later does.
        game.Advance(seconds: 2.5f).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 2);
        Assert.IsType<GameStateDirector>(game.State);
        game.Press(Key.Enter);
        Assert.IsType<GameStatePlaying>(game.State);

        game.Run.StartDirecterScene = true;
        game.Advance(seconds: 1);
        Assert.IsType<GameStateDirector>(game.State);
        Assert.Equal(0, masks.Y);
    }

    [Fact]
    public void The_piano_stands_at_once_and_only_its_overlay_fades_in()
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterPianoScene();
        game.Advance(frames: 3);
        var pictures = game.Find<PianoPage>().GameObject.AllInChildren<Image>();
        var (piano, overlay) = (pictures.Single(image => image.Sprite?.Name == "piano"),
            pictures.Single(image => image.Sprite?.Name == "pianoOverlay"));
        // A fade could act on the picture's own alpha or on a canvas group around it, so both are
        // read.
        Assert.Equal((1f, 1f), (piano.Alpha, piano.GameObject.GetOrAdd<CanvasGroup>().Alpha));
        Assert.InRange(overlay.Alpha, .01f, .3f);
        game.Advance(seconds: .5f);
        Assert.Equal(1, overlay.Alpha);
    }

    /// <summary>The key <see cref="Leave"/> stands for the back button.</summary>
    [Theory]
    [InlineData(new[] { 11, 2, 8, 0, 5, 3, 11 }, 1)] // Keys pressed while it closes on the tune change nothing.
    [InlineData(new[] { 11, 2, 8, 1, 11, 2, 8, 0, 5 }, 1)]
    [InlineData(new[] { 11, 11, 2, 8, 0, 5 }, 0)]
    [InlineData(new[] { 11, 2, 8, 0, Leave }, 0)]
    [InlineData(new[] { 11, 2, 8, 0, Leave, 5 }, 1)] // The last key still counts while the page closes.
    public void The_piano_wants_its_tune_without_a_slip(int[] keys, int solved)
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterPianoScene();
        game.Advance(seconds: 1);
        var (piano, times) = (game.Find<PianoPage>(), 0);
        // The back button is recognised as the only Button on the page that is not one of the
        // piano's keys.
        var back = piano.GameObject.AllInChildren<Button>().Single(button => !piano.Keys.Contains(button));
        piano.Solved += () => times++;
        // A wrong key discards the attempt and does not begin a new one. In 11, 11, 2, 8, 0, 5 the
        // second 11 is the slip, the 2 that follows is no first note, and the tune stays unsolved
        // with the page open.
        foreach (var key in keys)
        {
            // Piano keys are hit 60 units below their origin and the back button at its origin.
            // The point then goes from the button's space through the world to the screen, where
            // clicks are made.
            var (button, spot) = key == Leave ? (back, Vector2.Zero) : (piano.Keys[key], new Vector2(0, -60));
            game.Click(button.Rect.Canvas!.WorldToScreen(button.Transform.TransformPoint(spot)));
        }

        game.Advance(seconds: 1);
        Assert.Equal((solved, solved == 1 || keys.Contains(Leave)), (times, game.State is GameStatePlaying));
    }

    /// <summary>
    /// Cannot clash with a piano key, as no index is negative. It has to be a constant to be usable
    /// in the InlineData attributes.
    /// </summary>
    const int Leave = -1;

    [Fact]
    public void A_hint_that_falls_due_while_the_piano_closes_still_flies()
    {
        // The first run finds the frame undisturbed; the second closes the page ten frames before
        // it and must report the same frame. This relies on the hints keeping the same timing from
        // run to run.
        var due = SecondHintFrame(closeAt: null);
        Assert.NotNull(due);
        Assert.Equal(due, SecondHintFrame(closeAt: due - 10));
    }

    /// <summary>
    /// The frame after the opening at which the white bird sets off again from the edge of the screen, for the hint
    /// after its first; the page is closed at the given frame.
    /// </summary>
    static int? SecondHintFrame(int? closeAt)
    {
        using var game = TestGame.StartQuietRun();
        game.Run.EnterPianoScene();
        game.Advance(frames: 1);
        var page = game.Find<PianoPage>();
        var bird = page.GameObject.AllInChildren<UISpriteAnimation>()[0].Transform;
        var x = bird.Position.X;
        // Frame 1 has already passed above. The search gives up after frame 479, just under eight
        // seconds at 60 frames a second, and returns null.
        for (var frame = 2; frame < 8 * 60; frame++)
        {
            if (frame == closeAt) page.Back();
            game.Advance(frames: 1);
            // Movement in the first 200 frames is put down to the first hint and ignored. x is
            // still updated in them, so the comparison is always with the frame before.
            if (frame > 200 && Math.Abs(bird.Position.X - x) > 1) return frame;
            x = bird.Position.X;
        }

        return null;
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Enter_takes_a_weapon_from_the_candy_box_or_skips_an_empty_one(bool isEmpty, int weaponsAfter)
    {
        using var game = TestGame.StartQuietRun();
        // Hiding the first level of each weapon leaves nothing to offer. It has to happen before
        // the box opens and makes its offers.
        if (isEmpty)
            foreach (var levels in game.Data.GetConvertedWeapons().Values) levels[0].hidden = true;
        game.Run.EnterWeaponSelection = true;
        game.Advance(seconds: .5f);
        Assert.DoesNotContain(game.Find<WeaponSelectionPage>().Offers,
            offer => offer.WeaponType == game.Player.StartingWeaponType);
        game.Press(Key.Enter);
        Assert.IsType<GameStatePlaying>(game.State);
        // The starting weapon counts too, so taking one gives 2 and skipping an empty box leaves
        // 1.
        Assert.Equal(weaponsAfter, game.Player.WeaponsManager.ActiveEquipment.Count);
    }
}
