/*
 * Draws a one-pixel red texture stretched over the left half of a 4 by 4 target cleared to blue,
 * then reads back columns 1 and 2, either side of the edge.
 */
using Gravelight.Desktop;

namespace Gravelight.Tests;

public class RenderTextureTests
{
    [Fact]
    public void A_sprite_drawn_into_a_render_texture_covers_the_pixels_asked_for()
    {
        using var host = OffscreenHost.Start();
        var target = new RenderTexture(4, 4);
        var list = target.BeginPixelRendering(clear: Color.Blue);
        list.DrawSprite(Texture.Generate(1, 1, (_, _) => Color.Red), new Rect(0, 0, 2, 4));
        list.EndRendering();

        var picture = target.ReadBack();
        Assert.Equal(((Color32)Color.Red, (Color32)Color.Blue), (picture[1, 2], picture[2, 2]));
    }
}
