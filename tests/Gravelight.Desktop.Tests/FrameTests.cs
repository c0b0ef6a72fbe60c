/*
 * Checks whole frames through the pixels they leave: the camera's view, overlays with masks,
 * screen filters, cameras that draw into textures, and texture uploads. A test sets up a scene
 * with the helpers inherited from Studio, then reads colours back with AssertPixels,
 * Screenshot.Take or ReadBack. AssertPixels counts from the middle of the view in art pixels, a
 * hundredth of a world unit each, while overlays draw in screen pixels, here two to an art pixel.
 * The Overlay record lets a test hand its own drawing code to the frame.
 */
namespace Gravelight.Desktop.Tests;

public class FrameTests : Studio
{
    [Theory]
    [InlineData(1368, 855, 684, 427.5f)]
    [InlineData(1920, 1080, 684, 427.5f)]
    [InlineData(600, 960, 427.5f, 684)]
    public void The_screen_shows_exactly_the_view(int windowWidth, int windowHeight, float viewWidth, float viewHeight)
    {
        Host.RequestSize(windowWidth, windowHeight);
        (Camera.OrthographicSize, Camera.BackgroundColor) = (Camera.NaturalSize, Color.Blue);
        // ViewSize is in world units of 100 art pixels, so a view 684 wide is 6.84 units.
        Assert.True(Vector2.Distance(new Vector2(viewWidth, viewHeight), Camera.ViewSize * 100) < 0.01f);

        // The white sprite ends 4 art pixels short of each edge, which leaves a thin blue frame.
        Show(Sprite.White).Transform.LocalScale = new Vector2(viewWidth - 8, viewHeight - 8);
        var shot = Screenshot.Take();
        // Six art pixels in, rounded down, plus one. A shot 1368 pixels wide over a view of 684
        // gives 6 * 1368 / 684 + 1 = 13, past the 8 pixels of blue.
        var inside = 6 * shot.Width / (int)viewWidth + 1;
        Assert.Equal<Color32>([Color.Blue, Color.White, Color.Blue, Color.White],
            [shot[0, 0], shot[inside, inside],
             shot[shot.Width - 1, shot.Height - 1], shot[shot.Width - inside, shot.Height - inside]]);
    }

    [Fact]
    public void Masks_nest_when_turned_and_end_when_popped_or_when_the_drawer_throws()
    {
        var everything = new Rect(-999, -999, 2000, 2000);
        // Added first but with the higher order, so it is drawn after the overlay that throws. It
        // comes out in its place only if neither the mask nor the transform left behind reaches
        // it.
        Drawing.Add(new Overlay(2, list =>
            list.Fill(new Rect(Screen.Size / 2 + new Vector2(200, -9), new Vector2(20)), Color.Blue)));
        Drawing.Add(new Overlay(1, list =>
        {
            list.Transform = Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(Screen.Size / 2);
            list.PushMask(new Rect(-100, -20, 200, 40));
            list.PushMask(new Rect(-20, -100, 40, 200));
            list.Fill(everything, Color.Red);
            list.PopMask();
            list.Fill(everything, Color.Green, Material.Additive);
            throw new InvalidOperationException();
        }));
        // In the middle both masks hold, and green added to red gives yellow. At (25, 25) only the
        // long bar that is still pushed lets green through, and at (-25, 25) only the popped one
        // would have. The blue box starts 200 screen pixels right of the middle, so it is read at
        // 105.
        AssertPixels((0, 0, 0xFFFF00), (25, 25, 0x00FF00), (-25, 25, 0), (30, 0, 0), (105, 0, 0x0000FF));
        // The host catches the exception and records it as one defect, and the frame is finished.
        Assert.Single(Host.Defects);
        Host.Entries.Clear();
    }

    [Fact]
    public void A_screen_filter_pixelates_what_lies_below_it_only()
    {
        // Column 62 of 100 lies 12 to 13 right of the middle. A cell of 50 screen pixels spans 0
        // to 25 there and takes its colour from its centre at 12.5, so the thin red line fills the
        // whole cell.
        Show(Paint(100, 100, (x, _) => x == 62 ? Color.Red : Color.Green));
        new GameObject()
            .Add(new ScreenFilter { Material = new PixelateMaterial { CellSize = new Vector2(50) }, SortingOrder = 1 });
        Drawing.Add(new Overlay(2, list => list.Fill(new Rect(Screen.Size / 2, new Vector2(4)), Color.Blue)));
        AssertPixels((3, 3, 0xFF0000), (23, 3, 0xFF0000), (26, 3, 0x00FF00), (-2, 3, 0x00FF00), (0, 0, 0x0000FF));
    }

