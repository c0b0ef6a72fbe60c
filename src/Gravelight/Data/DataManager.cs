/*
 * Reads the content documents into one catalogue and turns the levelled ones into typed records on
 * demand. Loading splits a document into named entries, parses each name as an enum key, has
 * ContentNumbers judge the numbers, and stores the result in the All… dictionaries. The
 * GetConverted… methods build typed lists from the raw arrays there and cache them until a reload
 * clears them. Initialize must run before the lists are asked for, since a list converted from a
 * still empty dictionary would be cached as empty. Faults in the documents surface as an
 * AssetException that names the file.
 */
using System.Threading.Tasks;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Gravelight.Data.DataManagerSettings;

namespace Gravelight.Data;

/// <summary>The catalogue of all content. Its records are shared, and keep the flags written into them until a reload.</summary>
/// <remarks>The typed lists hold each entry as written, not merged with the levels before it.</remarks>
public sealed class DataManager : IInitializable
{
    /// <summary>
    /// Null means not converted since the last load. Initialize fills these from five workers at
    /// once, which works without a lock because each worker writes a different field.
    /// </summary>
    Dictionary<CharacterType, List<CharacterData>>? _characterData;
    Dictionary<PowerUpType, List<PowerUpData>>? _powerUpData;
    Dictionary<StageType, List<StageData>>? _stageData;
    Dictionary<WeaponType, List<WeaponData>>? _weaponData;
    Dictionary<EnemyType, List<EnemyData>>? _enemyData;

    /// <summary>
    /// Consulted only during a load, so a change takes effect at the next Initialize or
    /// ReloadAllData. Its Read is called from several workers at once and has to stand that.
    /// </summary>
    public DataManagerSettings Settings { get; set; } = new();

    public Dictionary<WeaponType, JArray> AllWeaponData { get; private set; } = [];
    public Dictionary<CharacterType, JArray> AllCharacters { get; private set; } = [];
    public Dictionary<EnemyType, JArray> AllEnemies { get; private set; } = [];
    public Dictionary<ItemType, ItemData> AllItems { get; private set; } = [];
    public Dictionary<PowerUpType, JArray> AllPowerUps { get; private set; } = [];
    public Dictionary<PropType, PropData> AllProps { get; private set; } = [];
    public Dictionary<StageType, JArray> AllStages { get; private set; } = [];
    public Dictionary<ArcanaType, ArcanaData> AllArcanas { get; private set; } = [];
    public Dictionary<HitVfxType, HitVfxData> AllHitVfxData { get; private set; } = [];
    public Dictionary<BgmType, MusicData> AllMusicData { get; private set; } = [];
    /// <summary>
    /// Stays raw: no typed list is built or cached here for limit breaks, unlike the other levelled
    /// documents.
    /// </summary>
    public Dictionary<WeaponType, JArray> AllLimitBreakData { get; private set; } = [];
    public Dictionary<AchievementType, AchievementData> AllAchievements { get; private set; } = [];
    public Dictionary<SecretType, SecretData> AllSecrets { get; private set; } = [];

    public void Initialize()
    {
        LoadDataFromJson();
        Task[] conversions =
        [
            Task.Run(GetConvertedCharacterData), Task.Run(GetConvertedStages), Task.Run(GetConvertedWeapons),
            Task.Run(GetConvertedEnemyData), Task.Run(GetConvertedPowerUpData),
        ];
        // Waiting here means the caches are full when Initialize returns, and that a failed
        // conversion throws here rather than going unnoticed on its worker.
        foreach (var conversion in conversions) conversion.GetAwaiter().GetResult();
    }

    /// <summary>Brings every record back to what the documents say.</summary>
    public void ReloadAllData()
    {
        // The caches have to go, or ??= would keep handing out records made from the old arrays.
        // The next GetConverted call converts afresh on its caller's thread; lists fetched before
        // the reload are no longer the catalogue's.
        _characterData = null;
        _powerUpData = null;
        _stageData = null;
        _weaponData = null;
        _enemyData = null;
        LoadDataFromJson();
    }

    public Dictionary<CharacterType, List<CharacterData>> GetConvertedCharacterData() =>
        _characterData ??= Convert<CharacterType, CharacterData>(CharacterDataJsonAsset, AllCharacters);

    public Dictionary<StageType, List<StageData>> GetConvertedStages() =>
        _stageData ??= Convert<StageType, StageData>(StageDataJsonAsset, AllStages);

    /// <summary>
    /// Every caller gets the same records until a reload, which is how a flag set by
    /// CollectionResult.MarkFinds is there when Count reads the list again.
    /// </summary>
    public Dictionary<WeaponType, List<WeaponData>> GetConvertedWeapons() =>
        _weaponData ??= Convert<WeaponType, WeaponData>(WeaponDataJsonAsset, AllWeaponData);

    public Dictionary<PowerUpType, List<PowerUpData>> GetConvertedPowerUpData() =>
        _powerUpData ??= Convert<PowerUpType, PowerUpData>(PowerUpDataJsonAsset, AllPowerUps);

