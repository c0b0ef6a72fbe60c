/*
 * Turns a weapon type into a working weapon on a character, and takes it away again. Ordinary
 * weapons join the active list and gain a level when added again; hidden ones have their own list
 * and may be brought back from among those removed earlier. Both ways initialise the weapon, list
 * it, fire the signal and only then call OnWeaponAdded.
 */
namespace Gravelight.Framework;

/// <summary>The only way a weapon enters or leaves a character.</summary>
public sealed class WeaponsFacade : EquipmentFacade
{
    [Inject] readonly WeaponFactory _weaponFactory = null!;

    /// <summary>Adds a weapon, or raises its level when it is held.</summary>
    public void AddWeapon(WeaponType type, CharacterController character, bool removeFromStore = true)
    {
        // VOID is what a store draw answers when it finds nothing, so the result of an empty draw
        // can be passed in and adds nothing.
        if (type == WeaponType.VOID || LevelUpHeld(character.WeaponsManager, type, removeFromStore)) return;
        if (Make(type, character) is not { } weapon) return;

        weapon.InitWeapon(character, type);
        character.WeaponsManager.AddEquipment(weapon);
        _signalBus.Fire(new WeaponAddedToCharacterSignal(character, type, weapon.CurrentWeaponData));
        UpdateStore(type, removeFromStore);
        weapon.OnWeaponAdded();
        _arcanaManager.CheckSilent();
    }

    public Weapon? RemoveWeapon(WeaponType type, CharacterController? character, bool notifyRemove = true)
    {
        if (character?.WeaponsManager.GetWeaponByType(type) is not { } weapon) return null;
        // The flag also decides the unlisting: when it is false, the weapon loses its owner and is
        // cleaned up but stays in ActiveEquipment.
        TakeAway(character.WeaponsManager, weapon, notifyRemove);
        if (notifyRemove) _signalBus.Fire(new WeaponRemovedFromCharacterSignal(character, type));
        return weapon;
    }

    /// <summary>Adds a weapon that takes no slot and never touches the level-up store.</summary>
    public Weapon? AddHiddenWeapon(WeaponType type, CharacterController character, bool allowDuplicates = false)
    {
        var weapons = character.WeaponsManager;
        if (!allowDuplicates && weapons.GetWeaponByType(type, searchHidden: true) is { } held) return held;
        if ((Reuse(type, weapons) ?? Make(type, character)) is not { } weapon) return null;

        weapon.InitWeapon(character, type);
        weapons.AddHiddenEquipment(weapon);
        _signalBus.Fire(new HiddenWeaponAddedToCharacterSignal(character, type));
        weapon.OnWeaponAdded();
        return weapon;
    }

    public void RemoveHiddenWeapon(WeaponType type, CharacterController? character)
    {
        if (character?.WeaponsManager.GetWeaponByType(type, searchHidden: true) is not { } weapon) return;
        // This already clears the owner, so Cleanup runs on a weapon without one.
        character.WeaponsManager.RemoveHiddenEquipment(weapon);
        weapon.Cleanup();
        _signalBus.Fire(new HiddenWeaponRemovedFromCharacterSignal(character, type));
    }

    static Weapon? Reuse(WeaponType type, CharacterWeaponsManager weapons)
    {
        if (weapons.GetRemovedHiddenEquipment(type) is not Weapon weapon) return null;
        // Taken off the removed list so that it is never in both lists; InitWeapon then gives it
        // an owner again.
        weapons.RemovedHiddenEquipment.Remove(weapon);
        weapon.GameObject.SetActive(true);
        return weapon;
    }

    Weapon? Make(WeaponType type, CharacterController character)
    {
        var weapon = _weaponFactory.GetWeaponTemplate(type)?.Create(character.Transform);
        if (weapon is null) Log.Fault($"No object template exists for the weapon {type} yet.");
        return weapon;
    }
}
