using System.Collections.Concurrent;

namespace Gravelight.Engine;

public static partial class Assets
{
    static readonly ConcurrentDictionary<string, TileMapData> Maps = new();

    public static bool HasMap(string name) => Exists($"maps/{name}.tmj");

    /// <summary>A baked map, read once for the process. <see cref="TileMap.Build"/> makes copies that may be changed.</summary>
    public static TileMapData Map(string name) => Maps.GetOrAdd(name, _ =>
        Read($"maps/{name}.tmj", json => TileMapData.Parse(json, image => new Sprite(LazyTexture($"maps/{image}")))));

    static Texture LazyTexture(string path) => Naming(path, file =>
    {
        var png = File.ReadAllBytes(file);
        var (width, height) = PngReader.Verify(png);
        return Texture.FromPng(width, height, () => png, path);
    });
}
