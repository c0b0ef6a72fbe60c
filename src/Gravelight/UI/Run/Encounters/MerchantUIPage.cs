/*
 * Runs a shop whose stock is rebuilt on every showing from the profile and the state of the run.
 * OnShowStart calls Populate, closes weapon entries if the player has no room, then shows the gold
 * and plays the entrance. An entry checks the price against GetCurrency and calls Purchase, which
 * hands over weapons, eggs or the mask and takes the coins. Charges, revivals and arcanas are
 * granted afterwards by the entry itself. Wares holds the entries in list order, and sizing,
 * selection and the slide-in all work from it.
 */
namespace Gravelight.UI;

/// <summary>The merchant's stall, which takes the profile's gold.</summary>
public sealed partial class MerchantUIPage : GameWindowedUIPage
{
    const float RiseSeconds = 2, RiseHeight = 60, SlideStaggerSeconds = .03f;

    static readonly Color[] EggTextColors = [Color.FromRgb(0xffff00), Color.Green, Color.Cyan];

    /// <summary>Each is sold once its owner has been unlocked.</summary>
    static readonly (CharacterType Owner, WeaponType Weapon)[] Heirlooms =
    [
        (CharacterType.MORTACCIO, WeaponType.BONE), (CharacterType.CAVALLO, WeaponType.CHERRY),
        (CharacterType.MARIA, WeaponType.CART2), (CharacterType.TATANKA, WeaponType.FLOWER),
        (CharacterType.AMBROGIO, WeaponType.ROBBA),
    ];

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly EggManager _egg = null!;

    /// <summary>
    /// Read again on each showing; ShowEggResult takes its pictures from here.
    /// </summary>
    Dictionary<PowerUpType, List<PowerUpData>> _powerUps = [];

    public List<ShopItemUI> Wares { get; } = [];

    protected override string[] ParticleFrames => ["colours1", "colours2", "colours3", "colours5"];
    protected override string[] WindowFrames => ["window1", "window2", "window3"];

    static GameManager Game => GM.Core;
    PlayerOptionsData Profile => _playerOptions.Config;

    public void Close() => SignalBus.Fire<MerchantClosedSignal>();

    public override float GetCurrency() => Profile.Coins;

    /// <summary>
    /// Moving up from the back button thus returns to the entry selected last.
    /// </summary>
    public override void SetSelected(ShopItemUI entry) => SetNavigationUp(_backButton, entry.Selectable);

    public override void Purchase(WeaponType type, float price)
    {
        SignalBus.Fire(new AddWeaponToCharacterSignal(type));
        Pay(price);
    }

    public override void Purchase(ItemType type, float price, ShopItemUI entry)
    {
        // The egg is added before the coins are taken, and its random attribute and increment go
        // straight to the floating text.
        if (type == ItemType.RELIC_GOLDENEGG) ShowEggResult(entry.Rect, _egg.AddGoldenEgg());
        if (type == ItemType.RELIC_GLASSMASK) _playerOptions.UnlockItem(type);
        Pay(price);
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        Populate();
        DisableWeaponPanels();
        ShowGold();
        IntroAnimation();
        PlayChord(detune: -200, bassVolume: .5f);
    }

    void Pay(float price)
    {
        // The cast drops any fraction of the price, so 99.9 takes 99 coins.
        _playerOptions.RemoveCoins((int)price, removeFromLifetime: true);
        ShowGold();
    }

    /// <summary>
    /// Rounds down, so that a fraction of a coin never shows as a whole one: 1234.9 appears as
    /// 1234, with the culture's digit grouping.
    /// </summary>
    void ShowGold() => _gold.Text = $"{MathF.Floor(Profile.Coins):N0}";

    void Populate()
    {
        _powerUps = _data.GetConvertedPowerUpData();
        ClearSpawned();
        if (Profile.SelectedInverse) MakeArcanaInventory();
        MakeStandardInventory();
        FitList();
        // Selecting the last ware makes SetSelected link the back button to it; the next line then
        // moves the selection to the button. There is at least one ware, because the first choice
        // in MakeStandardInventory adds one in each branch.
        Wares[^1].Selectable.Select();
        _backButton.Select();
        ForceScrollAlignment();
    }

    void ClearSpawned()
    {
        _content.Clear();
        Wares.Clear();
    }

    void MakeArcanaInventory()
    {
        // With 3 arcanas active and 5 unlocked one more is offered; with 5 of 5 none is.
        if (Profile.SelectedMazzo && Game.ArcanaManager.ActiveArcanas.Count < Profile.UnlockedArcanas.Count)
            AddItem(ItemType.DUMMY_ARC);
        AddItem(ItemType.DUMMY_SKIP);
        AddItem(ItemType.DUMMY_BANISH);
        AddItem(ItemType.DUMMY_REROLL);
    }

