/*
 * Shows one thing for sale and carries out its purchase. The page creates it from Template and
 * calls SetItemData or SetWeaponData, both of which end in Offer. A click runs Buy, which checks
 * the price, lets the page take payment, then grants the item's effect and closes the entry if
 * nothing is left to sell. An ItemType still at VOID marks the entry as a weapon.
 */
namespace Gravelight.UI;

/// <summary>Something for sale at an encounter: an item or a weapon, with its price.</summary>
public sealed class ShopItemUI : SelectableUI
{
    public const float Height = 144;

    /// <summary>The merchant sells no more rerolls, skips or banishes to one who has this many.</summary>
    const int MostCharges = 20;

    GameWindowedUIPage _page = null!;
    Image _icon = null!, _fader = null!;
    Label _name = null!, _description = null!, _priceText = null!;
    UISpriteAnimation _sheen = null!;
    float _price;

    public static Template<ShopItemUI> Template { get; } = Theme.Entry<ShopItemUI>(entry =>
    {
        var row = entry.Tall(Height).Row(18).Padded(new Insets(21, 12));
        entry._icon = row.Box().Size(96).Icon(72);
        var text = row.Column(3).Grow();
        text.Row(9).With(head =>
        {
            entry._name = head.Label().Left().OneLine().Gilded().Grow();
            entry._priceText = head.Label().OneLine().Outlined();
        });
        entry._description = text.Label().Small().Left();
        entry._fader = entry.Fill(Color.Clear).Stretch(Image.ArtPixel);
        entry._sheen = entry.Picture().Stretch(Image.ArtPixel).FlipBook("sheen", 6, fps: 24);
        // Bound before the entry has a page, so the data must be set before it can be clicked.
        entry.Clicker.Binding = entry.Buy;
    });

    public ItemType ItemType { get; private set; }
    public WeaponType WeaponType { get; private set; }
    public bool IsSoldOut { get; private set; }

    bool IsAffordable => _page.GetCurrency() >= _price;

    public void SetItemData(ItemData data, ItemType type, GameWindowedUIPage page, float price)
    {
        ItemType = type;
        // Falls back on the name in the data when there is no such term; the description does the
        // same.
        if (!_name.TrySetTerm(data.GetLocalizedNameTerm(type))) _name.Text = data.name;
        if (!_description.TrySetTerm(data.GetLocalizedDescriptionTerm(type))) _description.Text = data.description;
        Offer(data.frameName, page, price);
    }

    public void SetWeaponData(WeaponData data, WeaponType type, GameWindowedUIPage page, float price)
    {
        (WeaponType, _name.Term, _description.Term) =
            (type, data.GetLocalizedNameTerm(type), data.GetLocalizedDescriptionTerm(type));
        Offer(data.frameName, page, price);
        // Needs the page and price that Offer has just stored. It is worked out only here, so Buy
        // checks the price again at the time of the click.
        Selectable.Interactable = IsAffordable;
    }

    public void Buy()
    {
        // Tested before the page is told, because the pages' Purchase methods don't compare the
        // price with the coins.
        if (IsSoldOut || !IsAffordable) return;
        if (ItemType == ItemType.VOID) _page.Purchase(WeaponType, _price);
        else _page.Purchase(ItemType, _price, this);
        // A weapon sells once. An item is granted only after the page has handled the payment, and
        // GrantItem decides whether it can be bought again.
        if (ItemType == ItemType.VOID || GrantItem()) SoldOut();
        AnimateBuy();
        SoundManager.PlaySound(SfxType.ClickIn);
    }

    public void AnimateBuy() => _sheen.Play();

    public void SoldOut()
    {
        (IsSoldOut, _priceText.Term) = (true, "lang/shop_soldOut");
        _fader.TweenAlpha(.5f, .05f);
    }

    public void ShuffleText() => (_name.Text, _description.Text) = (_name.Text.Shuffle(), _description.Text.Shuffle());

    /// <summary>
    /// The entry may be selected before Offer has given it a page, and then there is no one to
    /// tell.
    /// </summary>
    protected override void OnSelected() => _page?.SetSelected(this);

    /// <summary>
    /// Set each frame because buying one ware can put the others out of reach.
    /// </summary>
    protected override void OnLateFrame() => _priceText.Color = IsSoldOut ? Theme.Bone : IsAffordable ? Theme.Gold : Theme.Bad;

    void Offer(string frameName, GameWindowedUIPage page, float price)
    {
        (_icon.Sprite, _page, _price) = (SpriteManager.GetSprite(frameName), page, price);
        if (!IsSoldOut) _priceText.Text = $"{price:G7}";
    }

    /// <summary>Gives what the item stands for, and says whether that was the last of it.</summary>
    bool GrantItem()
    {
        var stats = GM.Core.Player.PlayerStats;
        switch (ItemType)
        {
            // The charge is added first and then compared: going from 18 to 19 leaves the entry
            // open, and going from 19 to 20 closes it. Skips and rerolls work alike.
            case ItemType.DUMMY_BANISH: return ++stats.Banish >= MostCharges;
            case ItemType.DUMMY_SKIP: return ++stats.Skips >= MostCharges;
            case ItemType.DUMMY_REROLL: return ++stats.ReRolls >= MostCharges;
            case ItemType.DUMMY_REVIVAL:
                stats.Revivals++;
                return true;
            case ItemType.DUMMY_ARC:
                GM.Core.GiveMainArcana = true;
                GM.Core.ArcanaManager.MaxArcanasPerRun++;
                return true;
            // The mask is sold once. Golden eggs and PURIFY give false and stay on offer, unless
            // the page closes the entry.
            default: return ItemType == ItemType.RELIC_GLASSMASK;
        }
    }
}
