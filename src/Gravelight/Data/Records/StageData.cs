/*
 * Holds what one minute of a stage needs: its looks, music, modifiers, maps, spawns, chests,
 * events and relics. The values are plain and settable, and nothing here checks them or relates
 * one to another. The methods build translation terms from a StageType that the caller supplies,
 * since the record does not store its own.
 */
namespace Gravelight.Data;

/// <summary>One minute of a stage; the first also describes the stage itself. Times are in milliseconds.</summary>
public sealed class StageData
{
    public int order { get; set; }
    public string stageName { get; set; } = "";
    public string description { get; set; } = "";
    public string uiTexture { get; set; } = "";
    public string uiFrame { get; set; } = "";
    public string texture { get; set; } = "";
    public string bestiaryBG { get; set; } = "";
    public string stageNumber { get; set; } = "";
    public string frameName { get; set; } = "";
    public string frameNameUnlock { get; set; } = "";
    public bool unlocked { get; set; }
    /// <summary>
    /// Not nullable, so an entry that sets no track holds the enum's zero value and cannot be told
    /// from one that names that member. The same goes for Extra_Audio.
    /// </summary>
    public BgmType BGM { get; set; }
    public string legacyBGM { get; set; } = "";
    public string tips { get; set; } = "";
    public string hyperTips { get; set; } = "";
    public bool validForCharcaterData { get; set; }
    public bool hidden { get; set; }

    /// <summary>
    /// Null is allowed here and in the two sets below: StageModifiers.Set and Add both return at
    /// once on null and change nothing.
    /// </summary>
    public StageModifiers? mods { get; set; }
    public StageModifiers? hyper { get; set; }
    public StageModifiers? inverse { get; set; }

    /// <summary>Present when the stage has a tile map; otherwise it has a tiling background.</summary>
    public Tileset? tileset { get; set; }

    public Background? background { get; set; }
    /// <summary>
    /// Kept as the text of a SpawnType member, not as the enum; an entry that sets nothing reads as
    /// STANDARD.
    /// </summary>
    public string spawnType { get; set; } = nameof(SpawnType.STANDARD);
    public int startingSpawns { get; set; }
    public int minute { get; set; }

    /// <summary>Each minute is borrowed from a random unlocked stage.</summary>
    public bool randomMinutes { get; set; }

    /// <summary>The name of a <see cref="PropType"/>.</summary>
    public string destructibleType { get; set; } = "";

    public float destructibleFreq { get; set; }
    public float destructibleChance { get; set; }
    public float destructibleChanceMax { get; set; }
    public int maxDestructibles { get; set; }

    public string BGTextureName { get; set; } = "";
    public string Extra_Texture { get; set; } = "";
    public BgmType Extra_Audio { get; set; }
    public bool hasLights { get; set; }
    public bool dayNight { get; set; }
    public uint DayColor { get; set; } = 0xffffff;
    public uint NightColor { get; set; } = 0x4444ee;
    public uint InverseDayColor { get; set; } = 0xffcccc;
    public uint InverseNightColor { get; set; } = 0xee4444;

    public TilemapTiledJSON? tilemapTiledJSON { get; set; }
    public TilemapTiledIMG? tilemapTiledIMG { get; set; }
    public TilemapPos? tilemapPos { get; set; }

    /// <summary>How many enemies the spawner keeps on the field.</summary>
    public float minimum { get; set; }

    /// <summary>Time between waves.</summary>
    public float frequency { get; set; }

    /// <summary>
    /// The list itself starts out empty, but its entries may be null, so check each one before
    /// using it. The same holds for bosses.
    /// </summary>
    public List<EnemyType?> enemies { get; set; } = [];
    public List<EnemyType?> bosses { get; set; } = [];
    public Treasure? treasure { get; set; }
    public EnemyType? arcanaHolder { get; set; }
    public Treasure? arcanaTreasure { get; set; }
    public List<Event> events { get; set; } = [];
    public List<Event> pizzaEvents { get; set; } = [];

    /// <summary>The character in the stage's coffin.</summary>
    public CharacterType? cff { get; set; }

    /// <summary>
    /// Null unless set, unlike the two relic lists below, which start out empty; test it before
    /// looping over it.
    /// </summary>
    public List<ItemType>? LootTable { get; set; }
    public List<ItemType> relics { get; set; } = [];
    public List<ItemType> yellowRelics { get; set; } = [];

    /// <summary>
    /// Returns a term to look up, not the translated text: a type printed as X gives
    /// "stageLang/{X}stageName".
    /// </summary>
    public string GetLocalizedName(StageType type) => GetPrefix(type) + "stageName";
    public string GetLocalizedDescription(StageType type) => GetPrefix(type) + "description";
    public string GetLocalizedTips(StageType type) => GetPrefix(type) + "tips";
    public string GetLocalizedHyperTips(StageType type) => GetPrefix(type) + "hyperTips";

    static string GetPrefix(StageType type) => $"stageLang/{{{type}}}";
}
