namespace Gravelight.Framework;

/// <summary>Every passive item is made from one template, and told its type afterwards.</summary>
public sealed class AccessoriesFactory
{
    readonly Template<Accessory> _accessoryTemplate = new(o => o.Add<Accessory>());

    public ITemplate<Accessory> GetAccessoryTemplate() => _accessoryTemplate;
}

/// <summary>The only way a passive item enters or leaves a character.</summary>
public sealed class AccessoriesFacade : EquipmentFacade
{
    [Inject] readonly AccessoriesFactory _accessoriesFactory = null!;

    /// <summary>Adds a passive item, or raises its level when it is held.</summary>
    public void AddAccessory(WeaponType type, CharacterController character, bool removeFromStore = true)
    {
        if (LevelUpHeld(character.AccessoriesManager, type, removeFromStore)) return;

        var accessory = _accessoriesFactory.GetAccessoryTemplate().Create(character.Transform);
        accessory.Init(character, type);
        character.AccessoriesManager.AddEquipment(accessory);
        _signalBus.Fire(new AccessoryAddedToCharacterSignal(character, type, accessory.CurrentAccessoryData));
        UpdateStore(type, removeFromStore);
        _arcanaManager.CheckSilent();
    }

    /// <summary>The stats that the item gave stay with the character.</summary>
    public void RemoveAccessory(WeaponType type, CharacterController? character, bool notifyRemove = true)
    {
        if (character?.AccessoriesManager.GetAccessoryByType(type) is not { } accessory) return;
        TakeAway(character.AccessoriesManager, accessory, notifyRemove);
        if (notifyRemove) _signalBus.Fire(new AccessoryRemovedFromCharacterSignal(character, type));
    }
}
