using Newtonsoft.Json.Linq;

namespace Gravelight.Objects;

/// <summary>Something a character carries. Its data is the sum of the level entries it has reached.</summary>
public abstract class Equipment : GameBehaviour
{
    protected DataManager _dataManager = null!;
    protected SignalBus _signalBus = null!;
    protected LevelUpFactory _levelUpFactory = null!;
    protected JObject _currentJsonDataObject = [];

    public WeaponType Type { get; protected set; }
    public int Level { get; set; }

    /// <summary>Who holds it. A removed item has no owner: code that may outlive its item tests <see cref="HasOwner"/>.</summary>
    public CharacterController Owner { get; protected set; } = null!;

    public bool HasOwner => Owner is not null;

    public void ResetOwner() => Owner = null!;

    /// <summary>False when there is no further level.</summary>
    public abstract bool LevelUp();

    /// <summary>Takes up the effects of the arcanas that are active now.</summary>
    public virtual void CheckArcanas() { }

    /// <summary>Called every unpaused frame by the owner's weapons manager.</summary>
    public virtual void InternalUpdate() { }

    /// <summary>Ends whatever the item has going, when it is taken from its owner.</summary>
    public virtual void Cleanup() { }

    /// <summary>Equipment is made outside the container, and takes its services from the run controller.</summary>
    protected virtual void FakeConstruct() =>
        (_dataManager, _signalBus, _levelUpFactory) = (GM.Core.DataManager, GM.Core.SignalBus, GM.Core.LevelUpFactory);

    protected abstract void MakeLevelOne();

    protected virtual Dictionary<WeaponType, JArray> GetDataDictionary() => _dataManager.AllWeaponData;

    /// <summary>Takes one level entry into the accumulated data. A level beyond the last fails.</summary>
    /// <param name="level">The entry's index, from 0.</param>
    /// <param name="upgradeExistingData">Whether the entry is added to the accumulated data, or replaces it.</param>
    protected virtual bool GetDataForLevel(WeaponType type, int level, out JObject newLevelData, bool upgradeExistingData)
    {
        newLevelData = null!;
        if (!GetDataDictionary().TryGetValue(type, out var entries) || level >= entries.Count) return false;
        if (entries[level].DeepClone() is not JObject { HasValues: true } entry) return false;

        newLevelData = entry;
        _currentJsonDataObject = upgradeExistingData ? DataHelper.UpgradeJsonData(_currentJsonDataObject, entry) : entry;
        return true;
    }
}
