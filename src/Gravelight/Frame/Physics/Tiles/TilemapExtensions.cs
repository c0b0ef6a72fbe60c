namespace Gravelight.Framework;

/// <summary>What stage scripts do to tile layers.</summary>
public static class TilemapExtensions
{
    /// <summary>Clears a block of cells whose rows are counted downwards from the map's top.</summary>
    public static TileLayer RemoveTilesWithin(this TileLayer layer, int xMin, int yMin, int width, int height)
    {
        for (var x = xMin; x < xMin + width; x++)
            for (var row = yMin; row < yMin + height; row++) layer.ClearCell(x, -row);
        return layer;
    }

    public static Tween DOFade(this TileLayer layer, float endValue, float seconds) => layer.TweenAlpha(endValue, seconds);
}
