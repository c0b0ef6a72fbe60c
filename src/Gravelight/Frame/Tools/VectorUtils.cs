namespace Gravelight.Framework;

/// <summary>Converts between points of the plane and of space.</summary>
public static class VectorUtils
{
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 ToVector3(this Vector2 v, float z = 0) => new(v, z);
}
