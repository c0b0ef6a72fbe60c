/*
 * Tests how Likeness reads and compares pictures, using stored PNG files as references. One test
 * saves a picture and reads it back; the other damages a copy in a named way and checks the
 * verdict of Likeness.Compare. Both find their files through Reference, which needs the test
 * binaries to lie somewhere below the repository folder.
 */
using Gravelight.Baker;

namespace Gravelight.Tests;

/// <summary>The comparison of a page with its reference, on a reference of the repository's own.</summary>
public sealed class PictureTests
{
    /// <summary>
    /// Reads the file on each use, so a test can paint on one bitmap and keep another as the
    /// reference.
    /// </summary>
    static Bitmap Chest => Likeness.Read(Reference("chest"));

    static string Reference(string name)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Gravelight.slnx"))) folder = folder.Parent!;
        return Path.Combine(folder.FullName, "tests", "pictures", $"{name}.png");
    }

    [Fact]
    public void A_reference_written_small_reads_back_pixel_for_pixel()
    {
        var (chest, path) = (Chest, Path.GetTempFileName());
        try
        {
            chest.SavePng(path, smallest: true);
            Assert.Equal(chest.Pixels, Likeness.Read(path).Pixels);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Each name selects a case in the test's switch and must match it to the letter. A name
    /// without a case, such as "another size", falls to the default and crops the page.
    /// </summary>
    public static TheoryData<string, bool> Changes => new()
    {
        { "every channel within the tolerance", true },
        { "a few stray pixels", true },
        { "the button's label moved four pixels", false },
        { "the panel's colour changed", false },
        { "the page not drawn", false },
        { "another size", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_what_the_eye_would_see_parts_a_page_from_its_reference(string change, bool isSame)
    {
        var (reference, page) = (Chest, Chest);
        var panel = reference[700, 250];
        switch (change)
        {
            case "every channel within the tolerance":
                for (var i = 0; i < page.Pixels.Length; i++)
                {
                    var pixel = page.Pixels[i];
                    // Moves red by exactly the tolerance, upwards below 128 and downwards from
                    // there, so the byte does not wrap around at 0 or 255.
                    page.Pixels[i] = pixel with { R = (byte)(pixel.R < 128 ? pixel.R + Likeness.Tolerance : pixel.R - Likeness.Tolerance) };
                }
                break;
            case "a few stray pixels":
                for (var x = 0; x < 40; x++) page[x * 30, 400] = Rgba.White;
                break;
            case "the button's label moved four pixels":
                // Copies the label's area from x 620 to x 624 on the same row.
                page.Draw(reference.Crop(620, 640, 130, 40), 624, 640);
                break;
            case "the panel's colour changed":
                for (var i = 0; i < page.Pixels.Length; i++)
                    if (page.Pixels[i] == panel) page.Pixels[i] = Rgba.Hex(0x302060);
                break;
            case "the page not drawn":
                page = Likeness.Read(Reference("field"));
                break;
            default:
                page = page.Crop(0, 0, page.Width - 8, page.Height);
                break;
        }

        var (likeness, difference) = Likeness.Compare(reference, page);
        Assert.True(likeness.IsSame == isSame, $"{change}: {likeness}");
        // The width follows the page, not the reference: a page 8 pixels narrower than W gives 3W
        // - 16.
        Assert.Equal(reference.Width + 2 * page.Width, difference.Width);
    }
}
