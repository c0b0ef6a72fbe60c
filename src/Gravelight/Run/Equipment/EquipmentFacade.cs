namespace Gravelight.Framework;

/// <summary>What giving a weapon and giving a passive item have in common.</summary>
public abstract class EquipmentFacade
{
    /// <summary>Paid in place of a level that an item cannot take.</summary>
    public const int ConsolationCoins = 10;

    [Inject] protected readonly SignalBus _signalBus = null!;
    [Inject] protected readonly ArcanaManager _arcanaManager = null!;
    [Inject] readonly LevelUpFactory _levelUpFactory = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    /// <summary>False when the item is not held, and so has to be made.</summary>
    protected bool LevelUpHeld(EquipmentManager holder, WeaponType type, bool removeFromStore)
    {
        if (holder.GetEquipmentByType(type) is not { } held) return false;
        if (!held.LevelUp()) _playerOptions.AddCoins(ConsolationCoins);
        if (removeFromStore) _levelUpFactory.RemoveFromStore(type);
        return true;
    }

    protected void UpdateStore(WeaponType added, bool removeFromStore)
    {
        if (removeFromStore) _levelUpFactory.RemoveFromStore(added);
        else _levelUpFactory.CalculateWeights();
    }

    protected static void TakeAway(EquipmentManager holder, Equipment item, bool unlist)
    {
        if (unlist) holder.RemoveEquipment(item);
        item.ResetOwner();
        item.Cleanup();
    }
}
