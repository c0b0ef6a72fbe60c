using System.Collections.Concurrent;

namespace Gravelight.Engine;

/// <summary>
/// Redraws a sprite turned and scaled, one of its pixels to a pixel of the screen's art, so that small art stays crisp at
/// any angle. Turning the quad instead leaves nearest sampling to pick its pixels unevenly: edges fray and outlines break.
/// </summary>
/// <remarks>
/// The art is first enlarged eightfold by a rule that rounds off its stairs without inventing colours, then read back at
/// the centre of each pixel of the turned picture. An outline, a rim of one colour all round, would come out of that
/// frayed: it is taken off first and drawn again round the turned figure, as thick as the art is scaled. Pictures are kept
/// for every sprite, step of angle and scale asked for.
/// </remarks>
public static class PixelTurn
{
    /// <summary>Angles are kept to this many steps of a whole turn: finer than a small sprite can show.</summary>
    public const int StepsPerTurn = 128;

    const int EnlargingPasses = 3, Enlargement = 1 << EnlargingPasses;

    /// <summary>Scales are kept to an eighth.</summary>
    const float ScaleSteps = 8;

    // Kept by where the art lies, since frames of an animation often share it. Art may be readied on a worker.
    static readonly ConcurrentDictionary<(Texture, Rect), (Texture Figure, Color32? Outline)> Enlarged = [];
    static readonly Dictionary<(Sprite, int Step, int ScaleX, int ScaleY, bool Mirrored), Sprite> Turned = [];

    /// <summary>
    /// Readies these sprites for turning with one read of their picture. A picture that the device has let go of comes
    /// from its file, which is slow: better once, before it is needed and on a worker, than once for each frame of an
    /// animation in mid-play. Any thread may ask.
    /// </summary>
    public static void Prepare(IEnumerable<Sprite> sprites)
    {
        Sprite[] unread = [.. sprites.DistinctBy(sprite => (sprite.Texture, sprite.Rect))
            .Where(sprite => !Enlarged.ContainsKey((sprite.Texture, sprite.Rect)))];
        foreach (var (sprite, art) in unread.Zip(Sprite.ToTextures(unread)))
            Enlarged[(sprite.Texture, sprite.Rect)] = Enlarge(art);
    }

    /// <summary>
    /// The sprite as <paramref name="placement"/> turns, scales and mirrors it, to be drawn with its translation alone.
    /// </summary>
    public static Sprite Of(Sprite sprite, in Matrix3x2 placement)
    {
        var key = KeyOf(sprite, placement);
        if (!Turned.TryGetValue(key, out var turned)) Turned[key] = turned = Bake(sprite, key);
        return turned;
    }

    static (Sprite, int, int, int, bool) KeyOf(Sprite sprite, in Matrix3x2 placement)
    {
        var (across, up) = (new Vector2(placement.M11, placement.M12), new Vector2(placement.M21, placement.M22));
        var step = (int)MathF.Round(MathF.Atan2(across.Y, across.X) / MathF.Tau * StepsPerTurn);
        return (sprite, (step % StepsPerTurn + StepsPerTurn) % StepsPerTurn, Quantise(across.Length()), Quantise(up.Length()),
            Cross(across, up) < 0);
    }