    void MakeStandardInventory()
    {
        // One of the three takes this place: a revival once the stage has an end cycle behind it,
        // otherwise a weapon for SIGMA, otherwise the golden egg.
        if (Game.Stage.StageMods.EndCycles > 0) AddItem(ItemType.DUMMY_REVIVAL);
        else if (Profile.SelectedCharacter == CharacterType.SIGMA) AddWeapon(WeaponType.CANDYBOX);
        else AddItem(ItemType.RELIC_GOLDENEGG);

        if (!Profile.CollectedItems.Contains(ItemType.RELIC_GLASSMASK)) AddItem(ItemType.RELIC_GLASSMASK);
        foreach (var (owner, weapon) in Heirlooms)
        {
            // ROBBA is offered even to a player who holds it; the other heirlooms drop out once
            // held.
            if (Profile.UnlockedCharacters.Contains(owner) && (weapon == WeaponType.ROBBA || !DoesPlayerAlreadyHaveWeapon(weapon)))
                AddWeapon(weapon);
        }
    }

    /// <summary>
    /// Looks among the accessories as well as the weapons, since equipment of a type may sit in
    /// either.
    /// </summary>
    static bool DoesPlayerAlreadyHaveWeapon(WeaponType type) =>
        Game.Player.WeaponsManager.GetEquipmentByType(type) is not null
        || Game.Player.AccessoriesManager.GetEquipmentByType(type) is not null;

    void AddItem(ItemType type) => AddEntry().SetItemData(_data.AllItems[type], type, this, _data.AllItems[type].value);

    /// <summary>
    /// Weapons share one price, that of the WEAPON item, while each item in AddItem brings its own.
    /// </summary>
    void AddWeapon(WeaponType type) =>
        AddEntry().SetWeaponData(_data.FirstLevelOf(type), type, this, _data.AllItems[ItemType.WEAPON].value);

    ShopItemUI AddEntry() => ShopItemUI.Template.Create(_content.Transform).With(Wares.Add);

    void DisableWeaponPanels()
    {
        // Must follow Populate, which makes the entries. With 6 weapons and a limit of 6, each
        // weapon entry is marked sold out; item entries never set a WeaponType and are passed
        // over.
        if (Game.Player.WeaponsManager.ActiveEquipment.Count < Game.LevelUpFactory.MaxTrueWeapons) return;
        foreach (var entry in Wares.Where(entry => entry.WeaponType != WeaponType.VOID)) entry.SoldOut();
    }

    void IntroAnimation()
    {
        _burst.Play();
        _panel.SpinIn(Flourishes.SpinSeconds, 180, new(.2f, .1f));
        _currencyPanel.SpinIn(.5f, -45, new(-.1f, .1f));
        _backButton.SpinIn(fromAngle: -90).WaitFirst(.5f);
        WaitAndTween();
    }

    /// <summary>The wares stay unseen for a frame, until the list has placed them; then each slides in from the right.</summary>
    void WaitAndTween()
    {
        foreach (var entry in Wares) entry.Fade.Alpha = 0;
        After(Wait.NextFrame, () =>
        {
            // The stagger lengthens the slide and doesn't delay it. The wares set off together,
            // and the fourth arrives .09 seconds after the first.
            foreach (var (index, entry) in Wares.Index()) SlideIn(entry, Flourishes.SpinSeconds + SlideStaggerSeconds * index);
        });
    }

    static void SlideIn(ShopItemUI entry, float seconds)
    {
        // This is the place the list gave the entry, which is why SlideIn must not run before the
        // layout has been done.
        var home = entry.Rect.X;
        entry.Rect.X = home + Screen.Width;
        entry.Fade.Alpha = 1;
        Tweener.Value(home + Screen.Width, home, seconds, x => entry.Rect.X = x).BoundTo(entry);
    }

    /// <summary>The power-up whose picture an egg's attribute wears.</summary>
    static PowerUpType PowerUpOf(string attribute) => attribute switch
    {
        "maxHp" => PowerUpType.MAXHEALTH,
        "revivals" => PowerUpType.REVIVAL,
        "rerolls" => PowerUpType.REROLL,
        "skips" => PowerUpType.SKIP,
        _ => Enum.Parse<PowerUpType>(attribute, ignoreCase: true),
    };

    /// <summary>
    /// Shows the gained attribute as a picture and a number that rise and fade. An attribute that
    /// PowerUpOf doesn't list must match a PowerUpType name in any case of letters, or Enum.Parse
    /// throws.
    /// </summary>
    void ShowEggResult(UIRect sender, (string Attribute, float Increment) egg)
    {
        // Not a child of the entry, whose list would cut it off.
        var result = this.Row().At(0, 0);
        result.Icon(72, SpriteManager.GetSprite(_powerUps[PowerUpOf(egg.Attribute)][0].frameName));
        // Only a gain needs its sign added, as a negative number brings its own.
        result.Text($"{(egg.Increment > 0 ? "+" : "")}{egg.Increment:G7}").Large().OneLine().Outlined()
            .Tint(EggTextColors.PickRnd());
        // It rises from the foot of the entry's right half.
        result.Transform.Position = sender.WorldCenter;
        // Added to the position just set, so the order matters. For an entry 600 wide the text
        // starts between 150 and 450 to the right of its centre.
        result.Rect.AnchoredPosition +=
            new Vector2(Rng.Range(-150f, 150f) + sender.Width / 2, Rng.Range(-60f, 60f) - sender.Height);
        result.Fade.TweenAlpha(0, RiseSeconds);
        result.Rect.TweenAnchoredY(result.Rect.Y + RiseHeight, RiseSeconds).OnComplete(result.GameObject.Destroy);
    }
}
