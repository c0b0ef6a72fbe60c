namespace Gravelight.UI;

/// <summary>One square of the collection.</summary>
public sealed class CollectionItemUI : SelectableUI
{
    public const float Side = 96;

    /// <summary>Six sevenths of the side of one that has been found.</summary>
    const float LockedSide = Side * 6 / 7;

    /// <summary>A card that has been found stands in a strip of two fifths of the entry's height.</summary>
    const float CardHeight = Side * 2 / 5;

    CollectionsPage _page = null!;
    Image _frame = null!, _lockedIcon = null!, _unlockedIcon = null!, _sealIcon = null!;

    public static Template<CollectionItemUI> Template { get; } = Theme.Entry<CollectionItemUI>(entry =>
    {
        entry.Backing.Sprite = null;
        entry._frame = entry.Picture();
        entry._lockedIcon = entry.Icon(48, "QuestionMark").Tint(Theme.Muted.WithAlpha(.45f));
        entry._unlockedIcon = entry.Icon(72);
        entry._sealIcon = entry.Icon(48, "collection_seal").At(Align.BottomRight).Hidden();
        entry.Clicker.Clicked += () => entry._page.RegisterClick(entry);
    });

    public Collectible Thing { get; private set; } = null!;

    public void SetData(Collectible thing, CollectionsPage page, bool isSealed)
    {
        (Thing, _page, GameObject.Name) = (thing, page, $"{thing.Type}");
        (_frame.Sprite, _unlockedIcon.Sprite) = (SpriteManager.GetSprite(thing.Frame), SpriteManager.GetSprite(thing.Icon));
        SetLocked(!thing.IsFound);
        if (thing.Type is not ArcanaType) SetSealed(isSealed);
        else if (thing.IsFound) _unlockedIcon.Tall(CardHeight);
    }

    public void Seal() => SetSealed(true);

    public void UnSeal() => SetSealed(false);

    protected override void OnSelected() => _page.SetInfoPanel(Thing);

    void SetSealed(bool isSealed)
    {
        _frame.Alpha = isSealed ? .1f : 1;
        _sealIcon.SetShown(isSealed);
    }

    void SetLocked(bool isLocked)
    {
        _lockedIcon.SetShown(isLocked);
        _unlockedIcon.SetShown(!isLocked);
        _frame.Size(isLocked ? LockedSide : Side).Alpha = isLocked ? .5f : 1;
    }
}
