/*
 * Tests turning pixel art to any angle without breaking its outline. Small pictures are built from
 * rows of letters, turned by PixelTurn with a placement matrix, and examined pixel by pixel. Two
 * helpers measure the result: Reach tells whether the figure is still in one piece, and
 * DistanceToNothing how deep a pixel lies, from which the thickness of the outline follows. The
 * last test checks that a renderer puts such a picture on whole pixels.
 */
namespace Gravelight.Engine.Tests;

public sealed class PixelTurnTests : IDisposable
{
    static readonly Color32 Ink = new(20, 18, 31), Paper = new(255, 255, 255), Shade = new(192, 192, 216);

    // A dart pointing right, light above and shaded below, as the arrows of the field are drawn.
    static readonly string[] Dart =
    [
        "w.......",
        ".wwww...",
        ".wwwwww.",
        "..wwwwws",
        ".ssssss.",
        ".ssss...",
        "s.......",
    ];

    readonly HeadlessHost _host = HeadlessHost.Start();

    public void Dispose() => _host.Dispose();

    [Theory]
    // Rows are listed top down; a quarter turn anticlockwise takes the right column to the top row.
    [InlineData(false, new[] { ".d", "b.", "ac" })]
    // Mirrored top to bottom first, the picture comes out turned over its diagonal.
    [InlineData(true, new[] { "d.", ".b", "ca" })]
    public void A_quarter_turn_moves_every_pixel_and_loses_none(bool mirrored, string[] expected)
    {
        var art = Picture(["ab.", "c.d"], outlined: false);
        // The matrix on the left is applied first, so the picture is mirrored and then turned.
        // Mirrored, the rows read "c.d" and "ab.", and the right column, d over nothing, becomes
        // the top row "d.".
        var mirror = Matrix3x2.CreateScale(1, mirrored ? -1 : 1);
        var turned = PixelTurn.Of(new Sprite(art), mirror * Matrix3x2.CreateRotation(MathF.PI / 2)).Texture;

        Assert.Equal((2, 3), (turned.Width, turned.Height));
        Assert.Equal(Picture(expected, outlined: false).Pixels, turned.Pixels);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Turned_to_any_angle_an_outlined_figure_keeps_an_outline_as_thick_as_its_scale(float scale)
    {
        var dart = new Sprite(Picture(Dart, outlined: true));
        for (var step = 0; step < PixelTurn.StepsPerTurn; step++)
        {
            // Scaled before it is turned, about the origin, through every step of a full turn.
            var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(step * MathF.Tau / PixelTurn.StepsPerTurn);
            var turned = PixelTurn.Of(dart, placement).Texture;
            var within = turned.Pixels.ToArray().Count(pixel => pixel == Paper || pixel == Shade);

            // The dart has 28 pixels inside its outline, or 112 at scale 2; at least 21 and 81
            // must remain. This check comes before Reach, which needs one such pixel to start
            // from.
            Assert.True(within > 20 * scale * scale, $"At step {step} the figure is mostly lost: {within} pixels.");
            Assert.True(within == Reach(turned, pixel => pixel == Paper || pixel == Shade), $"At step {step} the figure crumbles.");
            for (var y = 0; y < turned.Height; y++)
                for (var x = 0; x < turned.Width; x++)
                    if (DistanceToNothing(turned, x, y) is > 0 and var distance && distance <= scale)
                        Assert.True(Ink == turned[x, y], $"At step {step}, ({x}, {y}) is a gap in the outline.");
        }
    }

    [Fact]
    public void Frames_readied_together_from_one_sheet_turn_exactly_as_each_one_alone()
    {
        var dart = Picture(Dart, outlined: true);
        // The dart is 10x9 with its outline, so the sheet is 23x11. One frame covers columns 1 to
        // 10 and the other 13 to 22, at different heights, so a mistake in a frame's offset on the
        // sheet would show.
        var sheet = new Texture(2 * dart.Width + 3, dart.Height + 2);
        Vector2[] corners = [new(1, 2), new(dart.Width + 3, 0)];
        foreach (var corner in corners)
            for (var y = 0; y < dart.Height; y++)
                for (var x = 0; x < dart.Width; x++)
                    sheet[(int)corner.X + x, (int)corner.Y + y] = dart[x, y];
        Sprite[] frames = [.. corners.Select((corner, i) => new Sprite($"frame{i}", sheet, new Rect(corner, dart.Size)))];

        // Runs before any frame is turned, so the comparison below is between frames readied
        // together and a picture that never was.
        PixelTurn.Prepare(frames);

        var alone = new Sprite(dart);
        foreach (var angle in new[] { .3f, 1.1f, 2.6f })
        {
            var expected = PixelTurn.Of(alone, Matrix3x2.CreateRotation(angle)).Texture.Pixels.ToArray();
            foreach (var frame in frames)
                Assert.Equal(expected, PixelTurn.Of(frame, Matrix3x2.CreateRotation(angle)).Texture.Pixels.ToArray());
        }
    }

    [Fact]
    public void A_renderer_that_turns_on_the_grid_draws_an_upright_quad_on_whole_pixels()
    {
        var renderer = new GameObject("Arrow").Add(new SpriteRenderer
        {
            Sprite = new Sprite(Picture(Dart, outlined: true)),
            TurnsOnPixelGrid = true,
        });
        // At 100 pixels to the unit this is 123.4 by 567.8, off the grid on purpose, so the
        // corners come out whole only if the renderer rounds them.
        renderer.Transform.Position = new(1.234f, 5.678f);
        (renderer.Transform.Angle, renderer.Transform.LocalScale) = (30, new Vector2(2));
        var list = new DrawList();
        list.BeginPass(null, new Rect(0, 0, Screen.Width / 100f, Screen.Height / 100f));
        renderer.Draw(list);

        var corners = list.Vertices.ToArray().Select(vertex => vertex.Position * 100).ToArray();
        Assert.Equal(4, corners.Length);
        // Shared coordinates between corners mean the quad stands upright although the renderer is
        // at 30: the turn is in the picture, not in the quad.
        Assert.Equal((corners[0].Y, corners[0].X), (corners[1].Y, corners[2].X));
        Assert.All(corners, corner => Assert.Equal(Vector2.Round(corner), corner, new PixelComparer()));
    }

    /// <summary>How many pixels of a kind are reached from the first, stepping to any of the eight around.</summary>
    static int Reach(Texture picture, Func<Color32, bool> isKind)
    {
        var pixels = picture.Pixels.ToArray();
        var first = Array.FindIndex(pixels, pixel => isKind(pixel));
        var (seen, waiting) = (new HashSet<int> { first }, new Stack<int>([first]));
        // Positions are single numbers counted row by row, so one past the end of a row is the
        // start of the next. The comparison of columns rejects such a false neighbour, and
        // seen.Add lets each pixel wait only once.
        while (waiting.TryPop(out var at))
            foreach (var next in from row in new[] { -1, 0, 1 } from column in new[] { -1, 0, 1 } select at + row * picture.Width + column)
                if (next >= 0 && next < pixels.Length && Math.Abs(next % picture.Width - at % picture.Width) <= 1
                    && isKind(pixels[next]) && seen.Add(next))
                    waiting.Push(next);
        return seen.Count;
    }

    /// <summary>Steps, up, down or across, to the nearest empty pixel or beyond the edge: 0 for an empty one.</summary>
    static int DistanceToNothing(Texture picture, int x, int y)
    {
        bool IsEmpty(int column, int row) =>
            column < 0 || row < 0 || column >= picture.Width || row >= picture.Height || picture[column, row].A == 0;

        // Searches growing diamonds: for each dx, dy takes up the steps left over, both up and
        // down. It always ends, since everything beyond the edge is empty; a painted pixel on the
        // border gets 1.
        for (var distance = 0; ; distance++)
            for (var dx = -distance; dx <= distance; dx++)
            {
                var dy = distance - Math.Abs(dx);
                if (IsEmpty(x + dx, y + dy) || IsEmpty(x + dx, y - dy)) return distance;
            }
    }

    /// <summary>Rows top down, each letter a colour of its own. Outlined, w is light and s shade, ringed as the baker rings art.</summary>
    static Texture Picture(string[] rows, bool outlined)
    {
        // The casts keep the low byte, so "a" (97) becomes 35, 229, 167. An odd factor gives
        // different letters different bytes, so a misplaced pixel cannot pass unnoticed.
        if (!outlined)
            return Texture.Generate(rows[0].Length, rows.Length, (x, y) => rows[rows.Length - 1 - y][x] is var letter && letter != '.'
                ? new Color32((byte)(letter * 3), (byte)(letter * 5), (byte)(letter * 7))
                : Color32.Clear);

        char At(int x, int y) => x >= 0 && y >= 0 && x < rows[0].Length && y < rows.Length ? rows[rows.Length - 1 - y][x] : '.';
        // Looks at the four direct neighbours and not the diagonal ones, so outer corners stay
        // clear.
        bool Touches(int x, int y) => At(x - 1, y) != '.' || At(x + 1, y) != '.' || At(x, y - 1) != '.' || At(x, y + 1) != '.';

        // One pixel is added on each side for the ring, and the letters are read one back to
        // match.
        return Texture.Generate(rows[0].Length + 2, rows.Length + 2, (x, y) => At(x - 1, y - 1) switch
        {
            'w' => Paper,
            's' => Shade,
            _ => Touches(x - 1, y - 1) ? Ink : Color32.Clear,
        });
    }

    /// <summary>
    /// Allows a thousandth of a pixel for float error. Corners that count as equal must have equal
    /// hashes, and with a tolerance only a constant ensures that.
    /// </summary>
    sealed class PixelComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector2 point) => 0;
    }
}
