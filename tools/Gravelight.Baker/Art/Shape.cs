/*
 * Builds shapes from drawing commands and tells how far a point lies from their edge. Read picks a
 * distance function by keyword, written round a local origin, and the constructor adds the
 * transform that carries it onto the canvas. Distance expects a point that has already been
 * through ToLocal, and its result is in local units, which IsUnscaled tells apart from canvas
 * units. Bounds uses the same transform the other way, to limit the pixels worth testing.
 */
namespace Gravelight.Baker;

/// <summary>A signed distance field (negative inside) placed on a canvas. Angles are degrees, clockwise from the right.</summary>
public sealed class Shape
{
    public static readonly HashSet<string> Keywords = ["disc", "glow", "ring", "arc", "rect", "line", "poly", "star", "ngon"];
    /// <summary>
    /// These are looked up by value; the bare words flip, flipy, taper and smooth are asked for
    /// with Has and are not listed.
    /// </summary>
    public static readonly HashSet<string> Options =
        ["n", "seed", "w", "w2", "stroke", "rot", "turn", "around", "s", "sx", "sy", "dx", "dy", "across", "px", "py", "stagger"];

    readonly Func<Vector2, float> _distance;
    readonly Matrix3x2 _toCanvas, _toLocal;
    readonly float _stroke;

