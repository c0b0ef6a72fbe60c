using Newtonsoft.Json;

namespace Gravelight.Engine;

/// <summary>The baked index of pages and sprites. A page is decoded only when its pixels are first read.</summary>
public sealed class SpriteAtlas
{
    readonly Dictionary<string, SpriteSheet> _sheets;
    readonly Dictionary<string, Sprite> _sprites = new(StringComparer.OrdinalIgnoreCase);

    public SpriteAtlas(string indexJson, Func<string, byte[]> readFile)
    {
        var index = JsonConvert.DeserializeObject<Index>(indexJson)!;
        var pages = Array.ConvertAll(index.Pages, page =>
        {
            // Kept, as small as it is packed: each unpacking would otherwise read the file again and leave it to the collector.
            var png = readFile(page.File);
            Verify(page, png);
            return Texture.FromPng(page.Width, page.Height, () => png, page.File);
        });
        foreach (var (page, texture) in index.Pages.Zip(pages))
            texture.Wrap = page.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp;

        Sheets = [.. index.Sprites.GroupBy(
            entry => entry.Sheet,
            (name, entries) => new SpriteSheet(name, [.. entries.Select(entry => ToSprite(entry, pages[entry.Page]))]),
            StringComparer.OrdinalIgnoreCase)];
        _sheets = Sheets.ToDictionary(sheet => sheet.Name, StringComparer.OrdinalIgnoreCase);
        foreach (var sprite in Sheets.SelectMany(sheet => sheet.Sprites)) _sprites.TryAdd(sprite.Name, sprite);
    }

    public IReadOnlyList<SpriteSheet> Sheets { get; }

    public Sprite? Find(string name, string? sheet) =>
        string.IsNullOrEmpty(sheet) ? _sprites.GetValueOrDefault(name) : _sheets.GetValueOrDefault(sheet)?.Find(name);

    /// <summary>A damaged page is found as the content is read, not in the middle of a run when it is first drawn.</summary>
    static void Verify(Page page, byte[] png)
    {
        try
        {
            PngReader.DemandSize(PngReader.Verify(png), page.Width, page.Height);
        }
        catch (InvalidDataException damage)
        {
            throw new AssetException(page.File, damage.Message, damage);
        }
    }

    /// <summary>The index counts rows from the top, as the picture files do; textures count them from the bottom.</summary>
    static Sprite ToSprite(Entry entry, Texture page)
    {
        var rect = new Rect(entry.Rect[0], page.Height - entry.Rect[1] - entry.Rect[3], entry.Rect[2], entry.Rect[3]);
        Vector2? pivot = entry.Pivot is null ? null : new Vector2(entry.Pivot);
        return new Sprite(entry.Name, page, rect, pivot, entry.PixelsPerUnit ?? Sprite.DefaultPixelsPerUnit)
        {
            Sheet = entry.Sheet,
            Border = entry.Border is null ? default : new Vector4(entry.Border),
        };
    }

    sealed record Index(Page[] Pages, Entry[] Sprites);

    sealed record Page(string File, int Width, int Height, bool Repeats);

    sealed record Entry(string Sheet, string Name, int Page, int[] Rect, float[]? Pivot, float? PixelsPerUnit, float[]? Border);
}
