/*
 * Builds a StageMap by running the commands of a map source from top to bottom. Lines share the
 * character plan, the current layer and the map itself, so their order matters: a grid or block
 * changes what later floor and wall lines find, and "layer" redirects the floors and strokes after
 * it. Props are the exception, as their pictures wait until all lines are done.
 */
namespace Gravelight.Baker;

/// <summary>Carries out a map's source, line by line.</summary>
public static class MapFile
{
    public static StageMap Read(List<SourceLine> lines, ArtLibrary art)
    {
        var header = lines[0].Keyword == "map" ? lines[0] : throw lines[0].Fault("a map begins with 'map NAME 64x64'");
        var (columns, rows) = MapPlan.Size(header, 2);
        var map = new StageMap(header[1], columns, rows);
        var plan = new MapPlan(columns, rows);
        var terrain = new TerrainPainter(map, plan, art);
        var props = new PropPainter(map, art);
        var layer = map.Layer("Floor", header);

        for (var i = 1; i < lines.Count; i++)
        {
            var line = lines[i];
            var step = new Step(line, art.Palette);
            switch (line.Keyword)
            {
                case "grid":
                    // The rows are the one-word lines that follow, up to the first line with more
                    // words, so a one-word command right after a grid would be read as a row.
                    var pattern = lines.Skip(i + 1).TakeWhile(row => row.Words.Length == 1).Select(row => row.Keyword).ToList();
                    plan.Stamp(line, pattern);
                    // Skips the rows, which would otherwise be run as commands. A grid at 4 with 3
                    // rows moves i to 7, and the loop goes on at 8.
                    i += pattern.Count;
                    break;
                case "block":
                    var size = MapPlan.Size(line, 2);
                    // Only the first letter of the word counts: "block # 3x2" stamps two rows of
                    // "###".
                    plan.Stamp(line, [.. Enumerable.Repeat(new string(line[1][0], size.Columns), size.Rows)]);
                    break;
                case "layer": layer = map.Layer(line[1], line); break;
                case "floor": terrain.Floor(new Arguments(step, new Moment(0, 1)), layer); break;
                case "wall": terrain.Wall(new Arguments(step, new Moment(0, 1))); break;
                case "prop": props.Add(line); break;
                case "object": map.Markers.AddRange(Objects(line)); break;
                // The points are tested at once, against what is blocked so far; a prop further
                // down cannot drop them any more.
                case "points": map.Markers.AddRange(FreePoints(line, map)); break;
                // Comes after the fixed commands, so a word that is both is taken as the command.
                case var keyword when EffectPainter.IsStroke(keyword): EffectPainter.Stroke(layer.Picture, step, art); break;
                default: throw line.Fault($"'{line.Keyword}' is no command of a map");
            }
        }
        // Add has already marked the blocked cells; painting waits until now so that props can be
        // sorted by their foot and lie over all earlier strokes on their layers.
        props.Paint();
        return map;
    }

    static IEnumerable<MapMarker> Objects(SourceLine line)
    {
        // "door:exit" gives name and type. With no colon, or more than one, the whole word is the
        // name and the type stays empty.
        var (name, type) = line[1].Split(':') is [var before, var after] ? (before, after) : (line[1], "");
        if (!MapPlan.Places(line).Any()) throw line.Fault("an object needs a place, such as 12,30");
        return MapPlan.Places(line).Select(place =>
            new MapMarker("Scripts", name, type, place * StageMap.TileSize, [.. line.Pairs()], line));
    }

    /// <summary>Points are sown in regular rows; those that fall on something solid are dropped.</summary>
    static IEnumerable<MapMarker> FreePoints(SourceLine line, StageMap map) => StageMap.ObjectLayers.Contains(line[1])
        ? MapPlan.Places(line).Where(place => !map.IsBlocked((int)place.X, (int)place.Y))
            .Select(place => new MapMarker(line[1], "", "", place * StageMap.TileSize, [], line))
        : throw line.Fault($"'{line[1]}' is no object layer");
}
