/*
 * Paints floors and walls from the letters of a map plan into the map's layers, one legend line
 * per call. Floor and Wall pick the cells to visit, then settle each pixel by asking through
 * LetterAt which letters lie near it, so edges, rims and shadows follow from the plan alone. Wall
 * also sets which cells block. Coordinates are map pixels, and lookups run past the map's edges so
 * that opposite sides join.
 */
namespace Gravelight.Baker;

/// <summary>
/// Auto-tiling: paints the cells of a legend line, finding their edges,
/// faces and shadows from their neighbours.
/// </summary>
sealed class TerrainPainter(StageMap map, MapPlan plan, ArtLibrary art)
{
    const int Tile = StageMap.TileSize, ShadowDrop = 9, ShadowReach = 5, WobbleSide = 256, WobbleGrain = 26;

    static readonly HashSet<string> FloorOptions = ["warp", "rim", "w"], WallOptions = ["top", "face", "rim", "shadow"];

    /// <summary>
    /// Offsets from -1 to 1, built when a warped floor first needs them. The side must stay a power
    /// of two because WobbleAt wraps with a bit mask: -1 &amp; 255 gives 255.
    /// </summary>
    static readonly Lazy<float[]> Wobble = new(() =>
    [
        .. Enumerable.Range(0, WobbleSide * WobbleSide)
            .Select(i => Noise.Clouds(new(i % WobbleSide, i / WobbleSide), new(WobbleGrain), new(WobbleSide), seed: 5) * 2 - 1),
    ]);

    /// <summary>"floor LETTERS TEXTURE [warp=PX] [rim=COLOUR w=PX]".</summary>
    public void Floor(Arguments args, MapLayer layer)
    {
        args.RejectOptionsBut(FloorOptions);
        var (letters, texture) = (args.Line[1], Texture(args.Line[2], args));
        // Warp stops at 16 px, half a tile, so a shifted lookup reaches no further than the
        // neighbouring cell.
        var (warp, rimWidth) = (MathF.Min(args.Option("warp", 0), Tile / 2), (int)args.Option("w", 1));
        Rgba? rim = args.Text("rim") is { } color ? Rgba.From(args.Color(color)) : null;

        for (var row = 0; row < map.Rows; row++)
        {
            for (var column = 0; column < map.Columns; column++)
            {
                // Counts matching cells in the 3 by 3 block centred here. At 0 no warp can bring
                // floor in, at 9 the cell is filled whole, and only 1 to 8 need a test at each
                // pixel.
                var around = Enumerable.Range(0, 9).Count(i => letters.Contains(plan[column + i % 3 - 1, row + i / 3 - 1]));
                if (around == 0) continue;
                ForPixels(column, row, (x, y) =>
                {
                    if (around < 9 && !Covers(x, y)) return;
                    var onRim = around < 9 && rim is not null && !(Covers(x - rimWidth, y) && Covers(x + rimWidth, y)
                        && Covers(x, y - rimWidth) && Covers(x, y + rimWidth));
                    layer.Paint(x, y, onRim ? rim!.Value.Over(texture.Wrapped(x, y)) : texture.Wrapped(x, y));
                });
            }
        }

        // The vertical shift samples the table elsewhere; with equal shifts, edges could only move
        // along a diagonal.
        bool Covers(int x, int y) => letters.Contains(warp == 0
            ? LetterAt(x, y)
            : LetterAt(x + (int)(WobbleAt(x, y) * warp), y + (int)(WobbleAt(x + 97, y + 151) * warp)));
    }

