namespace Gravelight.Baker;

/// <summary>One tile layer, painted as a single seamless picture before it is cut into tiles.</summary>
public sealed class MapLayer(string name, int columns, int rows)
{
    Bitmap? _picture;

    public string Name => name;
    public bool IsPainted => _picture is not null;
    public Bitmap Picture => _picture ??= new Bitmap(columns * StageMap.TileSize, rows * StageMap.TileSize);

    /// <summary>The cells that block, by column and row. They get a tile even where nothing is painted.</summary>
    public bool[,] Solid { get; } = new bool[columns, rows];

    public void Paint(int x, int y, Rgba color)
    {
        if (color.A == 0) return;
        ref var pixel = ref Picture.Pixels[Bitmap.Wrap(y, Picture.Height) * Picture.Width + Bitmap.Wrap(x, Picture.Width)];
        pixel = color.Over(pixel);
    }
}
