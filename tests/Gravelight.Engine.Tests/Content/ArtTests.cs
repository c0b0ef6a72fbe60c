/*
 * Tests the baker that turns written art into pictures, from single figures to a finished atlas.
 * ArtFixture parses each short source and draws it, and the results are compared as strings with
 * one character per pixel, rows parted by "|". The last test goes all the way round: it bakes to a
 * folder and has the engine's SpriteAtlas read the files back.
 */
using Gravelight.Baker;

namespace Gravelight.Engine.Tests;

public class ArtTests
{
    /// <summary>
    /// Without "flat" a figure is shaded and gets a ring of the darkest shade, so 4x3 becomes 6x5.
    /// In the fourth case "_" clears the second pixel, and "under" fills it and the fourth with
    /// blue: 2ccc. In the sixth, red and blue trade places in one go, without the first swap
    /// feeding the second. In the last, six pixels are fitted into five by losing one of the three
    /// equal reds, so both ends survive.
    /// </summary>
    [Theory]
    [InlineData("sprite a|rrrr|rrrr|rrrr", ".0000.|033220|032210|022110|.0000.")]
    [InlineData("sprite a|flat|rb|r|mirror", "2cc2|2..2")]
    [InlineData("sprite a|flat|mirror odd|rb|over -1 0|R", "12c2")]
    [InlineData("sprite a|flat|rrr|over 1 0|_b|under 0 0|bbbb", "2ccc")]
    [InlineData("part p|rR|sprite a|flat|put p 0 0|put p 2 0 flip r=b", "21bc")]
    [InlineData("part p|flat|rRb|sprite a from p r=b b=r", "cb2")]
    [InlineData("sprite a 4x2|flat|align bottom|rb", "....|.2c.")]
    [InlineData("sprite a 5x1|flat|brrrRb", "c221c")]
    public void A_figure_is_composed_lit_and_framed(string source, string expected) =>
        Assert.Equal(expected, Assert.Single(ArtFixture.Draw(source)).Picture.Shades());

    [Theory]
    [InlineData("idle step|death crumble")]
    [InlineData("idle flap bob|death burst")]
    [InlineData("idle squash 0.2|death melt")]
    [InlineData("idle hem sway|death dissolve")]
    public void An_enemy_gets_the_frames_the_game_asks_for_all_of_one_size(string animation)
    {
        var frames = ArtFixture.Draw($"sprite imp|rect 0 0 14 14 c=r|rect 0 14 4 4 n=2 px=10 c=b|{animation}");

        // The order counts too: four idle frames come first, then eight of the death, so index 4
        // below is the first death frame.
        Assert.Equal([.. NameRange.Expand("imp_i{01-04}"), .. NameRange.Expand("imp_{0-7}")], frames.Select(frame => frame.Name));
        Assert.Single(frames.Select(frame => (frame.Picture.Width, frame.Picture.Height)).Distinct());
        Assert.NotEqual(frames[0].Picture.Pixels, frames[1].Picture.Pixels);
        // The death starts from the figure at rest, so nothing jumps when it sets in, and must end
        // with under a quarter of the pixels left.
        Assert.Equal(frames[0].Picture.Pixels, frames[4].Picture.Pixels);
        Assert.True(Painted(frames[^1]) < Painted(frames[0]) / 4);
    }

