/*
 * Plays the arcana page inside a quiet run, both as the full grid opened by a signal and as the
 * short deal that a treasure leads to. Start unlocks six arcanas, Open and OpenDeal bring the page
 * up, and Described tells from the visible text which card is being explained. Cards taken are
 * read from the run's ActiveArcanas. The waits cover the page's animations, so a slower animation
 * may call for longer waits here.
 */
namespace Gravelight.Tests;

public class ArcanaPageTests
{
    // These add no weapon of their own.
    static readonly ArcanaType[] Unlocked = [.. new[] { 1, 3, 4, 5, 7, 10 }.Select(number => (ArcanaType)number)];

    /// <summary>
    /// Spreads the shared array into a new list, so a game that changes its profile leaves Unlocked
    /// as it is for the next test.
    /// </summary>
    static TestGame Start() => TestGame.StartQuietRun(profile => profile.UnlockedArcanas = [.. Unlocked]);

    static ArcanaMainSelectionPage Open(TestGame game)
    {
        game.Signals.Fire<OpenArcanaSignal>();
        game.Advance(seconds: 1);
        return game.Find<ArcanaMainSelectionPage>();
    }

    /// <summary>-1 for no card described.</summary>
    [Theory]
    [InlineData(0, new int[0], 1)]
    [InlineData(0, new[] { 1 }, 1)]
    [InlineData(5, new int[0], 5)]
    [InlineData(5, new[] { 5 }, 5)]
    [InlineData(2, new int[0], 2)]
    [InlineData(22, new int[0], -1)]
    public void The_grid_describes_the_last_choice_whatever_became_of_it_or_else_the_first_unlocked_card(
        int lastChoice, int[] inPlay, int described)
    {
        // A last choice of 0 falls back to the first unlocked card, 1, even when that is in play;
        // the locked 2 is still described, and 22 matches no card, so nothing is.
        using var game = Start();
        var active = game.Run.ArcanaManager.ActiveArcanas;
        foreach (var number in inPlay) game.Run.ArcanaManager.AddArcana((ArcanaType)number);
        game.Profile.SelectedArcana = lastChoice;
        var page = Open(game);
        Assert.Equal(described < 0 ? null : (ArcanaType)described, Described(game, page));
        if (described < 0) return;

        // Only a card that can still be taken is taken.
        var expected = active.ToList();
        // A locked card or one already in play is described but cannot be taken, so Enter then
        // leaves the list alone and the run does not resume.
        if (Unlocked.Contains((ArcanaType)described) && !inPlay.Contains(described)) expected.Add((ArcanaType)described);
        game.Press(Key.Enter).Advance(seconds: 1);
        Assert.Equal(expected, active);
        Assert.Equal(expected.Count > inPlay.Length, game.State is GameStatePlaying);
    }

    [Fact]
    public void The_grid_is_made_again_for_each_showing_and_random_picks_shuffle_among_what_is_left()
    {
        using var game = Start();
        var active = game.Run.ArcanaManager.ActiveArcanas;
        game.Profile.SelectedArcana = (int)Unlocked[3];
        var page = Open(game);
        Assert.Equal(22, page.Cards.Count);
        Assert.Equal(Unlocked, page.Cards.Where(card => card.IsOpen).Select(card => card.Type));
        game.Press(Key.Enter).Advance(seconds: 1);
        // Counted after the page has closed; a different count after the next showing would mean
        // that old cards had piled up or gone missing.
        var cardsKept = page.GameObject.AllInChildren<ArcanaCardUI>().Count;
        Open(game).Random();
        game.Advance(seconds: 2).Press(Key.Enter).Advance(seconds: 1);
        Assert.Equal(cardsKept, page.GameObject.AllInChildren<ArcanaCardUI>().Count);

        while (active.Count < Unlocked.Length)
        {
            Open(game).Random();
            game.Advance(seconds: 2).Press(Key.Enter).Advance(seconds: 1);
            Assert.IsType<GameStatePlaying>(game.State);
        }

        // Picks come in random order, so they are sorted to match the ascending array; equality
        // also shows that none was drawn twice.
        Assert.Equal(Unlocked, active.Order());
    }

