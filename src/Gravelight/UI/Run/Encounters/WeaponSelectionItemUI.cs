/*
 * Shows one weapon as a card and passes a click on it to the page as that weapon's type. The page
 * must call SetData on each card made from Template, since only that gives it a page, a type and a
 * click action.
 */
namespace Gravelight.UI;

/// <summary>One weapon of a candy box's choice.</summary>
public sealed class WeaponSelectionItemUI : SelectableUI
{
    WeaponSelectionPage _page = null!;
    Image _icon = null!;
    Label _name = null!;

    public static Template<WeaponSelectionItemUI> Template { get; } = Theme.Entry<WeaponSelectionItemUI>(entry =>
    {
        var card = entry.WithSound().Column(3).Padded(Theme.Gap);
        entry._icon = card.Icon(72);
        entry._name = card.Label().Small().Grow();
    });

    public WeaponType WeaponType { get; private set; }

    public void SetData(WeaponSelectionPage page, WeaponType type, WeaponData data)
    {
        (_page, WeaponType) = (page, type);
        (_name.Term, _icon.Sprite) = (data.GetLocalizedNameTerm(type), SpriteManager.GetSprite(data.frameName));
        Clicker.Binding = SelectButton;
    }

    public void SelectButton() => _page.SelectWeapon(WeaponType);
}
