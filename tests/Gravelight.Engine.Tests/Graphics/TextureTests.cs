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
        _ = fromFile[0, 0];
        Assert.True(fromFile.ReleasePixels());
        foreach (var (x, y, width, height) in new[] { (3, 7, 20, 30), (0, 0, 40, 60), (39, 59, 1, 1), (5, 0, 2, 1) })
            Assert.Equal(picture.Crop(x, y, width, height).Pixels, fromFile.Crop(x, y, width, height).Pixels);
        Assert.False(fromFile.HoldsPixels);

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
        readings = 0;
        var copies = Sprite.ToTextures(sprites);

        Assert.Equal(1, readings);
        Assert.False(sheet.HoldsPixels);
        foreach (var (copy, sprite) in copies.Zip(sprites))
        {
            Assert.Equal(sprite.Name, copy.Name);
            Assert.Equal(picture.Crop((int)sprite.Rect.X, (int)sprite.Rect.Y, (int)sprite.Rect.Width, (int)sprite.Rect.Height).Pixels,
                copy.Pixels);
        }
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
        var height = damage == "resized" ? 61 : 60;
        var file = damage switch
        {
            "cut" => png[..^40],
            "flipped" => [.. png[..60], (byte)(png[60] ^ 1), .. png[61..]],
            "foreign" => [.. png.Reverse()],
            _ => png,
        };
        var index = $$"""{ "pages": [{ "file": "atlas/page.png", "width": 40, "height": {{height}} }], "sprites": [] }""";

        var damaged = Assert.Throws<AssetException>(() => new SpriteAtlas(index, _ => file));
        Assert.Equal($"The game's file content/atlas/page.png is missing or damaged ({reason}).", damaged.Message);
    }
}
