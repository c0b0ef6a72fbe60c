namespace Gravelight.UI;

/// <summary>One slot of the display: empty, blocked, or showing an item.</summary>
public sealed class GameEquipmentPanelItem : UIComponent
{
    Image _icon = null!, _blockedIcon = null!;

    public static Template<GameEquipmentPanelItem> Template { get; } = Theme.Piece<GameEquipmentPanelItem>(slot =>
    {
        var side = Theme.Pick(landscape: 57, portrait: 45);
        slot.Size(side).Add(new Image { Sprite = RunArt.Get("slot") });
        slot._icon = slot.Icon(side - 6);
        slot._blockedIcon = slot.Icon(side - 18, RunArt.Get("slotBlocked")).Tint(Color.White.WithAlpha(.5f)).Hidden();
    });

    /// <summary>Null while the slot is empty.</summary>
    public WeaponType? Type { get; private set; }

    public bool IsBlocked => _blockedIcon.GameObject.IsActive;

    public void Initialize(WeaponData data, WeaponType type) =>
        (Type, _icon.Sprite) = (type, SpriteManager.GetSprite(data.frameName));

    public void SetBlocked() => _blockedIcon.SetShown(true);
}