    /// <summary>
    /// Over three frames "0..4" reaches its end (0, 2, 4), while "0&gt;3" stops one step short of
    /// it (0, 1, 2). "0:4" with n=3 spreads copies within one frame. With "tile", what leaves on
    /// the right returns on the left. A variable takes its last value even where it is used
    /// earlier, hence shade 4 in the final case.
    /// </summary>
    [Theory]
    [InlineData("rect 0..4 0 1 1 c=red", "2.... ..2.. ....2")]
    [InlineData("rect 0>3 0 1 1 c=red", "2.... .2... ..2..")]
    [InlineData("rect 0:4 0 1 1 n=3 c=red,blue", "2.2.2 c.c.c 2.2.2")]
    [InlineData("tile|rect 4 0 2 1 c=red|on 2|rect 0 0 1 1 erase", "2...2 ....2 2...2")]
    [InlineData("set ink=red|rect 0 0 2 1 c=$ink|fill c=blue under|set ink=red.4", "44ccc 44ccc 44ccc")]
    public void An_effect_changes_from_frame_to_frame(string steps, string expected) => Assert.Equal(
        expected,
            string.Join(' ', ArtFixture.Draw($"effect e{{1-3}} 5x1|origin 0 0|{steps}").Select(frame => frame.Picture.Shades())));

    [Theory]
    [InlineData("sprite a|rr|r%", "(4): error: '%'")]
    [InlineData("sprite a|rr|idle wobble", "(4): error: 'wobble' is no motion")]
    [InlineData("sprite a|put nose 0 0", "(3): error: nothing is called 'nose'")]
    [InlineData("sprite a|put b 0 0|sprite b from a", "(2): error: 'a' is made from itself")]
    [InlineData("sprite a|r|sprite A|b", "(4): error: test/a is already drawn")]
    [InlineData("sprite a 4x4|rrrrrrrr", "(2): error: drawn 10x3")]
    [InlineData("effect a 4x4|disc 0 0 2 colour=red", "(3): error: 'colour=' is no option")]
    [InlineData("effect a 4x4|disc 0 0 2 c=rde|effect b 4x4|disc 0 0", "(5): error: 'disc' needs more values")]
    public void A_faulty_source_is_reported_with_its_place(string source, string expected) =>
        Assert.Contains("a.art" + expected, Assert.Throws<ContentException>(() => ArtFixture.Draw(source)).Message);

    [Fact]
    public void The_engine_reads_back_what_was_baked_and_nothing_bleeds()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        AtlasBaker.Bake(ArtFixture.Draw(
            "sprite Flag|flat|pivot 0 1|ppu 50|border 1 2 3 4|rr|bb|"
            + "sheet other|alias twin Flag|effect sea 4x4|tile|fill c=blue"), folder);
        var atlas = new SpriteAtlas(
            File.ReadAllText(Path.Combine(folder, "atlas/index.json")), file => File.ReadAllBytes(Path.Combine(folder, file)));

        var flag = atlas.Find("FLAG", "Test")!;
        var (x, y) = ((int)flag.Rect.X, (int)flag.Rect.Y);
        Color32 red = new(0x90, 0, 0), blue = new(0, 0, 0x90);
        // The column left of the sprite is read, from one row below it to one above. Rows run
        // upwards here, so blue comes first, and the edge colours repeat outside the rectangle;
        // without that margin a neighbour could bleed in.
        Assert.Equal([blue, blue, red, red], Enumerable.Range(-1, 4).Select(row => flag.Texture[x - 1, y + row]));
        Assert.Equal((new Vector2(0, 1), 50, new Vector4(1, 2, 3, 4)), (flag.Pivot, flag.PixelsPerUnit, flag.Border));
        // An alias shares the texture and rectangle of its sprite. It is found by name alone or
        // under the sheet that declares it, while "flag" itself is not found under "other".
        Assert.Equal((flag.Texture, flag.Rect), (atlas.Find("twin", null)!.Texture, atlas.Find("twin", "other")!.Rect));
        Assert.Null(atlas.Find("flag", "other"));
        // A tiling picture has a texture to itself, 4 wide, since repeating would otherwise run
        // across its neighbours.
        Assert.Equal((TextureWrap.Repeat, 4), (atlas.Find("sea", null)!.Texture.Wrap, atlas.Find("sea", null)!.Texture.Width));
        Directory.Delete(folder, recursive: true);
    }

    static int Painted(BakedSprite sprite) => sprite.Picture.Pixels.Count(pixel => pixel.A > 0);
}
