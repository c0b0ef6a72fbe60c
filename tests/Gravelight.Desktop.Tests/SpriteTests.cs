/*
 * Checks how sprites come out on screen: their order, colours, placement, masks, light and special
 * materials, and how their textures reach the graphics device. Show and Square, inherited from
 * Studio, put a sprite into the scene, and AssertPixels compares colours at points counted in art
 * pixels from the middle of the view, with y upwards. Expected colours can be worked out by hand
 * from the scene. The texture tests watch HoldsPixels to see whether the pixels are still in
 * memory, and the last test measures draw calls and allocation.
 */
namespace Gravelight.Desktop.Tests;

public class SpriteTests : Studio
{
    /// <summary>
    /// Red is bottom left, green bottom right, blue top left and white top right, so a flip or a
    /// turn can be told from any corner. Each use paints it again.
    /// </summary>
    static Sprite Quarters =>
        Paint(20, 20, (x, y) => y < 10 ? x < 10 ? Color.Red : Color.Green : x < 10 ? Color.Blue : Color.White);

    [Fact]
    public void Layer_then_order_then_age_decides_what_is_in_front()
    {
        var oldest = Square(Color.Red, size: 10, order: 5);
        // -40,000 does not fit in 16 bits. Wrapped round it would become 25,536 and put green in
        // front of red and white.
        Square(Color.Green, size: 20, order: -40_000);
        Square(Color.Blue, size: 30, order: 32767).SortingLayer = SortingLayer.Backgrounds;
        Square(Color.White, size: 4, order: 5);
        // Switching an object off and on must not make it newer, or red would cover the white
        // square of the same order.
        oldest.GameObject.SetActive(false).SetActive(true);
        Square(Color.Cyan, order: 9).Enabled = false;
        AssertPixels((0, 0, 0xFFFFFF), (3, 0, 0xFF0000), (7, 0, 0x00FF00), (12, 0, 0x0000FF), (17, 0, 0));
    }

    [Fact]
    public void Tint_fill_and_blends_mix_with_what_lies_beneath()
    {
        Square(Color.FromRgb(0x400080), size: 300);
        Square(Color.Red, x: 130).Material = new Material("Half flash") { FillEnabled = true, FillStrength = 0.5f };
        Square(Color.White, x: -100).Color = new Color(1, 1, 0, 0.5f);
        Square(Color.FromRgb(0x408000), x: -50).Material = Material.Additive;
        Square(Color.White, x: 50).Material = Material.Inverting;
        Square(Color.Red, x: 100).Color = Color.White.WithAlpha(2);
        var flashing = Show(Paint(20, 20, (x, _) => x < 10 ? Color.Red : Color.Clear));
        (flashing.FillEnabled, flashing.FillColor) = (true, Color.Cyan);
        // White tinted yellow at half strength over 400080 gives A08040, halfway between the two.
        // Adding 408000 gives 808080, and inverting gives BFFF7F. An alpha of 2 acts as 1. The
        // cyan fill recolours opaque pixels and leaves clear ones clear, and half a fill takes red
        // to FF8080.
        AssertPixels((-100, 0, 0xA08040), (-50, 0, 0x808080), (50, 0, 0xBFFF7F), (100, 0, 0xFF0000),
            (-5, 0, 0x00FFFF), (5, 0, 0x400080), (130, 0, 0xFF8080));
    }

    [Fact]
    public void Y_is_up_flips_mirror_about_the_pivot_and_angles_run_anticlockwise()
    {
        Show(Quarters);
        // The pivot is the bottom left corner, so the mirrored sprite reaches from 100 back to 80.
        // Its red quarter is the one next to the pivot.
        Show(Quarters.WithPivot(Vector2.Zero), x: 100).FlipX = true;
        // A quarter turn anticlockwise takes the bottom left corner to the bottom right, where red
        // is looked for.
        Show(Quarters, x: -100).Transform.Angle = 90;
        AssertPixels((-5, -5, 0xFF0000), (-5, 5, 0x0000FF), (95, 5, 0xFF0000), (85, 5, 0x00FF00), (-95, -5, 0xFF0000));
    }

