using System.Buffers.Binary;
using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>
/// How far a picture of the game has moved from its reference. Two rasterisers may shade the edge of a smooth shape a few
/// steps apart, and the window's may place a sprite a pixel off at a scale that does not divide: so a pixel parts only
/// past <see cref="Tolerance"/> in some channel, and a picture only once more than <see cref="Share"/> of its pixels part.
/// A label moved, a colour of the theme changed, an icon gone or a page not drawn each part far more than that.
/// </summary>
public sealed record Likeness(int Parting, int Pixels, int Largest, bool SameSize)
{
    public const int Tolerance = 16;
    public const double Share = .00005;

    static readonly Rgba Marked = Rgba.Hex(0xff00ff);

    public bool IsSame => SameSize && Parting <= Pixels * Share;

    public double PartingPercent => Pixels == 0 ? 0 : 100.0 * Parting / Pixels;

    public override string ToString() => SameSize
        ? $"{PartingPercent:0.00}% of its pixels part from the reference (by up to {Largest} of 255)"
        : "its size is not the reference's";

    /// <summary>Compares, and draws the reference, the picture and the picture greyed with each parting pixel marked.</summary>
    public static (Likeness Likeness, Bitmap Difference) Compare(Bitmap reference, Bitmap picture, int tolerance = Tolerance)
    {
        if (reference.Width != picture.Width || reference.Height != picture.Height)
            return (new(picture.Width * picture.Height, picture.Width * picture.Height, 255, false), Beside(reference, picture));

        var (parting, largest) = (0, 0);
        var marked = new Bitmap(picture.Width, picture.Height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            var (was, now) = (reference.Pixels[i], picture.Pixels[i]);
            var apart = Math.Max(Math.Max(Math.Abs(was.R - now.R), Math.Abs(was.G - now.G)),
                Math.Max(Math.Abs(was.B - now.B), Math.Abs(was.A - now.A)));
            largest = Math.Max(largest, apart);
            var grey = (byte)((now.R + now.G + now.B) / 3 / 3);
            marked.Pixels[i] = apart > tolerance ? Marked : new Rgba(grey, grey, grey);
            if (apart > tolerance) parting++;
        }

        var difference = Beside(reference, picture);
        difference.Draw(marked, 2 * picture.Width, 0);
        return (new(parting, picture.Pixels.Length, largest, true), difference);
    }

    /// <summary>The parts given, side by side, so that a picture and its reference are compared only there.</summary>
    public static Bitmap Strip(Bitmap picture, (int X, int Y, int Width, int Height)[] regions)
    {
        var strip = new Bitmap(regions.Sum(region => region.Width), regions.Max(region => region.Height));
        var left = 0;
        foreach (var (x, y, width, height) in regions)
        {
            strip.Draw(picture.Crop(x, y, width, height), left, 0);
            left += width;
        }
        return strip;
    }

    static Bitmap Beside(Bitmap reference, Bitmap picture)
    {
        var sheet = new Bitmap(reference.Width + 2 * picture.Width, Math.Max(reference.Height, picture.Height));
        sheet.Draw(reference, 0, 0);
        sheet.Draw(picture, reference.Width, 0);
        return sheet;
    }

    /// <summary>A picture of the game, top row first.</summary>
    public static Bitmap Of(Texture texture)
    {
        var picture = new Bitmap(texture.Width, texture.Height);
        var pixels = texture.Pixels;
        for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
            {
                var pixel = pixels[(texture.Height - 1 - y) * texture.Width + x];
                picture.Pixels[y * texture.Width + x] = new Rgba(pixel.R, pixel.G, pixel.B, pixel.A);
            }
        return picture;
    }

    /// <summary>An 8-bit RGBA PNG, as the game and this tool write them.</summary>
    /// <exception cref="InvalidDataException">It is not one.</exception>
    public static Bitmap Read(string path)
    {
        const int WidthAt = 16, HeightAt = 20;
        var png = File.ReadAllBytes(path);
        if (png.Length < HeightAt + 4) throw new InvalidDataException($"{path} is not a PNG picture.");
        var (width, height) =
            (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(WidthAt)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(HeightAt)));
        try
        {
            return Of(Texture.FromPng(width, height, () => png, path));
        }
        catch (AssetException torn)
        {
            throw new InvalidDataException($"{path} does not read: {torn.Message}", torn);
        }
    }
}
