/*
 * Narrows the inherited lookup by type to passive items, giving null when none matches.
 */
namespace Gravelight.Objects;

/// <summary>Holds a character's passive items.</summary>
public sealed class CharacterAccessoriesManager : EquipmentManager
{
    public Accessory? GetAccessoryByType(WeaponType type, bool searchHidden = false) =>
        GetEquipmentByType(type, searchHidden) as Accessory;
}
