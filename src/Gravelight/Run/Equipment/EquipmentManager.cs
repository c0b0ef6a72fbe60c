namespace Gravelight.Objects;

/// <summary>A character's items of one kind. They come and go through the facades only.</summary>
public abstract class EquipmentManager : GameBehaviour
{
    /// <summary>The number of slots for passive items.</summary>
    public const int MaxCapacity = 6;

    const int MostLevels = 10;

    /// <summary>The items in use, in the order they were added.</summary>
    public List<Equipment> ActiveEquipment { get; } = [];

    /// <summary>Weapons that act for the character without taking a slot.</summary>
    public List<Equipment> HiddenEquipment { get; } = [];

    public List<Equipment> RemovedEquipment { get; } = [];

    /// <summary>Kept, deactivated, to be used again.</summary>
    public List<Equipment> RemovedHiddenEquipment { get; } = [];

    /// <summary>Looks among the hidden items or among the active ones, never both.</summary>
    public Equipment? GetEquipmentByType(WeaponType type, bool searchHidden = false) =>
        First(searchHidden ? HiddenEquipment : ActiveEquipment, type);

    public Equipment? GetRemovedHiddenEquipment(WeaponType type) => First(RemovedHiddenEquipment, type);

    public void AddEquipment(Equipment item) => ActiveEquipment.Add(item);

    public void AddHiddenEquipment(Equipment item) => HiddenEquipment.Add(item);

    public void RemoveEquipment(Equipment item) => Retire(item, ActiveEquipment, RemovedEquipment);

    public void RemoveHiddenEquipment(Equipment item) => Retire(item, HiddenEquipment, RemovedHiddenEquipment);

    public void LevelUpAllActiveEquipment()
    {
        foreach (var item in ActiveEquipment.ToArray()) item.LevelUp();
    }

    public void MaxLevelUpAllEquipment()
    {
        for (var i = 0; i < MostLevels; i++) LevelUpAllActiveEquipment();
    }

    static Equipment? First(List<Equipment> items, WeaponType type)
    {
        foreach (var item in items)
            if (item.Type == type) return item;
        return null;
    }

    static void Retire(Equipment item, List<Equipment> from, List<Equipment> to)
    {
        if (!from.Remove(item)) return;
        item.ResetOwner();
        item.GameObject.SetActive(false);
        to.Add(item);
    }
}
