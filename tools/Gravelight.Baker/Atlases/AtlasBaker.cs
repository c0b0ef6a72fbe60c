/*
 * Spreads the sprites over atlas pages, saves the pages as PNG files and writes an index that says
 * where each sprite lies. Small pictures are packed by sheet through Share, while tiles and large
 * ones get pages of their own. Both ways end in Add, whose page numbers serve as file names and
 * index entries, so the pages must be complete before anything is written. The "atlas" folder must
 * exist by the time the index is saved.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gravelight.Baker;

/// <summary>
/// Writes the atlas pages and their index. A sheet stays on one page, but for
/// its backdrops and repeating pictures.
/// </summary>
public static class AtlasBaker
{
    const int LargestSharedSide = 400;

    public static void Bake(List<BakedSprite> sprites, string outDir)
    {
        var pages = new List<AtlasPage>();
        // Keyed by the object itself, so two sprites that compare equal still keep their own
        // entries.
        var pageOf = new Dictionary<BakedSprite, int>(ReferenceEqualityComparer.Instance);
        Share([.. sprites.Where(sprite => !NeedsOwnPage(sprite))
            .GroupBy(sprite => sprite.Sheet, StringComparer.OrdinalIgnoreCase)]);
        foreach (var same in sprites.Where(NeedsOwnPage).GroupBy(sprite => sprite.Picture)) Add(AtlasPage.Alone(same.Key), same);

        var entries = ContentException.Gather([.. pages.Index()], page =>
        {
            var file = $"atlas/page{page.Index}.png";
            page.Item.Picture.SavePng(Path.Combine(outDir, file));
            var picture = page.Item.Picture;
            return JObject.FromObject(new { file, width = picture.Width, height = picture.Height, repeats = page.Item.IsAlone });
        });
        var index = new JObject
        {
            ["pages"] = new JArray(entries),
            ["sprites"] = new JArray(
                sprites.Select(sprite => Describe(sprite, pageOf[sprite], pages[pageOf[sprite]].Places[sprite.Picture]))),
        };
        File.WriteAllText(Path.Combine(outDir, "atlas", "index.json"), index.ToString(Formatting.None));

        void Add(AtlasPage page, IEnumerable<BakedSprite> members)
        {
            // The count is read before the page is added, so it is the index that the page is
            // about to get.
            foreach (var sprite in members) pageOf[sprite] = pages.Count;
            pages.Add(page);
        }

        // Tries all sheets on one page and halves the list until each part fits: 5 sheets become 3
        // and 2. Sheets are never split, so one that fails alone is an error.
        void Share(IGrouping<string, BakedSprite>[] sheets)
        {
            var members = sheets.SelectMany(sheet => sheet).ToList();
            if (AtlasPage.Pack(members.Select(sprite => sprite.Picture)) is { } page) Add(page, members);
            else if (sheets.Length == 1)
                throw members[^1].Source.Header.Fault($"sheet '{sheets[0].Key}' no longer fits on one page");
            else foreach (var half in sheets.Chunk((sheets.Length + 1) / 2)) Share(half);
        }
    }

    /// <summary>
    /// A side of exactly 400 is still shared. A tile needs the whole texture, as repeating it would
    /// otherwise bring in its neighbours.
    /// </summary>
    static bool NeedsOwnPage(BakedSprite sprite) =>
        sprite.Source.Last("tile") is not null || Math.Max(sprite.Picture.Width, sprite.Picture.Height) > LargestSharedSide;

    static JObject Describe(BakedSprite sprite, int page, (int X, int Y) place)
    {
        var entry = new JObject
        {
            ["sheet"] = sprite.Sheet,
            ["name"] = sprite.Name,
            ["page"] = page,
            ["rect"] = new JArray(place.X, place.Y, sprite.Picture.Width, sprite.Picture.Height),
        };
        if (sprite.Source.Last("pivot") is { } pivot) entry["pivot"] = new JArray(pivot.Float(1), pivot.Float(2));
        if (sprite.Source.Last("ppu") is { } density) entry["pixelsPerUnit"] = density.Float(1);
        // "border 6" has two words and gives 6 on all four sides; otherwise words 1 to 4 are read,
        // one for each side.
        if (sprite.Source.Last("border") is { } border)
            entry["border"] = new JArray(Enumerable.Range(1, 4).Select(side => border.Int(border.Words.Length == 2 ? 1 : side)));
        return entry;
    }
}
