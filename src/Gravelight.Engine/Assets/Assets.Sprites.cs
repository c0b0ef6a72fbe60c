namespace Gravelight.Engine;

public static partial class Assets
{
    // Baked content never changes, so it outlives a process reset: a test suite reads the atlas once.
    static readonly Lazy<SpriteAtlas> Atlas = new(() => Read(AtlasIndex,
        index => new SpriteAtlas(index, page => ReadBytes(Within("", page, AtlasIndex, "\"file\"")))));

    const string AtlasIndex = "atlas/index.json";

    public static IReadOnlyList<SpriteSheet> Sheets => Atlas.Value.Sheets;

    /// <summary>Names ignore case. With no sheet named, the first sheet that has the sprite answers.</summary>
    public static Sprite? FindSprite(string name, string? sheet = null) => Atlas.Value.Find(name, sheet);

    /// <summary>As <see cref="FindSprite"/>, but a missing sprite is a fault, and a white pixel stands in for it.</summary>
    public static Sprite GetSprite(string name, string? sheet = null)
    {
        if (FindSprite(name, sheet) is { } sprite) return sprite;
        Log.Fault($"Missing sprite \"{name}\"{(string.IsNullOrEmpty(sheet) ? "" : $" in sheet \"{sheet}\"")}");
        return Sprite.White;
    }
}
