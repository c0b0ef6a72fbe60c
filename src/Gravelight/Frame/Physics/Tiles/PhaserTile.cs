namespace Gravelight.Framework;

/// <summary>A wall cell. A face is open where no wall adjoins it; "top" is the side of smaller y.</summary>
public sealed class PhaserTile(PhaserTilemap layer, int x, int y, ArcadeBodyCollision openFaces) : ArcadeColliderType
{
    public PhaserTilemap layer { get; } = layer;
    public (int X, int Y) position { get; } = (x, y);
    public ArcadeBodyCollision OpenFaces { get; } = openFaces;

    public bool faceLeft => (OpenFaces & ArcadeBodyCollision.left) != 0;
    public bool faceRight => (OpenFaces & ArcadeBodyCollision.right) != 0;
    public bool faceTop => (OpenFaces & ArcadeBodyCollision.up) != 0;
    public bool faceBottom => (OpenFaces & ArcadeBodyCollision.down) != 0;
    public ArcadeRect WorldRect => new(layer.data.CellToWorld(position.X, position.Y), layer.data.size);

    public void drawDebug() => DebugOutline.Draw(WorldRect, OpenFaces);
}