    static int Quantise(float scale) => Math.Max(1, (int)MathF.Round(scale * ScaleSteps));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Sprite Bake(Sprite sprite, (Sprite, int Step, int ScaleX, int ScaleY, bool Mirrored) key)
    {
        var angle = key.Step * MathF.Tau / StepsPerTurn;
        var across = Maths.Direction(angle) * (key.ScaleX / ScaleSteps);
        var up = Maths.Direction(angle + (key.Mirrored ? -1 : 1) * MathF.PI / 2) * (key.ScaleY / ScaleSteps);
        var (size, pivot) = (sprite.Rect.Size, sprite.Pivot * sprite.Rect.Size);
        var (figure, outline) = EnlargedArt(sprite);
        var rim = outline is null ? 0 : Math.Max(1, (int)MathF.Round(MathF.Min(key.ScaleX, key.ScaleY) / ScaleSteps));

        // Where the corners land, in pixels from the pivot, with room for the outline.
        Vector2[] corners = [.. new[] { Vector2.Zero, new(size.X, 0), new(0, size.Y), size }
            .Select(corner => (corner.X - pivot.X) * across + (corner.Y - pivot.Y) * up)];
        var (least, most) = (corners.Aggregate(Vector2.Min) - new Vector2(rim), corners.Aggregate(Vector2.Max) + new Vector2(rim));

        // The centre of a pixel of the art lands on the centre of a pixel of the picture: a quarter turn loses nothing.
        var centre = new Vector2(MathF.Floor(pivot.X), MathF.Floor(pivot.Y)) + new Vector2(.5f) - pivot;
        var lands = centre.X * across + centre.Y * up;
        var within = new Vector2(.5f) - lands - new Vector2(MathF.Floor(.5f - lands.X), MathF.Floor(.5f - lands.Y));
        var newPivot = new Vector2(Up(-least.X - within.X), Up(-least.Y - within.Y)) + within;
        var (width, height) = ((int)Up(most.X + newPivot.X), (int)Up(most.Y + newPivot.Y));

        var picture = Texture.Generate(width, height, (x, y) =>
        {
            var offset = new Vector2(x + .5f, y + .5f) - newPivot;
            var at = (new Vector2(Vector2.Dot(offset, across) / across.LengthSquared(),
                Vector2.Dot(offset, up) / up.LengthSquared()) + pivot) * Enlargement;
            var (column, row) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
            return column < 0 || row < 0 || column >= figure.Width || row >= figure.Height ? Color32.Clear : figure[column, row];
        }, $"{sprite.Name} turned");
        var artPixel = new Vector2(key.ScaleX, key.ScaleY) / ScaleSteps + Vector2.One;
        DropCrumbs(picture, (int)MathF.Round(artPixel.X * artPixel.Y));
        for (var ring = 0; ring < rim; ring++) AddOutline(picture, outline!.Value);
        return new Sprite(picture, newPivot / new Vector2(width, height), sprite.PixelsPerUnit) { Sheet = sprite.Sheet };
    }

    // A sum that should be whole may miss by a rounding; that is no reason for another row.
    static float Up(float value) => MathF.Ceiling(value - 1e-3f);

    static (Texture, Color32?) EnlargedArt(Sprite sprite)
    {
        var key = (sprite.Texture, sprite.Rect);
        if (!Enlarged.TryGetValue(key, out var enlarged)) Enlarged[key] = enlarged = Enlarge(sprite.ToTexture());
        return enlarged;
    }

    static (Texture, Color32?) Enlarge(Texture art)
    {
        var figure = Texture.Generate(art.Width, art.Height, (x, y) => art[x, y].A == 0 ? Color32.Clear : art[x, y]);
        var outline = OutlineOf(figure);
        if (outline is not null)
            foreach (var (x, y) in Rim(figure).ToArray())
                figure[x, y] = Color32.Clear;
        for (var pass = 0; pass < EnlargingPasses; pass++) figure = Double(figure);
        return (figure, outline);
    }

    /// <summary>The colour of the pixels that border on nothing, if they all share one and something lies within them.</summary>
    static Color32? OutlineOf(Texture art)
    {
        var rim = Rim(art).Select(pixel => art[pixel.X, pixel.Y]).Distinct().ToArray();
        var opaque = 0;
        foreach (var pixel in art.Pixels)
            if (pixel.A > 0) opaque++;
        return rim.Length == 1 && opaque > Rim(art).Count() ? rim[0] : null;
    }

