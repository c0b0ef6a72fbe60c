namespace Gravelight.UI;

// The first menu: every arcana in a grid, and the random pick.
public sealed partial class ArcanaMainSelectionPage
{
    const float ColumnMillis = 40, FanStep = 6, FanStart = -66;
    const int CardsInAStrip = 22, StripSpins = 12;

    Sequence? _randomPick;

    /// <summary>The profile's choice when the grid opened.</summary>
    int _lastSelected;

    /// <summary>Gathers the cards, fans them out and draws one. It works once in each menu.</summary>
    public void Random()
    {
        if (_randomPick is not null || !_spawned.Exists(card => card.IsAvailable)) return;
        // The description stays until the draw replaces it.
        _selected.OrNull()?.SetActiveSelection(false);
        _selected = null;
        SoundManager.PlaySound(SfxType.ClickIn);
        _randomButton.Enabled = _collectRandomButton.Enabled = false;
        _randomButton.Transform.TweenScale(0, PopSeconds);
        _getButton.Transform.TweenScale(0, PopSeconds);
        _collectRandomButton.SetShown(true);
        _collectRandomButton.SpinIn(PopSeconds, fromAngle: 0).After(PopSeconds).OnComplete(_collectRandomButton.Select);

        // The cards stay clickable: face down, a click on one describes nothing.
        _randomPick = Tweener.Sequence();
        foreach (var (index, card) in _spawned.Index())
        {
            card.KillReveal();
            if (card.IsOpen) card.Reveal();
            else card.Hide();
            _randomPick.At(index % GridColumns * ColumnMillis / 1000,
                card.Transform.TweenPosition(_cardOrigin.WorldCenter, .1f).WithEase(Easing.OutCubic));
        }

        ArcanaCardUI? drawn = null;
        // A call takes no time of its own: the fan and the draw are waited out before the pause that follows each.
        _randomPick.Wait(.32f).Call(FanOut).Wait(PopSeconds + .25f).Call(() => drawn = Draw()).Wait(PopSeconds + .2f).Call(() =>
        {
            if (drawn is null) return;
            SetInfo(drawn);
            _collectRandomButton.Enabled = true;
        });
    }

    void PopulateFirstMenu()
    {
        Log.Info("Opening main arcana selection menu");
        (_randomPick, _confirmButton, _lastSelected) = (null, _getButton, Profile.SelectedArcana);
        _collectRandomButton.SetShown(false);
        foreach (var (type, data) in _data.AllArcanas)
        {
            var card = ArcanaCardUI.Template.Create(_cardContainer.Transform);
            card.SetData(data, type, this, isShowing: false);
            card.SetOwned();
            if (data.unlocked) card.RevealAfter(_spawned.Count % GridColumns * ColumnMillis);
            _spawned.Add(card);
        }

        foreach (var button in new[] { _randomButton, _getButton })
        {
            button.Transform.SetAsLastSibling();
            (button.Enabled, button.Transform.LocalScale) = (true, Vector2.One);
        }

        foreach (var card in _spawned)
            card.Add(new TweenToLayoutGroup()).TweenFromLocationToLayoutSpot(Transform, Transform.Position, FlySeconds, 0, true);
        _majorPanel.SpinIn(PopSeconds, -Flourishes.HalfTurn);
        Log.Info($"Getm Size : {_cardContainer.Rect.Size * UIHelper.ScaleFactor}");
        Log.Info($"Get rect : {_cardContainer.Rect.Size}");
        _count.Text = $"{_spawned.Count(card => card.Data!.unlocked)}/{_spawned.Count}";
        After(Wait.Seconds(.25f), SelectInitialCard);
        AddStrips();
    }

    /// <summary>
    /// The card of the last choice, taken or locked as it may be, so the player sees what they chose before; with no
    /// choice yet, the first unlocked card. Taking a card that cannot be taken is refused as any such click is.
    /// </summary>
    void SelectInitialCard()
    {
        if (_randomPick is not null) return;
        // The grid lists the arcanas in number order, so a number is a card's place in it.
        var place = _lastSelected != 0 ? _lastSelected : _spawned.FindIndex(card => card.Data!.unlocked);
        if (place < 0 || place >= _spawned.Count) return;
        SetInfo(_spawned[place]);
        Log.Info("SDelecting first arecana");
        _getButton.Select();
    }

    void FanOut()
    {
        _spawned.Reverse();
        foreach (var (index, card) in _spawned.Index())
        {
            card.Rect.MovePivot(new Vector2(.5f, 0));
            card.Transform.TweenLocalAngle(FanStart + FanStep * index, PopSeconds);
        }
    }

    /// <summary>Takes one of the cards that can still be taken as the fan stands, and brings it forward face up.</summary>
    ArcanaCardUI? Draw()
    {
        var pickable = _spawned.FindAll(card => card.IsAvailable);
        if (pickable.Count == 0) return null;
        var card = Rng.Pick(pickable);
        card.Rect.MovePivot(new Vector2(.5f));
        card.Rect.SetParent(_selectedCardOrigin);
        card.Transform.TweenLocalAngleShortest(0, PopSeconds);
        card.Transform.TweenLocalPosition(Vector2.Zero, PopSeconds);
        card.Reveal();
        return card;
    }

    /// <summary>Two slanting curtains of cards tumble down behind the grid, one from each side.</summary>
    void AddStrips()
    {
        for (var i = 0; i < CardsInAStrip; i++) DropCard(i, UIHelper.ScreenWidth / CardsInAStrip * i);
        for (var i = 0; i < CardsInAStrip; i++) DropCard(i, _stripContainer.Width / CardsInAStrip * (CardsInAStrip - i));

        void DropCard(int index, float x)
        {
            var card = SpinningRingOfCards.RandomCard(_data, _stripContainer.Transform);
            var delay = .05f * index;
            card.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
            card.Rect.AnchoredPosition = new Vector2(x, _stripContainer.Height + 100);
            card.Transform.TweenLocalAngle(360, delay + .5f).Repeat(2);
            card.Rect.TweenAnchoredY(-100, delay + .5f).Repeat(2);
            card.SpinDelay(delay, StripSpins);
        }
    }
}
