/*
 * Works out the colour that a stroke gives to one pixel. EffectPainter builds a brush per copy of
 * a stroke and calls Frayed, Locate and ColorAt in that order for a pixel, each taking the result
 * of the one before. The constructor reads the options and picks the measure that runs along the
 * gradient, so a bad option fails before painting starts. Noise takes the canvas size as its
 * period.
 */
namespace Gravelight.Baker;

/// <summary>How a shape is coloured: a gradient along some measure, softened, warped and eaten away by noise.</summary>
sealed class Brush
{
    /// <summary>
    /// EffectPainter rejects an option that is missing here, so "tex" and "shrink" are listed
    /// although the painter reads them itself.
    /// </summary>
    public static readonly HashSet<string> Options =
        [.. Shape.Options, "c", "tex", "shrink", "by", "a", "soft", "pow", "steps", "grain", "grainy", "warp", "rough", "cut",
        "fade", "fray", "ox", "oy"];

    const float BladeRows = 12;

    /// <summary>
    /// A blade is three pixels wide, and this is the share of its height that each column gets.
    /// </summary>
    static readonly float[] BladeShape = [0.55f, 1, 0];
    static readonly Vector3 Sun = Vector3.Normalize(new(-0.55f, -0.6f, 0.58f));

    readonly Shape _shape;
    readonly Vector4[] _stops;
    readonly Func<Vector2, float, Vector2, float> _measure;
    readonly Vector2 _grain, _period, _drift;
    readonly float _opacity, _soft, _power, _steps, _warp, _rough, _cut, _fade, _fray;
    readonly bool _dithers;
    readonly int _seed;

    public Brush(Shape shape, Arguments args, Vector2 canvasSize)
    {
        var glows = args.Line.Keyword == "glow";
        // The smaller half-extent. A glow of 10 by 6 fades over 6 pixels with power 2, so at depth
        // 3 its coverage is (3 / 6)² = 0.25.
        var thickness = MathF.Min(shape.Extent.X, shape.Extent.Y);
        (_shape, _period, _seed, _dithers) = (shape, canvasSize, args.Seed + args.Copy * 7, args.Has("dither"));
        _stops = Array.ConvertAll((args.Text("c") ?? "white").Split('/'), args.Color);
        (_opacity, _soft, _power) =
            (args.Option("a", 1), args.Option("soft", glows ? thickness : 0), args.Option("pow", glows ? 2 : 1));
        (_steps, _warp, _rough) = (args.Option("steps", 0), args.Option("warp", 0), args.Option("rough", 0));
        (_cut, _fade, _drift) =
            (args.Option("cut", 0), args.Option("fade", 0), new Vector2(args.Option("ox", 0), args.Option("oy", 0)));
        _fray = args.Option("fray", 0);
        _grain = new Vector2(args.Option("grain", 8), args.Option("grainy", args.Option("grain", 8)));
        // The depth at which the "depth" measure reaches 0, the first colour; the edge is 1. Rings
        // and arcs take it from half their fourth value.
        _measure = Measure(args, args.Line.Keyword is "ring" or "arc" ? args[3] / 2 : args.Option("w", thickness * 2) / 2);
    }

    /// <summary>How far outside its shape the brush may paint.</summary>
    public float Spill => _warp + _fray + 1;

    /// <summary>Where a pixel takes its colour from: further down, by the height of the blade of grass that it lies in.</summary>
    public Vector2 Frayed(Vector2 point)
    {
        if (_fray == 0) return point;
        // Pixel 7 is column 1 of blade 2. Wrapping first makes the blades repeat with the canvas.
        var (blade, column) = Math.DivRem(Bitmap.Wrap((int)MathF.Floor(point.X), (int)_period.X), BladeShape.Length);
        var row = (int)MathF.Floor(point.Y / BladeRows + Noise.Hash(blade, 0, 1));
        // With a fray of 10, the last column reads 3 pixels higher up, while the middle one may
        // read up to 7 lower.
        return point with { Y = point.Y + (BladeShape[column] * Noise.Hash(blade, row, 2) - 0.3f) * _fray };
    }

    /// <summary>Where in the shape's own space a point of the canvas falls.</summary>
    public Vector2 Locate(Vector2 point) =>
        _shape.ToLocal(_warp == 0 ? point : point + new Vector2(Clouds(point, 10) - 0.5f, Clouds(point, 20) - 0.5f) * 2 * _warp);

    public Vector4 ColorAt(Vector2 point, Vector2 local)
    {
        var depth = -_shape.Distance(local);
        // Written as a negation so that NaN is turned away too.
        if (!(depth >= 0)) return default;
        var coverage = _soft > 0 ? MathF.Pow(MathF.Min(depth / _soft, 1), _power) : 1;
        if (_cut > 0 || _fade > 0)
        {
            // With cut 0.4 and fade 0.2, a cloud value of 0.5 leaves 0.1, which halves the
            // coverage.
            var surplus = Clouds(point, 30) - _cut;
            if (surplus < 0) return default;
            if (_fade > 0) coverage *= MathF.Min(surplus / _fade, 1);
        }

        // Matters only when "steps" bands the amounts: 0.5 rounds to the nearest band, while
        // dithering varies the rounding by pixel.
        var threshold = _dithers ? Noise.Dither((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y)) : 0.5f;
        var color = _stops[0];
        if (_stops.Length > 1)
        {
            var amount = _measure(local, depth, point) + (_rough > 0 ? (Clouds(point, 40) - 0.5f) * _rough : 0);
            color = Gradient.Sample(_stops, Band(amount, threshold));
        }
        return color with { W = color.W * Band(coverage, threshold) * _opacity };
    }

    /// <summary>
    /// Five steps make four intervals: 0.6 gives floor(2.4 + 0.5) / 4 = 0.5. One step or none stays
    /// smooth, which also avoids dividing by zero.
    /// </summary>
    float Band(float amount, float threshold) =>
        _steps > 1 ? MathF.Floor(amount * (_steps - 1) + threshold) / (_steps - 1) : amount;

    /// <summary>
    /// Each use has its own salt, so that warp, cut and roughness don't follow the same pattern.
    /// </summary>
    float Clouds(Vector2 point, int salt) => Noise.Clouds(point - _drift, _grain, _period, _seed + salt);

    Func<Vector2, float, Vector2, float> Measure(Arguments args, float deepest)
    {
        var extent = _shape.Extent;
        return (args.Text("by") ?? (args.Line.Keyword is "fill" or "rect" ? "y" : "depth")) switch
        {
            "x" => (local, _, _) => local.X / extent.X / 2 + 0.5f,
            "y" => (local, _, _) => local.Y / extent.Y / 2 + 0.5f,
            "r" => (local, _, _) => (local / extent).Length(),
            "angle" => (local, _, _) => MathF.Atan2(-local.Y, -local.X) / MathF.Tau + 0.5f,
            "depth" => (_, depth, _) => 1 - depth / deepest,
            "noise" => (_, _, point) => Clouds(point, 0),
            "ball" => (local, _, _) => Unlit(local / extent),
            var other => throw args.Line.Fault($"'by={other}' is none of x, y, r, angle, depth, noise, ball"),
        };
    }

    /// <summary>
    /// Shades the disc as a ball lit from the upper left: 0 faces the sun, 1 is in shadow, and the
    /// centre comes to about 0.42.
    /// </summary>
    static float Unlit(Vector2 onDisc) =>
        1 - MathF.Max(0, Vector3.Dot(Sun, new Vector3(onDisc, MathF.Sqrt(MathF.Max(0, 1 - onDisc.LengthSquared())))));
}