    /// <summary>The pixels of the figure that touch nothing above, below or beside them, or the picture's edge.</summary>
    static IEnumerable<(int X, int Y)> Rim(Texture art)
    {
        bool IsEmpty(int x, int y) => x < 0 || y < 0 || x >= art.Width || y >= art.Height || art[x, y].A == 0;

        for (var y = 0; y < art.Height; y++)
            for (var x = 0; x < art.Width; x++)
                if (!IsEmpty(x, y) && (IsEmpty(x - 1, y) || IsEmpty(x + 1, y) || IsEmpty(x, y - 1) || IsEmpty(x, y + 1)))
                    yield return (x, y);
    }

    /// <summary>
    /// Clears the pieces, touching nothing else even at a corner, that are smaller than a pixel of the art with a rim of
    /// one: the tip of a thin point, read back beside the point rather than on it.
    /// </summary>
    static void DropCrumbs(Texture picture, int smallest)
    {
        var piece = new int[picture.Width * picture.Height];
        var pixels = picture.Pixels.ToArray();
        var pieces = new List<List<int>>();
        for (var start = 0; start < pixels.Length; start++)
        {
            if (pixels[start].A == 0 || piece[start] > 0) continue;
            var members = new List<int> { start };
            piece[start] = pieces.Count + 1;
            for (var i = 0; i < members.Count; i++)
            {
                var (x, y) = (members[i] % picture.Width, members[i] / picture.Width);
                for (var row = Math.Max(0, y - 1); row <= Math.Min(picture.Height - 1, y + 1); row++)
                    for (var column = Math.Max(0, x - 1); column <= Math.Min(picture.Width - 1, x + 1); column++)
                    {
                        var next = row * picture.Width + column;
                        if (pixels[next].A == 0 || piece[next] > 0) continue;
                        piece[next] = pieces.Count + 1;
                        members.Add(next);
                    }
            }

            pieces.Add(members);
        }

        if (pieces.Count < 2) return;
        var edit = picture.Edit();
        foreach (var members in pieces.Where(members => members.Count < smallest))
            foreach (var at in members)
                edit[at] = Color32.Clear;
    }

    /// <summary>Colours every empty pixel beside the figure, above, below or beside it.</summary>
    static void AddOutline(Texture picture, Color32 colour)
    {
        bool IsFigure(int x, int y) => x >= 0 && y >= 0 && x < picture.Width && y < picture.Height && picture[x, y].A > 0;

        var around = new List<(int, int)>();
        for (var y = 0; y < picture.Height; y++)
            for (var x = 0; x < picture.Width; x++)
                if (!IsFigure(x, y) && (IsFigure(x - 1, y) || IsFigure(x + 1, y) || IsFigure(x, y - 1) || IsFigure(x, y + 1)))
                    around.Add((x, y));
        foreach (var (x, y) in around) picture[x, y] = colour;
    }

    /// <summary>
    /// Each pixel becomes four. A quarter takes the colour of the two neighbours it lies between when they agree and the
    /// other two do not, which turns a stair into a slope and leaves straight edges and single lines as they were.
    /// </summary>
    static Texture Double(Texture art)
    {
        Color32 At(int x, int y) => x < 0 || y < 0 || x >= art.Width || y >= art.Height ? Color32.Clear : art[x, y];

        var doubled = new Texture(art.Width * 2, art.Height * 2);
        var pixels = doubled.Edit();
        for (var y = 0; y < art.Height; y++)
            for (var x = 0; x < art.Width; x++)
            {
                var (own, above, right, left, below) = (art[x, y], At(x, y + 1), At(x + 1, y), At(x - 1, y), At(x, y - 1));
                var (bottomRow, topRow) = (2 * y * doubled.Width + 2 * x, (2 * y + 1) * doubled.Width + 2 * x);
                pixels[topRow] = left == above && left != below && above != right ? above : own;
                pixels[topRow + 1] = above == right && above != left && right != below ? right : own;
                pixels[bottomRow] = below == left && below != right && left != above ? left : own;
                pixels[bottomRow + 1] = right == below && right != above && below != left ? below : own;
            }

        return doubled;
    }

    [ProcessReset]
    static void Reset()
    {
        Enlarged.Clear();
        Turned.Clear();
    }
}
