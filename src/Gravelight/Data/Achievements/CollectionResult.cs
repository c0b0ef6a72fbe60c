namespace Gravelight.Data;

/// <summary>How much of the collection has been found.</summary>
public readonly record struct CollectionResult(int obtained, int count)
{
    /// <summary>Marks the profile's finds in the catalogue's records, then counts the entries that are on show.</summary>
    public static CollectionResult Count(DataManager data, PlayerOptionsData profile)
    {
        var weapons = data.GetConvertedWeapons();
        MarkFinds(data, profile);
        List<bool> found =
        [
            .. weapons.Values.Where(HasLevels).Select(levels => levels[0]).Where(w => !w.hidden && !w.alwaysHidden)
                .Select(w => w.seen),
            .. data.AllItems.Values.Where(item => !item.hidden && !item.alwaysHidden).Select(item => item.seen),
            .. data.AllArcanas.Values.Where(card => !card.hidden && !card.alwaysHidden).Select(card => card.unlocked),
        ];
        return new CollectionResult(found.Count(isFound => isFound), found.Count);
    }

    internal static void MarkFinds(DataManager data, PlayerOptionsData profile)
    {
        var weapons = data.GetConvertedWeapons();
        foreach (var type in profile.CollectedWeapons)
        {
            if (weapons.GetValueOrDefault(type) is [var first, ..]) first.seen = true;
        }

        foreach (var type in profile.CollectedItems.Where(data.AllItems.ContainsKey)) data.AllItems[type].seen = true;
        foreach (var type in profile.UnlockedArcanas.Where(data.AllArcanas.ContainsKey)) data.AllArcanas[type].unlocked = true;
    }

    // A weapon written with no levels has nothing to show in the collection.
    static bool HasLevels(List<WeaponData>? levels) => levels is { Count: > 0 };
}
