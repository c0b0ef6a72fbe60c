/*
 * Splits the unit square, whose origin is bottom left, into outlines for ShatterVFX to cut a
 * sprite by. Generate hands one jitter function to Radial, which joins knots along spokes, or to
 * Grid, which crosses slanted lines and adds teeth. Both store their random numbers in arrays
 * before building a shape, so neighbours share exact corners. The order of those draws decides
 * which corner gets which number.
 */
namespace Gravelight.Framework;

/// <summary>Cuts the unit square into anticlockwise polygons.</summary>
public static class ShatterShapes
{
    const float RadialJitter = 0.9f, GridJitter = 0.99f, ToothHeight = 0.25f, ToothFalloff = 1.25f, SmallestZigzag = 0.0001f;

    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The corner in which each side ends: bottom, right, top, left.</summary>
    static readonly Vector2[] Corners = [new(1, 0), new(1, 1), new(0, 1), new(0, 0)];

    public static List<Vector2[]> Generate(ShatterDetails details)
    {
        var random = details.RandomizeAtRunTime ? Rng.Fork() : Rng.Fixed(details.RandomSeed);
        // Lies within half of Randomness either side of zero: 0.4 gives -0.2 up to 0.2.
        float Jitter() => (random.NextSingle() - 0.5f) * details.Randomness;
        return details.Type == ShatterType.Radial ? Radial(details, Jitter) : Grid(details, Jitter);
    }

    static List<Vector2[]> Radial(ShatterDetails details, Func<float> jitter)
    {
        var (sectors, rings) = (details.RadialSectors, details.Radials);
        var spokes = Many(sectors, i => ToBorder(Maths.Bearing(-MathF.Tau / sectors * (i + jitter() * RadialJitter))));
        // Ring 1 of 4 lies 2/4 of the way out, moved by at most 0.45 of a step at Randomness 1, so
        // rings keep their order; the last stays on the border.
        var knots = Many(sectors, i => Many(rings, ring =>
            Middle + spokes[i] * (ring == rings - 1 ? 1 : (ring + 1 + jitter() * RadialJitter) / rings)));
        // Flips Y, as the shapes count it from the bottom: 0.3 becomes 0.7.
        var centre = details.RadialCentre.WithY(1 - details.RadialCentre.Y);

        List<Vector2[]> shapes = [];
        for (var i = 0; i < sectors; i++)
        {
            var next = (i + 1) % sectors;
            var side = SideOf(spokes[i]);
            // The square's corner between spokes on successive sides must be added, or the piece
            // would cut it off: from bottom (0) to right (1) adds (1, 0).
            var turnsCorner = SideOf(spokes[next]) == (side + 1) % Corners.Length;
            for (var ring = 0; ring < rings; ring++)
            {
                Vector2[] inner = ring == 0 ? [centre] : [knots[next][ring - 1], knots[i][ring - 1]];
                Vector2[] corner = turnsCorner && ring == rings - 1 ? [Corners[side]] : [];
                shapes.Add([.. inner, knots[i][ring], .. corner, knots[next][ring]]);
            }
        }
        return shapes;
    }

    /// <summary>
    /// Scales the larger component to 0.5, which is the border seen from Middle: (0.6, 0.8) becomes
    /// (0.375, 0.5).
    /// </summary>
    static Vector2 ToBorder(Vector2 direction) => direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));

    static int SideOf(Vector2 spoke) => MathF.Abs(spoke.Y) >= MathF.Abs(spoke.X) ? spoke.Y < 0 ? 0 : 2 : spoke.X > 0 ? 1 : 3;

    static List<Vector2[]> Grid(ShatterDetails details, Func<float> jitter)
    {
        var (rows, columns) = (Lines(details.Horizontal.Count, jitter), Lines(details.Vertical.Count, jitter));
        Vector2 Knot(int v, int h) => ShatterMaths.Intersection(
            new(columns[v].From, 0), new(columns[v].To, 1), new(0, rows[h].From), new(1, rows[h].To));

        // Two cells ask for their common side in the same direction, so their teeth fit.
        Vector2[] Across(int v, int h) => h == 0 || h == rows.Length - 1 ? []
            : Teeth(Knot(v, h), Knot(v + 1, h), Vector2.UnitX, details.Horizontal, v == 0, v == columns.Length - 2);
        // Border sides get no teeth, which keeps the square's outline straight.
        Vector2[] Up(int v, int h) => v == 0 || v == columns.Length - 1 ? []
            : Teeth(Knot(v, h), Knot(v, h + 1), Vector2.UnitY, details.Vertical, h == 0, h == rows.Length - 2);

        // Corners run bottom left, bottom right, top right, top left; the last two sides reverse
        // their teeth to follow that direction.
        List<Vector2[]> shapes = [];
        for (var v = 0; v < columns.Length - 1; v++)
            for (var h = 0; h < rows.Length - 1; h++)
                shapes.Add(
                [
                    Knot(v, h), .. Across(v, h), Knot(v + 1, h), .. Up(v + 1, h),
                    Knot(v + 1, h + 1), .. Across(v, h + 1).Reverse(), Knot(v, h + 1), .. Up(v, h).Reverse(),
                ]);
        return shapes;
    }

    /// <summary>Where each cut enters and leaves the square. The first and the last are its borders.</summary>
    static (float From, float To)[] Lines(int cuts, Func<float> jitter)
    {
        float End(int line) => (line + (line == 0 || line > cuts ? 0 : jitter() * GridJitter)) / (cuts + 1);
        return Many(cuts + 2, line => (End(line), End(line)));
    }

    static Vector2[] Teeth(Vector2 from, Vector2 to, Vector2 axis, ShatterCuts cuts, bool startsOnBorder, bool endsOnBorder)
    {
        // Also keeps height above zero, by which Falloff divides.
        if (cuts.ZigzagSize <= SmallestZigzag) return [];
        var height = cuts.ZigzagSize / (cuts.Count + 1) * ToothHeight;
        var normal = new Vector2(from.Y - to.Y, to.X - from.X).Normalized();

        // Teeth flatten towards a crossing, so as not to bite into those of the other cut.
        float Falloff(Vector2 toEnd, bool isOnBorder) =>
            isOnBorder ? 1 : Maths.Clamp01(MathF.Abs(Vector2.Dot(toEnd, axis)) / (height * ToothFalloff));

        return Many(cuts.ZigzagPoints, i =>
        {
            var root = Vector2.Lerp(from, to, (i + 0.5f) / cuts.ZigzagPoints);
            var falloff = Falloff(root - from, startsOnBorder) * Falloff(root - to, endsOnBorder);
            // Only the part across the axis flattens; the part along it keeps its length. Even
            // teeth point left of the run, odd ones right.
            var tooth = normal * (i % 2 == 0 ? height : -height) * (axis + (Vector2.One - axis) * falloff);
            return Vector2.Clamp(root + tooth, Vector2.Zero, Vector2.One);
        });
    }

    static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];
}
