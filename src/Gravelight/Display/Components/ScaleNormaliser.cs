namespace Gravelight.Framework;

/// <summary>Keeps its object at world scale 1 under a scaled parent.</summary>
public sealed class ScaleNormaliser : Component
{
    protected override void OnLateFrame()
    {
        var outer = Transform.Parent?.WorldScale ?? Vector2.One;
        Transform.LocalScale = new(outer.X == 0 ? 1 : 1 / outer.X, outer.Y == 0 ? 1 : 1 / outer.Y);
    }
}
