namespace Gravelight.UI;

/// <summary>One slot of the display: empty, blocked, or showing an item.</summary>
public sealed class GameEquipmentPanelItem : UIComponent
{
    const float PipSide = 9, PipGap = 2;

    Image _icon = null!, _blockedIcon = null!;
    RowLayout _levelContainer = null!;

    public static Template<GameEquipmentPanelItem> Template { get; } = Theme.Piece<GameEquipmentPanelItem>(slot =>
    {
        var side = Theme.Pick(landscape: 57, portrait: 45);
        slot.Size(side).Add(new Image { Sprite = RunArt.Get("slot") });
        slot._icon = slot.Icon(side - 6);
        slot._blockedIcon = slot.Icon(side - 18, RunArt.Get("slotBlocked")).Tint(Color.White.WithAlpha(.5f)).Hidden();
        slot._levelContainer = slot.Row(PipGap).At(Align.Bottom, 0, -PipSide - PipGap).Hidden();
    });

    /// <summary>Null while the slot is empty.</summary>
    public WeaponType? Type { get; private set; }

    public bool IsBlocked => _blockedIcon.GameObject.IsActive;

    /// <param name="data">
    /// The item's first level, which makes one pip. The pips stay hidden: the display shows items without levels.
    /// </param>
    public void Initialize(WeaponData data, WeaponType type)
    {
        (Type, _icon.Sprite) = (type, SpriteManager.GetSprite(data.frameName));
        for (var i = 0; i < data.level; i++)
            _levelContainer.Picture(RunArt.Get("pipEmpty")).Size(PipSide).Picture(RunArt.Get("pipFull")).Stretch().Hidden();
    }

    public void SetBlocked() => _blockedIcon.SetShown(true);
}
