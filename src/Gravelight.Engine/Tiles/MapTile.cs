namespace Gravelight.Engine;

/// <summary>A tile of a tile set, shared by every cell that shows it.</summary>
public sealed record MapTile(Sprite? Sprite, MapProperties Properties);

/// <summary>How a cell mirrors its tile's picture. The diagonal mirroring comes first.</summary>
[Flags]
public enum TileFlip { None = 0, Diagonal = 1, Vertical = 2, Horizontal = 4, HalfTurn = Vertical | Horizontal }

/// <summary>What one cell of a layer shows.</summary>
public readonly record struct MapCell(MapTile? Tile, TileFlip Flip = TileFlip.None);
