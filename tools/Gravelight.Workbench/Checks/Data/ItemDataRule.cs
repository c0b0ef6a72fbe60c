/*
 * Checks items, then power-ups, then props, arcanas and music, against lists and numbers held in
 * this class. Those tables repeat what other code counts on, so a change to such a number has to
 * be made here as well. Passing a set of enum values to Each or DemandRecords also reports the
 * members that have no record.
 */
using static Gravelight.Data.ItemType;

namespace Gravelight.Workbench;

/// <summary>Items, props, power-ups, arcanas and tracks exist, and agree with the numbers in the code.</summary>
sealed class ItemDataRule : DataRule
{
    /// <summary>
    /// Compared with rarity in both directions, so a new drop needs an entry here and a rarity in
    /// its record.
    /// </summary>
    static readonly ItemType[] Loot = [COIN, COINBAG1, COINBAGMAX, ROAST, CLOVER, ROSARY, VACUUM, OROLOGION, NFT, GILDED];

    /// <summary>Besides the relics, only these are noted in the profile when they are picked up.</summary>
    static readonly ItemType[] Recorded =
        [COINBAG1, COINBAG2, COINBAGMAX, ALWAYS_COINBAG2, ROAST, LITTLEHEART, CLOVER, ROSARY, VACUUM, OROLOGION, NFT,
         GILDED, TREASURE, COFFIN];

    /// <summary>
    /// Need completes "needs ...", IsMet is asked of each item listed, and an item may stand in
    /// several rows.
    /// </summary>
    static readonly (string Need, Func<ItemData, bool> IsMet, ItemType[] Items)[] CodeNeeds =
    [
        ("the value 25", item => item.value == 25, [COINBAG2, ALWAYS_COINBAG2]),
        ("the value 0.1", item => item.value == 0.1f, [CLOVER]),
        ("unlocksAt 12", item => item.unlocksAt == 12, [VACUUM]),
        ("feverMS", item => item.feverMS > 0, [COIN, COINBAG1, COINBAGMAX]),
        ("a place in the collection", item => item is { hidden: false, alwaysHidden: false }, [RELIC_YELLOW]),
        ("a price in value", item => item.value > 0,
            [WEAPON, RELIC_GOLDENEGG, RELIC_GLASSMASK, DUMMY_ARC, DUMMY_SKIP, DUMMY_BANISH, DUMMY_REROLL, DUMMY_REVIVAL]),
    ];

    /// <summary>
    /// These are kept hidden and must have exactly this many ranks; the others are shown, with all
    /// their ranks unlocked.
    /// </summary>
    static readonly Dictionary<PowerUpType, int> EarnedRanks = new()
    {
        [PowerUpType.REROLL] = 5,
        [PowerUpType.SKIP] = 5,
        [PowerUpType.BANISH] = 5,
        [PowerUpType.PANDORA] = 5,
        [PowerUpType.SEAL] = 10,
    };

    protected override void Examine()
    {
        ExamineItems();
        ExaminePowerUps();
        foreach (var (_, prop) in Each(Data.AllProps, Enum.GetValues<PropType>())) Demand(prop.maxHp > 0, "needs maxHp");

        ArcanaType[] deck = [.. Enum.GetValues<ArcanaType>().Where(type => type != ArcanaType.VOID)];
        foreach (var (type, card) in Each(Data.AllArcanas, deck))
        {
            // Keys come in the order in which the document was loaded, counted from 0: the card
            // with number 3 has to be the fourth record.
            Demand(Data.AllArcanas.Keys.ElementAtOrDefault((int)type) == type, "must stand at the position of its number");
            Demand(card is { major: true, hidden: false, alwaysHidden: false, unlocked: false },
                "must be major, shown and locked");
            DemandRecords(Weapons, card.weapons);
            DemandRecords(Data.AllItems, card.items);
        }

        DemandRecords(Data.AllMusicData, Enum.GetValues<BgmType>().Except([BgmType.NONE]));
        foreach (var (_, track) in Each(Data.AllMusicData, BgmType.BGM_Forest)) Demand(track.isUnlocked, "must start unlocked");
    }

    void ExamineItems()
    {
        DemandRecords(Data.AllItems, Enum.GetValues<ItemType>().Except([VOID, WHIP]));
        foreach (var (type, item) in Each(Data.AllItems))
        {
            // The comparison binds before the equality, so it fails both for loot with rarity 0
            // and for anything else with a rarity above 0.
            Demand(item.rarity > 0 == Loot.Contains(type), "exactly the things that props drop have a rarity");
            // One of these is enough: the item is kept out of the collection, is seen from the
            // start, or is noted when picked up.
            Demand(item.hidden || item.alwaysHidden || item.seen || item.isRelic || Recorded.Contains(type),
                "is in the collection, and can never be found");
        }
        foreach (var (need, isMet, items) in CodeNeeds)
        {
            foreach (var (_, item) in Each(Data.AllItems, items)) Demand(isMet(item), $"needs {need}");
        }
    }

    void ExaminePowerUps()
    {
        PowerUpType[] unsold = [PowerUpType.TIME, PowerUpType.SHIELD, PowerUpType.LEVELUP, PowerUpType.INVUL];
        // The unsold ones are left out of the walk, so neither their price nor their ranks are
        // looked at.
        foreach (var (type, ranks) in Each(PowerUps, [.. Enum.GetValues<PowerUpType>().Except(unsold)]))
        {
            Demand(ranks[0].price > 0, "needs a price");
            // REROLL, for example, needs 5 ranks and hidden set, whereas a power-up outside the
            // table with 3 ranks needs an unlockedRank of 3.
            if (EarnedRanks.TryGetValue(type, out var count))
                Demand(ranks.Count == count && ranks[0].hidden, $"needs {count} ranks, hidden");
            else Demand(ranks[0].unlockedRank == ranks.Count && !ranks[0].hidden, "has ranks that cannot be bought");
        }
    }
}