    [Fact]
    public void A_tiled_sprite_wraps_within_its_own_part_of_the_atlas()
    {
        // This part holds five blue columns and then five white ones. Red or green would mean that
        // tiling had strayed into the rest of the texture.
        var tiles = Show(new Sprite("Top half", Quarters.Texture, new Rect(5, 10, 10, 10), Vector2.Zero));
        (tiles.Tiled, tiles.Size, tiles.Scroll) = (true, new Vector2(1, 0.5f), new Vector2(-100.02f, 0.03f));
        // A scroll of -100.02 units is -10,002 pixels, so with tiles 10 wide, x = 2 falls on
        // column 0 and is blue, while x = 1 wraps to column 9 and is white. The size of 1 by 0.5
        // ends the sprite at 100 and 50.
        AssertPixels((1, 0, 0xFFFFFF), (2, 9, 0x0000FF), (6, 25, 0x0000FF), (7, 49, 0xFFFFFF),
            (92, 7, 0x0000FF), (100, 7, 0), (2, 50, 0));
    }

    [Fact]
    public void Masks_and_triangles_cut_a_sprite()
    {
        var diamond = new GameObject()
            .Add(new SpriteMask { Sprite = Paint(40, 40, (x, y) => x is < 15 or > 24 ? Color.White : default) });
        diamond.Transform.Angle = 45;
        Square(Color.Red, size: 100).Mask = diamond;
        Show(new Sprite(Quarters.Texture) { Triangles = [new(0, 0), new(20, 0), new(0, 20)] }, x: 100);
        // Turned back by 45 degrees, (22, 0) falls on the mask's white part, (0, 0) on its clear
        // middle band and (18, 18) beyond its edge, where nothing shows. The triangle keeps the
        // lower left half, so (105, 5) is cut away.
        AssertPixels((22, 0, 0xFF0000), (18, 18, 0), (0, 0, 0), (95, -5, 0xFF0000), (92, 3, 0x0000FF), (105, 5, 0));
    }

    [Fact]
    public void Lights_shine_on_lit_materials_and_each_layer_has_its_own_darkness()
    {
        var lit = new Material("Lit") { Lit = true };
        var ground = Square(Color.Grey, size: 400);
        (ground.Material, ground.SortingLayer) = (lit, SortingLayer.Backgrounds);
        Square(Color.Grey, x: 120).Material = lit;
        Square(Color.Grey, x: 150).SortingLayer = SortingLayer.Backgrounds;
        new GameObject()
            .Add(new Light2D { Kind = LightKind.Global, Color = Color.Grey, SortingLayer = SortingLayer.Backgrounds });
        new GameObject().Add(new Light2D { Color = Color.Red, Intensity = 1.25f, Radius = 1 });
        // On the ground, grey under grey light is 0.5 * 0.5, or 40. The red light raises its
        // channel to 0.5 * (0.5 + 1.25) = 0.875, or DF, and ends 100 pixels out. The lit square at
        // 120 is in a layer without a global light and keeps its full colour, as does the unlit
        // one at 150.
        AssertPixels((0, 0, 0xDF4040), (-110, 0, 0x404040), (120, 0, 0x808080), (150, 0, 0x808080));
    }

    [Fact]
    public void Radial_fill_and_ring_paint_part_of_a_sprite()
    {
        Square(Color.White, size: 40).Material = new RadialFillMaterial { Amount = 0.25f };
        Square(Color.White, size: 40, x: 100).Material = new RingMaterial { Thickness = 0.25f, Color = Color.Red };
        // A quarter fill leaves just the top right corner. For the ring, whose outer radius is 20,
        // the points lie 17, 12 and about 25 from its centre, so only the first is on the band.
        AssertPixels((9, 9, 0xFFFFFF), (9, -9, 0), (-9, 9, 0), (117, 0, 0xFF0000), (112, 0, 0), (118, 18, 0));
    }

    [Theory]
    [InlineData(0.003f, 0.005f)]
    [InlineData(-250.005f, 133.3333f)]
    public void Art_of_odd_size_stays_crisp_wherever_it_and_the_camera_stand(float x, float y)
    {
        Show(Paint(7, 5, (column, row) => (column + row) % 2 == 0 ? Color.Red : Color.Green))
            .Transform.Position = new Vector2(x, y);
        Camera.Transform.Position = new Vector2(x + 0.1234f, y - 0.005f);
        var counts = Screenshot.Take().Pixels.ToArray().CountBy(pixel => ((Color)pixel).ToRgb()).ToDictionary();
        // Of 35 art pixels 18 are red and 17 green, each covering 2 by 2 screen pixels. A third
        // colour is the background, and a fourth would mean that an edge had been blended.
        Assert.Equal((3, 18 * 4, 17 * 4), (counts.Count, counts[0xFF0000], counts[0x00FF00]));
    }

