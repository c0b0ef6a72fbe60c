/*
 * Keeps one pool for each item type and a single list of the pickups now in the world, both
 * static, so a pickup can be created or looked up without holding the factory. Initialize fills
 * the pools through the container; before that, and after Dispose, CreatePickup yields null.
 * CreatePickup takes a pickup from its pool and lists it, and Pickup.Despawn hands it back through
 * ReturnPickup, which undoes both.
 */
namespace Gravelight.Objects;

/// <summary>Makes, lists and takes back every pickup of a run but the gems.</summary>
public sealed class PickupItemFactory : IInitializable, IDisposable
{
    static readonly Dictionary<ItemType, ITemplate<Pickup>> Items = new()
    {
        [ItemType.COIN] = Of<Coin>(),
        [ItemType.COINBAG1] = Of<CoinBag1>(),
        [ItemType.COINBAG2] = Of<CoinBag2>(),
        [ItemType.COINBAGMAX] = Of<CoinBagMax>(),
        [ItemType.ALWAYS_COINBAG2] = Of<AlwaysCoinBag2>(),
        [ItemType.CLOVER] = Of<Clover>(),
        [ItemType.ROAST] = Of<Roast>(),
        [ItemType.ALWAYS_ROAST] = Of<AlwaysRoast>(),
        [ItemType.LITTLEHEART] = Of<LittleHeart>(),
        [ItemType.ROSARY] = Of<Rosary>(),
        [ItemType.ROSARYX] = Of<RosaryX>(),
        [ItemType.VACUUM] = Of<Vacuum>(),
        [ItemType.OROLOGION] = Of<Orologion>(),
        [ItemType.NFT] = Of<Nft>(),
        [ItemType.GILDED] = Of<Gilded>(),
        [ItemType.TREASURE] = Of<TreasureChest>(),
        [ItemType.WEAPON] = Of<PickupWeapon>(),
        [ItemType.RELIC] = Of<PickupRelic>(),
        [ItemType.COFFIN] = Of<PickupCoffin>(),
        [ItemType.COFFINX] = Of<PickupCoffinX>(),
        [ItemType.COFFIN_EMPTY] = Of<PickupCoffinEmpty>(),
        [ItemType.MOONGATE] = Of<PickupMoongate>(),
        [ItemType.MERCHANT] = Of<PickupMerchant>(),
        [ItemType.HEALER] = Of<PickupHealer>(),
        [ItemType.DIRECTER] = Of<PickupDirecter>(),
        [ItemType.RELIC_GOLDENEGG] = Of<PickupGoldenEgg>(),
        [ItemType.COSMO_PAVONE] = Of<PickupCosmoPavone>(),
    };

    static readonly Dictionary<ItemType, Pool<Pickup>> ItemPools = [];
    static readonly List<Pickup> PickupItems = [];

    [Inject] readonly Container _container = null!;

    /// <summary>What lies in the world, oldest first.</summary>
    public static IReadOnlyList<Pickup> Pickups => PickupItems;

    public static IEnumerable<ItemType> ItemTypes => Items.Keys;

    /// <summary>None for a type that cannot lie in the world.</summary>
    public static Pickup? CreatePickup(Vector2 position, ItemType itemType)
    {
        if (GetPool(itemType)?.Take(position) is not { } pickup) return null;
        // SetData runs before the pickup is listed, so a lookup made inside it does not find the
        // new one.
        pickup.SetData(itemType);
        PickupItems.Add(pickup);
        return pickup;
    }

    public static Pool<Pickup>? GetPool(ItemType itemType) => ItemPools.GetValueOrDefault(itemType);

    public static void ReturnPickup(Pickup pickup)
    {
        pickup.Release();
        PickupItems.Remove(pickup);
    }

    /// <summary>
    /// The match is on the type that SetData was given, not on the pool: PickupCoffinX passes
    /// COFFIN to its base, so it is found as COFFIN and not as COFFINX.
    /// </summary>
    public static Pickup? GetPickupItemFromWorld(ItemType itemType) => PickupItems.Find(pickup => pickup.PickupType == itemType);

    /// <summary>
    /// Relics share the PickupType RELIC, so only ItemType tells one from another.
    /// </summary>
    public static PickupRelic? GetRelicItemFromWorld(ItemType relic) =>
        PickupItems.OfType<PickupRelic>().FirstOrDefault(found => found.ItemType == relic);

    public static PickupWeapon? GetPickupWeaponFromWorld(WeaponType weapon) =>
        PickupItems.OfType<PickupWeapon>().FirstOrDefault(found => found.WeaponType == weapon);

    public static bool IsWeaponPickupItemInWorld(WeaponType weapon) => GetPickupWeaponFromWorld(weapon) is not null;

    /// <summary>
    /// The result is a new list, so a caller may despawn its pickups while walking through it.
    /// Doing that in a foreach over Pickups would throw, because ReturnPickup changes the list
    /// behind it.
    /// </summary>
    public static List<Pickup> GetAllPickupsOfTypes(params ItemType[] types) =>
        PickupItems.FindAll(pickup => types.Contains(pickup.PickupType));

    public static void Cleanup()
    {
        // The pools are released first, since Reset forgets them and what is still out could no
        // longer be reached through them.
        foreach (var pool in ItemPools.Values) pool.ReleaseAll();
        Reset();
    }

    public void Initialize() => GeneratePools();

    public void Dispose() => Cleanup();

    void GeneratePools()
    {
        // The static tables outlive a factory, so whatever an earlier run left in them goes before
        // they are filled again.
        Cleanup();
        foreach (var (type, template) in Items) GeneratePool(type, template);
    }

    void GeneratePool(ItemType type, ITemplate<Pickup> template) =>
        ItemPools[type] = Pools.GetOrAdd($"Pickups/{type}", template, _container);

    static Template<T> Of<T>() where T : Pickup, new() => new(o => o.Add<T>());

    [ProcessReset]
    static void Reset()
    {
        PickupItems.Clear();
        ItemPools.Clear();
    }
}
