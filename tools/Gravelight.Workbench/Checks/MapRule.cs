/*
 * Checks the maps in two forms: baked, by having Assets.CheckMap read each one, and as sources,
 * which MapBaker reads and hands to Faults. Faults builds one MapWalk from the PlayerStart marker,
 * then asks it about each marker and about the spot of the stage's script. NamingFaults tests the
 * names and properties of markers in the Scripts layer. Positions are in pixels while the walk
 * counts cells, so they are divided by Tile on the way.
 */
using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>
/// Every baked map reads as the game reads it; every map names things that exist, and all that it places can be reached
/// on foot from its start.
/// </summary>
sealed class MapRule : ICheckRule
{
    const int Tile = StageMap.TileSize;

    /// <summary>
    /// A null type means that the object is known but its marker's Type is not checked. A name that
    /// is missing here is reported as unknown.
    /// </summary>
    static readonly Dictionary<string, Type?> TypeOfObject = new()
    {
        ["Item"] = typeof(ItemType), ["RELIC"] = typeof(ItemType), ["Weapon"] = typeof(WeaponType),
        ["Yellow"] = typeof(WeaponType),
        ["PlayerStart"] = null, ["CFF"] = null, ["PARTO"] = null, ["MRC"] = null, ["CART"] = null, ["PIZZA"] = null,
        ["Window"] = null, ["Piano"] = null, ["Coffin"] = null,
    };

    /// <summary>The game skips these unless they have a property.</summary>
    static readonly string[] NeedProperties = ["Item", "RELIC", "Weapon", "Yellow", "CFF", "PARTO"];

    static readonly string[] KnownProperties =
        ["xMultiplier", "yMultiplier", "chance", "value", "guards", "spawnQuantity", "spawnAngle"];

    /// <summary>
    /// Where stage scripts put things, in pixels. Inversion turns the map but not
    /// these, so their opposites count too.
    /// </summary>
    static readonly Dictionary<string, Vector2> ScriptedSpots = new()
    {
        [nameof(StageType.FOREST)] = new(1024, 1920),
        [nameof(StageType.WAREHOUSE)] = new(1536, 1504),
        [nameof(StageType.TOWER)] = new(900, 1024),
        [nameof(StageType.TOWERBRIDGE)] = new(0, 1024),
        [nameof(StageType.SINKING)] = new(1024, 0),
        [nameof(StageType.MACHINE)] = new(1012, 520),
    };

    /// <summary>
    /// Faults is a lazy iterator, so ToList makes it do its work inside the callback, not when the
    /// results are listed later.
    /// </summary>
    public IEnumerable<CheckFault> Check() => Assets.MapNames.SelectMany(BakedFaults)
        .Concat(MapBaker.ReadAll(Sources.Folder(""), "*", map => Faults(map).ToList()).SelectMany(faults => faults));

    /// <summary>What the game finds when it reads the baked map at its start.</summary>
    static IEnumerable<CheckFault> BakedFaults(string name)
    {
        try
        {
            Assets.CheckMap(name);
            return [];
        }
        catch (AssetException fault)
        {
            return [new($"content/{fault.Path}", fault.Reason)];
        }
    }

    static IEnumerable<CheckFault> Faults(StageMap map)
    {
        if (!Enum.IsDefined(typeof(StageType), map.Name)) yield return new(map.Name, "is no StageType");
        if (map.Markers.Count(marker => marker.Layer == "Spawners") < 2)
            yield return new(map.Name, "needs at least two Spawners");
        // Without a start there is nowhere to walk from, so the markers of such a map are not
        // examined at all.
        if (map.Markers.Find(marker => marker.Name == "PlayerStart") is not { } start)
        {
            yield return new(map.Name, "has no PlayerStart");
            yield break;
        }

        var size = new Vector2(map.Columns, map.Rows) * Tile;
        // Door cells count as open, or what lies behind them would be reported as out of reach.
        bool IsBlocked(int column, int row) => map.IsBlocked(column, row) && !IsDoor(map, column, row);
        var walk = new MapWalk(map.Columns, map.Rows, IsBlocked, start.Position / Tile);
        foreach (var marker in map.Markers)
        {
            var place = $"{marker.Line.File}({marker.Line.Number})";
            foreach (var reason in marker.Layer == "Scripts" ? NamingFaults(marker, map) : []) yield return new(place, reason);
            // The multipliers choose the copy of the map in which the marker is sought, and 0 is
            // the map itself. On a map 3200 pixels wide, x = 320 with xMultiplier=2 is tested at
            // 6720. A copy beyond the range of MapWalk counts as out of reach.
            var copy = new Vector2(Number(marker, "xMultiplier"), Number(marker, "yMultiplier"));
            if (!walk.Reaches((marker.Position + copy * size) / Tile))
                yield return new(place, $"{marker.Position / Tile} cannot be reached on foot");
        }

        if (!ScriptedSpots.TryGetValue(map.Name, out var spot)) yield break;
        // The opposite is the spot turned about the map's centre: on a map of 4096 x 4096 pixels,
        // (1024, 1920) gives (3072, 2176). A spot at x = 0 gives the map's full width, which is
        // the first column of the next copy and still within the walk.
        foreach (var point in new[] { spot, size - spot }.Where(point => !walk.Reaches(point / Tile)))
            yield return new(map.Name, $"the stage script's spot {point / Tile} cannot be reached on foot");
    }

    /// <summary>The chapel's script opens these cells when the player comes near the coffin behind them.</summary>
    static bool IsDoor(StageMap map, int column, int row) =>
        map.Name == nameof(StageType.CHAPEL) && column is >= 30 and <= 33 && row is >= 17 and <= 21;

    static IEnumerable<string> NamingFaults(MapMarker marker, StageMap map)
    {
        if (!TypeOfObject.TryGetValue(marker.Name, out var type)) yield return $"the game knows no object '{marker.Name}'";
        // The type is null both for an unknown name and for an object without a type to check, so
        // neither is tested here.
        if (type is not null && !Enum.IsDefined(type, marker.Type)) yield return $"'{marker.Type}' is no {type.Name}";
        if (NeedProperties.Contains(marker.Name) && marker.Properties.Length == 0)
            yield return "needs a property, if only xMultiplier=0";
        // The count includes the marker itself, so 2 means one partner. A lone end is reported
        // once, and three ends are reported at each of them.
        if (marker.Name == "PARTO" && map.Markers.Count(other => other.Name == "PARTO" && other.Type == marker.Type) != 2)
            yield return $"gate '{marker.Type}' needs exactly two ends";
        foreach (var (key, value) in marker.Properties)
        {
            if (!KnownProperties.Contains(key)) yield return $"the game reads no property '{key}'";
            if (key == "guards" && !Enum.IsDefined(typeof(EnemyType), value)) yield return $"'{value}' is no EnemyType";
        }
    }

    /// <summary>
    /// Gives 0 for a property that is absent, and the first value if a key is repeated.
    /// </summary>
    static float Number(MapMarker marker, string key) =>
        marker.Properties.Where(pair => pair.Key == key).Select(pair => marker.Line.ToFloat(pair.Value)).FirstOrDefault();
}
