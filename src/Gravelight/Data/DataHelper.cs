using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Gravelight.Data;

/// <summary>Merges the per-level and per-minute entries of the documents.</summary>
public static class DataHelper
{
    /// <summary>Merges a level's delta into <paramref name="baseData"/>: numbers add up, anything else replaces.</summary>
    /// <remarks>The delta's kind decides, so an integer delta rounds an accumulated fraction: 0.5 + 1 is 1.</remarks>
    public static JObject UpgradeJsonData(JObject baseData, JObject newData)
    {
        foreach (var (key, delta) in newData)
        {
            if (baseData[key] is not { } current) baseData[key] = delta;
            else if (key != "level") baseData[key] = Combine(current, delta!);
        }
        return baseData;
    }

    /// <summary>Merges a stage's minute into <paramref name="baseData"/>: every key replaces.</summary>
    public static JObject UpgradeStageJsonData(JObject baseData, JObject newData)
    {
        foreach (var (key, value) in newData) baseData[key] = value;
        return baseData;
    }

    /// <summary>The unmerged entry at a position counted from 0; the last one for a position past the end.</summary>
    public static bool GetWeaponDataForLevel(JArray dataArray, int level, [NotNullWhen(true)] out WeaponData? concreteData)
    {
        if (level >= dataArray.Count)
        {
            Log.Warning("You have passed in a value greater than the available levels, returning data for highest level.");
            level = dataArray.Count - 1;
        }
        concreteData = dataArray[level].HasValues ? dataArray[level].ToRecord<WeaponData>() : null;
        return concreteData is not null;
    }

    static JToken Combine(JToken current, JToken delta) => delta.Type switch
    {
        JTokenType.Integer => (int)current + (int)delta,
        JTokenType.Float => (float)current + (float)delta,
        _ => delta,
    };
}