    [Fact]
    public void The_random_pick_lets_the_fan_and_the_draw_play_out_before_each_pause()
    {
        using var game = Start();
        // A locked card, which the draw can never give.
        game.Profile.SelectedArcana = 2;
        var page = Open(game);
        page.Random();

        const float Frame = 1 / 60f;
        float? fanned = null, drawn = null, described = null;
        for (var frame = 1; described is null && frame < 300; frame++)
        {
            game.Advance(frames: 1);
            var now = frame * Frame;
            var card = page.Cards.FirstOrDefault(card => card.Transform.Parent?.GameObject.Name == "Drawn card");
            // The ??= keeps the first frame in which a step was seen: the fan by a turned card,
            // the draw by a card under its new parent, the end by that card's name on show.
            fanned ??= page.Cards.Any(card => card.Transform.LocalAngle != 0) ? now : null;
            drawn ??= card is not null ? now : null;
            described ??= card is not null && Described(game, page) == card.Type ? now : null;
        }

        // A step that never came leaves null, which becomes 0 and falls outside the range, so a
        // missing step fails as well.
        Assert.InRange(drawn - fanned ?? 0, .45f - Frame, .45f + Frame);
        Assert.InRange(described - drawn ?? 0, .4f - Frame, .4f + Frame);
    }

    /// <summary>The one arcana left to take once the pick has begun.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_random_pick_draws_after_its_fan_from_what_can_still_be_taken_and_leaves_the_cards_clickable(int left)
    {
        using var game = Start();
        var page = Open(game);
        page.Random();
        // The draw comes about .45 seconds after the fan starts, so at .3 the pick is still
        // undecided.
        game.Advance(seconds: .3f);
        Assert.All(page.Cards, card => Assert.True(card.Clicker.Interactable));
        var grid = page.GameObject.AllInChildren<Button>()
            .Where(button => button.Transform.Parent?.GameObject.Name == "GridLayout" && button.Name.StartsWith("lang/"))
            .ToDictionary(button => button.Name);
        Assert.Equal((false, true), (grid["lang/arcana_random"].Enabled, grid["lang/arcana_get"].Enabled));

        // Puts five of the six in play in the middle of the pick: with left at 0 just arcana 1
        // remains, with 5 just arcana 10. A pool fixed when Random was called could still draw one
        // of the others.
        game.Run.ArcanaManager.ActiveArcanas.AddRange(Unlocked.Where((_, index) => index != left));
        game.Advance(seconds: 2);
        Assert.Equal(Unlocked[left], Described(game, page));
        Assert.Equal(Unlocked[left], page.Cards.Single(card => card.IsOpen).Type);
    }

    [Fact]
    public void Card_backs_drift_up_and_down_behind_the_page_in_a_burst_every_ten_milliseconds()
    {
        using var game = Start();
        var drifts = Open(game).GameObject.AllInChildren<ParticleSystem>(includeInactive: false);
        Assert.Equal(2, drifts.Count);
        Assert.All(drifts, drift => Assert.Equal(ParticleSystemGenerator.UnsetBurstInterval, drift.BurstInterval));
    }

    [Fact]
    public void The_random_pick_keeps_the_description_until_its_draw_which_keeps_its_size_and_the_dimmer_stays()
    {
        using var game = Start();
        game.Profile.SelectedArcana = (int)Unlocked[2];
        var page = Open(game);
        var described = Terms.Get(game.Data.AllArcanas[Unlocked[2]].GetLocalizedNameTerm(Unlocked[2]));
        var dimmer = page.GameObject.AllInChildren<Image>()[0];
        Assert.Equal(.5f, dimmer.Color.A, tolerance: .01f);
        // Measured in the grid, to compare with the drawn card once it has moved to another
        // parent.
        var cardSize = page.Cards[0].Rect.Size;

        page.Random();
        game.Advance(seconds: .3f);
        Assert.Contains(page.GameObject.AllInChildren<Label>(includeInactive: false), label => label.Text == described);
        game.Advance(seconds: 2);
        Assert.Equal(cardSize, page.Cards.Single(card => card.IsOpen).Rect.Size);
        game.Press(Key.Enter).Advance(seconds: 1);

        game.Signals.Fire<OpenArcanaSignal>();
        game.Advance(frames: 3);
        // Three frames after the signal the dimmer is already at half strength, so it does not
        // fade in from clear when the page opens again.
        Assert.Equal(.5f, dimmer.Color.A, tolerance: .01f);
    }

