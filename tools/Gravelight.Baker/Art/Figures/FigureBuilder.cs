/*
 * Runs the steps of a drawing in order against one growing figure, then applies the swaps to the
 * result. Grids, shapes and parts each become a layer of cells, where null means erase, and Lay
 * merges that layer by the options of the step. Put builds its part with a second builder for the
 * same moment, so nested parts animate in time. The figure, mirror axis and piece count carry over
 * from step to step, so a builder serves one Build call.
 */
namespace Gravelight.Baker;

/// <summary>Lays the grids, shapes and parts of a "sprite" on one another, for one frame.</summary>
sealed class FigureBuilder(Moment moment, ArtLibrary library)
{
    static readonly HashSet<string> ShapeOptions = [.. Shape.Options, "c"];
    static readonly HashSet<string> Settings =
        ["size", "align", "set", "pivot", "ppu", "border", "flat", "outline", "depth", "opacity", "idle", "walk", "death",
        "frames", "motion", "swap"];

    Figure _figure = [];
    /// <summary>
    /// A mirror asked for before anything is drawn; it waits for the first grid, or for the end of
    /// the steps if there is none.
    /// </summary>
    Step? _earlyMirror;
    /// <summary>
    /// The grid width is the right edge of the widest grid, not counting its mirrored half; the
    /// piece count is the highest number given out so far.
    /// </summary>
    int _gridWidth, _pieces;

    /// <summary>The sum of the two x's that mirror each other.</summary>
    int? _axis;

    public Figure Build(ArtBlock drawing)
    {
        var steps = drawing.StepsOn(moment.Frame).ToList();
        foreach (var step in steps.Where(step => !Settings.Contains(step.Keyword))) Apply(step);
        if (_earlyMirror is not null) Mirror(_earlyMirror);
        // Swaps run last so that they reach parts and shapes too, and each one sees the colours
        // left by the one before.
        return steps.Where(step => step.Keyword == "swap").Aggregate(_figure, Swapped);
    }

