using System.Globalization;
using System.Reflection;

namespace Gravelight.Data;

/// <summary>
/// Refuses a profile holding numbers that the game itself never writes: one that is not finite, which every sum it
/// meets would turn into nothing, and a count beyond what play can give. The checksum cannot tell such a file from a sound
/// one, since anyone can compute it for text of their own.
/// </summary>
static class SavedNumbers
{
    static readonly PropertyInfo[] Singles =
        [.. DefaultSaveData.PropertyByKey.Values.Where(property => property.PropertyType == typeof(float))];

    /// <param name="lastRankOf">The last rank of each power-up, none for one the data does not have.</param>
    /// <returns>Why the profile cannot be taken, as the end of a sentence that begins with the file, or null.</returns>
    public static string? FaultIn(PlayerOptionsData profile, Func<PowerUpType, int?> lastRankOf)
    {
        foreach (var property in Singles)
        {
            if (NotFinite(property.Name, (float)property.GetValue(profile)!) is { } fault) return fault;
        }

        foreach (var (character, stats) in profile.CharacterEggInfo)
        foreach (var (stat, amount) in stats)
        {
            if (NotFinite($"{DefaultSaveData.EggData}.{character}.{stat}", amount) is { } fault) return fault;
        }

        foreach (var bought in profile.BoughtPowerups)
        {
            if (lastRankOf(bought.PowerUp) is { } last && bought.Level > last)
                return $"has \"{nameof(profile.BoughtPowerups)}\" {bought.PowerUp} at rank {bought.Level}, past its last, {last}";
        }

        if (profile.SelectedMaxWeapons is < 1 or > PlayerOptionsData.MostWeaponSlots)
            return Outside(nameof(profile.SelectedMaxWeapons), profile.SelectedMaxWeapons, 1, PlayerOptionsData.MostWeaponSlots);

        // Seals are as many as the ranks of their power-up, or those a new profile starts with.
        var mostSeals = Math.Max(lastRankOf(PowerUpType.SEAL) ?? int.MaxValue, NewProfileSeals);
        return profile.Seals < 0 || profile.Seals > mostSeals ? Outside(nameof(profile.Seals), profile.Seals, 0, mostSeals) : null;
    }

    static readonly int NewProfileSeals = new PlayerOptionsData().Seals;

    static string? NotFinite(string field, float amount) => float.IsFinite(amount)
        ? null
        : $"has \"{field}\" {amount.ToString(CultureInfo.InvariantCulture)}, which is not a number the game can use";

    static string Outside(string field, int amount, int least, int most) =>
        $"has \"{field}\" {amount}, where the game gives {least} to {most}";
}
