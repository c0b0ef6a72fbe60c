/*
 * Reads one map through MapBaker, paints its layers over a sky colour into one bitmap, and saves
 * either that bitmap with its markers labelled or a page of screen-sized views cut from it. Both
 * ways start at Flatten, so they show the same layers. The work runs inside Sources.Report, and a
 * name that finds no map is raised there as a ContentException.
 */
using System.CommandLine;
using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>Draws a map straight from its source, whole or as the player would see one spot of it.</summary>
sealed class MapVerb : IVerb
{
    const int Tile = StageMap.TileSize, ViewWidth = 684, ViewHeight = 428, MarkerSize = 10;

    static readonly Rgba Sky = Rgba.Hex(0x3a4a86), MarkerColor = Rgba.Hex(0xff40c0);

    public Command Build()
    {
        var name = new Argument<string>("NAME") { Description = "A file in content/maps, without its extension." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var spots = new Option<int[]>("--at")
        {
            Description = "Pairs of column and row to look at, a screenful each. Without it: the whole map with its objects.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("map", "Draws a stage's map.") { name, output, spots };
        command.SetAction(result => Sources.Report(() =>
        {
            var map = MapBaker.ReadAll(Sources.Folder(""), result.GetValue(name)!, read => read).FirstOrDefault()
                ?? throw new ContentException($"There is no map called {result.GetValue(name)}.");
            // One number alone is no pair and gives the overview. Chunk leaves an odd last number
            // by itself: 10 20 30 looks at (10, 20) and then at (30, 30), as spot[^1] is then the
            // column again.
            var picture = result.GetValue(spots) is { Length: > 1 } at ? Views(map, [.. at.Chunk(2)]) : Overview(map);
            picture.SavePng(result.GetValue(output)!);
        }));
        return command;
    }

    static Bitmap Flatten(StageMap map)
    {
        var whole = Bitmap.From(map.Columns * Tile, map.Rows * Tile, (_, _) => Sky);
        foreach (var layer in map.Layers.Where(layer => layer.IsPainted)) whole.Draw(layer.Picture, 0, 0);
        return whole;
    }

    static Bitmap Views(StageMap map, int[][] spots)
    {
        var whole = Flatten(map);
        // Two views to a row: three spots make a page of 1368 x 856 whose last quarter stays
        // empty.
        var page = new Bitmap(Math.Min(spots.Length, 2) * ViewWidth, (spots.Length + 1) / 2 * ViewHeight);
        foreach (var (i, spot) in spots.Index())
        {
            // These go below zero near the map's left and top edges, hence the read through
            // Wrapped.
            int left = spot[0] * Tile - ViewWidth / 2, top = spot[^1] * Tile - ViewHeight / 2;
            // Two pixels short each way, which leaves a line between neighbouring views.
            page.Draw(Bitmap.From(ViewWidth - 2, ViewHeight - 2, (x, y) => whole.Wrapped(left + x, top + y)), i % 2 * ViewWidth,
                i / 2 * ViewHeight);
        }
        return page;
    }

    static Bitmap Overview(StageMap map)
    {
        var whole = Flatten(map);
        foreach (var marker in map.Markers)
        {
            whole.Draw(Bitmap.From(MarkerSize, MarkerSize, (_, _) => MarkerColor), (int)marker.Position.X,
                (int)marker.Position.Y);
            // The label starts 14 to the right: the marker's 10 and a gap of 4.
            whole.Draw(LabelFont.Write(marker.Type == "" ? marker.Name : marker.Type), (int)marker.Position.X + 14,
                (int)marker.Position.Y, scale: 2);
        }
        return whole;
    }
}
