namespace Gravelight.Framework;

/// <summary>An entry of a <see cref="WeightedStore"/>. Its weight is the running total up to and including it.</summary>
public readonly record struct WeightedWeapon(WeaponType Weapon, int Weight);

/// <summary>Weapons and passive items to be drawn by weight.</summary>
public sealed class WeightedStore
{
    readonly List<WeightedWeapon> _entries = [];

    public int Total { get; private set; }
    public IReadOnlyList<WeightedWeapon> Entries => _entries;

    public WeightedStore(IEnumerable<WeaponType> types, Func<WeaponType, int> weightOf)
    {
        foreach (var type in types) _entries.Add(new(type, Total += weightOf(type)));
    }

    public bool Contains(WeaponType type) => _entries.Exists(entry => entry.Weapon == type);

    /// <summary>The first entry whose running total reaches the value, or <c>VOID</c>.</summary>
    public WeaponType GetWeaponFromWeightedStore(double value) =>
        _entries.FindIndex(entry => entry.Weight >= value) is >= 0 and var index ? _entries[index].Weapon : WeaponType.VOID;

    public WeaponType Draw() => GetWeaponFromWeightedStore((double)Rng.Value * Total);
}
