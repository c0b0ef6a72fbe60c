using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Gravelight.Engine;

public static partial class Assets
{
    const int PngWidthOffset = 16, PngHeightOffset = 20;

    static readonly ConcurrentDictionary<string, TileMapData> Maps = new();

    public static bool HasMap(string name) => Exists($"maps/{name}.tmj");

    /// <summary>A baked map, read once for the process. <see cref="TileMap.Build"/> makes copies that may be changed.</summary>
    public static TileMapData Map(string name) =>
        Maps.GetOrAdd(name,
            _ => TileMapData.Parse(ReadText($"maps/{name}.tmj"), image => new Sprite(LazyTexture($"maps/{image}"))));

    static Texture LazyTexture(string path)
    {
        var png = ReadBytes(path);
        var width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(PngWidthOffset));
        return Texture.FromPng(width, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(PngHeightOffset)), () => png, path);
    }
}