    /// <summary>
    /// "wall LETTERS LAYER [top=TEXTURE] [face=TEXTURE] [rim=COLOUR]
    /// [shadow=OPACITY]": the face stands on its lowest row.
    /// </summary>
    public void Wall(Arguments args)
    {
        args.RejectOptionsBut(WallOptions);
        var (letters, layer) = (args.Line[1], map.Layer(args.Line[2], args.Line));
        var top = args.Text("top") is { } topName ? Texture(topName, args) : null;
        var face = args.Text("face") is { } faceName ? Texture(faceName, args) : null;
        var rim = args.Text("rim") is { } color ? Rgba.From(args.Color(color)) : default;
        var shadow = Rgba.Hex(0x08041a).Faded(args.Option("shadow", top is null ? 0 : 0.4f));
        var faceHeight = face?.Height ?? 0;

        foreach (var (column, row) in plan.CellsOf(letters))
        {
            layer.Solid[column, row] = StageMap.WallLayers.Contains(layer.Name);
            // A wall without textures only blocks: it paints nothing and casts no shadow.
            if (top is null && face is null) continue;
            // The pixel row just under this run of wall. For wall in rows 3 to 5, row 3 finds the
            // gap at i = 3, so foot is 6 * 32 = 192, and a 48 px face starts at y = 144, inside
            // row 4.
            var foot = (row + Enumerable.Range(1, map.Rows)
                .FirstOrDefault(i => !letters.Contains(plan[column, row + i]), map.Rows)) * Tile;
            ForPixels(column, row, (x, y) =>
            {
                // Without a face its height is 0 and y stays above the foot, so the null face is
                // not read.
                var downFace = y - (foot - faceHeight);
                var pixel = downFace >= 0 ? face!.Wrapped(x, downFace) : top?.Wrapped(x, y) ?? default;
                layer.Paint(x, y, rim.A == 0 ? pixel : Edged(pixel, x, y, onTop: downFace < 0));
            });
            if (shadow.A > 0) CastShadow(column, row);
        }

        bool IsWall(int x, int y) => letters.Contains(LetterAt(x, y));

        bool IsTop(int x, int y) => IsWall(x, y) && IsWall(x, y + faceHeight);

        // The outermost pixel becomes a dark outline, so the 3 px tests leave 2 px of rim inside
        // it at the sides and back.
        Rgba Edged(Rgba pixel, int x, int y, bool onTop) =>
            !(IsWall(x - 1, y) && IsWall(x + 1, y) && IsWall(x, y - 1) && IsWall(x, y + 1)) ? rim.Mix(Rgba.Hex(0x08041a), 0.85f)
            : onTop && !(IsTop(x - 3, y) && IsTop(x + 3, y) && IsTop(x, y - 3) && IsTop(x, y + 2)) ? rim
            : pixel;

        void CastShadow(int column, int row)
        {
            var overlay = map.Layer("FloorOverlay", args.Line);
            ForPixels(column, row, (x, y) =>
            {
                // Shadow falls only where the shifted pixel has left this line's own wall.
                if (!IsWall(x + ShadowReach, y + ShadowDrop)) overlay.Paint(x + ShadowReach, y + ShadowDrop, shadow);
            });
        }
    }

    static float WobbleAt(int x, int y) => Wobble.Value[(y & (WobbleSide - 1)) * WobbleSide + (x & (WobbleSide - 1))];

    static void ForPixels(int column, int row, Action<int, int> paint)
    {
        for (var y = row * Tile; y < (row + 1) * Tile; y++)
            for (var x = column * Tile; x < (column + 1) * Tile; x++)
                paint(x, y);
    }

    /// <summary>
    /// Adding a whole map first keeps slightly negative pixels from rounding towards zero: x = -1
    /// gives the last column, not column 0. It counts on the plan repeating with the map's size.
    /// </summary>
    char LetterAt(int x, int y) => plan[(x + map.Columns * Tile) / Tile, (y + map.Rows * Tile) / Tile];

    Bitmap Texture(string name, Arguments args)
    {
        var texture = art.Frames(name, args.Line)[0].Picture;
        return map.Columns * Tile % texture.Width == 0
            ? texture
            : throw args.Line.Fault($"'{name}' is {texture.Width} px wide, which would leave a seam at the map's edge");
    }
}
