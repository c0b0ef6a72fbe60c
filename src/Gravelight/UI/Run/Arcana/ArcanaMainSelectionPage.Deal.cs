/*
 * Deals up to four random arcanas for the player to choose from, and deals again on a reroll.
 * PopulateSecondMenu resets the menu, shows the arcanas already in play and makes the first deal;
 * Reroll throws the hand away and has Deal make another. They share _draftMajors, the shuffled
 * draft whose first four are on the table, _discarded, which later deals leave out, and _spawned,
 * the card objects in the same order as the draft.
 */
namespace Gravelight.UI;

// The second menu: four cards dealt by a chest.
public sealed partial class ArcanaMainSelectionPage
{
    const int HandSize = 4, FewestActiveCards = 3, MostActiveCards = 5;
    const float FlipMillis = 50;

    static readonly Vector2 DealtFrom = new(500, 1300), DiscardedTo = new(1600, -1000);

    readonly List<ArcanaType> _discarded = [];
    List<ArcanaType> _draftMajors = [];

    public void Reroll()
    {
        // With fewer than four in the draft nothing happens, and no reroll is spent.
        if (_draftMajors.Count < HandSize) return;
        SoundManager.PlaySound(SfxType.ClickIn);
        Player.PlayerStats.ReRolls--;
        _discarded.AddRange(_draftMajors.Take(HandSize));
        // The grid is switched off so that the cards can fly freely, and the panel takes no input
        // until they have landed.
        _minorCardContainer.Enabled = _minorPanel.Fade.Interactable = false;
        UITimerHelper.RegisterMillis(FlySeconds * 1000, () => _minorPanel.Fade.Interactable = true).BoundTo(this);

        // Read while the old hand is still listed, since the new cards take over its places one
        // for one.
        var places = _spawned.ConvertAll(card => card.Rect.AnchoredPosition);
        var size = _minorCardContainer.CellSize;
        foreach (var card in _spawned)
        {
            card.Rect.TweenAnchored(DiscardedTo + size * new Vector2(1, -1), FlySeconds);
            card.Transform.TweenLocalAngle(Flourishes.HalfTurn, FlySeconds).OnComplete(card.GameObject.Destroy);
        }

        // The old cards live on until their flight ends and destroy themselves; the list is
        // emptied now because Deal appends to it and treats its first entry as the first card
        // dealt.
        _spawned.Clear();
        Deal(isReroll: true);
        foreach (var (card, place) in _spawned.Zip(places))
        {
            // With the grid off, nothing else gives a new card its size.
            card.Size(size.X, size.Y).Rect.SetAnchors(Vector2.UnitY, Vector2.UnitY);
            card.Rect.AnchoredPosition = DealtFrom;
            card.Rect.TweenAnchored(place, FlySeconds);
        }
    }

    void PopulateSecondMenu()
    {
        _confirmButton = _minorGetButton;
        _discarded.Clear();
        // A reroll leaves the grid switched off.
        _minorCardContainer.Enabled = true;
        _minorPanel.SpinIn(PopSeconds, -Flourishes.HalfTurn);
        _loadout.Refresh();
        SetArcanaDetails();
        foreach (var button in new[] { _rerollButton, _skipButton, _minorGetButton })
            button.GameObject.Get<SelectableUI>().IsDefaultSelectedOnPage = false;
        Deal(isReroll: false);
    }

    /// <summary>The first deal's empty backs can be gone to, though they take nothing; a reroll's are out of reach.</summary>
    void Deal(bool isReroll)
    {
        // With ten arcanas available, the first deal drafts ten, the next six and the one after
        // two, which leaves two empty backs.
        _draftMajors =
            [.. _data.AllArcanas.Keys.Where(type => IsAvailable(type) && !_data.AllArcanas[type].hidden).Except(_discarded)];
        Rng.Shuffle(_draftMajors);
        for (var i = 0; i < HandSize; i++)
        {
            var card = ArcanaCardUI.Template.Create(_minorCardContainer.Transform).With(_spawned.Add);
            if (i >= _draftMajors.Count)
            {
                card.SetBackOnly();
                card.Clicker.Interactable = !isReroll;
                continue;
            }

            card.SetData(_data.AllArcanas[_draftMajors[i]], _draftMajors[i], this, isShowing: false);
            card.RevealAfter(FlipMillis * (i + 1));
        }

        // Five or more in the draft means that a reroll still has at least one new card to deal.
        _rerollButton.ShowUses(_draftMajors.Count > HandSize ? Player.PlayerStats.ReRolls : 0);
        SetInfo(_draftMajors.Count > 0 ? _spawned[0] : null);
        (_selected?.Selectable ?? _skipButton).Select();
    }

    void SetArcanaDetails()
    {
        _arcanaCardContainer.Rect.Clear();
        // No active arcana still gives three backs, four give four cards, and seven give only the
        // first five.
        for (var i = 0; i < Math.Clamp(ActiveArcanas.Count, FewestActiveCards, MostActiveCards); i++)
        {
            var card = ArcanaCardUI.Template.Create(_arcanaCardContainer.Transform);
            card.SetBackOnly();
            card.Clicker.Interactable = false;
            if (i >= ActiveArcanas.Count) continue;
            card.SetData(_data.AllArcanas[ActiveArcanas[i]], ActiveArcanas[i], isOpen: false, isInteractable: false);
            card.RevealAfter(FlipMillis * i);
        }
    }
}
