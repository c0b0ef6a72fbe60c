namespace Gravelight.Tests;

public class LevelUpPageTests
{
    static LevelUpPage Open(TestGame game, int levels = 1)
    {
        game.Run.AddPlayerXp(LevelUpFactory.XpToLeaveLevel(game.Player.Level + levels - 1) - game.Player.Xp);
        return Await(game);
    }

    static LevelUpPage Await(TestGame game)
    {
        game.AdvanceUntil(() => game.State is GameStateLevelUp);
        game.Advance(seconds: .4f);
        return game.Find<LevelUpPage>();
    }

    static int LevelsHeld(TestGame game) =>
        game.Player.WeaponsManager.ActiveEquipment.Concat(game.Player.AccessoriesManager.ActiveEquipment).Sum(item => item.Level);

    static Button Control(LevelUpPage page, string name) =>
        page.GameObject.AllInChildren<Button>().Single(button => button.Name == $"lang/levelup_{name}");

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1500, 600)]
    public void A_two_line_description_keeps_clear_of_its_cards_bottom_edge(int width, int height)
    {
        using var game = TestGame.StartQuietRun();
        var page = Open(game);
        game.RequestSize(width, height);
        game.Advance(frames: 2);
        var inks = page.Offers.SelectMany(offer => offer.GameObject.AllInChildren<Label>()
            .Where(label => label.IsRunning && label.Text != "")
            .Select(label =>
            {
                var ink = label.InkBounds;
                var (low, high) = (Local(offer, label, ink.Min), Local(offer, label, ink.Max));
                return (Lifted: low.Y - offer.Rect.Bounds.Y, Tall: high.Y - low.Y);
            })).ToList();
        // Two lines of body text stand 60 units tall; the card's padding is 12.
        Assert.Contains(inks, ink => ink.Tall > 50);
        Assert.All(inks, ink => Assert.True(ink.Lifted >= 18, $"{ink.Lifted} units above the bottom edge"));

        static Vector2 Local(UIComponent card, UIComponent label, Vector2 point) =>
            card.Transform.InverseTransformPoint(label.Transform.TransformPoint(point));
    }

    [Fact]
    public void Three_levels_in_a_row_give_three_full_pages_and_a_double_click_takes_one_offer()
    {
        using var game = TestGame.StartQuietRun();
        var (before, page) = (LevelsHeld(game), Open(game, levels: 3));
        for (var taken = 0; taken < 3; taken++)
        {
            Await(game);
            Assert.Equal(before + taken, LevelsHeld(game));
            Assert.Equal(3, page.Offers.Count);
            Assert.All(page.Offers, offer => Assert.True(offer.Selectable.IsUsable && offer.Rect.Width > 600));
            game.Click(page.Offers[1]).Click(Input.PointerPosition);
        }

        game.Advance(seconds: 1);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.Equal(before + 3, LevelsHeld(game));
    }

    [Fact]
    public void A_banished_weapon_ends_the_level_up_stands_in_the_strip_and_is_never_offered_again()
    {
        using var game = TestGame.StartQuietRun();
        (game.Player.PlayerStats.Banish, game.Player.PlayerStats.ReRolls) = (1, 10);
        var (before, page) = (LevelsHeld(game), Open(game));
        var banished = page.Offers[1].Type;
        game.Click("lang/levelup_banish").Click(page.Offers[1]);
        Assert.False(Control(page, "cancel").IsUsable);
        game.Advance(seconds: .5f);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.Equal(before, LevelsHeld(game));

        Open(game);
        Assert.Contains(page.GameObject.AllInChildren<Image>(includeInactive: false),
            icon => icon.Name == $"Banished {banished}");
        Assert.False(Control(page, "banish").IsUsable);
        while (Control(page, "reroll").IsUsable)
        {
            page.Reroll();
            Assert.DoesNotContain(page.Offers, offer => offer.Type == banished);
        }

        Assert.Equal(0, game.Player.PlayerStats.ReRolls);
    }

    [Fact]
    public void Hasty_rerolls_bring_new_offers_and_leave_the_buttons_their_size()
    {
        using var game = TestGame.StartQuietRun();
        game.Player.PlayerStats.ReRolls = 3;
        var page = Open(game);
        var first = page.Offers.Select(offer => offer.Type).ToList();
        page.Reroll();
        Assert.Empty(first.Intersect(page.Offers.Select(offer => offer.Type)));
        game.Advance(frames: 4);
        page.Reroll();
        game.Advance(seconds: 1);
        Assert.Equal(Vector2.One, Control(page, "reroll").Transform.LocalScale);
        Assert.True(page.Offers[0].Selectable is { IsSelected: true, IsUsable: true });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_store_offers_limit_breaks_if_they_are_on_and_else_gold_and_food(bool limitBreaks)
    {
        using var game = TestGame.StartQuietRun(profile => profile.CollectedItems.Add(ItemType.RELIC_GGOSPEL));
        (game.Profile.SelectedLimitBreak, game.Player.PlayerStats.Skips) = (limitBreaks, 1);
        LevelUpFactory.ExcludedWeapons.AddRange(game.Data.AllWeaponData.Keys);
        var page = Open(game);
        Assert.False(Control(page, "skip").IsUsable);
        Assert.Equal(limitBreaks, Control(page, "randomAlways").IsUsable);

        game.Press(PadButton.South).Advance(seconds: .5f);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.Equal(limitBreaks ? 1 : 0, ((Weapon)game.Player.WeaponsManager.ActiveEquipment[0]).LimitBreakLevel);
        Assert.Equal(!limitBreaks, game.Profile.RunCoins > 0);
    }

    [Fact]
    public void Gems_fall_over_weapon_offers_only_and_the_random_limit_break_waits_for_the_offers_to_land()
    {
        using var game = TestGame.StartQuietRun(profile => profile.CollectedItems.Add(ItemType.RELIC_GGOSPEL));
        game.Profile.SelectedLimitBreak = true;
        LevelUpFactory.ExcludedWeapons.AddRange(game.Data.AllWeaponData.Keys);
        game.Run.AddPlayerXp(LevelUpFactory.XpToLeaveLevel(game.Player.Level) - game.Player.Xp);
        game.AdvanceUntil(() => game.State is GameStateLevelUp);
        var page = game.Find<LevelUpPage>();
        Assert.Empty(page.GameObject.AllInChildren<ParticleSystem>(includeInactive: false));
        page.LimitBreakRandomOnce();
        Assert.Equal(0, ((Weapon)game.Player.WeaponsManager.ActiveEquipment[0]).LimitBreakLevel);

        game.Advance(seconds: .4f);
        page.LimitBreakRandomOnce();
        game.Advance(seconds: .5f);
        Assert.Equal(1, ((Weapon)game.Player.WeaponsManager.ActiveEquipment[0]).LimitBreakLevel);

        LevelUpFactory.ExcludedWeapons.Clear();
        Open(game);
        Assert.Single(page.GameObject.AllInChildren<ParticleSystem>(includeInactive: false));
    }

    [Fact]
    public void Always_random_takes_a_limit_break_now_and_the_next_without_asking()
    {
        using var game = TestGame.StartQuietRun(profile => profile.CollectedItems.Add(ItemType.RELIC_GGOSPEL));
        game.Profile.SelectedLimitBreak = true;
        LevelUpFactory.ExcludedWeapons.AddRange(game.Data.AllWeaponData.Keys);
        Open(game, levels: 2);
        game.Click("lang/levelup_randomAlways").Advance(seconds: 1);
        Assert.IsType<GameStatePlaying>(game.State);
        Assert.Equal(2, ((Weapon)game.Player.WeaponsManager.ActiveEquipment[0]).LimitBreakLevel);
    }

    [Fact]
    public void Evolutions_and_standing_offers_stand_on_pure_yellow_in_the_offers_and_on_the_prize_card()
    {
        using var game = TestGame.StartQuietRun(profile => profile.PickupCount[ItemType.COINBAG2] = 100);
        LevelUpFactory.ExcludedWeapons.AddRange(game.Data.AllWeaponData.Keys);
        var page = Open(game);
        var (white, yellow) = (new Color(1, 1, 1), new Color(1, 1, 0));
        Assert.Equal([white, white, yellow, yellow], page.Offers.Select(offer => offer.Backing.Color));

        var weapons = game.Data.GetConvertedWeapons();
        var (plain, evolution) = (WeaponType.GARLIC, weapons.Keys.First(type => weapons[type][0].isEvolution));
        foreach (var (type, color) in new[] { (plain, white), (evolution, yellow) })
        {
            var offer = LevelUpItemUI.Template.Create(page.Transform);
            offer.SetWeaponData(page, type, weapons[type][0], weapons[type][0], newLevel: 0, evoIcon: null);
            Assert.Equal(color, offer.Backing.Color);

            var card = game.Find<OpenTreasurePage>().GameObject.AllInChildren<TreasureInfoPanel>(includeInactive: true).Single();
            card.Initialize([new TreasurePrizeTypePair { prizeType = PrizeType.EXISTING_ANY, prizeWeapon = type }]);
            Assert.Equal(color, card.Backing.Color);
        }
    }

    [Fact]
    public void A_standing_offer_sets_its_name_in_a_line_of_400_by_23_7()
    {
        using var game = TestGame.StartQuietRun(profile => profile.PickupCount[ItemType.COINBAG2] = 100);
        LevelUpFactory.ExcludedWeapons.AddRange(game.Data.AllWeaponData.Keys);
        var page = Open(game);
        var names = page.Offers.Select(offer => offer.GameObject.AllInChildren<Label>().First(label => !string.IsNullOrEmpty(label.Term)));
        Assert.Equal([false, false, true, true], names.Select(name => name.Rect.Size == new Vector2(400, 23.7f)));
    }
}
