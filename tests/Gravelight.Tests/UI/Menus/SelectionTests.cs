/*
 * Drives the character, stage, power-up and options pages with keys and clicks, then compares what
 * they show with the profile and with the run that follows. Tests that need a sparse profile
 * mostly use TestGame.StartMenu with a setup callback; those that need long lists use FullMenu,
 * which fills the profile between boot and menu. Keys waits a quarter of a second after a press,
 * so a page it opens is there for the next step. Focus.Selected is shared by the pages, so the
 * order of key presses in a test is part of what it checks.
 */
using static Gravelight.Data.ItemType;
using static Gravelight.Data.StageType;

namespace Gravelight.Tests;

public sealed class SelectionTests
{
    [Fact]
    public void A_rank_costs_gold_raises_its_stat_and_is_refunded()
    {
        using var game = TestGame.StartMenu(profile =>
        {
            profile.Coins = profile.LifetimeCoins = 5000;
            profile.BoughtCharacters.Add(CharacterType.ZORAVE);
        });
        var first = game.Click("lang/menu_powerUps").Find<PowerUpsPage>().Entries[0];
        var (type, price) = (first.Type, first.Data.price);
        game.Keys(Key.Enter).Click("lang/powerUps_buy");
        // The first rank costs the base price and the second twice that plus 22, so a price of 200
        // would take 200 + 422 and leave 4378 of the 5000.
        Assert.Equal((2, 5000f - price - (2 * price + 22)), (first.Level, game.Profile.Coins));
        Assert.Equal($"{game.Profile.Coins}", game.Find<CoinsUI>().PriceValue.Text.Text);
        Assert.Equal(Theme.Highlight, ShownStat().Color);

        game.Click("lang/menu_powerUps").Keys(Key.Up, Key.Enter);
        Assert.Equal((0, 5000f), (game.Find<PowerUpsPage>().Entries[0].Level, game.Profile.Coins));
        Assert.Equal(Color.White, ShownStat().Color);

        Label ShownStat()
        {
            // Leaves the current page, opens the character page for its panel and goes back, so
            // the caller is on the main menu afterwards and can click its buttons.
            var panel = game.Keys(Key.Escape).Click("lang/menu_start").Find<CharacterSelectionPage>().StatsPanel;
            game.Keys(Key.Escape);
            return panel.Rows.Single(row => row.Type == type).Value;
        }
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(600, 960)]
    public void Each_open_stage_shows_its_name_then_its_mark_and_each_stat_its_name_all_at_full_size(int width, int height)
    {
        using var game = new TestGame();
        // The window size is requested before Boot and the profile is set before EnterMenu, so the
        // pages are built with both in place.
        game.RequestSize(width, height);
        game.Boot();
        if (Screen.IsPortrait) Orientation.Apply(ScreenOrientation.Portrait);
        game.Profile.UnlockedStages.AddRange([LIBRARY, WAREHOUSE]);
        game.Profile.BoughtCharacters.Add(CharacterType.ZORAVE);
        // One completed record for LIBRARY is what puts a mark on its row; FOREST and WAREHOUSE
        // get none here, so their mark must not run.
        game.Profile.CharacterStageData[CharacterType.ZIVIRUD] = [new() { type = LIBRARY, complete = 1 }];
        game.EnterMenu();
        var page = game.Click("lang/menu_start").Find<CharacterSelectionPage>();

        var stages = game.Data.GetConvertedStages();
        foreach (var stage in new[] { FOREST, LIBRARY, WAREHOUSE })
        {
            var row = page.GameObject.AllInChildren<UIRect>().Single(rect => rect.GameObject.Name == stages[stage][0].stageName);
            // Reads the row by child order, so a widget put before the name or the mark breaks
            // these lookups, and the count below catches one added after them.
            var (name, mark) = (row.Transform.Children[0].GameObject.Get<Label>(), row.Transform.Children[1].GameObject.Get<Image>());
            Assert.Equal((Terms.Get(stages[stage][0].GetLocalizedName(stage)), true, false), (name.Text, name.IsRunning, name.IsShrunk));
            Assert.Equal(stage == LIBRARY, mark.IsRunning);
            Assert.Equal(2, row.Transform.Children.Count);
        }

        // The tripled braces leave one literal pair around the type, so the CURSE row looks up
        // powerUpLang/{CURSE}name.
        Assert.All(page.StatsPanel.Rows, row => Assert.Contains(row.GameObject.AllInChildren<Label>(),
            label => label.IsRunning && !label.IsShrunk && label.Text == Terms.Get($"powerUpLang/{{{row.Type}}}name")));
    }

