using System.Collections.Concurrent;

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
    /// Reads every baked map as a run would, and throws for the first damaged one in name order: at the start of the game,
    /// so that a map is not found damaged only when a run on its stage begins. None is kept: only the one that is played
    /// needs to live.
    /// </summary>
    public static void CheckMaps()
    {
        foreach (var name in MapNames) CheckMap(name);
    }

    /// <inheritdoc cref="CheckMaps"/>
    public static void CheckMap(string name) => ReadMap(name);

    /// <summary>A baked map, read once for the process. <see cref="TileMap.Build"/> makes copies that may be changed.</summary>
    public static TileMapData Map(string name) => Maps.GetOrAdd((Root, name), _ => new(() => ReadMap(name))).Value;

    static TileMapData ReadMap(string name)
    {
        var file = $"maps/{name}.tmj";
        return Read(file, json => TileMapData.Parse(json, image => new Sprite(LazyTexture(Within("maps", image, file, "\"image\"")))));
    }

    static Texture LazyTexture(string path) => Naming(path, file =>
    {
        var png = File.ReadAllBytes(file);
        var (width, height) = PngReader.Verify(png);
        return Texture.FromPng(width, height, () => png, path);
    });
}
