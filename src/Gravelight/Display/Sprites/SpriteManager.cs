using System.Collections.Concurrent;

namespace Gravelight.Framework;

/// <summary>
/// Finds sprites by name, ignoring case, in any sheet or within one. Of two sprites with one name the first loaded wins; the
/// other is still found through its sheet.
/// </summary>
public sealed partial class SpriteManager : IInitializable
{
    static readonly Dictionary<string, Sprite> Sprites = new(StringHashCaseIComparer.Instance);
    static readonly Dictionary<string, Dictionary<string, Sprite>> SpriteTextureReference = new(StringHashCaseIComparer.Instance);
    static readonly ConcurrentDictionary<Sprite, Texture> SpritesAsTextures = [];

    public static bool LogWarnings { get; set; }

    public void Initialize() => LoadAllSpriteSheets();

    public static void LoadAllSpriteSheets() => Register(Assets.Sheets.SelectMany(sheet => sheet.Sprites));

    public static void Register(params IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (!Sprites.TryAdd(sprite.Name, sprite) && LogWarnings)
                Log.Warning($"Already cached a sprite with the same key: {sprite.Name}");
            if (!SpriteTextureReference.TryGetValue(sprite.Sheet, out var sheet))
                SpriteTextureReference[sprite.Sheet] = sheet = new(StringHashCaseIComparer.Instance);
            sheet.TryAdd(sprite.Name, sprite);
        }
    }

    /// <summary>
    /// Null for an empty name in any sheet. A name that finds nothing is a fault, an empty one within a sheet too;
    /// <see cref="FindSprite"/> probes quietly.
    /// </summary>
    /// <param name="textureName">The sheet; without one, any.</param>
    public static Sprite? GetSprite(string? spriteName, string? textureName = null, bool ignoreExtension = true)
    {
        if (string.IsNullOrEmpty(spriteName) && string.IsNullOrEmpty(textureName)) return null;
        spriteName ??= "";
        var sprite = FindSprite(spriteName, textureName, ignoreExtension);
        if (sprite == null) Log.Fault(DescribeMiss(spriteName, textureName, ignoreExtension));
        return sprite;
    }

    /// <summary>A new sprite with another pivot, 0..1 from the bottom left.</summary>
    public static Sprite? GetSprite(string? spriteName, Vector2 newPivot, string? textureName = null) =>
        GetSprite(spriteName, textureName)?.WithPivot(newPivot, Sprite.DefaultPixelsPerUnit);

    public static Sprite? GetSpriteFast(string? spriteName, string? textureName = null) =>
        GetSprite(spriteName, textureName, ignoreExtension: false);

    public static Sprite? FindSprite(string? spriteName, string? textureName = null, bool ignoreExtension = true)
    {
        var table = string.IsNullOrEmpty(textureName) ? Sprites : Find(SpriteTextureReference, textureName, ignoreExtension);
        return table == null ? null : Find(table, spriteName, ignoreExtension);
    }

    /// <summary>The sprite's pixels as a repeating texture of their own, kept for the process: for trails and reels.</summary>
    public static Texture? GetSpriteAsTexture(string? spriteName, string? textureName = null) =>
        GetSprite(spriteName, textureName) is { } sprite
            ? SpritesAsTextures.GetOrAdd(sprite, static sprite => Repeating(sprite.ToTexture()))
            : null;

    /// <summary>
    /// Makes what <see cref="GetSpriteAsTexture"/> gives for all these sprites with one reading of each picture, which,
    /// once the device has let go of it, comes from its file. Any thread may ask.
    /// </summary>
    public static void PrepareSpritesAsTextures(IEnumerable<Sprite> sprites)
    {
        Sprite[] missing = [.. sprites.Distinct().Where(sprite => !SpritesAsTextures.ContainsKey(sprite))];
        foreach (var (sprite, texture) in missing.Zip(Sprite.ToTextures(missing)))
            SpritesAsTextures.TryAdd(sprite, Repeating(texture));
    }

    static Texture Repeating(Texture texture)
    {
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }

    public static string RemoveExtension(string name) => name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name;

    static T? Find<T>(Dictionary<string, T> table, ReadOnlySpan<char> name, bool ignoreExtension) where T : class
    {
        if (ignoreExtension) name = StringHashCaseI.WithoutExtension(name);
        return table.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var found) ? found : null;
    }

    static string DescribeMiss(string spriteName, string? textureName, bool ignoreExtension) =>
        string.IsNullOrEmpty(textureName) ? $"Could not find sprite : {spriteName}"
        : Find(SpriteTextureReference, textureName, ignoreExtension) == null ? $"{textureName} does not exist in the Sprite/Texture dictionary"
        : $"Sprite {spriteName} does not exist in {textureName}";

    [ProcessReset]
    static void Reset()
    {
        Sprites.Clear();
        SpriteTextureReference.Clear();
        SpritesAsTextures.Clear();
        Animations.Clear();
        AnimationNames.Clear();
        FastAnimations.Clear();
        LogWarnings = false;
    }
}
