using System.Collections.Concurrent;

namespace Gravelight.Engine;

public static partial class Assets
{
    static readonly ConcurrentDictionary<string, TileMapData> Maps = new();

    public static bool HasMap(string name) => Exists($"maps/{name}.tmj");

    /// <summary>A baked map, read once for the process. <see cref="TileMap.Build"/> makes copies that may be changed.</summary>
    public static TileMapData Map(string name) =>
        Maps.GetOrAdd(name,
            _ => TileMapData.Parse(ReadText($"maps/{name}.tmj"), image => new Sprite(LazyTexture($"maps/{image}"))));

    static Texture LazyTexture(string path)
    {
        var png = ReadBytes(path);
        var (width, height) = PngReader.SizeOf(png);
        return Texture.FromPng(width, height, () => png, path);
    }
}
