namespace Gravelight.Framework;

/// <summary>A game object that only holds others.</summary>
public class PhaserContainer : PhaserGameObject
{
    public Matrix4x4 getBoundsTransformMatrix() => Matrix4x4.Identity;
}
