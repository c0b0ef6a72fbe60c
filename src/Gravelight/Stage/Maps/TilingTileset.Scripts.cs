/*
 * Reads the marks in the map's "Scripts" layer and places what they name. Init calls
 * HandleCustomScriptProperties once the copies have been laid out; it sends each mark to a handler
 * by its name, notes the player's start, or keeps the mark in SavedScripts. Moongate ends are only
 * collected in that pass and are built after it, in pairs. Most handlers go through SpawnGuarded,
 * which also sets up the enemies that guard a pickup.
 */
namespace Gravelight.Objects;

// What the map's "Scripts" layer places exists once in the world: it does not move with the copies.
public sealed partial class TilingTileset
{
    /// <summary>
    /// Also read when the map is turned, where FOREST leaves this mark as it is.
    /// </summary>
    const string PlayerStart = "PlayerStart";

    static readonly CharacterType[] CoffinSleepers =
        [CharacterType.PUGNALA, CharacterType.GIOVANNA, CharacterType.POPPEA, CharacterType.CONCETTA, CharacterType.ASSUNTA];

    /// <summary>The ends of each moongate pair, by the key that pairs them.</summary>
    readonly Dictionary<string, MoongateData> _moongates = [];

    /// <summary>
    /// Stays at zero if the layer has no active start mark; with several, the last one counts.
    /// </summary>
    public Vector2 StartPosition { get; private set; }

    /// <summary>The objects that mean nothing here, for the stage's script.</summary>
    public List<MapObject> SavedScripts { get; } = [];

    /// <summary>
    /// Taken from the first copy alone, so that a mark is not met four times. A map without the
    /// layer gives an empty list.
    /// </summary>
    IReadOnlyList<MapObject> Scripts => DefaultMap.FindObjectLayer("Scripts")?.Objects ?? [];

    /// <summary>
    /// Unlike the pass that places things, this also returns marks whose object is inactive.
    /// </summary>
    public List<Vector2> GetSpecialLocations(string name) =>
        [.. Scripts.Where(mark => mark.Name == name).Select(mark => mark.Position)];

    public void SpawnMerchant()
    {
        // If there are several stalls, the last in the layer is used; without one no merchant
        // comes.
        if (Scripts.LastOrDefault(mark => mark.Name == "MRC") is { } stall)
            _gameManager.MakeStagePickup(SpawnPosition(stall), ItemType.MERCHANT);
    }

    /// <summary>An object may place its item any number of map widths and heights away.</summary>
    public Vector2 SpawnPosition(MapObject mark) =>
        mark.Position + Size * new Vector2(mark.Properties.Float("xMultiplier") ?? 0, -mark.Properties.Float("yMultiplier") ?? 0);

    void HandleCustomScriptProperties()
    {
        foreach (var mark in Scripts.Where(mark => mark.GameObject.IsActive))
        {
            Action<MapObject>? place = mark.Name switch
            {
                "Item" => SpawnItemAt,
                "Weapon" => SpawnWeaponAt,
                "RELIC" => SpawnRelicAt,
                "CFF" => SpawnCoffin,
                "Yellow" => SpawnYellowAt,
                "PARTO" => GetMoongateData,
                _ => null,
            };
            // The start has no handler, so it must be caught before the next test, which would put
            // it in SavedScripts. A "tilep" mark is dropped, and a mark with a handler but no
            // properties places nothing.
            if (mark.Name == PlayerStart) StartPosition = mark.Position;
            else if (place is null && mark.Name != "tilep") SavedScripts.Add(mark);
            else if (mark.Properties.Count > 0) place?.Invoke(mark);
        }

        // Waits for the end of the loop, since the two ends of a pair may lie anywhere in the
        // layer.
        SpawnMoongates();
    }

    void SpawnItemAt(MapObject mark)
    {
        var type = EnumNames.Parse<ItemType>(mark.Type);
        if (!PassesChance(mark)) return;
        if (type == ItemType.GEM) _gameManager.MakeGem(SpawnPosition(mark), mark.Properties.Float("value") ?? 0);
        else _gameManager.MakePickup(SpawnPosition(mark), type);
    }

    void SpawnWeaponAt(MapObject mark)
    {
        if (PassesChance(mark)) SpawnGuarded(mark, ItemType.WEAPON, EnumNames.Parse<WeaponType>(mark.Type));
    }

