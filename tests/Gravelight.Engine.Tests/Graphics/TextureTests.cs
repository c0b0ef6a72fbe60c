/*
 * Checks that a picture written as PNG comes back with the same pixels, whether it is read whole,
 * cropped from its file or read in bands, and that a damaged file ends in an AssetException naming
 * it. Each test generates a picture under a headless host, saves it in the host's data folder and
 * gives the bytes to Texture.FromPng or SpriteAtlas through a callback. The generated picture
 * stays in memory as the reference. Where the number of file readings matters, the callback counts
 * them.
 */
namespace Gravelight.Engine.Tests;

public class TextureTests
{
    [Fact]
    public void A_picture_survives_saving_and_a_damaged_one_is_named()
    {
        using var host = HeadlessHost.Start();
        var path = Path.Combine(host.DataFolder, "picture.png");
        // Varied enough for the writer to choose each of its row filters.
        var picture = Texture.Generate(40, 60, (x, y) => new((byte)(x * y), (byte)(x ^ y), (byte)Rng.Range(0, y * 4), 128));
        picture.SavePng(path);
        var png = File.ReadAllBytes(path);
        Assert.Equal(picture.Pixels, Texture.FromPng(40, 60, () => png, "whole.png").Pixels);

        // Once let go of, a piece is read from the file alone.
        var fromFile = Texture.FromPng(40, 60, () => png, "whole.png");
        // Reading one pixel brings the picture into memory, so that ReleasePixels has something to
        // let go of and returns true.
        _ = fromFile[0, 0];
        Assert.True(fromFile.ReleasePixels());
        // An inner piece, the whole picture, the single pixel in the last column and row (39 of
        // 40, 59 of 60), and two pixels of row 0.
        foreach (var (x, y, width, height) in new[] { (3, 7, 20, 30), (0, 0, 40, 60), (39, 59, 1, 1), (5, 0, 2, 1) })
            Assert.Equal(picture.Crop(x, y, width, height).Pixels, fromFile.Crop(x, y, width, height).Pixels);
        // The crops must not have brought the whole picture back into memory.
        Assert.False(fromFile.HoldsPixels);

        // Thirty bytes end inside the PNG header chunk. FromPng stands outside the assertion, so
        // it must accept them, and the fault must come with the first pixel asked for.
        var torn = Texture.FromPng(40, 60, () => png[..30], "torn.png");
        Assert.Equal("torn.png", Assert.Throws<AssetException>(() => torn[2, 1]).Path);
    }

    [Fact]
    public void Sprites_of_a_picture_let_go_of_are_copied_out_with_one_reading_of_its_file()
    {
        using var host = HeadlessHost.Start();
        var path = Path.Combine(host.DataFolder, "sheet.png");
        var picture = Texture.Generate(30, 50, (x, y) => new((byte)(x * 7), (byte)(y * 5), (byte)(x ^ y), (byte)(255 - y)));
        picture.SavePng(path);
        var (png, readings) = (File.ReadAllBytes(path), 0);
        var sheet = Texture.FromPng(30, 50, () => { readings++; return png; }, "sheet.png");
        _ = sheet[0, 0];
        Assert.True(sheet.ReleasePixels());

        // Apart, overlapping, at the top and bottom rows, and one sprite twice.
        Rect[] rects = [new(0, 0, 4, 6), new(2, 3, 10, 10), new(26, 44, 4, 6), new(5, 20, 1, 1), new(0, 0, 4, 6)];
        Sprite[] sprites = [.. rects.Select((rect, i) => new Sprite($"icon{i}", sheet, rect))];
        // The pixel read above already cost one reading, so the count starts again for the copying
        // alone.
        readings = 0;
        var copies = Sprite.ToTextures(sprites);

        Assert.Equal(1, readings);
        Assert.False(sheet.HoldsPixels);
        // Copies are paired with sprites by position, so they must come back in the order the
        // sprites were given.
        foreach (var (copy, sprite) in copies.Zip(sprites))
        {
            Assert.Equal(sprite.Name, copy.Name);
            Assert.Equal(picture.Crop((int)sprite.Rect.X, (int)sprite.Rect.Y, (int)sprite.Rect.Width, (int)sprite.Rect.Height).Pixels,
                copy.Pixels);
        }
    }

