/*
 * Carries the common part of the data rules: Check loads the data, runs the Examine of the derived
 * rule and returns the faults it gathered. Each and At set the current place, and Demand files its
 * faults there, so one of them has to come before the first Demand.
 */
namespace Gravelight.Workbench;

/// <summary>A rule about the data documents: what the game relies on, and would not complain about.</summary>
abstract class DataRule : ICheckRule
{
    /// <summary>
    /// Filled during Check and not cleared, so each run needs an instance of its own.
    /// </summary>
    readonly List<CheckFault> _faults = [];
    string _place = "";

    protected DataManager Data { get; } = new();
    protected Dictionary<WeaponType, List<WeaponData>> Weapons => Data.GetConvertedWeapons();
    protected Dictionary<CharacterType, List<CharacterData>> Characters => Data.GetConvertedCharacterData();
    protected Dictionary<EnemyType, List<EnemyData>> Enemies => Data.GetConvertedEnemyData();
    protected Dictionary<StageType, List<StageData>> Stages => Data.GetConvertedStages();
    protected Dictionary<PowerUpType, List<PowerUpData>> PowerUps => Data.GetConvertedPowerUpData();

    public IEnumerable<CheckFault> Check()
    {
        Data.Initialize();
        Examine();
        return _faults;
    }

    protected abstract void Examine();

    /// <summary>Walks a document. The faults found meanwhile are placed at the current record.</summary>
    protected IEnumerable<(TKey, TRecord)> Each<TKey, TRecord>(Dictionary<TKey, TRecord> document, params TKey[] only)
        where TKey : struct, Enum
    {
        // Runs lazily: the place is right only while the caller is in the loop body, and an inner
        // Each would move it.
        foreach (var key in only.Length > 0 ? only : [.. document.Keys])
        {
            // Comes before the lookup, so that a missing record is reported under its own key.
            At(key);
            if (document.TryGetValue(key, out var record)) yield return (key, record);
            else Demand(false, "has no record");
        }
    }

    protected void DemandRecords<TKey, TRecord>(Dictionary<TKey, TRecord> document, params IEnumerable<TKey> keys)
        where TKey : struct, Enum
    {
        // Leaves the current place alone, so it can be called inside Each; the fault stands at the
        // missing key, not at the record that names it.
        foreach (var key in keys.Where(key => !document.ContainsKey(key))) _faults.Add(new(PlaceOf(key), "has no record"));
    }

    /// <summary>An empty name names nothing, and passes.</summary>
    protected void DemandNamed<TKey, TRecord>(Dictionary<TKey, TRecord> document, string name) where TKey : struct, Enum =>
        Demand(name == "" || (EnumNames.TryParse(name, out TKey key) && document.ContainsKey(key)),
            $"names '{name}', which is no {typeof(TKey).Name} with a record");

    protected void At(Enum key) => _place = PlaceOf(key);

    protected void Demand(bool holds, string otherwise)
    {
        if (!holds) _faults.Add(new CheckFault(_place, otherwise));
    }

    static string PlaceOf(Enum key) => $"{key.GetType().Name}.{key}";
}