    static ArcanaType? Described(TestGame game, ArcanaMainSelectionPage page)
    {
        var shown = page.GameObject.AllInChildren<Label>(includeInactive: false).Select(label => label.Text).ToHashSet();
        // The nullable cast makes SingleOrDefault give null, not the arcana numbered 0, when no
        // name is on show; two names at once make it throw.
        return game.Data.AllArcanas.Where(pair => shown.Contains(Terms.Get(pair.Value.GetLocalizedNameTerm(pair.Key))))
            .Select(pair => (ArcanaType?)pair.Key).SingleOrDefault();
    }

    static ArcanaMainSelectionPage OpenDeal(TestGame game, int rerolls)
    {
        game.Profile.CollectedItems.Add(ItemType.RELIC_RANDOMAZZO);
        (game.Profile.SelectedMazzo, game.Player.PlayerStats.ReRolls) = (true, rerolls);
        game.Run.AddTreasureToQueue(new Treasure { level = 1, prizeTypes = [PrizeType.EVO_ARCANA] });
        // The first Enter sets the treasure going, nine seconds let it play out, the second Enter
        // moves on and the deal gets 1.5 seconds to land.
        game.Advance(seconds: 1).Press(Key.Enter).Advance(seconds: 9).Press(Key.Enter).Advance(seconds: 1.5f);
        return game.Find<ArcanaMainSelectionPage>();
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(6, true)]
    public void A_deals_empty_backs_can_be_gone_to_and_take_nothing_but_a_rerolls_are_out_of_reach(int unlocked, bool reroll)
    {
        using var game = TestGame.StartQuietRun(profile => profile.UnlockedArcanas = [.. Unlocked.Take(unlocked)]);
        var page = OpenDeal(game, rerolls: 1);
        if (reroll) page.Reroll();
        game.Advance(seconds: 1);
        var backs = page.Cards.Where(card => card.Data is null).ToList();
        // A deal has four places. Two unlocked arcanas leave two backs at once; of six, the first
        // deal uses four and the reroll has two left, which again leaves two backs.
        Assert.Equal(2, backs.Count);
        Assert.All(backs, back => Assert.Equal(!reroll, back.Selectable.Interactable));

        // Two steps right lead from the first card to the third place, which is the first back;
        // after a reroll that place cannot be reached.
        game.Press(Key.Right).Press(Key.Right).Press(Key.Enter).Advance(seconds: 1);
        Assert.Equal(!reroll, backs[0].isSelected);
        Assert.Empty(game.Run.ArcanaManager.ActiveArcanas);
    }

    [Fact]
    public void A_chests_arcana_deals_four_cards_and_a_reroll_deals_only_others()
    {
        using var game = Start();
        var page = OpenDeal(game, rerolls: 2);
        // Copied to a list before the reroll, as a lazy query would read the new cards instead.
        var dealt = page.Cards.Where(card => card.IsOpen).Select(card => card.Type).ToList();
        Assert.Equal((4, 4), (page.Cards.Count, dealt.Count));
        page.Reroll();
        game.Advance(seconds: 1);
        Assert.Equal(Unlocked.Except(dealt), page.Cards.Where(card => card.IsOpen).Select(card => card.Type).Order());

        var second = page.Cards[1].Type;
        // Two Enters on a card just select it; taking it needs a step down to the button and
        // another Enter.
        game.Press(Key.Right).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 1);
        Assert.True(page.Cards[1].isSelected);
        Assert.Empty(game.Run.ArcanaManager.ActiveArcanas);
        game.Press(Key.Down).Press(Key.Enter).Advance(seconds: 1);
        Assert.Equal([second], game.Run.ArcanaManager.ActiveArcanas);
        Assert.Equal(1, game.Player.PlayerStats.ReRolls);
    }
}