    void Apply(Step step)
    {
        var args = new Arguments(step, moment);
        // Measured before the figure is replaced, and just for the steps that turn about its box,
        // since it visits all cells.
        var bounds = step.Keyword is "flip" or "flipy" or "scale" or "rotate" ? _figure.Bounds : default;
        switch (step.Keyword)
        {
            case "grid": DrawGrid(args); break;
            case "put": foreach (var copy in Arguments.ForCopies(step, moment)) Put(copy); break;
            case "mirror" when _figure.Count == 0: _earlyMirror = step; break;
            case "mirror": Mirror(step); break;
            // The mirror axis and piece count survive, so a later "both" still works and piece
            // numbers are not reused.
            case "clear": (_figure, _gridWidth) = ([], 0); break;
            // Adding left + right - 2x sends x to left + right - x: in a box from 3 to 7, column 4
            // moves by 2 to 6.
            case "flip": _figure = _figure.Moved((x, _) => (bounds.Left + bounds.Right - 2 * x, 0)); break;
            case "flipy": _figure = _figure.Moved((_, y) => (0, bounds.Top + bounds.Bottom - 2 * y)); break;
            case "scale":
                _figure = _figure.Transformed(Matrix3x2.CreateScale(args[0], args.At(1, args[0])), bounds.Center);
                break;
            case "rotate":
                _figure = _figure.Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(args[0])), bounds.Center);
                break;
            case "move":
                // The box includes its edges, hence the - 1: x 2 and width 4 cover columns 2 to 5.
                var region = new Box((int)args[0], (int)args[1], (int)(args[0] + args[2]) - 1, (int)(args[1] + args[3]) - 1);
                Move(region, args.Point(4));
                break;
            case var keyword when Shape.Keywords.Contains(keyword):
                foreach (var copy in Arguments.ForCopies(step, moment)) DrawShape(copy);
                break;
            default: throw step.Line.Fault($"'{step.Keyword}' is no command of a sprite (and a grid row holds no spaces)");
        }
    }

    void Move(Box region, Vector2 by) => _figure = _figure.Moved((x, y) => region.Contains(x, y) ? (by.X, by.Y) : (0, 0));

    void DrawGrid(Arguments args)
    {
        var rows = args.Step.Rows!;
        if (rows.Count == 0) throw args.Line.Fault("the rows of a grid must follow");
        int left = (int)MathF.Round(args.At(0, 0)), top = (int)MathF.Round(args.At(1, 0));
        var width = rows.Max(row => row.Keyword.Length);
        var layer = new Dictionary<(int X, int Y), Cell?>();
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, letter) in row.Keyword.Index().Where(entry => entry.Item != Cell.Empty))
            {
                layer[(left + x, top + y)] = Ink(letter, args.Step.Palette, row);
                // With a width of 4, column 0 is copied to column 7; "odd" copies it to 6 instead
                // and leaves column 3 as the shared middle.
                if (args.Has("mirror"))
                    layer[(left + 2 * width - (args.Has("odd") ? 2 : 1) - x, top + y)] = layer[(left + x, top + y)];
            }
        }

        _gridWidth = Math.Max(_gridWidth, left + width);
        Lay(layer, args);
        // Runs right after the first grid so that its width sets the axis and later steps can use
        // "both".
        if (_earlyMirror is not null) Mirror(_earlyMirror);
    }

    static Cell? Ink(char letter, Palette palette, SourceLine line) =>
        letter == Cell.Eraser ? null : palette.CellFor(letter, line);

    void DrawShape(Arguments args)
    {
        args.RejectOptionsBut(ShapeOptions);
        var material = args.Has("erase") ? $"{Cell.Eraser}" : args.Text("c");
        // A single letter is read as in a grid, eraser included. A longer word names a material,
        // and a dot in it fixes the base shade so that the light does not alter it.
        var ink = args.Choice(material ?? throw args.Line.Fault("name a material, such as c=b")) switch
        {
            [var letter] => Ink(letter, args.Step.Palette, args.Line),
            var word => new Cell(args.Step.Palette.Material(word, args.Line), word.Contains('.') ? Shade.Base : null),
        };
        var shape = Shape.Read(args, pixelCenter: 0.5f);
        var (left, top, right, bottom) = shape.Bounds(1);
        var layer = new Dictionary<(int X, int Y), Cell?>();
        // Sampling a hair below the pixel centre settles ties: an upright box from 2.5 to 5.5
        // fills rows 2 to 4, not row 5 as well.
        for (var y = top; y <= bottom; y++)
            for (var x = left; x <= right; x++)
                if (shape.Distance(shape.ToLocal(new Vector2(x + 0.5f, y + 0.501f))) <= 0) layer[(x, y)] = ink;
        Lay(layer, args);
    }

    void Put(Arguments args)
    {
        var source = library.Resolve(args.Choice(args.Word(0)), args.Line);
        if (source.Header.Keyword is "effect" or "alias") throw args.Line.Fault("a sprite can hold only sprites and parts");
        // The part has already made its own swaps; those on this line are applied to their
        // outcome.
        var part = Swapped(new FigureBuilder(moment, library).Build(source), args.Step);
        // Taken before the turn, so rotation and flips share the centre of the unturned part.
        var bounds = part.Bounds;
        if (args.Text("rot") is not null)
            part = part.Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(args.Option("rot", 0))), bounds.Center);
        int left = (int)MathF.Round(args.At(1, 0)), top = (int)MathF.Round(args.At(2, 0));
        bool flips = args.Has("flip"), flipsY = args.Has("flipy");
        var firstPiece = _pieces;
        // Shifts the part's pieces past those in use: after 2 pieces, a part with pieces 1 to 3
        // gets 3 to 5. Piece 0 stays 0, so that Lay can join it to what lies below.
        _pieces += part.Values.Select(cell => cell.Piece).DefaultIfEmpty().Max();
        Lay(part.ToDictionary(
            entry => (left + (flips ? bounds.Left + bounds.Right - entry.Key.X : entry.Key.X),
                top + (flipsY ? bounds.Top + bounds.Bottom - entry.Key.Y : entry.Key.Y)),
            entry => (Cell?)(entry.Value.Piece == 0
                ? entry.Value
                : entry.Value with { Piece = entry.Value.Piece + firstPiece })), args);
    }

    void Lay(Dictionary<(int X, int Y), Cell?> layer, Arguments args)
    {
        if (args.Has("both"))
        {
            var axis = _axis ?? throw args.Line.Fault("'both' needs a 'mirror' before it");
            // TryAdd lets a cell that was drawn directly win over a reflected one; the copy is
            // needed because the layer grows during the loop.
            foreach (var ((x, y), cell) in layer.ToList()) layer.TryAdd((axis - x, y), cell);
        }

        // "edge" affects both the rim left on older cells and how the new cells are grouped for
        // the light.
        bool under = args.Has("under") || args.Line.Keyword == "under", inside = args.Has("inside"), edged = args.Has("edge");
        var piece = edged ? ++_pieces : 0;
        // Must come before the layer is laid, while the figure still holds just the older cells. A
        // layer that goes under leaves what covers it untouched.
        if (edged && !under) DarkenAround(layer);
        foreach (var (at, cell) in layer)
        {
            var covers = _figure.TryGetValue(at, out var below);
            // "under" skips filled pixels and "inside" skips empty ones, so both together draw
            // nothing.
            if (covers ? under : inside) continue;
            // An edged layer becomes one new piece, replacing the pieces it brought. Otherwise a
            // cell keeps its own piece, or takes that of the cell it covers, or 0 over nothing.
            if (cell is not { } ink) _figure.Remove(at);
            else _figure[at] = ink with { Piece = edged ? piece : ink.Piece != 0 ? ink.Piece : below.Piece };
        }
    }

    void DarkenAround(Dictionary<(int X, int Y), Cell?> layer)
    {
        foreach (var (x, y) in layer.Keys)
            foreach (var (dx, dy) in Lighting.Neighbours)
                if (_figure.TryGetValue((x + dx, y + dy), out var cell) && !cell.IsMark && !layer.ContainsKey((x + dx, y + dy)))
                    _figure[(x + dx, y + dy)] = cell with { Shade = Shade.Outline };
    }

    void Mirror(Step step)
    {
        var args = new Arguments(step, moment);
        var width = (int)args.At(0, _gridWidth > 0 ? _gridWidth : _figure.Bounds.Right + 1);
        // A width of 8 gives 15, pairing columns 7 and 8; "odd" gives 14, so column 7 mirrors onto
        // itself.
        var axis = 2 * width - (args.Has("odd") ? 2 : 1);
        var whole = new Figure();
        // Anything at or right of the width is dropped and replaced by the reflection of the left
        // side.
        foreach (var ((x, y), cell) in _figure.Where(entry => entry.Key.X < width)) whole[(x, y)] = whole[(axis - x, y)] = cell;
        (_figure, _axis, _earlyMirror) = (whole, axis, null);
    }

    Figure Swapped(Figure figure, Step step)
    {
        var args = new Arguments(step, moment);
        var swaps = new Dictionary<Ramp, Ramp>();
        // On a "put" line these keys are options, not materials.
        var pairs = step.Line.Pairs().Where(pair => step.Keyword == "swap" || pair.Key is not ("rot" or "n" or "seed"));
        foreach (var (from, to) in pairs)
            swaps[step.Palette.Material(from, step.Line)] = step.Palette.Material(args.Choice(to), step.Line);
        if (swaps.Count == 0) return figure;
        // Each cell is looked up once, so a=b b=a exchanges two materials instead of merging them.
        // Cells without a ramp stay as they are.
        return figure.Recolored((_, _, cell) =>
            cell.Ramp is not null && swaps.TryGetValue(cell.Ramp, out var ramp) ? cell with { Ramp = ramp } : cell);
    }
}
