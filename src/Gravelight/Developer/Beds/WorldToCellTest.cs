/*
 * Compares two ways of finding a tile cell, drawing and logging both results on every frame. Where
 * they agree, the circles for a corner fall on the same place.
 */
namespace Gravelight.Tools;

/// <summary>Marks the cells of a sprite's corners twice: as the layer finds them, and by plain arithmetic.</summary>
public sealed class WorldToCellTest : Component
{
    public required TileLayer Tilemap { get; init; }
    public required SpriteRenderer TargetSprite { get; init; }
    public bool DrawOrig { get; set; } = true;
    public bool DrawCalc { get; set; } = true;

    public (int X, int Y) WorldToCell(Vector2 point)
    {
        // With the layer at 2, scale 1 and cells of 0.5, a point at 3.2 gives 2.4, so cell 2.
        // Rotation is not considered.
        var cell = (point - Tilemap.Transform.Position) / (Tilemap.Transform.WorldScale * Tilemap.CellSize);
        // Floor, not a cast: -0.5 belongs to cell -1, while truncation would put it in cell 0.
        return (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
    }

    protected override void OnFrame()
    {
        var bounds = TargetSprite.Bounds;
        var (min, max) = (Tilemap.WorldToCell(bounds.Min), Tilemap.WorldToCell(bounds.Max));
        var (ownMin, ownMax) = (WorldToCell(bounds.Min), WorldToCell(bounds.Max));
        if (DrawOrig) Mark((min, 0xff0000u), (max, 0x00ff00u));
        if (DrawCalc) Mark((ownMin, 0x00ffffu), (ownMax, 0xff00ffu));
        Log.Info($"min {min} vs {ownMin} max {max} {ownMax}");
    }

    void Mark(params ReadOnlySpan<((int X, int Y) Cell, uint Rgb)> marks)
    {
        foreach (var (cell, rgb) in marks)
        {
            var place = Tilemap.CellToWorld(cell.X, cell.Y);
            GVLDebug.DrawDebugCircle(place.X, place.Y, .1f, Color.FromRgb(rgb));
        }
    }
}
