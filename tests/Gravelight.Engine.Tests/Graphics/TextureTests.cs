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

        var torn = Texture.FromPng(40, 60, () => png[..30], "torn.png");
        Assert.Equal("torn.png", Assert.Throws<AssetException>(() => torn[2, 1]).Path);
    }
}
