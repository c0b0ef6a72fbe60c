/*
 * Drives the menu's catalogue pages (collection, achievements, bestiary and secrets) in the real
 * game and checks their labels, entries, sizes and selection. Most tests boot to the menu with
 * TestGame.StartMenu, open a page through PageReading's Open, change the profile or game data by
 * hand, and read the result with Says. Where the shown text has to follow such a change, the test
 * leaves the page and opens it again, or selects another entry and comes back. Tests that need
 * their own window size or data folder construct TestGame themselves and make those choices before
 * Boot.
 */
namespace Gravelight.Tests;

public sealed class CataloguePageTests
{
    [Fact]
    public void A_new_weapon_gets_its_name_and_raises_the_count()
    {
        using var game = TestGame.StartMenu();
        var page = game.Open<CollectionsPage>("collection");
        // Both counts are kept as plain numbers because the same page object is read again after
        // it has been reopened.
        var (found, listed) = (page.Entries.Count(entry => entry.Thing.IsFound), page.Entries.Count);
        game.Click("KNIFE");
        Assert.True(page.Says("???") && page.Says($"{found} of {listed}"));

        // KNIFE already had a "???" entry, while VICTORY had none. Finding both therefore adds two
        // to the found count but only one to the listed count: 10 of 100 would become 12 of 101.
        game.Keys(Key.Escape).Profile.CollectedWeapons.AddRange([WeaponType.KNIFE, WeaponType.VICTORY]);
        game.Click("lang/menu_collection").Click("KNIFE");
        Assert.True(page.Says(game.Data.FirstLevelOf(WeaponType.KNIFE).name));
        Assert.True(page.Says($"{found + 2} of {listed + 1}"), "a hidden weapon is listed once it is found");
    }

    [Fact]
    public void A_notch_of_the_wheel_moves_the_collection_by_one_row_either_way()
    {
        // Upright, the list runs well past its window.
        using var game = new TestGame();
        game.RequestSize(600, 960);
        game.Boot();
        Orientation.Apply(ScreenOrientation.Portrait);
        game.EnterMenu();
        var entries = game.Open<CollectionsPage>("collection").Entries;
        float ScreenY(CollectionItemUI entry) => entry.Rect.Canvas!.WorldToScreen(entry.Rect.WorldCenter).Y;
        var top = ScreenY(entries[0]);
        // Entries in one row share a height, so the first entry more than a pixel away from the
        // top one gives the height of a row.
        var row = top - entries.Select(ScreenY).First(y => MathF.Abs(y - top) > 1);

        // The second number is the total distance from the start, not the step: two notches down
        // give one row and then two, and two notches up lead back through one row to zero.
        foreach (var (notch, moved) in new[] { (-1, row), (-1, 2 * row), (1, row), (1, 0) })
        {
            Input.TurnWheel(notch);
            game.Advance(frames: 2);
            Assert.Equal(moved, ScreenY(entries[0]) - top, tolerance: row * 0.05f);
        }
    }

