namespace Gravelight.Baker;

/// <summary>One texture, and where each picture lies on it. Equal pictures share a place.</summary>
public sealed record AtlasPage(Bitmap Picture, Dictionary<Bitmap, (int X, int Y)> Places)
{
    const int MaxSide = 4096, Gutter = 1;

    public bool IsAlone => Places.ContainsKey(Picture);

    public static AtlasPage Alone(Bitmap picture) => new(picture, new() { [picture] = (0, 0) });

    /// <summary>Packs on shelves, tallest first; null when the pictures do not fit on one page.</summary>
    public static AtlasPage? Pack(IEnumerable<Bitmap> pictures)
    {
        var sorted = pictures.Distinct(Bitmap.SamePixels).OrderByDescending(p => p.Height)
            .ThenByDescending(p => p.Width).ToList();
        var area = sorted.Sum(p => (p.Width + 2 * Gutter) * (p.Height + 2 * Gutter));
        var width = area < 2048 * 2048 ? 2048 : MaxSide;
        var places = new Dictionary<Bitmap, (int X, int Y)>(Bitmap.SamePixels);
        int x = 0, shelfTop = 0, height = 1;
        foreach (var picture in sorted)
        {
            if (x + picture.Width + 2 * Gutter > width) (x, shelfTop) = (0, height);
            places[picture] = (x + Gutter, shelfTop + Gutter);
            x += picture.Width + 2 * Gutter;
            height = Math.Max(height, shelfTop + picture.Height + 2 * Gutter);
        }
        if (height > MaxSide) return null;

        var page = new Bitmap(width, height);
        foreach (var (picture, place) in places) DrawWithGutter(page, picture, place.X, place.Y);
        return new AtlasPage(page, places);
    }

    /// <summary>The gutter repeats the picture's own edge, so that a sample just outside it never shows a neighbour.</summary>
    public static void DrawWithGutter(Bitmap page, Bitmap picture, int left, int top)
    {
        for (var y = -Gutter; y < picture.Height + Gutter; y++)
            for (var x = -Gutter; x < picture.Width + Gutter; x++)
                page[left + x, top + y] = picture[Math.Clamp(x, 0, picture.Width - 1), Math.Clamp(y, 0, picture.Height - 1)];
    }
}
