/*
 * Checks where interface elements end up, how large their text is drawn, and which of them the
 * pointer finds. Tests hang boxes, layouts and labels on one canvas, let the headless host run a
 * frame so that layouts and text settle, and read back sizes and positions. Anchored positions
 * count from the anchor on the parent, with y upwards, so places below a top anchor are negative.
 * Some tests first request a screen size, because text scale depends on it.
 */
namespace Gravelight.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Start();
    readonly Canvas _canvas = new GameObject().Add(new Canvas());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Rects_follow_their_anchors_and_keep_their_place_when_asked()
    {
        var panel = _canvas.Box().Size(400, 200).At(100, 0);
        var strip = panel.Box().Along(Align.Bottom, 20, margin: 10);
        var corner = panel.Box().Size(10).At(Align.TopRight, -5, -5);
        // Resized after the children are placed, so they must follow: the strip is 600 - 2 x 10
        // wide, and the corner lies at (300 - 5, 150 - 5) from the centre.
        panel.Size = new Vector2(600, 300);
        Assert.Equal((new Vector2(580, 20), new Vector2(295, 145)), (strip.Size, corner.Transform.LocalPosition));

        var place = corner.WorldCenter;
        // Neither the pivot's move nor the new parent may shift the corner on screen. Its centre
        // is at (100 + 295, 145), which from the canvas's top right corner at (960, 600) is (-565,
        // -455).
        panel.MovePivot(Vector2.Zero);
        corner.SetParent(_canvas);
        Assert.True(Vector2.Distance(place, corner.WorldCenter) < 1e-4f);
        Assert.Equal(new Vector2(-565, -455), Vector2.Round(corner.AnchoredPosition));

        // Here the anchored position is kept instead, so the box itself moves.
        corner.SetParent(panel, keepWorld: false);
        Assert.Equal(new Vector2(-565, -455), Vector2.Round(corner.AnchoredPosition));
    }

    [Fact]
    public void A_grid_fits_its_rows_drops_the_destroyed_at_once_and_lets_go_when_disabled()
    {
        // Two columns need 5 + 100 + 10 + 100 + 5 = 220 of the 250; a third does not fit. Five
        // cells make three rows, 5 + 3 x 50 + 2 x 10 + 5 = 180 high. The 30 left over is split, so
        // the first column's centre is at 5 + 15 + 50 = 70.
        var grid = _canvas.Child(new GridLayout { CellSize = new(100, 50), Spacing = new(10), Padding = 5 }).Wide(250).At(0, 0);
        var cells = Enumerable.Range(0, 5).Select(_ => grid.Box()).ToList();
        _host.Advance(frames: 1);
        Assert.Equal((180, new Vector2(70, -150)), (grid.Rect.Height, cells[4].AnchoredPosition));

        cells[0].GameObject.Destroy();
        // Rebuilt in the same frame as the destruction: four cells make two rows, and the last
        // moves to column 1, row 1.
        grid.Rect.RebuildLayout();
        Assert.Equal((120, new Vector2(180, -90)), (grid.Rect.Height, cells[4].AnchoredPosition));

        grid.Enabled = false;
        // Hiding a cell would pull the last one forward if the grid still arranged its children.
        cells[1].SetShown(false);
        _host.Advance(frames: 1);
        Assert.Equal(new Vector2(180, -90), cells[4].AnchoredPosition);
    }

    [Fact]
    public void Wrapped_text_makes_room_for_itself_and_follows_the_language()
    {
        _host.RequestSize(1280, 800);
        Terms.Define("motto", "aaaa");
        Terms.Define("motto", "aaaa aaaa aaaa", "xx");
        // The box takes 100 of the 200, and the label grows into the rest, where one word fits a
        // line. Three words thus make the column 3 x 33 = 99 high.
        var column = _canvas.Child(new ColumnLayout()).Wide(200).At(0, 0);
        var row = column.Child(new RowLayout());
        row.Box().Size(100, 10);
        var label = row.Child(new Label { Term = "motto" }).Grow();
        _host.Advance(frames: 1);
        Assert.Equal(33, column.Rect.Height, 0.01f);

        Terms.Language = "xx";
        _host.Advance(frames: 1);
        Assert.Equal(99, column.Rect.Height, 0.01f);

        // Text set directly detaches the label from its term, so the language change leaves it
        // alone.
        label.Text = "direct";
        Terms.Language = "en";
        Assert.Equal("direct", label.Text);
    }

    [Fact]
    public void Lines_of_one_style_in_a_group_share_the_largest_size_at_which_all_fit_and_paragraphs_only_follow()
    {
        _host.RequestSize(1280, 800);
        var group = _canvas.Child(new ColumnLayout()).Wide(600).At(0, 0);
        group.GameObject.Add(new TextSizes());
        Label Line(string text, float width, float height, bool wraps = false) =>
            group.Child(new Label { Text = text, Wraps = wraps }).Size(width, height);
        var roomy = Line("Quit", 600, 40);
        var cramped = Line("Apply and restart", 200, 40);
        // Twice the font size makes this another style, so the cramped line does not shrink it.
        var larger = Line("Options", 600, 80).With(label => label.FontSize *= 2);
        var paragraph = Line(string.Join(' ', Enumerable.Repeat("wraps", 40)), 600, 40, wraps: true);
        _host.Advance(frames: 1);
        Assert.Equal((true, true, false, true), (roomy.IsShrunk, cramped.IsShrunk, larger.IsShrunk, paragraph.IsShrunk));

        // An inactive line no longer counts, so the roomy one returns to full size. The paragraph
        // stays shrunk, as its forty words overflow its own box.
        cramped.GameObject.SetActive(false);
        _host.Advance(frames: 1);
        Assert.Equal((false, true), (roomy.IsShrunk, paragraph.IsShrunk));
    }

    // Body text asks for two screen pixels a font pixel at 1280 x 800, where a pixel of art is two; small text for 1.6.
    [Theory]
    [InlineData(1280, 800, 30, 2, 2)]
    [InlineData(1920, 1200, 30, 3, 3)]
    [InlineData(1160, 725, 30, 2, 1.8125f)]
    [InlineData(1088, 680, 30, 1.7f, 1.7f)]
    [InlineData(800, 500, 30, 1.25f, 1.25f)]
    [InlineData(1280, 800, 24, 2, 1.6f)]
    [InlineData(1920, 1200, 24, 3, 2.4f)]
    [InlineData(2560, 1600, 24, 4, 3)]
    [InlineData(1088, 680, 24, 1.36f, 1.36f)]
    public void Text_grows_with_its_page_sharp_where_its_scale_is_whole_and_a_tight_paragraph_keeps_its_own_size_before_halving(
        int width, int height, float fontSize, float line, float paragraph)
    {
        // At 1160 x 725 the scale is 2 x 1160 / 1280 = 1.8125. The single line has room to round
        // up to 2. The paragraph's box is 90 x 1160 / 1920 = 54.4 screen pixels high, and 29 font
        // pixels would need 58 at 2, so it stays at 1.8125.
        _host.RequestSize(width, height);
        var quit = _canvas.Child(new Label { Text = "Quit", FontSize = fontSize }).Size(600, 40).At(0, 100);
        // Three lines that fit at their own size with a font pixel to spare: 29 font pixels of capitals.
        var tight = _canvas.Child(new Label { Text = "aaaa aaaa aaaa", FontSize = fontSize })
            .Size(100 * fontSize / 30, 90 * fontSize / 30).At(0, -100);
        _host.Advance(frames: 1);
        Assert.Equal(line, quit.PixelOnScreen, 0.01f);
        Assert.Equal(paragraph, tight.PixelOnScreen, 0.01f);
        Assert.False(quit.IsShrunk || tight.IsShrunk);
    }

    [Fact]
    public void The_pointer_respects_turns_masks_zero_scale_and_the_canvas_switch()
    {
        // The button alone would cover both points. After the quarter turn, the mask is a narrow
        // upright strip that holds only the upper one.
        var mask = _canvas.Box().Size(400, 40).Clipped();
        var button = mask.Child(new Button()).Size(1000);
        var (above, beside) = (Screen.Size / 2 + new Vector2(0, 100), Screen.Size / 2 + new Vector2(100, 0));
        mask.Transform.LocalAngle = 90;
        Assert.Equal((button.Rect, null), (Canvas.RectAt(above), Canvas.RectAt(beside)));

        _canvas.PointerInput = false;
        Assert.Null(Canvas.RectAt(above));
        (_canvas.PointerInput, mask.Transform.LocalScale) = (true, Vector2.Zero);
        // Scaled to nothing, the button is not found even at its centre.
        Assert.Null(Canvas.RectAt(Screen.Size / 2));
    }

    [Fact]
    public void A_spline_passes_through_its_points_and_moves_with_its_object()
    {
        var spline = new GameObject().Add(new Spline());
        spline.SetPoints([new(0, 0), new(1, 1), new(2, 0)]);
        spline.Transform.Position = new Vector2(10, 0);
        // The middle of three points lies at 0.5, and the object's offset of 10 is added.
        Assert.True(Vector2.Distance(new(11, 1), spline.PointAt(0.5f)) < 1e-3f);
        Assert.Equal(new Vector2(12, 0), spline.PointAt(1));
    }
}