    /// <summary>
    /// With 60 rows, 1 is the smallest band, 7 leaves a last band of 4 and 32 one of 28, 60 takes
    /// the whole picture at once, and 64 asks for more rows than there are.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(32)]
    [InlineData(60)]
    [InlineData(64)]
    public void A_picture_not_in_memory_is_read_a_band_at_a_time_from_its_file_and_then_let_go_of(int bandRows)
    {
        using var host = HeadlessHost.Start();
        var path = Path.Combine(host.DataFolder, "bands.png");
        var picture = Texture.Generate(40, 60, (x, y) => new((byte)(x * y), (byte)(x ^ y), (byte)(y * 3), (byte)(255 - x)));
        picture.SavePng(path);
        var (png, readings) = (File.ReadAllBytes(path), 0);

        foreach (var inMemory in new[] { false, true })
        {
            var fromFile = Texture.FromPng(40, 60, () => { readings++; return png; }, "bands.png");
            if (inMemory) fromFile.Unpack();
            // A crop before the first reading reads its rows from the file, and leaves the rest there.
            Assert.Equal(picture.Crop(3, 50, 10, 10).Pixels, fromFile.Crop(3, 50, 10, 10).Pixels);
            Assert.Equal(inMemory, fromFile.HoldsPixels);

            var (read, bands) = (new Color32[40 * 60], new List<(int Bottom, int Rows)>());
            // Each band brings its own bottom row, so the copy lands in the right place in
            // whatever order the bands arrive.
            fromFile.ReadBands(bandRows, (bottom, pixels) =>
            {
                // Leftover pixels are added as thousands of rows, so a band that is not whole rows
                // fails the range check below: 45 pixels give 1 row and 5 over, noted as 5001.
                bands.Add((bottom, Math.DivRem(pixels.Length, 40, out var rest) + rest * 1000));
                pixels.CopyTo(read.AsSpan(bottom * 40));
            });
            Assert.Equal(picture.Pixels, read);
            // Every row once, in whole rows, no more than asked for at a time.
            Assert.Equal(Enumerable.Range(0, 60), bands.SelectMany(band => Enumerable.Range(band.Bottom, band.Rows)).Order());
            Assert.All(bands, band => Assert.InRange(band.Rows, 1, bandRows));

            // Read from the file, it is left there; read from memory, it is kept until the device lets it go.
            Assert.Equal(inMemory, fromFile.HoldsPixels);
            // From here both cases are alike: nothing is in memory, and a small crop costs one
            // reading and leaves nothing behind.
            fromFile.ReleasePixels();
            readings = 0;
            Assert.Equal(picture.Crop(0, 0, 5, 5).Pixels, fromFile.Crop(0, 0, 5, 5).Pixels);
            Assert.Equal((1, false), (readings, fromFile.HoldsPixels));
        }

        // The header is whole in these 200 bytes, so the cut shows only when ReadBands reaches the
        // missing rows.
        var torn = Texture.FromPng(40, 60, () => png[..200], "torn.png");
        Assert.Equal("torn.png", Assert.Throws<AssetException>(() => torn.ReadBands(bandRows, (_, _) => { })).Path);
    }

    [Theory]
    [InlineData("cut", "it is cut short")]
    [InlineData("flipped", "part of it is damaged")]
    [InlineData("foreign", "it is not a PNG picture")]
    [InlineData("resized", "it is 40 by 60 pixels, where the game was built with 40 by 61")]
    public void A_damaged_atlas_page_is_found_when_the_atlas_is_read_not_when_it_is_drawn(string damage, string reason)
    {
        using var host = HeadlessHost.Start();
        var path = Path.Combine(host.DataFolder, "page.png");
        Texture.Generate(40, 60, (x, y) => new((byte)x, (byte)y, 0, 255)).SavePng(path);
        var png = File.ReadAllBytes(path);
        // For "resized" the file stays sound and the index is what disagrees, claiming 61 rows for
        // a picture of 60.
        var height = damage == "resized" ? 61 : 60;
        // Cutting drops the last 40 bytes, flipping changes one bit and keeps the length, and
        // reversing takes the PNG signature away from the front.
        var file = damage switch
        {
            "cut" => png[..^40],
            "flipped" => [.. png[..60], (byte)(png[60] ^ 1), .. png[61..]],
            "foreign" => [.. png.Reverse()],
            _ => png,
        };
        var index = $$"""{ "pages": [{ "file": "atlas/page.png", "width": 40, "height": {{height}} }], "sprites": [] }""";

        // Only the constructor runs here, so the page must be checked as the atlas is read, before
        // any sprite is asked for.
        var damaged = Assert.Throws<AssetException>(() => new SpriteAtlas(index, _ => file));
        Assert.Equal($"The game's file content/atlas/page.png is missing or damaged ({reason}).", damaged.Message);
    }
}
