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
}
