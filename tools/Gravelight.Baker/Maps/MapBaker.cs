/*
 * Turns map sources into Tiled documents and tile pictures. Bake hands Export to ReadAll, which
 * loads the art once, then reads, paints and exports one map after another. Export cuts the layers
 * into a shared TileSet, draws that set and describes both in one JSON document. The document
 * names its picture without a folder, so the two files must stay side by side.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gravelight.Baker;

/// <summary>Writes each map in Tiled's JSON format, with a tile set picture of its own.</summary>
public static class MapBaker
{
    public static void Bake(string contentDir, string outDir) => ReadAll(contentDir, "*", map =>
    {
        var (document, tiles) = Export(map);
        tiles.SavePng(Path.Combine(outDir, "maps", $"{map.Name}.png"));
        File.WriteAllText(Path.Combine(outDir, "maps", $"{map.Name}.tmj"), document);
        return map.Name;
    });

    /// <summary>Reads the map files that match. Each is handed on as soon as it is painted, as its layers are large.</summary>
    public static T[] ReadAll<T>(string contentDir, string pattern, Func<StageMap, T> use)
    {
        // Maps see only the stages' art, so that no other drawing re-bakes them.
        var art = ArtLibrary.Load(Path.Combine(contentDir, "art"), "stages");
        var files = SourceLine.FilesIn(Path.Combine(contentDir, "maps"), $"{pattern}.map");
        // Reading and use happen in the same step, so only what "use" returns is kept; a caller
        // that returns the map itself holds on to its layers.
        return ContentException.Gather(files, file => use(MapFile.Read(SourceLine.ReadAll(file), art)));
    }

    public static (string Document, Bitmap Tiles) Export(StageMap map)
    {
        var tiles = new TileSet();
        // Wall layers are written even when nothing is painted on them, since their solid cells
        // matter too. Cut fills the tile set as it goes, so ToList must run it here, before Draw
        // and before the tile count and solid ids are read.
        var tileLayers = map.Layers.Where(layer => layer.IsPainted || StageMap.WallLayers.Contains(layer.Name))
            .Select(layer => new
            {
                type = "tilelayer",
                name = layer.Name,
                width = map.Columns,
                height = map.Rows,
                data = tiles.Cut(layer),
            })
            .ToList();
        // Each object layer gets a group, even an empty one. Markers are numbered before they are
        // filtered, so ids stay unique across groups: the first and third marker get 1 and 3,
        // whichever layers they are in.
        var objectLayers = StageMap.ObjectLayers.Select(name => new
        {
            type = "objectgroup",
            name,
            objects = map.Markers.Index().Where(entry => entry.Item.Layer == name)
                .Select(entry => Describe(entry.Item, entry.Index + 1)),
        });
        var picture = tiles.Draw();
        var document = new
        {
            type = "map",
            orientation = "orthogonal",
            width = map.Columns,
            height = map.Rows,
            tilewidth = StageMap.TileSize,
            tileheight = StageMap.TileSize,
            tilesets = new[] { Describe(tiles, map.Name, picture) },
            layers = tileLayers.Concat<object>(objectLayers).Select(Shown),
        };
        return (JsonConvert.SerializeObject(document), picture);
    }

    /// <summary>
    /// Adds the two fields that tile layers and object groups have in common, by way of a JObject,
    /// since the anonymous types cannot be extended.
    /// </summary>
    static JObject Shown(object layer) => new(JObject.FromObject(layer).Properties()) { ["visible"] = true, ["opacity"] = 1 };

    /// <summary>
    /// Tiled reads a cell value of 0 as empty, so the only tile set starts at 1. Property turns the
    /// text "true" into a real bool.
    /// </summary>
    static object Describe(TileSet tiles, string name, Bitmap picture) => new
    {
        firstgid = 1,
        name,
        image = $"{name}.png",
        imagewidth = picture.Width,
        imageheight = picture.Height,
        tilewidth = StageMap.TileSize,
        tileheight = StageMap.TileSize,
        tilecount = tiles.Count,
        columns = TileSet.Columns,
        margin = TileSet.Margin,
        spacing = TileSet.Spacing,
        tiles = tiles.SolidIds.Select(id => new { id, properties = new[] { Property("collides", "true") } }),
    };

    static object Describe(MapMarker marker, int id) => new
    {
        id,
        name = marker.Name,
        type = marker.Type,
        point = true,
        x = marker.Position.X,
        y = marker.Position.Y,
        properties = marker.Properties.Select(pair => Property(pair.Key, pair.Value)),
    };

    /// <summary>
    /// The narrowest type is tried first, as "12" would also pass as a float. "1.5" becomes a
    /// float, and so does 3000000000, which is too large for an int; whatever is left stays a
    /// string.
    /// </summary>
    static object Property(string name, string text) =>
        bool.TryParse(text, out var flag) ? new { name, type = "bool", value = flag }
        : int.TryParse(text, out var whole) ? new { name, type = "int", value = whole }
        : float.TryParse(text, out var number) ? new { name, type = "float", value = number }
        : new { name, type = "string", value = text };
}
