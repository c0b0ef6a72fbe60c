using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Gravelight.Engine;

public static partial class Assets
{
    // Lazy, so that a thread asking for a map that a worker is reading waits for it instead of reading it again. Kept by
    // folder too, so that a test's copy of the content is read as it is.
    static readonly ConcurrentDictionary<(string Root, string Name), Lazy<TileMapData>> Maps = new();

    public static bool HasMap(string name) => Exists($"maps/{name}.tmj");

    /// <summary>The names of all the baked maps, as <see cref="Map"/> takes them.</summary>
    public static IEnumerable<string> MapNames => List("maps", ".tmj").Select(path => path["maps/".Length..^".tmj".Length]);

    /// <summary>
    /// Reads every baked map side by side, and throws for the first damaged one in name order: at the start of the game,
    /// so that a map is not found damaged only when a run on its stage begins. The run then finds its map read already.
    /// </summary>
    public static void ReadMaps()
    {
        var reading = MapNames.Select(name => Task.Run(() => Map(name))).ToList();
        foreach (var map in reading) map.GetAwaiter().GetResult();
    }

    /// <summary>A baked map, read once for the process. <see cref="TileMap.Build"/> makes copies that may be changed.</summary>
    public static TileMapData Map(string name) => Maps.GetOrAdd((Root, name), _ => new(() =>
    {
        var file = $"maps/{name}.tmj";
        return Read(file, json => TileMapData.Parse(json, image => new Sprite(LazyTexture(Within("maps", image, file, "\"image\"")))));
    })).Value;

    static Texture LazyTexture(string path) => Naming(path, file =>
    {
        var png = File.ReadAllBytes(file);
        var (width, height) = PngReader.Verify(png);
        return Texture.FromPng(width, height, () => png, path);
    });
}