    public Dictionary<EnemyType, List<EnemyData>> GetConvertedEnemyData() =>
        _enemyData ??= Convert<EnemyType, EnemyData>(EnemyDataJsonAsset, AllEnemies, CacheEnemyDataStrings);

    public PropData? GetPropData(PropType type) => AllProps.GetValueOrDefault(type);

    /// <summary>Gives a profile the weapons that are available from the first start.</summary>
    public void AddDefaultUnlocksToSaveData(PlayerOptionsData profile)
    {
        foreach (var levels in GetConvertedWeapons().Values)
        {
            // The first level entry alone decides, and what is added is its bulletType, not the
            // key the weapon is stored under.
            if (levels[0].isUnlocked) profile.UnlockedWeapons.AddIfAbsent(levels[0].bulletType);
        }
    }

    // Each kind of record costs most the first time it is read, which is at every start of the game, so the documents
    // are read side by side. A damaged one is still reported before any that comes after it.
    void LoadDataFromJson()
    {
        var weapons = Begin(() => Load<WeaponType>(WeaponDataJsonAsset, typeof(WeaponData), LevelMerge.Adds));
        var characters =
            Begin(() => Load<CharacterType>(CharacterDataJsonAsset, typeof(CharacterData), LevelMerge.Adds, ByLevelKey));
        // With no merge named, each entry is judged alone, which matches the typed lists, where
        // entries stay unmerged too.
        var enemies = Begin(() => Load<EnemyType>(EnemyDataJsonAsset, typeof(EnemyData)));
        var items = Begin(() => Load<ItemType, ItemData>(ItemDataJsonAsset));
        var powerUps = Begin(() => DemandRanks(Load<PowerUpType>(PowerUpDataJsonAsset, typeof(PowerUpData), name: Rank)));
        var props = Begin(() => Load<PropType, PropData>(PropsDataJsonAsset));
        var stages = Begin(() => Load<StageType>(StageDataJsonAsset, typeof(StageData), LevelMerge.Replaces, Minute));
        var arcanas = Begin(() => Load<ArcanaType, ArcanaData>(ArcanaDataJsonAsset));
        var hitEffects = Begin(() => Load<HitVfxType, HitVfxData>(HitVfxDataJsonAsset));
        var music = Begin(() => Load<BgmType, MusicData>(MusicDataJsonAsset));
        var limitBreaks = Begin(() => Load<WeaponType>(LimitBreakDataJsonAsset, typeof(LimitBreakData), name: Bonus));
        var achievements = Begin(() => Load<AchievementType, AchievementData>(AchievementDataJsonAsset));
        var secrets = Begin(() => Load<SecretType, SecretData>(SecretsDataJsonAsset));

        // The workers only return their dictionaries; the properties are set here, on the calling
        // thread, as each answer comes in.
        AllWeaponData = weapons();
        AllCharacters = characters();
        AllEnemies = enemies();
        AllItems = items();
        AllPowerUps = powerUps();
        AllProps = props();
        AllStages = stages();
        AllArcanas = arcanas();
        AllHitVfxData = hitEffects();
        AllMusicData = music();
        AllLimitBreakData = limitBreaks();
        AllAchievements = achievements();
        AllSecrets = secrets();

        // These stages are read and judged like the rest, so a fault in them still stops the load.
        // They must go before GetConvertedStages runs, as its cached list would otherwise keep
        // them.
        AllStages.Remove(StageType.TEST);
        AllStages.Remove(StageType.TESTONE);
    }

    /// <summary>
    /// An entry's own level number names it, as positions and levels can differ: the second entry
    /// with "level": 20 is "level 20", and without that key "level 2".
    /// </summary>
    static string ByLevelKey(JObject entry, int at) =>
        $"level {(entry["level"] is JValue { Value: long level } ? level : at + 1)}";
    static string Level(JObject entry, int at) => $"level {at + 1}";
    static string Rank(JObject entry, int at) => $"rank {at + 1}";
    static string Minute(JObject entry, int at) => $"minute {at}";
    static string Bonus(JObject entry, int at) => $"bonus {at + 1}";

    /// <summary>A document of records, each one object, whose numbers are judged as they stand.</summary>
    Dictionary<TKey, TValue> Load<TKey, TValue>(string document) where TKey : struct, Enum => Entries<TKey>(document)
        .ToDictionary(entry => entry.Key, entry => Blaming(entry.File, () =>
        {
            // Only an object has fields to judge; anything else goes straight to the conversion.
            if (entry.Value is not JObject record) return entry.Value.ToRecord<TValue>();
            if (ContentNumbers.FaultIn(record, typeof(TValue), "") is { } fault) throw new FormatException($"{entry.Key} {fault}");
            return record.ToRecord<TValue>();
        }));

