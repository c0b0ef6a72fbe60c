/*
 * Mirrors the character's equipment in two rows of slots. Session signals drive it: Initialize
 * draws empty rows and starts listening for equipment changes, each change rebuilds the whole row
 * it concerns, and Reset empties both rows and stops listening. Fill does the drawing, and keeps
 * each row and its public list of slots in step.
 */
namespace Gravelight.UI;

/// <summary>The display's two rows of slots: weapons above, passive items below.</summary>
public sealed class GameEquipmentPanel : UIComponent
{
    const int MaxAccessorySlots = 6;
    const float Spacing = 3;

    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly DataManager _data = null!;
    /// <summary>
    /// Weapons shown in the accessory row, since the weapon row lists only active equipment.
    /// </summary>
    readonly List<WeaponType> _extraWeapons = [];
    SignalBus _signalBus = null!;
    RowLayout _weaponRow = null!, _accessoryRow = null!;

    public List<GameEquipmentPanelItem> WeaponSlots { get; } = [];
    public List<GameEquipmentPanelItem> AccessorySlots { get; } = [];

    public static GameEquipmentPanel AddTo(UIComponent parent)
    {
        var panel = parent.Column(Spacing).Add(new GameEquipmentPanel());
        panel._weaponRow = panel.Row(Spacing).Aligned(Align.Left);
        panel._accessoryRow = panel.Row(Spacing).Aligned(Align.Left);
        return panel;
    }

    /// <summary>Shows a weapon that the character keeps hidden, after the passive items.</summary>
    public void AddExtra(WeaponType type)
    {
        _extraWeapons.Add(type);
        RebuildWeaponSlots();
        RebuildAccessorySlots();
    }

    protected override void OnDestroy() => _signalBus?.UnsubscribeAll(this);

    void Construct(SignalBus signalBus)
    {
        _signalBus = signalBus;
        signalBus.Subscribe<PreInitializeGameSessionSignal>(Initialize);
        signalBus.Subscribe<ResetGameSessionSignal>(Reset);
    }

    void Initialize()
    {
        // Drawn with nothing held, so this does not need the player to exist yet.
        Fill(_weaponRow, WeaponSlots, [], _playerOptions.Config.SelectedMaxWeapons);
        Fill(_accessoryRow, AccessorySlots, [], MaxAccessorySlots);
        _signalBus.Subscribe<WeaponAddedToCharacterSignal>(RebuildWeaponSlots);
        _signalBus.Subscribe<WeaponRemovedFromCharacterSignal>(RebuildWeaponSlots);
        _signalBus.Subscribe<AccessoryAddedToCharacterSignal>(RebuildAccessorySlots);
        _signalBus.Subscribe<AccessoryRemovedFromCharacterSignal>(RebuildAccessorySlots);
    }

    void Reset()
    {
        Empty(_weaponRow, WeaponSlots);
        Empty(_accessoryRow, AccessorySlots);
        // Undoes the subscriptions made by Initialize. If they stayed, the next session would add
        // the same handlers again.
        _signalBus.TryUnsubscribe<WeaponAddedToCharacterSignal>(RebuildWeaponSlots);
        _signalBus.TryUnsubscribe<WeaponRemovedFromCharacterSignal>(RebuildWeaponSlots);
        _signalBus.TryUnsubscribe<AccessoryAddedToCharacterSignal>(RebuildAccessorySlots);
        _signalBus.TryUnsubscribe<AccessoryRemovedFromCharacterSignal>(RebuildAccessorySlots);
    }

    void RebuildWeaponSlots() =>
        Fill(_weaponRow, WeaponSlots, [.. TypesIn(GM.Core.Player.WeaponsManager)], _playerOptions.Config.SelectedMaxWeapons);

    /// <summary>
    /// Extras come last and may push the row past six slots. With six open slots, none is ever
    /// blocked here.
    /// </summary>
    void RebuildAccessorySlots() =>
        Fill(_accessoryRow, AccessorySlots, [.. TypesIn(GM.Core.Player.AccessoriesManager), .. _extraWeapons], MaxAccessorySlots);

    static IEnumerable<WeaponType> TypesIn(EquipmentManager manager) => manager.ActiveEquipment.Select(item => item.Type);

    /// <summary>
    /// Draws at least six slots, and more if more is held. With two items and four open slots,
    /// slots 0 and 1 are filled, 2 and 3 empty, 4 and 5 blocked; with eight items there are eight
    /// slots, and the last two are not blocked.
    /// </summary>
    void Fill(RowLayout row, List<GameEquipmentPanelItem> slots, List<WeaponType> held, int openSlots)
    {
        Empty(row, slots);
        for (var i = 0; i < Math.Max(MaxAccessorySlots, held.Count); i++)
        {
            var slot = GameEquipmentPanelItem.Template.Create(row.Transform);
            if (i >= openSlots && i < MaxAccessorySlots) slot.SetBlocked();
            // Shows first-level data whatever level the item has reached.
            if (i < held.Count) slot.Initialize(_data.FirstLevelOf(held[i]), held[i]);
            slots.Add(slot);
        }
    }

    /// <summary>
    /// Row and list are cleared together, or the list would still name slots that have left the
    /// row.
    /// </summary>
    static void Empty(RowLayout row, List<GameEquipmentPanelItem> slots)
    {
        row.Rect.Clear();
        slots.Clear();
    }
}
