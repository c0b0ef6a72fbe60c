namespace Gravelight.Engine;

/// <summary>A corner of a quad or triangle, with a straight-alpha colour.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A corner as the device reads it: pixel = texel * Multiply + texel's alpha * Add, all premultiplied.</summary>
public struct PackedVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public uint Multiply;
    public uint Add;
}