    void SpawnYellowAt(MapObject mark)
    {
        // Here the relic is what opens the way: until it has been collected, the weapon is not
        // placed.
        if (Profile.CollectedItems.Contains(ItemType.RELIC_YELLOW))
            SpawnGuarded(mark, ItemType.WEAPON, EnumNames.Parse<WeaponType>(mark.Type));
    }

    void SpawnRelicAt(MapObject mark)
    {
        var relic = EnumNames.Parse<ItemType>(mark.Type);
        // A relic that the player already has is not placed again.
        if (!Profile.CollectedItems.Contains(relic)) SpawnGuarded(mark, ItemType.RELIC, relic: relic);
    }

    /// <summary>Once every sleeper has been woken, one more lies in each coffin's place.</summary>
    void SpawnCoffin(MapObject mark)
    {
        // Coffins need both the map relic and a sleeper named in the stage's data.
        if (!Profile.CollectedItems.Contains(ItemType.RELIC_MAP) || _stage.ActiveStageData.cff is not { } sleeper) return;
        var unlocked = Profile.UnlockedCharacters;
        // The stage's own sleeper comes first. ARENGIJUS takes the place only when that one is
        // unlocked, all of CoffinSleepers are too, and ARENGIJUS is not.
        if (!unlocked.Contains(sleeper))
            (SpawnGuarded(mark, ItemType.COFFIN) as PickupCoffin)?.SetChar(sleeper);
        else if (!unlocked.Contains(CharacterType.ARENGIJUS) && CoffinSleepers.All(unlocked.Contains))
            (SpawnGuarded(mark, ItemType.COFFINX) as PickupCoffinX)?.SetChar(CharacterType.ARENGIJUS);
    }

    /// <summary>A pair has two ends: any further one is ignored.</summary>
    void GetMoongateData(MapObject end)
    {
        // An unknown key gives a pair with both flags false. The flags are needed because a zero
        // position could be a real place.
        var pair = _moongates.GetValueOrDefault(end.Type);
        if (!pair.HasA) pair = pair with { A = SpawnPosition(end), HasA = true };
        else if (!pair.HasB) pair = pair with { B = SpawnPosition(end), HasB = true };
        // The pair is a value, so the changed copy has to be written back.
        _moongates[end.Type] = pair;
    }

    /// <summary>
    /// A gate without a partner would lead nowhere, and is not built; a pair that cannot be made ends the building.
    /// </summary>
    void SpawnMoongates()
    {
        foreach (var pair in _moongates.Values)
        {
            // A is filled before B, so HasB means that both ends are known.
            if (!pair.HasB) continue;
            var (first, second) = (MakeGate(pair.A), MakeGate(pair.B));
            if (first is null || second is null) break;
            first.LinkTo(second);
            second.LinkTo(first);
        }
    }

    PickupMoongate? MakeGate(Vector2 position) => _gameManager.MakePickup(position, ItemType.MOONGATE) as PickupMoongate;

    /// <summary>
    /// A fraction, not a percentage, and luck raises it: .2 at luck 1.5 passes 30% of the time. A
    /// mark without a chance always passes.
    /// </summary>
    bool PassesChance(MapObject mark) =>
        mark.Properties.Float("chance") is not { } chance || Rng.Value <= chance * _gameManager.Player.PLuck();

    /// <summary>
    /// Returns the pickup so that SpawnCoffin can cast it and name its sleeper.
    /// </summary>
    Pickup? SpawnGuarded(MapObject mark, ItemType type, WeaponType weapon = WeaponType.VOID, ItemType relic = ItemType.VOID)
    {
        var pickup = _gameManager.MakeStagePickup(SpawnPosition(mark), type, weapon, relicType: relic);
        if (pickup is PickupGuarded guarded) SetGuardedDataForItem(mark, guarded);
        return pickup;
    }

    static void SetGuardedDataForItem(MapObject mark, PickupGuarded guarded)
    {
        if (mark.Properties.Text("guards") is not { } guards) return;
        guarded.SetEnemySpawnType(EnumNames.Parse<EnemyType>(guards), mark.Properties.Int("spawnQuantity") ?? 0);
        // Degrees become radians, so 90 gives about 1.57. Without the property the product is null
        // and the full circle is used.
        guarded.SpawnAngle = mark.Properties.Float("spawnAngle") * Maths.Deg2Rad ?? MathF.Tau;
    }

    readonly record struct MoongateData(Vector2 A, bool HasA, Vector2 B, bool HasB);
}