    [Fact]
    public void A_texture_changed_after_it_was_drawn_is_drawn_anew()
    {
        var texture = Square(Color.Red).Sprite!.Texture;
        AssertPixels((0, 0, 0xFF0000));
        // Pixel (10, 10) of the 20 by 20 texture is the one read at the middle of the view.
        texture[10, 10] = Color.Blue;
        AssertPixels((0, 0, 0x0000FF));
    }

    [Fact]
    public void A_picture_from_a_file_is_left_to_the_device_once_drawn_and_read_again_from_the_file()
    {
        var path = Path.Combine(Host.DataFolder, "quarters.png");
        Quarters.Texture.SavePng(path);
        var fromFile = Texture.FromPng(20, 20, () => File.ReadAllBytes(path), "quarters.png");
        Show(new Sprite(fromFile));
        AssertPixels((-5, -5, 0xFF0000), (5, 5, 0xFFFFFF));
        Assert.False(fromFile.HoldsPixels);
        // The pixels have been let go, so reading them here has to go through the file again.
        Assert.Equal(Quarters.Texture.Pixels, fromFile.Pixels);

        // An edit has nowhere else to live, so it stays, and is what is drawn.
        fromFile[15, 15] = Color.Blue;
        AssertPixels((5, 5, 0x0000FF));
        Assert.True(fromFile.HoldsPixels);
    }

    [Fact]
    public void A_picture_taller_than_a_band_is_drawn_from_its_file_band_by_band_in_place()
    {
        var path = Path.Combine(Host.DataFolder, "stripes.png");
        Color[] stripes = [Color.Red, Color.Green, Color.Blue, Color.White];
        // Each stripe is 25 rows high. Sprite row 24 shows at -26 and row 26 at -24, so reading on
        // both sides of a border reveals a band put down in the wrong place.
        Paint(8, 100, (_, y) => stripes[y / 25]).Texture.SavePng(path);
        var fromFile = Texture.FromPng(8, 100, () => File.ReadAllBytes(path), "stripes.png");
        Show(new Sprite(fromFile));
        AssertPixels((0, -49, 0xFF0000), (0, -26, 0xFF0000), (0, -24, 0x00FF00), (0, 12, 0x0000FF), (0, 49, 0xFFFFFF));
        Assert.False(fromFile.HoldsPixels);
    }

    [Fact]
    public void A_picture_taken_ahead_is_with_the_device_before_it_is_drawn_and_is_drawn_without_its_file()
    {
        var path = Path.Combine(Host.DataFolder, "quarters.png");
        Quarters.Texture.SavePng(path);
        var reads = 0;
        // Counts the times the file is opened, so that a second read cannot go unnoticed.
        var fromFile = Texture.FromPng(20, 20, () => { reads++; return File.ReadAllBytes(path); }, "quarters.png");
        fromFile.Unpack();
        Drawing.UploadAhead(fromFile);
        // A frame without the sprite in it is enough to carry the upload out, after which the
        // pixels in memory are dropped.
        Screenshot.Take();
        Assert.False(fromFile.HoldsPixels);

        File.Delete(path);
        Show(new Sprite(fromFile));
        AssertPixels((-5, -5, 0xFF0000), (5, 5, 0xFFFFFF));
        Assert.Equal(1, reads);
    }

    [Fact]
    public void Ten_thousand_moving_sprites_take_one_call_and_allocate_nothing()
    {
        var atlas = Quarters.Texture;
        var crowd = Enumerable.Range(0, 10_000).Select(i =>
        {
            // The parts differ in place but share one texture, and orders repeat every 397, so
            // materials and fills are mixed in the sorted list. One batch must still hold them
            // all.
            var renderer = Show(new Sprite("Part", atlas, new Rect(i % 4, 0, 8, 8)),
                i % 600 - 300, i % 397 - 198, order: i % 397);
            (renderer.Material, renderer.FillEnabled) = (i % 3 == 0 ? Material.Additive : Material.Default, i % 3 == 1);
            return renderer;
        }).ToArray();
        // A few frames run first, so that buffers which grow on first use do so before the
        // measuring starts.
        Host.Advance(frames: 3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 5; frame++)
        {
            // Moving each sprite forces its position to be worked out again, so a frame that is
            // merely reused cannot pass for a cheap one.
            foreach (var renderer in crowd) renderer.Transform.Position += new Vector2(0.013f, 0);
            Host.Advance(frames: 1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The second call enlarges the picture to the screen.
        Assert.Equal((2, 10_000), (Host.Graphics.DrawCalls, Drawing.Frame.Batches[0].QuadCount));
    }
}
