namespace Gravelight.Framework;

/// <summary>What game objects reach the physics and the size of the view through.</summary>
public sealed class PhaserScene(ArcadePhysics physics)
{
    public ArcadePhysics physics { get; } = physics;
    public Factory add => physics.add;

    /// <summary>The logical view in world units, measured anew at each read.</summary>
    public (float width, float height) renderer
    {
        get
        {
            var size = RenderingHelper.GetRendererSize();
            return (size.X, size.Y);
        }
    }
}
