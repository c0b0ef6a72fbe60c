/*
 * Paints effects, with a fresh canvas and painter for each frame. Draw applies the steps that are
 * active on the frame in written order, since each works on what the earlier ones left. Apply
 * sends strokes to Paint, which asks a Shape where to paint, a Brush for the colour and a blend
 * function how to mix it in; other commands rework the whole canvas. Loops count pixels from the
 * canvas's top left, while shapes measure from _origin.
 */
namespace Gravelight.Baker;

/// <summary>Paints one frame of an "effect": shapes and other drawings, blended in full colour.</summary>
sealed class EffectPainter
{
    readonly ArtLibrary _library;
    readonly Moment _moment;
    /// <summary>
    /// On a tile, strokes that cross an edge come in at the opposite one, and blur and outline look
    /// round it too.
    /// </summary>
    readonly bool _tiles;
    /// <summary>
    /// Strokes change this bitmap in place, but mirror, flips, blur and outline put a new one here.
    /// Draw must therefore take the painter's canvas at the end and not the one it passed in.
    /// </summary>
    Bitmap _canvas;
    (int X, int Y) _corner;
    Vector2 _origin;

    EffectPainter(Bitmap canvas, bool tiles, Moment moment, ArtLibrary library) =>
        (_canvas, _tiles, _moment, _library) = (canvas, tiles, moment, library);

    Vector2 Size => new(_canvas.Width, _canvas.Height);

    public static BakedSprite[] Draw(ArtBlock drawing, ArtLibrary library)
    {
        // The last size wins. Inherited steps come first, so a child's size replaces its parent's.
        var size = drawing.Last("size") ?? throw drawing.Header.Fault("an effect needs a size, such as 32x32");
        var names = NameRange.Expand(drawing.Pattern);
        return [.. names.Select((name, frame) =>
        {
            var canvas = new Bitmap(size.Int(1), size.Int(2));
            var painter = new EffectPainter(canvas, drawing.Last("tile") is not null, new Moment(frame, names.Length), library);
            // The middle is the default and must be set before the steps run; an "origin" step
            // moves it for those after it.
            painter.SetOrigin(painter.Size / 2);
            foreach (var step in drawing.StepsOn(frame)) painter.Apply(step);
            return new BakedSprite(drawing.Sheet, name, painter._canvas, drawing);
        })];
    }

    /// <summary>
    /// These commands paint in place, so Stroke can use them on a caller's bitmap without handing
    /// one back.
    /// </summary>
    public static bool IsStroke(string keyword) => keyword is "fill" or "put" || Shape.Keywords.Contains(keyword);

    /// <summary>Paints one stroke on a seamless picture whose origin is its top left.</summary>
    public static void Stroke(Bitmap canvas, Step step, ArtLibrary library) =>
        new EffectPainter(canvas, tiles: true, new Moment(0, 1), library).Apply(step);

    void Apply(Step step)
    {
        var before = _canvas;
        int width = before.Width, height = before.Height;
        switch (step.Keyword)
        {
            // These paint nothing here, but must be named or they would fall through to the fault
            // below.
            case "size" or "tile" or "set" or "pivot" or "ppu" or "border": break;
            case "origin": SetOrigin(new Arguments(step, _moment).Point(0)); break;
            // The left half is copied to the right: in a width of 32, x = 31 reads column 0.
            case "mirror": _canvas = Bitmap.From(width, height, (x, y) => before[Math.Min(x, width - 1 - x), y]); break;
            case "flip": _canvas = Bitmap.From(width, height, (x, y) => before[width - 1 - x, y]); break;
            case "flipy": _canvas = Bitmap.From(width, height, (x, y) => before[x, height - 1 - y]); break;
            case "blur": Blur((int)new Arguments(step, _moment).At(0, 1)); break;
            case "outline": Outline(step.Palette.Color(step.Line.Words.ElementAtOrDefault(1) ?? "night.0", step.Line)); break;
            case var keyword when IsStroke(keyword):
                // Copies are painted one after another, so each blends with those before it.
                foreach (var args in Arguments.ForCopies(step, _moment)) Paint(args);
                break;
            default:
                // ArtFile takes an unknown lone word for a row of a grid, so the message names
                // that row's word instead of "grid".
                throw step.Line.Fault($"'{step.Rows?.FirstOrDefault()?.Keyword ?? step.Keyword}' is no command of an effect");
        }
    }

