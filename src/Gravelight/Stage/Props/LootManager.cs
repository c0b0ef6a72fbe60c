namespace Gravelight.Objects;

/// <summary>Decides what a broken prop drops.</summary>
public sealed class LootManager
{
    static readonly ItemType[] PlainLoot = [ItemType.COIN, ItemType.COINBAG1, ItemType.COINBAGMAX, ItemType.ROAST, ItemType.NFT];

    readonly List<WeightedItem> _weightedStore = [];
    [Inject] readonly GameManager _gameManager = null!;
    IReadOnlyList<ItemType>? _forcedLootTable;
    float _accumulatedWeight;

    public void Init()
    {
        _forcedLootTable = null;
        CalculateWeights();
    }

    public void CalculateWeights() => MakeCustomLootTable(_gameManager.DataManager.AllItems.Keys);

    public void MakeCustomLootTable(IEnumerable<ItemType> types)
    {
        var player = _gameManager.Player;
        _weightedStore.Clear();
        _accumulatedWeight = 0;
        foreach (var type in types)
        {
            if (!_gameManager.DataManager.AllItems.TryGetValue(type, out var item) || player.Level < item.unlocksAt) continue;
            _accumulatedWeight += item.isRare ? item.rarity * player.PLuck() : item.rarity;
            if (item.rarity > 0) _weightedStore.Add(new(type, _accumulatedWeight));
        }
    }

    public void RecalculateLoot()
    {
        if ((_forcedLootTable ?? _gameManager.Stage.LootTable) is { } types) MakeCustomLootTable(types);
        else CalculateWeights();
    }

    /// <summary>Only gold and food for the rest of the run: nothing that would cut a finale short.</summary>
    public void SetPlainLootTable()
    {
        _forcedLootTable = PlainLoot;
        RecalculateLoot();
    }

    /// <summary><see cref="ItemType.VOID"/> when nothing drops. A sealed item turns into a coin.</summary>
    public ItemType GetRandomWeightedItem()
    {
        var drawn = _accumulatedWeight * Rng.Value;
        foreach (var (type, weight) in _weightedStore)
            if (weight >= drawn) return _gameManager.Profile.SealedItems.Contains(type) ? ItemType.COIN : type;
        return ItemType.VOID;
    }

    /// <param name="Weight">The running total of the table up to and including this entry.</param>
    readonly record struct WeightedItem(ItemType ItemType, float Weight);
}
