namespace Gravelight.Data;

/// <summary>Marks a stage as having a tile map, and may give its size.</summary>
public sealed class Tileset
{
    public string setKey { get; set; } = "";
    public string setPath { get; set; } = "";
    public string mapKey { get; set; } = "";
    public string mapPath { get; set; } = "";
    public bool isTiling { get; set; }
    public float? SizeX { get; set; }
    public float? SizeY { get; set; }
}

/// <summary>A stage's tiling background.</summary>
public sealed class Background
{
    public string texture { get; set; } = "";
}

/// <summary>Names a stage's map file.</summary>
public sealed class TilemapTiledJSON
{
    public string name { get; set; } = "";
    public string path { get; set; } = "";
}

/// <summary>Names a stage's tile picture.</summary>
public sealed class TilemapTiledIMG
{
    public string name { get; set; } = "";
    public string path { get; set; } = "";
}

/// <summary>Where a stage's map lies.</summary>
public sealed class TilemapPos
{
    public float x { get; set; }
    public float y { get; set; }
}