    /// <summary>
    /// The corner is the canvas's top left as seen from the origin, in whole pixels: an origin of
    /// 16.5 gives -16.
    /// </summary>
    void SetOrigin(Vector2 origin) => (_origin, _corner) = (origin, (-(int)origin.X, -(int)origin.Y));

    void Paint(Arguments args)
    {
        args.RejectOptionsBut(Brush.Options);
        var stamp = args.Line.Keyword == "put" ? Picture(args.Word(0), args) : null;
        var texture = args.Text("tex") is { } name ? Picture(name, args) : null;
        var isFill = args.Line.Keyword == "fill";
        // The shape of a fill is the whole canvas, wherever the origin lies.
        var shape = stamp is not null ? StampShape(stamp, args)
            : isFill ? new Shape(Size / 2 - _origin, Size / 2, p => Shape.Box(p, Size / 2), args)
            : Shape.Read(args, pixelCenter: 0);
        var brush = new Brush(shape, args, Size);
        var blend = Blend(args);
        // Striding relies on distances in canvas pixels, so a scaled line goes pixel by pixel.
        bool mirrors = args.Has("both"), isLine = args.Line.Keyword == "line" && shape.IsUnscaled;

        var (left, top, right, bottom) = shape.Bounds(brush.Spill);
        // Without tiling the box is cut to the canvas. A tile keeps the overhang, which Plot
        // wraps.
        if (!_tiles) (left, top) = (Math.Max(left, _corner.X), Math.Max(top, _corner.Y));
        if (!_tiles) (right, bottom) = (Math.Min(right, _corner.X + _canvas.Width), Math.Min(bottom, _corner.Y + _canvas.Height));
        for (var y = top - _corner.Y; y <= bottom - _corner.Y; y++)
        {
            for (var x = left - _corner.X; x <= right - _corner.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f) - _origin;
                var point = brush.Frayed(pixel);
                // A clearance of 18.5 adds 17 to x, and the loop's own step makes it 18. The spill
                // is taken off first, so that warped or frayed paint isn't jumped over.
                if (isLine && shape.Distance(shape.ToLocal(point)) - brush.Spill * 1.5f is > 1 and var clearance)
                {
                    // The box round a long road is nearly all empty: stride over it.
                    x += (int)clearance - 1;
                    continue;
                }

                // A fill has no edge to fray: that would open holes along the seam.
                var local = brush.Locate(isFill ? pixel : point);
                var color = brush.ColorAt(point, local);
                // Local points count from the stamp's centre. In a 16 pixel stamp, 0.5 becomes 8.5
                // and reads pixel 8.
                var onStamp = local + shape.Extent;
                if (stamp is not null && color.W > 0) color *= stamp[(int)onStamp.X, (int)onStamp.Y].ToVector();
                if (!(color.W > 0)) continue;
                // Read by canvas position, so the texture stays put when the stroke moves.
                if (texture is not null) color *= texture.Wrapped(x, y).ToVector();
                Plot(x, y, color, blend);
                if (mirrors) Plot(_canvas.Width - 1 - x, y, color, blend);
            }
        }
    }

    void Plot(int x, int y, Vector4 color, Func<Vector4, Vector4, Vector4> blend)
    {
        if (_tiles) (x, y) = (Bitmap.Wrap(x, _canvas.Width), Bitmap.Wrap(y, _canvas.Height));
        _canvas[x, y] = Rgba.From(blend(color, _canvas[x, y].ToVector()));
    }

    Bitmap Picture(string names, Arguments args)
    {
        var frames = _library.Frames(args.Choice(names), args.Line);
        // An animated picture loops: frame 5 of the effect shows frame 1 of a picture with four.
        var picture = frames[_moment.Frame % frames.Length].Picture;
        return args.Text("shrink") is null ? picture : Shrunk(picture, args.Option("shrink", 1));
    }

    /// <summary>Averages colours, where "s=" would drop pixels, but keeps the silhouette hard.</summary>
    static Bitmap Shrunk(Bitmap picture, float scale)
    {
        const int Samples = 4;
        return Bitmap.From((int)(picture.Width * scale), (int)(picture.Height * scale), (x, y) =>
        {
            var sum = Vector4.Zero;
            for (var i = 0; i < Samples * Samples; i++)
            {
                // Spreads 16 points over the pixel. At scale 0.5, column 3 samples from 6.25 to
                // 7.75, which covers source columns 6 and 7.
                var at = (new Vector2(x, y) + new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples) / scale;
                sum += Premultiplied(picture[(int)at.X, (int)at.Y]);
            }
            // Below 40% total opacity the pixel is left empty. Otherwise the division brings alpha
            // to 1 and undoes the premultiplying.
            return sum.W < Samples * Samples * 0.4f ? default : Rgba.From(sum / sum.W);
        });
    }

    /// <summary>
    /// Weights colour by opacity, so that clear pixels lend no tint to an average.
    /// </summary>
    static Vector4 Premultiplied(Rgba pixel) => pixel.ToVector() * new Vector4(new Vector3(pixel.A / 255f), 1);

    /// <summary>Its corner is snapped to the pixel grid, so that an unturned stamp is copied exactly.</summary>
    Shape StampShape(Bitmap stamp, Arguments args)
    {
        var half = new Vector2(stamp.Width, stamp.Height) / 2;
        // The nudge settles ties. Round takes halves to the even number, so 13.5 and 14.5 would
        // both become 14; with it they become 13 and 14.
        var corner = Vector2.Round(new Vector2(args.At(1, 0), args.At(2, 0)) + _origin - half - new Vector2(0.01f));
        return new Shape(corner + half - _origin, half, p => Shape.Box(p, half), args);
    }

    /// <summary>
    /// The first flag found here wins. "inside" keeps the alpha below, so it recolours without
    /// growing the silhouette, and "add" weights the colour below by its alpha, so that empty
    /// canvas adds nothing.
    /// </summary>
    static Func<Vector4, Vector4, Vector4> Blend(Arguments args) =>
        args.Has("erase") ? (top, below) => below with { W = below.W * (1 - top.W) }
        : args.Has("under") ? (top, below) => Rgba.Over(below, top)
        : args.Has("inside") ? (top, below) => Vector4.Lerp(below, top, top.W) with { W = below.W }
        : args.Has("add") ? (top, below) => Rgba.Over((top + below * below.W) with { W = top.W }, below)
        : Rgba.Over;

    Rgba Sample(int x, int y) => _tiles ? _canvas.Wrapped(x, y) : _canvas[x, y];

    /// <summary>
    /// Colours faint pixels that touch a solid one at a side, not at a corner. Joining the alphas
    /// with | works because 128 is a single bit: the result reaches it only if one of them does.
    /// </summary>
    void Outline(Rgba color) => _canvas = Bitmap.From(_canvas.Width, _canvas.Height, (x, y) =>
        _canvas[x, y].A < 128 && (Sample(x - 1, y).A | Sample(x + 1, y).A | Sample(x, y - 1).A | Sample(x, y + 1).A) >= 128
            ? color
            : _canvas[x, y]);

    void Blur(int radius)
    {
        // Across, then down, which costs 14 reads a pixel for radius 3 where a full square would
        // take 49.
        foreach (var (dx, dy) in new[] { (1, 0), (0, 1) })
        {
            _canvas = Bitmap.From(_canvas.Width, _canvas.Height, (x, y) =>
            {
                var sum = Vector4.Zero;
                for (var i = -radius; i <= radius; i++) sum += Premultiplied(Sample(x + i * dx, y + i * dy));
                // Colour is divided by the opacity found, alpha by the pixels read: one opaque
                // pixel among three keeps its colour at a third of the alpha.
                return sum.W == 0 ? default : Rgba.From((sum / sum.W) with { W = sum.W / (radius * 2 + 1) });
            });
        }
    }
}
