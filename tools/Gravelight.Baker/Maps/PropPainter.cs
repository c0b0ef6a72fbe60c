namespace Gravelight.Baker;

/// <summary>Stands the large decorations on a map, back to front, each on its footprint and its shadow.</summary>
sealed class PropPainter(StageMap map, ArtLibrary art)
{
    const int Tile = StageMap.TileSize;

    static readonly Rgba Shadow = Rgba.Hex(0x08041a).Faded(0.35f);

    readonly List<Prop> _props = [];

    /// <param name="Foot">The middle of its lowest edge, in pixels.</param>
    /// <param name="Ground">What lies round its foot: fallen leaves, a pool of light.</param>
    sealed record Prop(Bitmap Picture, Bitmap? Ground, Vector2 Foot, int Depth, SourceLine Line);

    /// <summary>
    /// "prop A?B?C WxH PLACES [ground=A]": a place is the footprint's top left cell. With
    /// 0x0 nothing blocks, and it is the foot.
    /// </summary>
    public void Add(SourceLine line)
    {
        var names = line[1].Split('?');
        var (columns, rows) = MapPlan.Size(line, 2);
        var obstacles = map.Layer("Obstacle", line);
        var ground = line.Pairs().Where(pair => pair.Key == "ground").Select(pair => art.Frames(pair.Value, line)[0].Picture)
            .FirstOrDefault();
        foreach (var place in MapPlan.Places(line))
        {
            var name = names[(int)(Noise.Hash((int)place.X, (int)place.Y, 3) * names.Length)];
            _props.Add(new Prop(art.Frames(name, line)[0].Picture, ground, (place + new Vector2(columns / 2f, rows)) * Tile,
                rows * Tile, line));
            for (var i = 0; i < columns * rows; i++)
                obstacles.Solid[Bitmap.Wrap((int)place.X + i % columns, map.Columns),
                    Bitmap.Wrap((int)place.Y + i / columns, map.Rows)] = true;
        }
    }

    public void Paint()
    {
        foreach (var (picture, ground, foot, depth, line) in _props.OrderBy(prop => prop.Foot.Y))
        {
            if (ground is not null) Spread(ground, foot, map.Layer("Floor", line));
            var stand = Stand(picture);
            if (depth > 0) CastShadow(foot, (stand.Width + picture.Width) / 2, map.Layer("FloorOverlay", line));
            // What rises above the footprint hides whoever walks behind it.
            MapLayer below = map.Layer("Decals", line), above = depth > 0 ? map.Layer("Overlay1", line) : below;
            var left = (int)foot.X - (depth > 0 ? (int)stand.Center.X : picture.Width / 2);
            var top = (int)foot.Y - picture.Height;
            for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                    (y < picture.Height - depth ? above : below).Paint(left + x, top + y, picture[x, y]);
        }
    }

    /// <summary>What it stands on, its lowest quarter, which for a gibbet is far from the middle of its picture.</summary>
    static Box Stand(Bitmap picture) => Box.Around(
        from y in Enumerable.Range(picture.Height * 3 / 4, picture.Height - picture.Height * 3 / 4)
        from x in Enumerable.Range(0, picture.Width)
        where picture[x, y].A > 0
        select (x, y));

    static void Spread(Bitmap ground, Vector2 foot, MapLayer layer)
    {
        for (var y = 0; y < ground.Height; y++)
            for (var x = 0; x < ground.Width; x++)
                layer.Paint((int)foot.X - ground.Width / 2 + x, (int)foot.Y - ground.Height / 2 + y, ground[x, y]);
    }

    static void CastShadow(Vector2 foot, int width, MapLayer layer)
    {
        var radii = new Vector2(width * 0.54f, 3 + width * 0.11f);
        for (var y = -(int)radii.Y; y <= radii.Y; y++)
            for (var x = -(int)radii.X; x <= radii.X; x++)
                if ((new Vector2(x, y) / radii).Length() < 1) layer.Paint((int)foot.X + x + 2, (int)foot.Y + y - 3, Shadow);
    }
}
