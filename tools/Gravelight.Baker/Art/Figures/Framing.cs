/*
 * Squeezes frames that are slightly too large, then crops or pads them to the requested size. Fit
 * reads the first frame's size for all of them, so they must arrive equally large. Height is
 * handled by transposing, narrowing and transposing back.
 */
namespace Gravelight.Baker;

/// <summary>Brings a figure's frames to the exact size that its hit box asks for.</summary>
static class Framing
{
    const float MostSqueeze = 1.3f;

    public static Bitmap[] Fit(Bitmap[] frames, ArtBlock drawing)
    {
        if (drawing.Last("size") is not { } size) return frames;
        int width = size.Int(1), height = size.Int(2);
        // For a width of 10, 12 columns are squeezed and 14 are refused.
        if (frames[0].Width > width * MostSqueeze || frames[0].Height > height * MostSqueeze)
            throw drawing.Header.Fault(
                $"drawn {frames[0].Width}x{frames[0].Height} with outline and motion: too large for {width}x{height}");

        if (frames[0].Width > width) frames = Narrowed(frames, width);
        if (frames[0].Height > height) frames = Transposed(Narrowed(Transposed(frames), height));
        var standing = drawing.Last("align") is { } align
            ? align[1] == "bottom"
            : (drawing.Last("walk") ?? drawing.Last("idle")) is not null;
        // Never positive here: 12 rows in 16 give -4 when standing, which puts the spare rows
        // above the feet, or -2 when centred.
        var top = (frames[0].Height - height) / (standing ? 1 : 2);
        return Array.ConvertAll(frames, frame => frame.Crop((frame.Width - width) / 2, top, width, height));
    }

    /// <summary>Drops the columns that differ least from their neighbours, which spares eyes and outlines.</summary>
    static Bitmap[] Narrowed(Bitmap[] frames, int width)
    {
        var kept = Enumerable.Range(0, frames[0].Width).ToList();
        // The loss is summed over all frames so that they lose the same columns and do not jitter.
        // The outermost columns are never candidates.
        while (kept.Count > width)
            kept.RemoveAt(Enumerable.Range(1, kept.Count - 2)
                .MinBy(i => frames.Sum(frame => Loss(frame, kept[i - 1], kept[i], kept[i + 1]))));
        return Array.ConvertAll(frames, frame => Bitmap.From(width, frame.Height, (x, y) => frame[kept[x], y]));
    }

    /// <summary>
    /// A pixel equal to either neighbour costs nothing. The gap factor rises beside dropped
    /// columns, which spreads the cuts out.
    /// </summary>
    static float Loss(Bitmap frame, int left, int column, int right) =>
        (right - left) * Enumerable.Range(0, frame.Height).Sum(y => MathF.Min(
        Vector4.Distance(frame[column, y].ToVector(), frame[left, y].ToVector()),
        Vector4.Distance(frame[column, y].ToVector(), frame[right, y].ToVector())));

    static Bitmap[] Transposed(Bitmap[] frames) =>
        Array.ConvertAll(frames, frame => Bitmap.From(frame.Height, frame.Width, (x, y) => frame[y, x]));
}
