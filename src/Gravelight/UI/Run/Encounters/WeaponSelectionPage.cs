/*
 * Offers a list of weapons and turns the choice into signals. On each showing OnShowStart rebuilds
 * the cards from either the base weapons or the fixed evolved list, leaving out what the character
 * has or had. A card calls SelectWeapon, and the button calls Skip; both remove the candy box
 * first and then announce the outcome. OffersEvolutions decides both the list and which box is
 * removed, so it must not change while the page is open.
 */
using static Gravelight.Data.WeaponType;

namespace Gravelight.UI;

/// <summary>The choice that a candy box gives: any one base weapon, or any one evolved weapon.</summary>
public sealed class WeaponSelectionPage : BaseUIPage
{
    /// <summary>
    /// The cards appear in this order.
    /// </summary>
    static readonly WeaponType[] EvolvedWeapons =
    [
        VAMPIRICA, HOLY_MISSILE, THOUSAND, SCYTHE, HEAVENSWORD, VESPERS, HELLFIRE, VORTEX, BORA, ROCHER, LOOP, SIRE, GUNS3,
        STIGRANGATTI, MANNAGGIA, TRAPANO2, SILF3, VENTO2, TRIASSO3,
    ];

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly GameSessionData _session = null!;
    ColumnLayout _panel = null!;
    Button _skipButton = null!;

    public List<WeaponSelectionItemUI> Offers { get; } = [];

    static bool OffersEvolutions => GM.Core.WeaponSelectionType == "evo";

    /// <summary>What the character holds or once held is not offered again.</summary>
    IEnumerable<WeaponType> Had =>
        _session.ActiveCharacter.WeaponsManager.ActiveEquipment
            .Concat(_session.ActiveCharacter.WeaponsManager.RemovedEquipment).Select(weapon => weapon.Type);

    public void SelectWeapon(WeaponType type)
    {
        RemoveCandyBox();
        SignalBus.Fire(new AddWeaponToCharacterSignal(type));
    }

    public void Skip()
    {
        // Skipping uses up the box as well.
        RemoveCandyBox();
        SignalBus.Fire<SkipWeaponSelectionSignal>();
    }

    protected override void Layout()
    {
        _panel = this.Window();
        UseScrollView(_panel.ScrollGrid(Theme.Pick(246, 198), 156, columns: 3));
        _skipButton = _panel.Button("lang/weaponSelection_skip", Skip, ButtonStyle.Danger).Wide(240).WithSound(SfxType.ClickOut);
    }

    protected override void OnShowStart(GameObject obj)
    {
        base.OnShowStart(obj);
        _content.Clear();
        Offers.Clear();
        // Both lists are read lazily, so the weapons held are looked up as the loop starts.
        foreach (var type in OffersEvolutions ? GetEvolvedWeapons() : GetBaseWeapons())
            AddWeapon(type, _dataManager.FirstLevelOf(type));
        ForceScrollAlignment();
        // Starts with no width and full height, so the panel opens sideways. If no weapon is left
        // to offer, the skip button is selected in place of the first card.
        _panel.Transform.LocalScale = Vector2.UnitY;
        _panel.Transform.TweenScaleX(1, .15f);
        (Offers.FirstOrDefault()?.Selectable ?? _skipButton).Select();
    }

    IEnumerable<WeaponType> GetBaseWeapons() => _dataManager.GetConvertedWeapons().Keys.Where(IsBaseWeapon).Except(Had);

    /// <summary>
    /// Types without data are dropped first, as AddWeapon needs their first level.
    /// </summary>
    IEnumerable<WeaponType> GetEvolvedWeapons() =>
        EvolvedWeapons.Where(_dataManager.GetConvertedWeapons().ContainsKey).Except(Had);

    void AddWeapon(WeaponType type, WeaponData data) =>
        WeaponSelectionItemUI.Template.Create(_content.Transform).With(Offers.Add).SetData(this, type, data);

    /// <summary>
    /// The boxes themselves are ruled out here, so CANDYBOX can't offer itself. A weapon needs all
    /// four flags false, and must be unlocked either in its data or in the profile.
    /// </summary>
    bool IsBaseWeapon(WeaponType type) =>
        type is not (VOID or CANDYBOX)
        && _dataManager.FirstLevelOf(type) is { isSpecialOnly: false, isEvolution: false, hidden: false, isPowerUp: false } data
        && (data.isUnlocked || _playerOptions.Config.UnlockedWeapons.Contains(type));

    void RemoveCandyBox() => SignalBus.Fire(new RemoveWeaponFromCharacterSignal(OffersEvolutions ? CANDYBOX2 : CANDYBOX));
}
