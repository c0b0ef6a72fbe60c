/*
 * Runs the choice of a character from building the list to confirming the pick. OnShowStart
 * creates the entries and shows one of them; selecting an entry calls ShowCharacterInfo, which
 * fills the details and resets the offer. From there BuyCharacter unlocks a locked character,
 * SelectCharacter stores the choice in the profile and brings up the start button, and
 * ConfirmCharacter fires the signal that announces it. These steps share _shown, the entry being
 * described, and _characterConfirmed, which returns to false when an entry is shown. Hiding the
 * page discards the entries.
 */
namespace Gravelight.UI;

/// <summary>The first step towards a run: the player looks the characters over, buys them and chooses one.</summary>
public sealed partial class CharacterSelectionPage : CheatCodePage<CharSelectionCheatCodeManager>
{
    const int MostWeapons = PlayerOptionsData.MostWeaponSlots;

    static Template<CharacterItemUI> CharacterTemplate => CharacterItemUI.Template;

    CharacterItemUI _shown = null!;
    bool _characterConfirmed;

    public List<CharacterItemUI> Entries { get; } = [];

    /// <summary>Each character bought beyond the first makes the others dearer.</summary>
    public float CharMarkup => 1 + GameManager.BaseMarkup * (Profile.BoughtCharacters.Count - 1);

    public void ShowCharacterInfo(CharacterItemUI entry)
    {
        _shown.OrNull()?.UnSelect();
        (_shown, _characterConfirmed) = (entry, false);
        ShowIdentity();
        ShowOffer();
        StatsPanel.SetCharacter(entry.Data, entry.Type);
        _stageCompletion.SetPanel(entry.Type);
        var hasEggs = Profile.CharacterEggInfo.ContainsKey(entry.Type);
        _eggCount.Text = $"{(hasEggs ? Profile.CharacterEggCount.GetValueOrDefault(entry.Type) : 0)}";
    }

    public void BuyCharacter()
    {
        // Taken before the purchase is announced, since a longer BoughtCharacters raises
        // CharMarkup and with it GetPrice.
        var price = _shown.GetPrice();
        if (Profile.Coins < price) return;
        _shown.Unlock();
        SignalBus.Fire(new CharacterBoughtSignal(_shown.Type));
        PlayerOptions.RemoveCoins(price, removeFromLifetime: true);
        // Focus moves on first because ShowCharacterInfo is about to hide the buy button.
        if (BuyButton.IsSelected) ActivateAndSelectConfirmButton();
        ShowCharacterInfo(_shown);
        // ShowCharacterInfo has just called UnSelect on this same entry, so the highlight has to
        // come after it.
        _shown.SetSelected();
        Click(-400, SfxType.ClickOut);
    }

    public void SelectCharacter()
    {
        if (_shown.CheckIfLocked())
        {
            BuyButton.Select();
            return;
        }

        Profile.SelectedCharacter = _shown.Type;
        ConfirmButton.SetShown(false);
        StartButton.SetShown(true);
        StartButton.Select();
        LinkDetails(StartButton);
        PanelBackground.Color = Theme.Highlight;
        _shown.SetSelected();
        Click(100);
        _characterConfirmed = true;
    }

    public void ConfirmCharacter()
    {
        SignalBus.Fire(new ConfirmCharacterSignal(_shown.Type));
        Detune();
    }

    public static void Detune() => Click(200);

    public void ActivateAndSelectConfirmButton()
    {
        ConfirmButton.SetShown(true);
        ConfirmButton.Select();
    }

    public void NextSkin()
    {
        if (!Has(ItemType.RELIC_NOSEGLASSES) || _shown.Data.skins is not { Count: > 0 } skins) return;
        Profile.CharacterSkinIndex[_shown.Type] = (PlayerOptions.GetSkinIndexForCharacter(_shown.Type) + 1) % skins.Count;
        ShowSkin();
    }

    public void IncreaseMaxWeapons()
    {
        // Stays within 1 to MostWeapons and wraps: were the most 6, then 5 would give 6, and 6
        // would give 0 + 1 = 1.
        Profile.SelectedMaxWeapons = Profile.SelectedMaxWeapons % MostWeapons + 1;
        _maxWeapons.Caption.Text = $"{Profile.SelectedMaxWeapons}";
    }

    public void SetEggs(bool isOn)
    {
        Profile.SelectedGoldenEggs = isOn;
        StatsPanel.EggsToggled();
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        // The order matters. Both panels come first, as Populate shows a character in them;
        // ShowRunOptions precedes Populate because LinkDetails looks for an active option;
        // WrapNavigation needs the entries.
        StatsPanel.Initialize();
        _stageCompletion.Initialize();
        ShowRunOptions();
        Populate();
        ForceScrollAlignment();
        WrapNavigation();
    }

    // Left as it is, the back button would lead the next page's selection to entries that are gone.
    protected override void OnHideStart(GameObject obj) => ResetBackButtonNavigation();

    protected override void OnHideFinish(GameObject obj)
    {
        base.OnHideFinish(obj);
        _content.Clear();
        // Populate appends to this list on the next showing, so entries left here would stay in
        // front of the new ones.
        Entries.Clear();
    }

    protected override void OnEnterPressed()
    {
        // Enter counts while focus is on the described entry: it buys a locked character, chooses
        // a bought one and does nothing once the choice is confirmed.
        if (Focus.Selected != _shown.Selectable) return;
        if (_shown.CheckIfLocked()) BuyCharacter();
        else if (!_characterConfirmed) SelectCharacter();
    }

