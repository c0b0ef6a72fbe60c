/*
 * Shows one character in the selection grid and reports its selection to the page. Template builds
 * the widgets; SetData then has to run before the entry is priced or selected, as both go through
 * the page and record it stores. The lock state is read from Data.isBought, and ShowLock derives
 * the colours from it. Selecting an entry calls the page's ShowCharacterInfo, which in turn calls
 * UnSelect on the entry shown before.
 */
namespace Gravelight.UI;

/// <summary>A character in the list: name, figure and first weapon, or a silhouette until bought.</summary>
public sealed class CharacterItemUI : SelectableUI
{
    const float FigureScale = 3.5f;

    /// <summary>The name of a character not yet hired.</summary>
    static readonly Color LockedName = new(0.25882354f, 0.25882354f, 0.25882354f);

    CharacterSelectionPage _page = null!;
    Label _name = null!;
    Image _figure = null!, _weaponIcon = null!, _shadowIcon = null!;

    public static Template<CharacterItemUI> Template { get; } = Theme.Entry<CharacterItemUI>(entry =>
    {
        entry._figure = entry.Box().Stretch(6).Clipped().Icon(0).At(Align.Bottom, -18, 9);
        entry._name = entry.Label().Small().OneLine().Along(Align.Top, 30, 9);
        entry._shadowIcon = entry.Icon(54).Tint(Theme.Night.WithAlpha(.6f)).At(Align.BottomRight, -9, 9);
        entry._weaponIcon = entry.Icon(54).At(Align.BottomRight, -12, 12);
    });

    public CharacterType Type { get; private set; }
    public CharacterData Data { get; private set; } = null!;
    public bool CheckIfLocked() => !Data.isBought;

    /// <summary>None for a character who starts unarmed.</summary>
    public Sprite? WeaponSprite => _weaponIcon.Sprite;

    public void SetData(CharacterSelectionPage page, CharacterData data, CharacterType type, DataManager dataManager)
    {
        (_page, Data, Type, GameObject.Name) = (page, data, type, data.charName);
        var isTranslated = Terms.TryGet(data.GetFirstNameLocKey(type), out var name) && name != "";
        // ARENGIJUS keeps the name in its record, where HiddenCharacters may have written a drawn
        // alias. A missing or empty translation falls back to the same field.
        _name.Text = isTranslated && type != CharacterType.ARENGIJUS ? name : data.charName;
        _figure.Sprite = SpriteManager.GetSprite(data.spriteName);
        _figure.Rect.Size = (_figure.Sprite?.Rect.Size ?? default) * FigureScale;
        SetWeaponIconSprite(data, dataManager);
        ShowLock();
    }

    public void SetWeaponIconSprite(CharacterData data, DataManager dataManager)
    {
        // A null starting weapon counts as WHIP, while VOID leaves both icons as they are, so a
        // fresh entry then has a null WeaponSprite.
        if ((data.startingWeapon ?? WeaponType.WHIP) is not WeaponType.VOID and var weapon)
            _weaponIcon.Sprite = _shadowIcon.Sprite = SpriteManager.GetSprite(dataManager.FirstLevelOf(weapon).frameName);
    }

    /// <summary>
    /// Rounds up: a price of 15 at a markup of 1.5 is 22.5 and costs 23.
    /// </summary>
    public int GetPrice() => (int)MathF.Ceiling(Data.price * _page.CharMarkup);

    public void Unlock()
    {
        Data.isBought = true;
        ShowLock();
        // Has to follow ShowLock, which has just set the name to Theme.Bone.
        _name.Color = Color.White;
    }

    public void SetSelected() => this.Backing.Color = Theme.Highlight;

    public void UnSelect() => this.Backing.Color = Color.White;

    protected override void OnSelected() => _page.ShowCharacterInfo(this);

    void ShowLock()
    {
        _figure.Color = CheckIfLocked() ? Color.Black : Color.White;
        (_name.Color, _name.Edge) = CheckIfLocked() ? (LockedName, TextEdge.None) : (Theme.Bone, TextEdge.Shadow);
        _shadowIcon.SetShown(!CheckIfLocked());
    }
}
