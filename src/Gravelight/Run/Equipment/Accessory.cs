/*
 * Init fetches the services, sets the owner and takes entry 0; LevelUp takes the entries after it.
 * TakeLevel does the work for both.
 */
namespace Gravelight.Objects;

/// <summary>A passive item. Each of its levels adds that level's stats to its owner, for the rest of the run.</summary>
public sealed class Accessory : Equipment
{
    public WeaponData CurrentAccessoryData { get; private set; } = new();

    public void Init(CharacterController character, WeaponType type)
    {
        FakeConstruct();
        (Owner, Type, GameObject.Name) = (character, type, type.ToString());
        MakeLevelOne();
    }

    public override bool LevelUp()
    {
        // Level doubles as the index of the next entry, since entries count from 0: an item at
        // level 1 takes entry 1 and becomes level 2.
        if (!TakeLevel(Level)) return false;
        Level++;
        return true;
    }

    protected override void MakeLevelOne()
    {
        Level = 0;
        if (!TakeLevel(0)) return;
        Level = CurrentAccessoryData.level;
        if (CurrentAccessoryData.unexcludeSelf) _signalBus.Fire(new RemoveWeaponFromExcluded(Type));
    }

    bool TakeLevel(int index)
    {
        if (!GetDataForLevel(Type, index, out var entry, upgradeExistingData: index > 0)) return false;
        CurrentAccessoryData = _currentJsonDataObject.ToRecord<WeaponData>();
        // Only this entry is applied, not the accumulated record, because the owner already has
        // the earlier levels' stats.
        if (HasOwner) Apply(entry.ToRecord<ModifierStats>());
        return true;
    }

    void Apply(ModifierStats step)
    {
        Owner.PlayerStats.Upgrade(step);
        Owner.Magnet.Grow(step.Magnet);
    }
}
