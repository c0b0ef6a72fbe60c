namespace Gravelight.Objects.Weapons;

/// <summary>Knows the template of each weapon type.</summary>
public sealed class WeaponFactory
{
    static readonly Dictionary<WeaponType, ITemplate<Weapon>> Weapons = new(TemplateTable.All.SelectMany(table => table.Weapons));

    /// <summary>The types that have a template.</summary>
    public static IEnumerable<WeaponType> Types => Weapons.Keys.Order();

    public ITemplate<Weapon>? GetWeaponTemplate(WeaponType type) => Weapons.GetValueOrDefault(type);
}
