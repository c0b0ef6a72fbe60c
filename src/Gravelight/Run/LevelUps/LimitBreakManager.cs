using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gravelight.Framework;

/// <summary>A bonus beyond a weapon's last level.</summary>
/// <param name="Weight">The running total of the weights, up to and including this bonus.</param>
/// <param name="Id">Equal for two draws of the same bonus.</param>
public sealed record WeightedLimitBreak(WeaponType WeaponType, int Weight, LimitBreakData KeyValues, string Id);

/// <summary>Finds and draws the bonuses that the held weapons can still take once the level-up store is empty.</summary>
public sealed class LimitBreakManager
{
    const int MostDraws = 4;
    const string PropNameMax = "max", PropNameRarity = "rarity";

    [Inject] readonly GameSessionData _gameSessionData = null!;
    [Inject] readonly DataManager _dataManager = null!;

    public bool HasLimitBreaks() => Candidates().Any(bonus => bonus.Max is not { } max || bonus.Raised.Any(value => value < max));

    public int GetLevelUpOptions() => LevelUpFactory.DrawOptionCount(_gameSessionData.ActiveCharacter.PLuck());

    public WeightedLimitBreak? GetRandomWeightedWeapon()
    {
        List<WeightedLimitBreak> open = [];
        var total = 0;
        foreach (var bonus in Candidates().Where(bonus => !bonus.Raised.Any(value => value >= bonus.Max)))
            open.Add(new(bonus.Weapon, total += bonus.Data.rarity, bonus.Data, bonus.Id));

        var drawn = Rng.Value * total;
        return open.Find(bonus => bonus.Weight >= drawn);
    }

    /// <summary>One level-up's offers. Drawing a bonus twice makes them fewer.</summary>
    public List<WeightedLimitBreak> GetLimitBreakBonuses()
    {
        List<WeightedLimitBreak> offers = [];
        for (int wanted = GetLevelUpOptions(), draws = 0; offers.Count < wanted && draws < MostDraws; draws++)
            if (GetRandomWeightedWeapon() is { } drawn && !offers.Exists(offer => offer.Id == drawn.Id)) offers.Add(drawn);
        return offers;
    }

    IEnumerable<Candidate> Candidates()
    {
        foreach (var (slot, weapon) in _gameSessionData.ActiveCharacter.WeaponsManager.ActiveEquipment.Cast<Weapon>().Index())
        {
            if (!_dataManager.AllLimitBreakData.TryGetValue(weapon.Type, out var entries)) continue;
            var current = DataJson.FromRecord(weapon.CurrentWeaponData);
            foreach (var (index, token) in entries.Index())
            {
                if (token is not JObject entry || Read(entry) is not { } data) continue;
                var raised = entry.Properties()
                    .Where(key => key.Name is not (PropNameMax or PropNameRarity))
                    .Select(key => current[key.Name])
                    .Where(value => value?.Type is JTokenType.Float or JTokenType.Integer)
                    .Select(value => (float)value!);
                var max = (float?)entry[PropNameMax];
                yield return new(weapon.Type, data, $"{slot}-{index}", max, raised);
            }
        }
    }

    /// <summary>An entry that does not read as a bonus is left out, so that one bad entry spoils no other.</summary>
    static LimitBreakData? Read(JObject entry)
    {
        try
        {
            return entry.ToRecord<LimitBreakData>();
        }
        catch (JsonException error)
        {
            Log.Warning($"The limit break at {entry.Path} is left out: {error.Message}");
            return null;
        }
    }

    /// <param name="Raised">The weapon's present values of the stats that the bonus raises.</param>
    readonly record struct Candidate(WeaponType Weapon, LimitBreakData Data, string Id, float? Max, IEnumerable<float> Raised);
}
