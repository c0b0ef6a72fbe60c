/*
 * Turns baked sprites into one picture for looking over. Draw groups the sprites by their source
 * header, Card makes a labelled strip of each group's frames, and Flow places the cards in rows.
 * Card uses Flow as well, for the frames within its strip, so a change to the wrapping affects
 * both levels.
 */
using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>Lays out drawings in rows on a ground colour, each with its frames side by side, its name and its size.</summary>
static class ContactSheet
{
    const int PageWidth = 1600, Gap = 10, FrameGap = 2, LargestSide = 780;

    static readonly Rgba Page = Rgba.Hex(0x161a24), Ground = Rgba.Hex(0x2a4438);

    public static Bitmap Draw(IEnumerable<BakedSprite> sprites, int scale, int mostFrames)
    {
        var cards = sprites.GroupBy(sprite => sprite.Source.Header).Select(frames => Card([.. frames], scale, mostFrames));
        return Flow([.. cards], Gap);
    }

    static Bitmap Card(BakedSprite[] frames, int scale, int mostFrames)
    {
        var first = frames[0].Picture;
        // Whole-number division shrinks the scale for large drawings: asked for 4, a side of 300
        // gets 780 / 300 = 2, and a side of 1000 gets 0, raised to 1. The scale asked for must be
        // at least 1, or Clamp throws.
        scale = Math.Clamp(LargestSide / Math.Max(first.Width, first.Height), 1, scale);
        var shown = Math.Min(frames.Length, mostFrames);
        // Picks frames spread over the whole animation, not just the first ones: 4 out of 10 gives
        // frames 0, 2, 5 and 7.
        var strip = Flow([.. Enumerable.Range(0, shown)
            .Select(i => OnGround(frames[i * frames.Length / shown].Picture, scale))], FrameGap);
        var label = LabelFont.Write($"{frames[0].Source.Name} {first.Width}x{first.Height}");
        var card = new Bitmap(Math.Max(strip.Width, label.Width), strip.Height + label.Height);
        card.Draw(strip, 0, 0);
        card.Draw(label, 0, strip.Height);
        return card;
    }

    /// <summary>
    /// Dividing the coordinates repeats each source pixel in a square of scale by scale, which
    /// keeps the edges hard.
    /// </summary>
    static Bitmap OnGround(Bitmap picture, int scale) =>
        Bitmap.From(picture.Width * scale, picture.Height * scale, (x, y) => picture[x / scale, y / scale].Over(Ground));

    static Bitmap Flow(Bitmap[] pieces, int gap)
    {
        // Places are worked out first, because the page's size is known only after the last piece.
        var places = new List<(Bitmap Piece, int X, int Y)>();
        int x = gap, y = gap, width = 0, height = 0;
        foreach (var piece in pieces)
        {
            // The height already includes the gap below the tallest piece so far, so it is where
            // the next row starts. A piece wider than the page stays on its row if it is first
            // there.
            if (x > gap && x + piece.Width > PageWidth) (x, y) = (gap, height);
            places.Add((piece, x, y));
            x += piece.Width + gap;
            (width, height) = (Math.Max(width, x), Math.Max(height, y + piece.Height + gap));
        }

        var page = Bitmap.From(width, height, (_, _) => Page);
        foreach (var place in places) page.Draw(place.Piece, place.X, place.Y);
        return page;
    }
}