    public Shape(Vector2 center, Vector2 extent, Func<Vector2, float> distance, Arguments args)
    {
        (Extent, _distance, _stroke) = (extent, distance, args.Option("stroke", 0));
        var scale = args.Option("s", 1) * new Vector2(args.Option("sx", 1), args.Option("sy", 1))
            * new Vector2(args.Has("flip") ? -1 : 1, args.Has("flipy") ? -1 : 1);
        // A flip is a scale of -1 and keeps lengths, so it still counts as unscaled.
        IsUnscaled = Vector2.Abs(scale) == Vector2.One;
        // Copies share out "around" evenly: with around=360 and 6 copies, copy 2 is turned by 120
        // degrees.
        var turn = args.Option("turn", 0) + args.Option("around", 0) * args.Copy / args.Copies;
        // The order matters: scale and "rot" act about the shape's own centre, while "turn" comes
        // after the move to that centre and so swings the shape about the canvas origin. The shift
        // comes last and is not turned.
        _toCanvas = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(args.Option("rot", 0)))
            * Matrix3x2.CreateTranslation(center) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(Shift(args));
        Matrix3x2.Invert(_toCanvas, out _toLocal);
    }

    /// <summary>Half the size of the shape's box, before it is scaled and turned.</summary>
    public Vector2 Extent { get; }

    /// <summary>Whether its distances are the canvas's own.</summary>
    public bool IsUnscaled { get; }

    /// <param name="pixelCenter">Added to points, so that on a grid "line 0 0 5 0" runs through the middle of its pixels.</param>
    public static Shape Read(Arguments args, float pixelCenter)
    {
        var at = args.Point(0) + new Vector2(pixelCenter);
        switch (args.Line.Keyword)
        {
            case "disc" or "glow":
                // One radius makes a circle. The floor of 0.001 keeps the division below from
                // meeting zero.
                var radii = Vector2.Max(new Vector2(args[2], args.At(3, args[2])), new Vector2(0.001f));
                // Exact for a circle only. With radii 4 and 2, the point (8, 0) gives (2 - 1) * 2
                // = 2, though the edge is 4 away.
                return new(at, radii, p => ((p / radii).Length() - 1) * MathF.Min(radii.X, radii.Y), args);
            case "ring":
                return Arc(at, args[2], args[3], 0, 360, args);
            case "arc":
                return Arc(at, args[2], args[3], args[4], args[5], args);
            case "rect":
                var half = args.Point(2) / 2;
                var rounding = args.At(4, 0);
                // The first two numbers are a corner, not a centre, so pixelCenter is left out.
                // Shrinking the box by the rounding and then growing it back rounds the corners
                // without changing its size.
                return new(args.Point(0) + half, half, p => Box(p, half - new Vector2(rounding)) - rounding, args);
            case "star":
                // A five-pointed star has ten corners, which alternate between the outer and the
                // inner radius.
                return Star(at, (int)args[2] * 2, args[3], args[4], args);
            case "ngon":
                return Star(at, (int)args[2], args[3], args[3], args);
            default:
                return Path(args, pixelCenter);
        }
    }

    /// <summary>
    /// Outside, this is the length of the overshoot; inside, it is minus the way to the nearest
    /// side. For half (4, 2), the point (7, 6) gives 5 and (3, 0) gives -1.
    /// </summary>
    public static float Box(Vector2 point, Vector2 half)
    {
        var beyond = Vector2.Abs(point) - half;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    public Vector2 ToLocal(Vector2 point) => Vector2.Transform(point, _toLocal);

    public float Distance(Vector2 local) =>
        _stroke > 0 ? MathF.Abs(_distance(local) + _stroke / 2) - _stroke / 2 : _distance(local);

    /// <summary>The pixels that the shape, grown by a margin, can touch.</summary>
    public (int Left, int Top, int Right, int Bottom) Bounds(float margin)
    {
        // Each half axis is transformed by itself and their absolute values are added, which gives
        // the upright box round a turned one: 3 by 1 at 90 degrees becomes 1 by 3. The margin is
        // added before scaling, so s=2 doubles it.
        var reach = Extent + new Vector2(margin);
        var half = Vector2.Abs(Vector2.TransformNormal(reach with { Y = 0 }, _toCanvas))
            + Vector2.Abs(Vector2.TransformNormal(reach with { X = 0 }, _toCanvas));
        Vector2 min = _toCanvas.Translation - half, max = _toCanvas.Translation + half;
        return ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    /// <summary>Copies may be laid like bricks: so many across, at a pitch, every other row staggered.</summary>
    static Vector2 Shift(Arguments args)
    {
        // Without "across" the copies form one row. With across=4, copy 6 lands in row 1, column
        // 2, and that odd row gets the stagger.
        var (row, column) = Math.DivRem(args.Copy, Math.Max(1, (int)args.Option("across", args.Copies)));
        return new Vector2(
            args.Option("dx", 0) + column * args.Option("px", 0) + row % 2 * args.Option("stagger", 0),
            args.Option("dy", 0) + row * args.Option("py", 0));
    }

    static Shape Arc(Vector2 center, float radius, float width, float from, float to, Arguments args)
    {
        // The sweep runs upward from the smaller angle even when "from" is the larger; the width
        // below is then read backwards, so that "w2" still belongs to "to".
        var (start, sweep, tapers) = (MathF.Min(from, to), MathF.Abs(to - from), args.Has("taper"));
        var endWidth = args.Option("w2", width);
        return new(center, new Vector2(radius + MathF.Max(width, endWidth) / 2), p =>
        {
            // The remainder is taken twice because % keeps the sign: -90 becomes 270. Over a sweep
            // of 180 that is 1.5, past the end.
            var along = ((float.RadiansToDegrees(MathF.Atan2(p.Y, p.X)) - start) % 360 + 360) % 360 / sweep;
            if (along > 1) return float.MaxValue;
            var here = float.Lerp(width, endWidth, to < from ? 1 - along : along) * (tapers ? MathF.Sin(along * MathF.PI) : 1);
            return MathF.Abs(p.Length() - radius) - here / 2;
        }, args);
    }

    static Shape Star(Vector2 center, int corners, float outer, float inner, Arguments args)
    {
        // Corner 0 points straight up, since y grows downwards, and the rest follow clockwise.
        var points = Enumerable.Range(0, corners)
            .Select(i => (Radius: i % 2 == 0 ? outer : inner, Angle: i * MathF.Tau / corners))
            .Select(corner => new Vector2(MathF.Sin(corner.Angle), -MathF.Cos(corner.Angle)) * corner.Radius)
            .ToArray();
        return new(center, new Vector2(MathF.Max(outer, inner)), p => Polygon(p, points), args);
    }

    static Shape Path(Arguments args, float pixelCenter)
    {
        if (args.Count < 4 || args.Count % 2 != 0) throw args.Line.Fault($"'{args.Line.Keyword}' takes pairs of x and y");
        var closed = args.Line.Keyword == "poly";
        var points = Enumerable.Range(0, args.Count / 2).Select(i => args.Point(i * 2) + new Vector2(pixelCenter)).ToArray();
        if (args.Has("smooth")) points = CutCorners(CutCorners(points, closed), closed);
        // Points are made relative to the middle of their box, so that "rot" and "s" act about it.
        Vector2 min = points.Aggregate(Vector2.Min), max = points.Aggregate(Vector2.Max), center = (min + max) / 2;
        points = Array.ConvertAll(points, point => point - center);
        // The outline grows by a little less than pixelCenter, so points lying right on an edge
        // count as inside. The extent grows by the full amount and still covers it.
        if (closed)
            return new(center, max - center + new Vector2(pixelCenter), p => Polygon(p, points) - pixelCenter * 0.9f, args);

        float width = args.Option("w", 1), endWidth = args.Option("w2", width);
        var tapers = args.Has("taper");
        return new(center, max - center + new Vector2(MathF.Max(width, endWidth) / 2), p =>
        {
            var nearest = float.MaxValue;
            for (var i = 0; i < points.Length - 1; i++)
            {
                var distance = Segment(p, points[i], points[i + 1], out var t);
                // Progress counts segments, not length: with two segments the joint is at 0.5,
                // however unequal they are.
                var along = (i + t) / (points.Length - 1);
                nearest = MathF.Min(
                    nearest, distance - float.Lerp(width, endWidth, along) * (tapers ? MathF.Sin(along * MathF.PI) : 1) / 2);
            }
            return nearest;
        }, args);
    }

    /// <summary>
    /// Replaces each edge by the points at its quarter and three quarters. An open line of 3 points
    /// becomes 6, as its ends are kept; a closed one of 4 becomes 8.
    /// </summary>
    static Vector2[] CutCorners(Vector2[] points, bool closed)
    {
        var cut = points.Zip(closed ? [.. points[1..], points[0]] : points[1..])
            .SelectMany(edge => new[] { (3 * edge.First + edge.Second) / 4, (edge.First + 3 * edge.Second) / 4 });
        return closed ? [.. cut] : [points[0], .. cut, points[^1]];
    }

    static float Segment(Vector2 point, Vector2 from, Vector2 to, out float along)
    {
        var edge = to - from;
        // The lower limit covers two equal points: along is then 0 and the distance is measured to
        // that point.
        along = Math.Clamp(Vector2.Dot(point - from, edge) / MathF.Max(edge.LengthSquared(), 1e-6f), 0, 1);
        return (point - from - edge * along).Length();
    }

    static float Polygon(Vector2 point, Vector2[] corners)
    {
        var (nearest, inside) = (float.MaxValue, false);
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            Vector2 a = corners[previous], b = corners[i];
            nearest = MathF.Min(nearest, Segment(point, a, b, out _));
            // Counts the edges crossed by a ray to the right; an odd number means inside. A level
            // edge fails the first test, so the division never sees a zero height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside ? -nearest : nearest;
    }
}
