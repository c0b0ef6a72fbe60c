namespace Gravelight.UI;

/// <summary>An arcana card, which flips between its back and its face.</summary>
public sealed class ArcanaCardUI : SelectableUI
{
    const string Sheet = "randomazzo";
    const float HalfFlipSeconds = .1f, EdgeOnStretch = 1.2f;

    /// <summary>Four pixels round a 48 x 64 card, so that both are fitted at the same scale.</summary>
    static readonly Vector2 HaloMargin = new(4 / 48f, 4 / 64f);

    static readonly Color OwnedLight = Color.FromRgb(0x9a86c8), OwnedShade = Color.FromRgb(0x241a48);

    /// <summary>A small card. A grid gives it the size of its cells.</summary>
    public static readonly Template<ArcanaCardUI> Template = new(owner =>
    {
        var rect = owner.Rect().Size(96, 128);
        var card = owner.Add(new ArcanaCardUI { selectionType = SelectableType.ITEM });
        card._selected = rect.Child(new Image { Sprite = Flourishes.Art("cardHalo"), KeepsAspect = true }).Hidden();
        card._selected.Rect.SetAnchors(-HaloMargin, Vector2.One + HaloMargin);
        card._icon = rect.Child(new Image { Sprite = Back, KeepsAspect = true });
        owner.Add(new Button { Binding = card.OnClick });
        return card;
    });

    Image _icon = null!, _selected = null!;
    ArcanaMainSelectionPage? _page;
    Tween? _flip;
    int _spinTimes;

    /// <summary>None on a card that only ever shows its back.</summary>
    public ArcanaData? Data { get; private set; }

    public ArcanaType Type { get; private set; }
    public bool IsOpen { get; private set; }

    /// <summary>Unlocked, and not in play yet.</summary>
    public bool IsAvailable => Data is { unlocked: true } && !IsActive;

    static Sprite? Back => SpriteManager.GetSprite("back", Sheet);
    bool IsActive => GM.Core.ArcanaManager.ActiveArcanas.Contains(Type);

    /// <summary>A card of the selection page; a locked one lies face down.</summary>
    public void SetData(ArcanaData data, ArcanaType type, ArcanaMainSelectionPage page, bool isShowing = true)
    {
        _page = page;
        SetData(data, type, isShowing && data.unlocked, isInteractable: true);
    }

    public void SetData(ArcanaData data, ArcanaType type, bool isOpen, bool isInteractable)
    {
        (Data, Type, Clicker.Interactable) = (data, type, isInteractable);
        ShowSide(isOpen);
    }

    public void SetOpen() => ShowSide(isOpen: true);

    public void SetClosed() => ShowSide(isOpen: false);

    /// <summary>Shows the back, and only the back: a card without an arcana has no face.</summary>
    public void SetBackOnly() => SetClosed();

    /// <summary>Shades the card if its arcana is in play.</summary>
    public void SetOwned()
    {
        if (IsActive) _icon.Gradient = new(OwnedLight, OwnedShade, OwnedShade, OwnedLight);
    }

    public void SetActiveSelection(bool isChosen) => _selected.SetShown(isChosen);

    public void OnClick()
    {
        if (IsAvailable && IsOpen) _page?.Choose(this);
    }

    /// <summary>Turns the card over; null while it is turning already.</summary>
    public Tween? Reveal()
    {
        if (_flip is { IsAlive: true }) return null;
        Transform.LocalScale = Vector2.One;
        return _flip = Transform.TweenScale(new Vector2(0, EdgeOnStretch), HalfFlipSeconds).OnComplete(() =>
        {
            ShowSide(!IsOpen);
            _flip = Transform.TweenScale(1, HalfFlipSeconds).OnComplete(FlipAgain);
        });
    }

    public void RevealAfter(float millis) => UITimerHelper.RegisterMillis(millis, () => Reveal()).BoundTo(this);

    /// <summary>Flips once, and then this many times more.</summary>
    public void Spin(int times)
    {
        _spinTimes = times;
        Reveal();
    }

    public void SpinDelay(float seconds, int times) => After(Wait.Seconds(seconds), () => Spin(times));

    /// <summary>Gives up a flip, and settles on the side that is showing.</summary>
    public void Hide()
    {
        KillReveal();
        _flip = Transform.TweenScale(1, HalfFlipSeconds);
    }

    /// <summary>Stops a flip where it stands, and calls off one that is still to come.</summary>
    public void KillReveal()
    {
        _flip?.Kill();
        Tweener.KillOf(this);
    }

    void FlipAgain()
    {
        _flip = null;
        if (_spinTimes > 0) Spin(_spinTimes - 1);
    }

    void ShowSide(bool isOpen)
    {
        IsOpen = isOpen;
        _icon.Sprite = isOpen && Data is not null ? SpriteManager.GetSprite(Data.frameName, Sheet) : Back;
    }
}
