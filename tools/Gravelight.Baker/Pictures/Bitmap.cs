/*
 * Holds pixels as one array in reading order, which the drawing, comparing and saving code all
 * share. The indexer tolerates places outside the picture, Wrapped repeats it like wallpaper, and
 * Bytes exposes the same memory without copying, for hashing and for PNG rows.
 */
using System.Runtime.InteropServices;

namespace Gravelight.Baker;

/// <summary>A picture in memory, top row first. Outside its edges it reads as clear and ignores writes.</summary>
public sealed class Bitmap(int width, int height)
{
    /// <summary>
    /// Equal widths and equal byte counts imply equal heights. A bitmap used as a key must not
    /// change afterwards, or its hash no longer finds it.
    /// </summary>
    public static readonly IEqualityComparer<Bitmap> SamePixels = EqualityComparer<Bitmap>.Create(
        (a, b) => a!.Width == b!.Width && a.Bytes.SequenceEqual(b.Bytes),
        bitmap =>
        {
            var hash = new HashCode();
            hash.AddBytes(bitmap.Bytes);
            return hash.ToHashCode();
        });

    public int Width => width;
    public int Height => height;
    public Rgba[] Pixels { get; } = new Rgba[width * height];
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());
    /// <summary>
    /// Colour counts as well as alpha, so this relies on invisible pixels being stored as all
    /// zeros, as Rgba.From does.
    /// </summary>
    public bool IsClear => !Bytes.ContainsAnyExcept((byte)0);

    public Rgba this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * width + x] : default;
        set { if (Contains(x, y)) Pixels[y * width + x] = value; }
    }

    public static Bitmap From(int width, int height, Func<int, int, Rgba> pixel)
    {
        var bitmap = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                bitmap.Pixels[y * width + x] = pixel(x, y);
        return bitmap;
    }

    /// <summary>
    /// The cast turns negatives into huge numbers, so one comparison spots values already in range.
    /// Otherwise -1 with period 256 gives (-1 + 256) % 256 = 255.
    /// </summary>
    public static int Wrap(int value, int period) => (uint)value < period ? value : (value % period + period) % period;

    public Rgba Wrapped(int x, int y) => Pixels[Wrap(y, height) * width + Wrap(x, width)];

    public Bitmap Crop(int left, int top, int cropWidth, int cropHeight)
    {
        // If either corner lies outside, the indexer fills the missing part with clear pixels; row
        // copies would run into neighbouring rows or off the array.
        if (!Contains(left, top) || !Contains(left + cropWidth - 1, top + cropHeight - 1))
            return From(cropWidth, cropHeight, (x, y) => this[left + x, top + y]);
        var part = new Bitmap(cropWidth, cropHeight);
        for (var y = 0; y < cropHeight; y++) Array.Copy(Pixels, (top + y) * width + left, part.Pixels, y * cropWidth, cropWidth);
        return part;
    }

    public void Draw(Bitmap source, int left, int top, int scale = 1)
    {
        for (var y = 0; y < source.Height * scale; y++)
            for (var x = 0; x < source.Width * scale; x++)
                this[left + x, top + y] = source[x / scale, y / scale].Over(this[left + x, top + y]);
    }

    /// <param name="smallest">Takes longer to make a smaller file, for a picture kept in the repository.</param>
    public void SavePng(string path, bool smallest = false)
    {
        // File.Create makes no folders, and the full path gives even a bare file name a parent.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        Png.Write(this, file, smallest);
    }

    bool Contains(int x, int y) => (uint)x < width && (uint)y < height;
}