    [Theory]
    [InlineData(179.5f, "179")] // Greed leaves fractions: the plate must not claim the coin that would buy a 180 rank.
    [InlineData(180f, "180")]
    [InlineData(5_000_000f, "999999")]
    public void The_gold_plate_shows_whole_coins_up_to_its_cap(float coins, string shown)
    {
        using var game = TestGame.StartMenu(profile => profile.Coins = coins);
        Assert.Equal(shown, game.Click("lang/menu_powerUps").Find<CoinsUI>().PriceValue.Text.Text);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_character_is_hired_for_exactly_the_price(int change, bool isHired)
    {
        using var game = TestGame.StartMenu();
        var entry = game.Click("lang/menu_start").Keys(Key.Right).Find<CharacterSelectionPage>().Entries[1];
        game.Profile.Coins = entry.GetPrice() + change;
        game.Keys(Key.Enter);
        // An empty purse shows that exactly the price was taken; one coin short, the purchase is
        // refused and the purse is not emptied.
        Assert.Equal((isHired, isHired), (game.Profile.BoughtCharacters.Contains(entry.Type), game.Profile.Coins == 0));
        // The first Enter buys and this one chooses, which must have no effect on a character that
        // is still not owned.
        game.Keys(Key.Enter);
        Assert.Equal(isHired, game.Profile.SelectedCharacter == entry.Type);
    }

    [Fact]
    public void Prices_rise_with_each_character_and_round_up()
    {
        using var game = TestGame.StartMenu();
        var entry = game.Click("lang/menu_start").Find<CharacterSelectionPage>().Entries[1];
        entry.Data.price = 1000;
        // The price grows by a tenth of its base for each character past the first: three give
        // 1200 and four give 1300. Ten would give 1900 by that sum, and the expected 1901 pins
        // down that any excess goes up to the next whole coin.
        foreach (var (bought, price) in new[] { (1, 1000), (3, 1200), (4, 1300), (10, 1901) })
        {
            game.Profile.BoughtCharacters = [.. game.Data.AllCharacters.Keys.Take(bought)];
            Assert.Equal(price, entry.GetPrice());
        }
    }

    [Fact]
    public void Skins_and_the_weapon_limit_go_round_and_the_list_wraps_through_the_back_button()
    {
        using var game = FullMenu();
        var page = game.Click("lang/menu_start").Find<CharacterSelectionPage>();
        var dressed = page.Entries.First(entry => entry.Data.skins is { Count: 2 });
        // The Skin button acts on the selected entry, so the character with two skins is selected
        // first; its index then goes to 1 and back to 0.
        dressed.Selectable.Select();
        Assert.Equal([1, 0], [NextSkin(), NextSkin()]);
        game.Keys(Key.Enter, Key.Down, Key.Right, Key.Enter);
        Assert.Equal(1, game.Profile.SelectedMaxWeapons);

        page.Entries[^1].Selectable.Select();
        game.Keys(Key.Down, Key.Down);
        // Below the last entry lies the back button, and the second Down wraps to the first entry,
        // which must also have been scrolled into view.
        Assert.True(page.Entries[0] is { isSelected: true, Rect.IsClipped: false });
        page.Entries[^1].Selectable.Select();
        for (var row = 0; row < 8; row++)
        {
            // Press leaves out the wait that Keys adds, so the list has to scroll along with the
            // selection without a quarter of a second to catch up.
            game.Press(Key.Up);
            Assert.False(Focus.Selected!.Rect.IsClipped);
        }

        int NextSkin() => game.Click("Skin").Profile.CharacterSkinIndex[dressed.Type];
    }

    [Theory]
    [InlineData(true, true, "lang/characters_eggs")]
    [InlineData(false, true, "lang/characters_maxWeapons")]
    [InlineData(false, false, null)]
    public void Left_from_the_portrait_leads_to_the_first_run_option(bool hasEggs, bool hasGlasses, string? option)
    {
        using var game = TestGame.StartMenu(profile =>
        {
            if (hasEggs) profile.CollectedItems.Add(RELIC_GOLDENEGG);
            if (hasGlasses) profile.CollectedItems.Add(RELIC_NOSEGLASSES);
        });
        var page = game.Click("lang/menu_start").Find<CharacterSelectionPage>();
        page.GameObject.AllInChildren<Button>().Single(button => button.Name == "Skin").Select();
        game.Keys(Key.Left);
        // With both relics the eggs option is reached; with the glasses alone the weapon limit
        // takes its place; with neither there is nothing to the left and focus stays on Skin.
        var reached = Focus.Selected!;
        if (option is null) Assert.Equal("Skin", reached.Name);
        else Assert.Contains(reached.Transform.Parent!.GameObject.AllInChildren<Label>(), label => label.Term == option);
    }

    [Fact]
    public void A_chosen_stage_holds_the_list_until_it_is_clicked_again()
    {
        using var game = FullMenu();
        // Fixed as a list before the clicks, since IsClipped can change once the page scrolls.
        var entries = game.OpenStages().Entries.Where(entry => !entry.Rect.IsClipped).ToList();
        game.Click(entries[0]).Click("lang/stages_choose").Click(entries[1]);
        Assert.False(entries[1].isSelected);
        // The first click releases the chosen stage, and the second can then move the selection.
        game.Click(entries[0]).Click(entries[1]);
        Assert.True(entries[1].isSelected);
    }

    /// <summary>The rest of a wide top row goes up to whatever lies above it: the refund, or the back button.</summary>
    [Theory]
    [InlineData(1280, 800, 6)]
    [InlineData(600, 960, 3)]
    public void Up_from_the_first_four_power_ups_goes_to_the_refund_and_from_lower_rows_to_the_entry_above(
        int width, int height, int columns)
    {
        using var game = FullMenu(width, height);
        if (Screen.IsPortrait) Orientation.Apply(ScreenOrientation.Portrait);
        var page = game.Click("lang/menu_powerUps").Find<PowerUpsPage>();
        var above = Selectable.All.Where(widget => widget.Name is "lang/powerUps_refund" or "lang/back").ToList();
        var entries = page.Entries.ConvertAll(entry => entry.Selectable);
        for (var i = 0; i < 8; i++)
        {
            entries[i].Select();
            game.Keys(Key.Up);
            // The first four entries go to the refund whatever the width. With 6 columns, entries
            // 4 and 5 may go to either button and entry 6 goes to entry 0. With 3 columns the
            // middle branch is never reached, and entry 4 goes to entry 1.
            if (i < 4) Assert.Equal("lang/powerUps_refund", Focus.Selected?.Name);
            else if (i < columns) Assert.Contains(Focus.Selected, above);
            else Assert.Same(entries[i - columns], Focus.Selected);
        }
    }

    [Fact]
    public void No_option_takes_the_power_ups_back()
    {
        using var game = TestGame.StartMenu();
        var options = game.Click("lang/menu_options").Find<OptionsPanel>().GameObject.AllInChildren<Button>();
        // Subscribed before the first click, so a refund fails the test from inside the handler.
        game.Signals.Subscribe<RefundPowerUpsSignal>(() => Assert.Fail("Refunded."));
        // Where runs lazily, so IsUsable is read just before each click and an option that an
        // earlier click has disabled is passed over.
        foreach (var option in options.Where(option => option.IsUsable && option.Name != "Orientation")) option.Click();
    }

    [Fact]
    public void Escape_goes_back_one_page_at_a_time_and_leaves_the_keys_working()
    {
        using var game = TestGame.StartMenu(profile => profile.UnlockedStages.Add(LIBRARY));
        game.OpenStages();
        game.Keys(Key.Escape);
        Assert.True(game.State is AppCharacterSelectionState && game.Shows<CharacterSelectionPage>());
        game.Keys(Key.Escape);
        Assert.True(game.State is AppMainMenuState && game.Shows<MainMenuPage>());
        game.Click("lang/menu_options").Keys(Key.Down, Key.Enter);
        Assert.True(game.Shows<LanguagesPage>());
        // Enter picks a language, and one Escape then suffices to be back on the main menu, with
        // state and page in agreement.
        game.Keys(Key.Enter, Key.Escape);
        Assert.True(game.State is AppMainMenuState && game.Shows<MainMenuPage>());
    }

    [Fact]
    public void Keys_scroll_the_list_and_tick_hyper_for_the_stats_and_the_run()
    {
        using var game = FullMenu();
        var page = game.OpenStages();
        while (Focus.Selected != page.Entries.Single(entry => entry.Type == CHAPEL).Selectable) game.Keys(Key.Down);
        // The search above walks down until CHAPEL has focus; by then the list must have scrolled
        // far enough to show it.
        Assert.False(Focus.Selected.Rect.IsClipped);
        var plainGold = page.Stats.GoldBonus.Value.Text;
        // Enter chooses the stage, the arrows lead to the hyper box and the last Enter ticks it.
        game.Keys(Key.Enter, Key.Up, Key.Up, Key.Left, Key.Left, Key.Enter);
        Assert.NotEqual(plainGold, page.Stats.GoldBonus.Value.Text);
        var shownGold = page.Stats.GoldBonus.Value.Text;

        game.Keys(Key.Down, Key.Down, Key.Enter);
        Assert.Equal((CHAPEL, true), (game.Profile.SelectedStage, game.Profile.SelectedHyper));
        // Turns the run's multiplier back into the page's wording, 1.5 becoming +50%, so the gold
        // promised before the start is compared with the gold in force.
        Assert.Equal(shownGold, $"+{MathF.Round((GameManager.GoldMultiplier - 1) * 100)}%");
    }

    [Fact]
    public void A_locked_hyper_mode_changes_neither_the_stats_nor_the_run()
    {
        using var game = TestGame.StartMenu(profile =>
        {
            (profile.UnlockedStages, profile.UnlockedHypers, profile.SelectedHyper) = ([FOREST, LIBRARY], [FOREST], true);
        });
        // SelectedHyper starts out true, but LIBRARY is not among the unlocked hypers, so the flag
        // must reach neither its stats nor the run.
        var page = game.OpenStages();
        var library = page.Entries.Single(entry => entry.Type == LIBRARY);
        (library.Data.mods!.GoldMultiplier, library.Data.mods.PlayerPxSpeed) = (1.125f, .9f);
        // The modifiers were changed after the page had opened, so it is this click that has to
        // bring them into the stats.
        game.Click(library);
        // 1.125 is a bonus of 12.5 percent and shows as +12%, which is also where MathF.Round
        // lands, as it takes a half to the even neighbour; .9 lies ten percent below one.
        Assert.Equal(("+12%", "-10%"), (page.Stats.GoldBonus.Value.Text, page.Stats.MoveSpeed.Value.Text));
        game.Click("lang/stages_choose").Click("lang/stages_start");
        Assert.Equal((LIBRARY, false), (game.Profile.SelectedStage, game.Profile.SelectedHyper));
        Assert.Equal(library.Data.BGM, game.Profile.SelectedBGM);
    }

    [Fact]
    public void Stage_stats_are_written_as_plain_numbers_in_their_colours()
    {
        using var game = TestGame.StartMenu(profile => (profile.UnlockedStages, profile.UnlockedHypers) = ([FOREST, LIBRARY], []));
        var page = game.OpenStages();
        var library = page.Entries.Single(entry => entry.Type == LIBRARY);
        (library.Data.mods!.LuckBonus, library.Data.mods.EnemyHealthMultiplier, library.Data.mods.PlayerPxSpeed) =
            (.12345f, 1.5f, 1.0625f);
        game.Click(library);
        var stats = page.Stats;
        // The luck bonus is a plain fraction, .12345 giving +12.345%, while the other two are
        // multipliers measured from one: 1.5 gives +50% and 1.0625 gives +6.25%.
        Assert.Equal(
            ("+12.345%", "+50%", "+6.25%"), (stats.LuckBonus.Value.Text, stats.EnemyHealth.Value.Text, stats.MoveSpeed.Value.Text));
        var darkRed = new Color(0.6f, 0.13333334f, 0);
        Assert.Equal((darkRed, darkRed), (stats.EnemyHealth.Name.Color, stats.EnemyHealth.Value.Color));
    }

    [Fact]
    public void Stage_stats_read_down_to_the_tip_and_then_the_experience_bonus()
    {
        using var game = FullMenu();
        var stats = game.OpenStages().Stats;
        Label[] lines =
        [
            stats.TimeLimit.Name, stats.ClockSpeed.Name, stats.MoveSpeed.Name, stats.GoldBonus.Name, stats.LuckBonus.Name,
            stats.EnemyHealth.Name, stats.Tip, stats.XPBonus.Name,
        ];
        var heights = lines.Select(line => line.Rect.Canvas!.WorldToScreen(line.Rect.WorldCenter).Y).ToList();
        // Screen Y gets smaller further down the page, so reading order is descending order.
        Assert.Equal(heights.OrderDescending(), heights);
        // Two lines at the same height would still pass the sort above, so the heights must also
        // differ.
        Assert.Equal(lines.Length, heights.Distinct().Count());
    }

    [Fact]
    public void Chosen_cards_turn_the_menus_yellow_and_a_locked_name_grey()
    {
        using var game = TestGame.StartMenu(profile => profile.UnlockedStages = [FOREST, LIBRARY]);
        var page = game.Click("lang/menu_start").Find<CharacterSelectionPage>();
        var locked = page.Entries.First(entry => entry.CheckIfLocked());
        var grey = new Color(0.25882354f, 0.25882354f, 0.25882354f);
        Assert.Equal(grey, NameOf(locked).Color);
        // Exactly the price, so that the first Enter below buys the character and the second
        // chooses it.
        game.Profile.Coins = locked.GetPrice();
        locked.Selectable.Select();
        game.Keys(Key.Enter);
        Assert.Equal((Color.White, Theme.Highlight), (NameOf(locked).Color, locked.Backing.Color));
        game.Keys(Key.Enter);
        Assert.Equal((locked.Type, Theme.Highlight), (game.Profile.SelectedCharacter, page.PanelBackground.Color));

        var stages = game.Click("lang/characters_start").Find<StageSelectPage>();
        game.Click("lang/stages_choose");
        Assert.Equal(Theme.Highlight, stages.BackgroundPanel.Color);

        // A card may hold several labels but just one with text; a second text on it would make
        // Single throw.
        static Label NameOf(CharacterItemUI entry) => entry.GameObject.AllInChildren<Label>().Single(label => label.Text != "");
    }

    [Fact]
    public void A_locked_characters_choice_is_on_offer_and_leads_to_the_purchase_without_choosing_anyone()
    {
        using var game = TestGame.StartMenu(profile => profile.UnlockedStages = [FOREST, LIBRARY]);
        var page = game.Click("lang/menu_start").Find<CharacterSelectionPage>();
        var chosen = game.Profile.SelectedCharacter;
        page.Entries.First(entry => entry.CheckIfLocked()).Selectable.Select();
        game.Click("lang/characters_choose");
        // Choosing a locked character moves focus to the buy button instead; the profile keeps its
        // earlier choice and the start button stays unusable.
        Assert.Equal(page.BuyButton, Focus.Selected);
        Assert.Equal((chosen, false, true), (game.Profile.SelectedCharacter, page.StartButton.IsUsable, page.ConfirmButton.IsUsable));
        game.Keys(Key.Down);
        Assert.Equal(page.ConfirmButton, Focus.Selected);
    }

    [Fact]
    public void Once_a_stage_is_chosen_the_keep_track_box_leads_down_to_its_start()
    {
        using var game = FullMenu();
        var page = game.OpenStages();
        var keep = page.GameObject.AllInChildren<Button>().Single(button => button.Name == "lang/stages_keepTrack");
        // With no stage chosen there is no start to lead to, so the link is empty until Enter
        // chooses the focused stage.
        Assert.Null(keep.Navigation.Down);
        game.Keys(Key.Enter);
        Assert.Equal("lang/stages_start", keep.Navigation.Down?.Name);
        keep.Select();
        game.Keys(Key.Down);
        Assert.Equal("lang/stages_start", Focus.Selected!.Name);
    }

    [Fact]
    public void Browsing_leads_left_from_the_song_and_speed_to_the_shown_stage_and_leaves_the_keep_track_box_as_it_was()
    {
        using var game = FullMenu();
        var page = game.OpenStages();
        var keep = page.GameObject.AllInChildren<Button>().Single(button => button.Name == "lang/stages_keepTrack");
        var selectors = page.Songs.GameObject.AllInChildren<Button>().Where(button => button.Name == "Previous").ToList();
        var chosen = Focus.Selected!;
        game.Keys(Key.Enter);
        // Enter has moved focus off the list, so it is put back on the chosen stage for Down to
        // browse from there.
        chosen.Select();
        game.Keys(Key.Down);
        var shown = Focus.Selected!;
        Assert.NotEqual(chosen, shown);
        // Expects two Previous buttons, one for the song and one for the speed, both leading back
        // to the stage now on show and not to the chosen one.
        Assert.Equal([shown, shown], selectors.Select(selector => selector.Navigation.Left));
        // The box still points left at the stage chosen before browsing, but its way down is
        // empty, unlike right after a choice.
        Assert.Equal((NavigationMode.Explicit, chosen, null), (keep.NavigationMode, keep.Navigation.Left, keep.Navigation.Down));
    }

    [Fact]
    public void A_stat_of_minus_one_stands_for_none_and_shows_the_row_default()
    {
        using var game = TestGame.StartMenu();
        var page = game.Click("lang/menu_start").Find<CharacterSelectionPage>();
        var (entry, curse) = (page.Entries[0], page.StatsPanel.Rows.Single(row => row.Type == PowerUpType.CURSE));
        entry.Data.curse = -1;
        // The panel was filled before the curse changed, so it is given the character again; -1
        // must then read as the row's default and not as a value of minus one.
        page.StatsPanel.SetCharacter(entry.Data, entry.Type);
        Assert.Equal(StatItemUI.GetText(curse.Format, curse.GetDefaultValue()), curse.Value.Text);
    }

    [Fact]
    public void A_tune_follows_the_stage_until_the_player_picks_one()
    {
        using var game = FullMenu();
        var page = game.OpenStages();
        game.Keys(Key.Down);
        Assert.Equal(Focus.Selected!.GameObject.Get<StageItemUI>().Data.BGM, page.Songs.SelectedSong);
        game.Keys(Key.Right, Key.Enter);
        var picked = page.Songs.SelectedSong;
        // Left returns to the list, Down moves to another stage, and the two Enters choose it and
        // start the run; the picked tune must survive that change of stage.
        game.Keys(Key.Left, Key.Down, Key.Enter, Key.Enter);
        Assert.Equal((picked, picked), (game.Profile.SelectedBGM, SoundManager.CurrentBgm));
    }

    [Fact]
    public void Showing_the_songs_again_keeps_the_chosen_speed_but_starts_the_run_plain_until_it_is_set()
    {
        using var game = FullMenu();
        var songs = game.OpenStages().Songs;
        songs.NextSpeed();
        songs.Initialize();
        // Initialize leaves the profile at Normal while the page keeps the speed just stepped to,
        // which reaches the profile with Confirm.
        Assert.Equal(BgmModType.Normal, game.Profile.SelectedBGMMod);
        songs.Confirm();
        Assert.Equal(BgmModType.Hyper, game.Profile.SelectedBGMMod);
    }

    [Theory]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, false, false, true)]
    [InlineData(true, true, false, false, false)]
    [InlineData(true, true, true, false, true)]
    [InlineData(true, true, true, true, false)]
    public void The_last_stage_waits_for_its_relics_to_be_tried(
        bool allRelics, bool trumpet, bool usedTrumpet, bool mirror, bool isListed)
    {
        using var game = new TestGame();
        game.Boot();
        game.Profile.UnlockedStages.Add(MACHINE);
        game.Profile.HasUsedTrumpet = usedTrumpet;
        if (allRelics) game.Profile.Achievements.Add(AchievementType.ObtainAllRelics);
        if (trumpet) game.Profile.CollectedItems.Add(RELIC_TRUMPET);
        if (mirror) game.Profile.CollectedItems.Add(RELIC_MIRROR);
        // MACHINE is unlocked in each case, so the rest decides: the relics achievement is
        // required, a trumpet in hand must have been used, and a mirror keeps the stage off the
        // list even then.
        Assert.Equal(isListed, StageListing.Prepare(game.Data, game.Profile).Any(listing => listing.Type == MACHINE));
    }

    [Fact]
    public void Quick_start_needs_five_stages_and_keeps_to_the_main_ones()
    {
        using var game = TestGame.StartMenu(profile => profile.UnlockedStages = [MOLISE, SINKING, RASH, LIBRARY]);
        game.Profile.UnlockedStages = [MOLISE, SINKING, RASH, LIBRARY];
        // Four stages are one short, so there is no usable button and Click throws.
        Assert.Throws<InvalidOperationException>(() => game.Click("lang/menu_quickStart"));
        game.Profile.UnlockedStages.Add(TOWERBRIDGE);
        // A trip to the credits and back shows the main menu afresh now that the fifth stage has
        // been added.
        game.Click("lang/menu_credits").Keys(Key.Escape).Click("lang/menu_quickStart");
        // LIBRARY is the one stage of the five that quick start may take, so the outcome is fixed.
        Assert.Equal((LIBRARY, true), (game.Profile.SelectedStage, game.Run.IsGameRunning));
    }

    /// <summary>
    /// Flat values go down to the next whole number, 2.7 to +2 and -.5 to -1, where cutting off the
    /// fraction would give 0. A result that comes to nothing is written as a dash, as with .005,
    /// but a tiny negative rate keeps its sign as -0.0.
    /// </summary>
    [Theory]
    [InlineData(StatFormat.Percentage1, 1.25f, "+25%")]
    [InlineData(StatFormat.Percentage1, .9f, "-10%")]
    [InlineData(StatFormat.Percentage1, 1, "-")]
    [InlineData(StatFormat.PercentagePlusOne, .025f, "+2%")]
    [InlineData(StatFormat.PercentagePlusOne, .005f, "-")]
    [InlineData(StatFormat.Flat, 2.7f, "+2")]
    [InlineData(StatFormat.Flat, -.5f, "-1")]
    [InlineData(StatFormat.PercentagePerSecond, .04f, "-")]
    [InlineData(StatFormat.PercentagePerSecond, -.04f, "-0.0")]
    public void Stats_are_written_by_their_format(StatFormat format, float value, string text) =>
        Assert.Equal(text, StatItemUI.GetText(format, value));

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1368, 855)]
    [InlineData(1920, 1080)]
    [InlineData(600, 960)]
    public void Every_entry_and_its_details_fit_their_room(int width, int height)
    {
        using var game = FullMenu(width, height);
        // Gathers the text of shrunk labels across the pages, so a single failure message lists
        // them together.
        var shrunk = new SortedSet<string>();
        Visit(game.Find<MainMenuPage>(), [game.Find<MainMenuPage>().GameObject.AllInChildren<SelectableUI>()[0]]);
        // The first argument opens the page and the second reads its entries, which relies on C#
        // evaluating arguments from left to right.
        Visit(game.Click("lang/menu_powerUps").Find<PowerUpsPage>(), game.Find<PowerUpsPage>().Entries);
        Visit(
            game.Keys(Key.Escape).Click("lang/menu_start").Find<CharacterSelectionPage>(), game.Find<CharacterSelectionPage>()
                .Entries);
        Visit(game.Keys(Key.Escape).OpenStages(), game.Find<StageSelectPage>().Entries);
        Assert.True(shrunk.Count == 0, string.Join("\n", shrunk));

        void Visit(BaseUIPage page, IEnumerable<SelectableUI> entries)
        {
            foreach (var entry in entries)
            {
                entry.Selectable.Select();
                // Selecting an entry can change the details beside it, so the layout is settled
                // before IsShrunk is read.
                Canvas.SettleAll();
                shrunk.UnionWith(page.GameObject.AllInChildren<Label>().Where(label => label.IsRunning && label.IsShrunk)
                    .Select(label => label.Text));
            }
        }
    }

    static TestGame FullMenu(int width = 1280, int height = 800)
    {
        var game = new TestGame();
        game.RequestSize(width, height);
        game.Boot();
        // Comes after Boot, since it takes the options and data from the booted game, and before
        // EnterMenu, so that the menus open on the full profile.
        Profiles.Fill(game.Get<PlayerOptions>(), game.Data);
        game.EnterMenu();
        return game;
    }
}