    void Populate()
    {
        // VOID has to go before prices are worked out, as CharMarkup counts the bought characters:
        // three of them give 1 + 2 × BaseMarkup.
        Profile.BoughtCharacters.Remove(CharacterType.VOID);
        foreach (var (type, levels) in Data.GetConvertedCharacterData())
        {
            levels[0].isBought |= Profile.BoughtCharacters.Contains(type);
            if (!Profile.UnlockedCharacters.Contains(type)) continue;
            // Has to run before SetData, which reads the name, sprite and weapon from the record.
            HiddenCharacters.Draw(type, levels[0], Data, Profile);
            Entries.Add(CharacterTemplate.Create(_content.Transform));
            Entries[^1].SetData(this, levels[0], type, Data);
        }

        // Falls back from the profile's choice to ZIVIRUD and then to the first entry, so the list
        // must hold at least one unlocked character.
        var first = Entries.Find(entry => entry.Type == Profile.SelectedCharacter)
            ?? Entries.Find(entry => entry.Type == CharacterType.ZIVIRUD) ?? Entries[0];
        first.IsDefaultSelectedOnPage = true;
        ShowCharacterInfo(first);
    }

    /// <summary>Down from the last row leads to the back button, and on from there to the first entry.</summary>
    void WrapNavigation()
    {
        ForceBackButtonNavigation(up: Entries[^1].Selectable, down: Entries[0].Selectable, left: null, right: null);
        // The last row is found by position, within 1 unit of the last entry: of 10 entries in 4
        // columns, indices 8 and 9. The first entry is left out even when the list is a single
        // row.
        foreach (var entry in Entries.Skip(1).Where(entry => MathF.Abs(entry.Rect.Y - Entries[^1].Rect.Y) <= 1))
            PinNavigation(entry.Selectable, down: BackButtonController.Instance.Widget);
    }

    void ShowRunOptions()
    {
        var (hasEggs, hasGlasses) = (Has(ItemType.RELIC_GOLDENEGG), Has(ItemType.RELIC_NOSEGLASSES));
        _eggBox.InitialSet(Profile.SelectedGoldenEggs);
        _eggCount.Rect.Parent!.SetShown(Profile.CharacterEggCount.Count > 0);
        _runOptions.SetShown(hasEggs || hasGlasses);
        _eggBox.SetShown(hasEggs);
        _maxWeapons.Rect.Parent!.SetShown(hasGlasses);
        _maxWeapons.Caption.Text = $"{Profile.SelectedMaxWeapons}";
    }

    void ShowIdentity()
    {
        var (data, type) = (_shown.Data, _shown.Type);
        // The blank name sends ARENGIJUS to the untranslated one below, as does a translation made
        // up of spaces.
        var name = type == CharacterType.ARENGIJUS ? "" : data.GetFullName(type).Trim();
        _name.Text = name == "" ? data.GetFullNameUntranslated().Trim() : name;
        _description.Term = data.GetDescriptionLocKey(type);
        WeaponIcon.Sprite = _shown.WeaponSprite;
        WeaponIcon.Rect.Parent!.SetShown(_shown.WeaponSprite is not null);
        _figure.Color = _shown.CheckIfLocked() ? Color.Black : Color.White;
        ShowSkin();
    }

    void ShowOffer()
    {
        PanelBackground.Color = Color.White;
        _price.SetPrice(_shown.GetPrice());
        BuyButton.SetShown(_shown.CheckIfLocked());
        // A locked character's choice stays on offer: pressed, it leads to the purchase.
        ConfirmButton.SetShown(true);
        StartButton.SetShown(false);
        _statsFrame.SetShown(Profile.BoughtCharacters.Count > 1);
        LinkDetails(_shown.CheckIfLocked() ? [BuyButton, ConfirmButton] : [ConfirmButton]);
    }

    /// <summary>
    /// Up from the details leads back to the character they describe, wherever the list has scrolled to; left from the
    /// portrait to the first run option. The actions lead down one to the next, and from the last below the details.
    /// </summary>
    void LinkDetails(params Button[] actions)
    {
        // Null when neither run option is active; the back button then takes its place below the
        // details.
        var option = new[] { _eggBox.Widget, _maxWeapons }.FirstOrDefault(option => option.GameObject.IsActive);
        var below = option ?? BackButtonController.Instance.Widget;
        // For a locked character with the egg box active, buy leads down to confirm, and confirm
        // to the egg box.
        for (var i = 0; i < actions.Length; i++)
        {
            var down = i + 1 < actions.Length ? actions[i + 1] : below;
            actions[i].Navigation = new(NavigationMode.Explicit, _shown.Selectable, down, Left: _skinButton);
        }

        _skinButton.Navigation = new(NavigationMode.Explicit, _shown.Selectable, below, option, actions[0]);
    }

    void ShowSkin()
    {
        var skins = _shown.Data.skins ?? [];
        var hasChosen = Profile.CharacterSkinIndex.TryGetValue(_shown.Type, out var index) && skins.Count > 0;
        // Folds a stored index past the end back into the list: 4 with 3 skins gives 1. Without a
        // stored choice or any skins, the base sprite is used.
        index = hasChosen ? index % skins.Count : 0;
        _figure.Sprite = SpriteManager.GetSprite(hasChosen ? skins[index].spriteName : _shown.Data.spriteName);
        // Cleared before the relic test, so that the previous character's dots go even if no new
        // ones are drawn.
        _skinDots.Rect.Clear();
        if (!Has(ItemType.RELIC_NOSEGLASSES)) return;
        for (var skin = 0; skin < skins.Count; skin++) _skinDots.Picture(skin == index ? "menu_slotLit" : "menu_slot").Size(18);
    }
}