    [Fact]
    public void The_fish_eye_is_neutral_at_rest_swells_when_wide_and_closes_when_narrow()
    {
        Square(Color.Red, size: 40);
        var lens = new FishEyeMaterial { TexSize = Camera.ViewSize, Center = Camera.ViewSize / 2, Radius = 1 };
        (Camera.Filter, Camera.BackgroundColor) = (lens, Color.Blue);
        // At rest the square must keep its edge exactly at 20. The wide lens then carries the edge
        // somewhere between 30 and 60, and the narrow one leaves black even over the blue
        // background.
        AssertPixels((19, 0, 0xFF0000), (20, 0, 0x0000FF));
        lens.Intensity = 0.2f;
        AssertPixels((30, 0, 0xFF0000), (60, 0, 0x0000FF));
        lens.Radius = 0.01f;
        AssertPixels((10, 0, 0), (300, 200, 0));
    }

    [Fact]
    public void A_second_camera_draws_its_own_layer_into_a_texture_that_can_be_read_and_cleared()
    {
        var target = new RenderTexture(40, 20);
        // Half the view's height is 0.1 units or 10 art pixels, so the 20 rows of the texture show
        // one art pixel each and the middle of the view falls on column 20.
        new GameObject()
            .Add(new Camera { TargetTexture = target, Layer = 3, OrthographicSize = 0.1f, BackgroundColor = Color.Clear });
        Square(Color.Red.WithAlpha(0.5f), x: 10).GameObject.Layer = 3;
        Square(Color.Green, size: 10);
        Host.Advance(frames: 1);

        var (still, field) = (target.ReadBack(), Camera.Picture.ReadBack());
        Assert.Equal<Color32>([Color.Red.WithAlpha(0.5f), Color.Clear], [still[21, 10], still[19, 10]]);
        // Column 342 is the middle of a view 684 wide. The red square would cover column 352 as
        // well, so black there shows that the main camera leaves layer 3 out.
        Assert.Equal<Color32>([Color.Green, Color.Black], [field[342, 214], field[352, 214]]);
        target.Clear();
        Assert.Equal(default, target.ReadBack()[21, 10]);
    }

    [Fact]
    public void Pixels_edited_while_a_frame_is_being_drawn_reach_the_device_with_the_next_frame()
    {
        var (picture, target) = (Texture.Generate(1, 1, (_, _) => Color.Red), new RenderTexture(1, 1));
        // Builds a new list that paints the picture over the whole target, so each call describes
        // a frame of its own.
        DrawList Showing()
        {
            var list = new DrawList();
            list.BeginPass(target, DrawList.WholeTexture, Color.Clear);
            list.Use(picture);
            list.Quad(DrawList.WholeTexture, DrawList.WholeTexture, Color.White);
            return list;
        }

        var frame = Showing();
        // The device uploads between the game's asking to edit and its writing.
        var pixels = picture.Edit();
        // The device may take the texture here, while it is still red. The list built after the
        // write must bring the blue along, although Edit was called before this upload.
        Host.Graphics.Draw(frame);
        pixels[0] = Color.Blue;
        Host.Graphics.Draw(Showing());
        Assert.Equal<Color32>(Color.Blue, target.ReadBack()[0, 0]);
    }

    [Fact]
    public void Glyphs_stand_in_the_order_given_and_colours_still_blend_across_a_quad_beside_plain_ones()
    {
        Color[] inks = [Color.Red, Color.Green, Color.Blue];
        var strip = new GlyphStrip([.. inks.Select(ink => Paint(2, 3, (_, _) => ink))]);
        byte[] row = [2, 0, 1, 1, 0, 2, 2, 1, 0, 2];
        Drawing.Add(new Overlay(1, list =>
        {
            list.Glyphs(strip, new Vector2(100, 100), new Vector2(4, 6), row, Color.White);
            list.Fill(new Rect(100, 200, 100, 10), Color.Red);
            list.Quad(new Rect(100, 300, 100, 10), DrawList.WholeTexture, Color.Black, Color.White, Color.Black, Color.White);
        }));
        var shot = Screenshot.Take();

        // Glyphs are 4 wide and start at 100, so 102 + 4 * i falls inside glyph i. The first entry
        // of the row is 2, which makes the pixel at 102 blue.
        Assert.Equal<Color32>([.. row.Select(glyph => (Color32)inks[glyph])], [.. row.Select((_, i) => shot[102 + 4 * i, 103])]);
        // Ten glyphs end at 140, so 142 must be empty. The red bar shows that a plain fill right
        // after the glyphs keeps its own colour.
        Assert.Equal<Color32>([Color.Red, Color.Black], [shot[150, 205], shot[142, 103]]);
        // Only the order of the shades is checked, since exact values would tie the test to the
        // way the device interpolates.
        var shades = new[] { 110, 150, 190 }.Select(x => (int)shot[x, 305].R).ToArray();
        Assert.True(shades[0] < shades[1] && shades[1] < shades[2], $"Shades across the blend: {string.Join(", ", shades)}");
    }

    sealed record Overlay(int SortingOrder, Action<DrawList> Paint) : IOverlay
    {
        public void Draw(DrawList list) => Paint(list);
    }
}
