namespace Gravelight.Tests;

public class ArcanaPageTests
{
    // These add no weapon of their own.
    static readonly ArcanaType[] Unlocked = [.. new[] { 1, 3, 4, 5, 7, 10 }.Select(number => (ArcanaType)number)];

    static TestGame Start() => TestGame.StartQuietRun(profile => profile.UnlockedArcanas = [.. Unlocked]);

    static ArcanaMainSelectionPage Open(TestGame game)
    {
        game.Signals.Fire<OpenArcanaSignal>();
        game.Advance(seconds: 1);
        return game.Find<ArcanaMainSelectionPage>();
    }

    [Fact]
    public void The_grid_proposes_the_last_choice_unless_that_is_in_play_and_shuffles_among_the_rest()
    {
        using var game = Start();
        var active = game.Run.ArcanaManager.ActiveArcanas;
        game.Profile.SelectedArcana = (int)Unlocked[3];
        var page = Open(game);
        Assert.Equal(22, page.Cards.Count);
        Assert.Equal(Unlocked, page.Cards.Where(card => card.IsOpen).Select(card => card.Type));
        game.Press(Key.Enter).Advance(seconds: 1);
        var cardsKept = page.GameObject.AllInChildren<ArcanaCardUI>().Count;
        Open(game);
        game.Press(Key.Enter).Advance(seconds: 1);
        Assert.Equal(cardsKept, page.GameObject.AllInChildren<ArcanaCardUI>().Count);
        Assert.Equal([Unlocked[3], Unlocked[0]], active);

        while (active.Count < Unlocked.Length)
        {
            Open(game).Random();
            game.Advance(seconds: 2).Press(Key.Enter).Advance(seconds: 1);
            Assert.IsType<GameStatePlaying>(game.State);
        }

        Assert.Equal(Unlocked, active.Order());
    }

    [Fact]
    public void Card_backs_drift_up_and_down_behind_the_page_in_a_burst_every_ten_milliseconds()
    {
        using var game = Start();
        var drifts = Open(game).GameObject.AllInChildren<ParticleSystem>(includeInactive: false);
        Assert.Equal(2, drifts.Count);
        Assert.All(drifts, drift => Assert.Equal(ParticleSystem.ShortestBurstInterval, drift.BurstInterval));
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
        var cardSize = page.Cards[0].Rect.Size;

        page.Random();
        game.Advance(seconds: .3f);
        Assert.Contains(page.GameObject.AllInChildren<Label>(includeInactive: false), label => label.Text == described);
        game.Advance(seconds: 2);
        Assert.Equal(cardSize, page.Cards.Single(card => card.IsOpen).Rect.Size);
        game.Press(Key.Enter).Advance(seconds: 1);

        game.Signals.Fire<OpenArcanaSignal>();
        game.Advance(frames: 3);
        Assert.Equal(.5f, dimmer.Color.A, tolerance: .01f);
    }

    [Fact]
    public void A_chests_arcana_deals_four_cards_and_a_reroll_deals_only_others()
    {
        using var game = Start();
        game.Profile.CollectedItems.Add(ItemType.RELIC_RANDOMAZZO);
        (game.Profile.SelectedMazzo, game.Player.PlayerStats.ReRolls) = (true, 2);
        game.Run.AddTreasureToQueue(new Treasure { level = 1, prizeTypes = [PrizeType.EVO_ARCANA] });
        game.Advance(seconds: 1).Press(Key.Enter).Advance(seconds: 9).Press(Key.Enter).Advance(seconds: 1.5f);

        var page = game.Find<ArcanaMainSelectionPage>();
        var dealt = page.Cards.Where(card => card.IsOpen).Select(card => card.Type).ToList();
        Assert.Equal((4, 4), (page.Cards.Count, dealt.Count));
        page.Reroll();
        game.Advance(seconds: 1);
        Assert.Equal(Unlocked.Except(dealt), page.Cards.Where(card => card.IsOpen).Select(card => card.Type).Order());

        var second = page.Cards[1].Type;
        game.Press(Key.Right).Press(Key.Enter).Press(Key.Enter).Advance(seconds: 1);
        Assert.True(page.Cards[1].isSelected);
        Assert.Empty(game.Run.ArcanaManager.ActiveArcanas);
        game.Press(Key.Down).Press(Key.Enter).Advance(seconds: 1);
        Assert.Equal([second], game.Run.ArcanaManager.ActiveArcanas);
        Assert.Equal(1, game.Player.PlayerStats.ReRolls);
    }
}