    /// <summary>A document of records that each hold a list of levels, judged as each level is merged into those before it.</summary>
    Dictionary<TKey, JArray> Load<TKey>(
        string document, Type record, LevelMerge merge = LevelMerge.None, Func<JObject, int, string>? name = null)
        where TKey : struct, Enum => Entries<TKey>(document).ToDictionary(entry => entry.Key, entry => Blaming(entry.File, () =>
        {
            if (entry.Value is not JArray levels) return entry.Value.ToRecord<JArray>();
            // With Adds, an "amount" of 600 followed by one of 500 fails as "at level 2 has
            // "amount" 1100, more than the 1000 the game can hold", though either number alone
            // would pass.
            if (ContentNumbers.FaultIn(levels, record, merge, name ?? Level) is { } fault)
                throw new FormatException($"{entry.Key} {fault}");
            // Still the array as written, since the judging merges into a clone. It also stays
            // attached to its document, where FileOf later finds the file's name through the root.
            return levels;
        }));

    /// <summary>The records of a document with the file each is written in. A record may be written only once.</summary>
    List<(TKey Key, JToken Value, string File)> Entries<TKey>(string document) where TKey : struct, Enum
    {
        var entries = new List<(TKey Key, JToken Value, string File)>();
        var seen = new HashSet<TKey>();
        // ToList forces the reading to happen inside Blaming. The default Read is lazy, so without
        // it a parse error would be thrown by the loop itself, outside the catch.
        foreach (var piece in Blaming($"data/{document}.json", () => Settings.Read(document).ToList()))
        {
            var file = FileOf(piece, document);
            foreach (var property in piece.Properties())
            {
                var key = Blaming(file, () => EnumNames.Parse<TKey>(property.Name));
                // The set spans all pieces of a document, so a key repeated in another file of the
                // folder is caught, and the later file is blamed.
                if (!seen.Add(key)) throw new AssetException(file, $"{key} is written a second time");
                entries.Add((key, property.Value, file));
            }
        }
        return entries;
    }

    /// <summary>The shop, the character page and the stats read a power-up's first rank as the power-up itself.</summary>
    static Dictionary<PowerUpType, JArray> DemandRanks(Dictionary<PowerUpType, JArray> powerUps)
    {
        // When no power-up lacks ranks, FirstOrDefault gives a default pair with a null Value,
        // which the pattern tells apart from a real find.
        if (powerUps.FirstOrDefault(pair => pair.Value.Count == 0) is { Value: not null } unranked)
            throw new AssetException(FileOf(unranked.Value, PowerUpDataJsonAsset), $"{unranked.Key} has no ranks");
        return powerUps;
    }

    static Dictionary<TKey, List<TRecord>> Convert<TKey, TRecord>(
        string document, Dictionary<TKey, JArray> source, Action<TRecord>? finish = null) where TKey : struct, Enum
    {
        var converted = source.ToDictionary(
            pair => pair.Key, pair => Blaming(FileOf(pair.Value, document), () => pair.Value.ToRecord<List<TRecord>>()));
        if (finish is null) return converted;
        // Runs once for each record, after the whole document has been converted and before the
        // caller caches the result.
        foreach (var records in converted.Values) records.ForEach(finish);
        return converted;
    }

    /// <summary>Starts the work on another thread; the answer waits for it and throws what it threw.</summary>
    static Func<T> Begin<T>(Func<T> work)
    {
        // The work starts now, not when the answer is asked for. Calling an answer before the next
        // Begin would make the documents load one after another.
        var task = Task.Run(work);
        // GetResult rethrows the worker's own exception, where Task.Result would wrap it in an
        // AggregateException.
        return () => task.GetAwaiter().GetResult();
    }

    static T Blaming<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException)
        {
            // Keeps the message and the cause and adds the file. Exceptions of other kinds pass
            // through unchanged.
            throw new AssetException(file, error.Message, error);
        }
    }

    static void CacheEnemyDataStrings(EnemyData enemy)
    {
        // Lower case comes first so that ".PNG" is dropped as well: "Bat_0.PNG" becomes "bat_0".
        // The stems below are built from these cleaned names.
        enemy.frameNames = enemy.frameNames.ConvertAll(name => name.ToLowerInvariant().Replace(".png", ""));
        // Removes "_0" wherever it stands, so "bat_0" gives "bat" and "bat_01" gives "bat1".
        var stems = enemy.Internal_FrameNamesAnim = enemy.frameNames.ConvertAll(name => name.Replace("_0", ""));
        // One inner list for each frame name, in the same order. The load has already held
        // idleFrameCount and end to 0 through 1,000, which bounds the names made here.
        enemy.Internal_IdleAnimFrameNames =
            stems.ConvertAll(stem => SpriteManager.GenerateFrameNames(1, enemy.idleFrameCount, 2, stem + "_i").ToList());
        enemy.Internal_DeathAnimFrameNames =
            stems.ConvertAll(stem => SpriteManager.GenerateFrameNames(0, enemy.end, 0, stem + "_").ToList());
    }
}