    [Fact]
    public void Seals_are_limited_and_keep_a_weapon_out_of_runs_after_a_restart()
    {
        // Both games use this folder, so the second one can load what the first one saved.
        var folder = Directory.CreateTempSubdirectory().FullName;
        using (var game = new TestGame(folder))
        {
            game.Boot();
            game.EnterMenu();
            game.Click("lang/menu_collection").Click("KNIFE");
            Assert.Empty(game.Profile.SealedWeapons);

            // One level of the power-up allows one seal. AXE takes it, and the click on KNIFE that
            // follows is refused.
            game.Profile.BoughtPowerups.Add(new() { PowerUp = PowerUpType.SEAL, Level = 1 });
            game.Keys(Key.Escape).Click("lang/menu_collection").Click("AXE").Click("KNIFE");
            Assert.Equal([WeaponType.AXE], game.Profile.SealedWeapons);
            // Clicking the sealed AXE again gives its seal back, which leaves it free for KNIFE.
            game.Click("AXE").Click("KNIFE");
            Assert.True(game.Find<SealPanel>().Says("1 / 1"));
            game.Get<PlayerOptions>().Save();
        }

        using (var again = new TestGame(folder))
        {
            again.Boot();
            again.EnterRun(StageType.FOREST, CharacterType.ZIVIRUD);
            Assert.Contains(WeaponType.KNIFE, LevelUpFactory.ExcludedWeapons);
            Assert.DoesNotContain(WeaponType.AXE, LevelUpFactory.ExcludedWeapons);
        }

        // Deleted only after both using blocks have ended, when neither game is running on the
        // folder any more.
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_seventh_click_on_the_sign_opens_the_secrets()
    {
        using var game = TestGame.StartMenu();
        game.Open<CollectionsPage>("collection").Entries
            .Single(entry => entry.Thing.Type is ItemType.RELIC_YELLOW).Selectable.Select();
        // Six presses must not be enough. The seventh goes in with the Escape below, and the menu
        // must then offer its secrets button.
        for (var i = 0; i < 6; i++) game.Press(Key.Enter);
        Assert.False(CollectionsPage.IsMagician);
        game.Keys(Key.Enter, Key.Escape).Click("lang/menu_secrets");
        Assert.True(game.Shows<SecretsPage>());
    }

    [Fact]
    public void Entries_have_the_sizes_of_their_frames_and_a_later_click_shows_the_magician_again()
    {
        using var game = TestGame.StartMenu();
        var (arcana, card) = game.Data.AllArcanas.First(pair => pair.Value is { major: true, hidden: false });
        // Unlocked before the page opens, so that the arcana's entry is built as a found one and
        // shows its own card.
        game.Profile.UnlockedArcanas.Add(arcana);
        var page = game.Open<CollectionsPage>("collection");
        var locked = page.Entries.First(entry => entry.Thing is { IsFound: false, Type: WeaponType });
        var frame = locked.GameObject.AllInChildren<Image>().Single(image => image.Sprite?.Name == "frameB");
        Assert.Equal(60, frame.Rect.Width, .01f);
        var found = page.Entries.Single(entry => entry.Thing.Type.Equals(arcana)).GameObject.AllInChildren<Image>();
        Assert.Equal(28, found.Single(image => image.Sprite?.Name == card.frameName).Rect.Height, .01f);
        Assert.Equal(70, found.Single(image => image.Sprite?.Name == "frameG").Rect.Width, .01f);

        // Climbs from the label to the first ancestor folded to zero height, which is the panel
        // that opens. This has to happen before the seven presses: once the panel is unfolded the
        // loop would find no such ancestor and would run past the root.
        var panel = page.GameObject.AllInChildren<Label>().Single(label => label.Term == "lang/collection_magician").Transform;
        while (panel.LocalScale.Y != 0) panel = panel.Parent!;
        page.Entries.Single(entry => entry.Thing.Type is ItemType.RELIC_YELLOW).Selectable.Select();
        for (var i = 0; i < 7; i++) game.Press(Key.Enter);
        game.Advance(seconds: 1);
        // The magician is already out, so a single press on any other entry has to bring the panel
        // back. It stands at full height half a second later and has at least half folded again
        // after about 2.9 seconds.
        page.Entries[0].Selectable.Select();
        game.Press(Key.Enter).Advance(seconds: .5f);
        Assert.Equal(1, panel.LocalScale.Y);
        game.Advance(seconds: 2.4f);
        Assert.InRange(panel.LocalScale.Y, 0, .5f);
    }

    [Fact]
    public void An_achievement_not_yet_won_names_what_it_unlocks_as_the_achievements_word_it()
    {
        using var game = TestGame.StartMenu();
        var page = game.Open<AchievementsPage>("achievements");
        var unlockText = game.Get<AchievementManager>().GetUnlockText;
        // Skips won entries and those whose unlock text is empty, since Says("") would be true of
        // any shown label and prove nothing.
        var entry = page.Entries.First(entry => !entry.IsTicked && unlockText(game.Data.AllAchievements[entry.Type]) != "");
        entry.Selectable.Select();
        Assert.True(page.Says(unlockText(game.Data.AllAchievements[entry.Type])));
        Assert.DoesNotContain(page.ShownLabels, label => label.Text.Contains("Unlocked", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void After_a_turn_of_the_wheel_the_deed_described_is_the_one_that_came_under_the_still_pointer()
    {
        using var game = TestGame.StartMenu();
        var page = game.Open<AchievementsPage>("achievements");
        var first = page.Entries[2];
        // The place is worked out once and the pointer stays there. From here on only the list
        // moves beneath it.
        var pointer = first.Rect.Canvas!.WorldToScreen(first.Rect.WorldCenter);
        Input.MovePointer(pointer);
        game.Advance(frames: 2);
        Assert.True(first.Selectable.IsSelected);

        Input.TurnWheel(-2);
        game.Advance(frames: 3);
        var under = Canvas.RectAt(pointer)!.GameObject.FindInParents<AchievementDataUI>()!;
        // Shows that the list really scrolled. Without this, the checks below would also pass for
        // an entry that had merely stayed selected.
        Assert.NotSame(first, under);
        Assert.True(under.Selectable.IsSelected);
        Assert.True(page.Says(Terms.Get(game.Data.AllAchievements[under.Type].GetLocalizedDescription(under.Type))));
    }

    [Fact]
    public void A_bestiary_picture_keeps_its_own_scale_and_sways_with_the_default_ease()
    {
        using var game = TestGame.StartMenu(profile => profile.CollectedItems.Add(ItemType.RELIC_GOUDA));
        var page = game.Open<BestiaryPage>("bestiary");
        // Kills and scale change while the page is open, so the test selects the second entry and
        // then the first again to have the picture made from the new values.
        game.Profile.KillCount[page.Entries[0].Type] = 1;
        game.Data.GetConvertedEnemyData()[page.Entries[0].Type][0].scale = 10;
        page.Entries[1].Selectable.Select();
        page.Entries[0].Selectable.Select();
        game.Advance(seconds: .25f);
        // Each picture goes behind those before it, so the enemy's own comes last.
        var figure = game.Find<EnemyDisplay>().Transform.Children[^1];
        Assert.Equal(10, figure.LocalScale.X);
        Assert.InRange(figure.LocalAngle, -1.5f, 0);
    }

    [Fact]
    public void The_bestiary_adds_the_kills_of_variants_but_counts_only_an_enemys_own()
    {
        using var game = TestGame.StartMenu(profile => profile.CollectedItems.Add(ItemType.RELIC_GOUDA));
        var page = game.Open<BestiaryPage>("bestiary");
        var type = page.Entries[0].Type;
        var enemy = game.Data.GetConvertedEnemyData()[type][0];
        Assert.True(page.Says("???") && !page.Says(enemy.bName));

        // A kill of a variant is enough to reveal the enemy's name and description, but the count
        // of enemies found stays at 0.
        game.Profile.KillCount[enemy.bVariants[0]] = 2;
        game.Keys(Key.Escape).Click("lang/menu_bestiary");
        Assert.True(page.Says(enemy.bName) && page.Says(enemy.bDesc) && page.Says(": 0 of"));

        // Three kills of its own and two of the variant add up to the 5 shown, and only now does
        // the enemy itself count as found.
        game.Profile.KillCount[type] = 3;
        game.Keys(Key.Escape).Click("lang/menu_bestiary");
        Assert.True(page.Says("rest: 5") && page.Says(": 1 of"));
    }

    [Fact]
    public void Any_number_of_pictures_has_an_arrangement()
    {
        for (var count = 0; count <= 20; count++)
        {
            // Even a count of zero needs an arrangement, one without places. Above 16 the places
            // stop growing: 18 pictures still get 16 different ones.
            Assert.NotEmpty(Arrangements.For(count));
            Assert.All(Arrangements.For(count), places => Assert.Equal(Math.Min(count, 16), places.Distinct().Count()));
        }
    }

    [Fact]
    public void Deeds_can_be_hidden_and_those_of_arcanas_wait_for_the_deck()
    {
        using var game = TestGame.StartMenu();
        var page = game.Open<AchievementsPage>("achievements");
        Assert.DoesNotContain(page.Entries, entry => game.Data.AllAchievements[entry.Type].arcanaToUnlock != "");
        var listed = page.Entries.Count;
        // Every listed deed is now won, so hiding the won ones must empty the list while the count
        // still reads as complete.
        game.Profile.Achievements.AddRange(page.Entries.Select(entry => entry.Type));

        game.Keys(Key.Up, Key.Left, Key.Enter);
        Assert.Empty(page.Entries);
        Assert.True(page.Says($"{listed} of {listed}"));
        // The focus is still on the switch, so the same key brings the deeds back, now ticked.
        game.Keys(Key.Enter);
        Assert.Equal(listed, page.Entries.Count(entry => entry.IsTicked));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(600, 960)]
    [InlineData(675, 1080)]
    public void Every_entry_can_be_read_and_the_pad_walks_round_each_list(int width, int height)
    {
        using var game = new TestGame();
        game.RequestSize(width, height);
        game.Boot();
        if (Screen.IsPortrait) Orientation.Apply(ScreenOrientation.Portrait);
        Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
        game.EnterMenu();
        // Gathers the faulty texts of all four pages before asserting, so that one failure names
        // every one of them.
        HashSet<string> unreadable = [];
        Read(game.Open<CollectionsPage>("collection"));
        Read(game.Open<AchievementsPage>("achievements"));
        Read(game.Open<BestiaryPage>("bestiary"));
        Read(game.Open<SecretsPage>("secrets"));
        Assert.True(unreadable.Count == 0, string.Join("\n", unreadable));

        void Read<T>(CataloguePage<T> page) where T : SelectableUI
        {
            // Pad Up from the back button has to wrap round to the last entry of the list.
            BackButtonController.Instance.Widget.Select();
            game.Press(PadButton.Up);
            Assert.True(page.Entries[^1].Selectable.IsSelected);
            foreach (var entry in page.Entries)
            {
                entry.Selectable.Select();
                // Selecting an entry changes the texts, and the layout must be settled before
                // their sizes are measured.
                Canvas.SettleAll();
                unreadable.UnionWith(
                    page.ShownLabels.Where(label => label.IsShrunk || Overflows(label)).Select(label => label.Text));
            }

            game.Press(PadButton.East).Advance(seconds: .3f);
        }
    }

    /// <summary>
    /// Tells whether a label sticks out above or below the nearest image among its ancestors.
    /// Labels without such an image, and those in a scroll view, which may run on beyond it, never
    /// count.
    /// </summary>
    static bool Overflows(Label label)
    {
        var card = label.Transform.Parent!.GameObject.FindInParents<Image>()?.Rect;
        if (card is null || label.GameObject.FindInParents<ScrollView>() is not null) return false;
        var middle = card.Transform.InverseTransformPoint(label.Rect.WorldCenter).Y - card.Bounds.Center.Y;
        // Half the label's height is added to its distance from the card's middle. On a card 100
        // high, a label 20 high whose centre lies 45 off the middle reaches 55, past the edge at
        // 50.
        return MathF.Abs(middle) + label.Rect.Height / 2 > card.Height / 2;
    }
}
