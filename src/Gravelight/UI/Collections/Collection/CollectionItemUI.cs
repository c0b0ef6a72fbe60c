namespace Gravelight.UI;

/// <summary>One square of the collection.</summary>
public sealed class CollectionItemUI : SelectableUI
{
    /// <summary>The room each square takes in the grid, a little more than its frame.</summary>
    public const float Cell = 72;

    /// <summary>The frame of one that has been found, and of one that has not.</summary>
    const float Side = 70, LockedSide = 60;

    /// <summary>A card that has been found stands in a strip this high.</summary>
    const float CardHeight = 28;

    CollectionsPage _page = null!;
    Image _frame = null!, _lockedIcon = null!, _unlockedIcon = null!, _sealIcon = null!;

    public static Template<CollectionItemUI> Template { get; } = Theme.Entry<CollectionItemUI>(entry =>
    {
        entry.Backing.Sprite = null;
        entry._frame = entry.Picture();
        entry._lockedIcon = entry.Icon(36, "QuestionMark").Tint(Theme.Muted.WithAlpha(.45f));
        entry._unlockedIcon = entry.Icon(54);
        entry._sealIcon = entry.Icon(36, "collection_seal").At(Align.BottomRight).Hidden();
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
