namespace Gravelight.Framework;

/// <summary>Puts two markers on opposite corners of the game view.</summary>
public sealed class CameraWorldCollisionBoundaries : Component
{
    public required Transform BottomLeft { get; init; }
    public required Transform TopRight { get; init; }

    protected override void OnFirstFrame() => InitWorldBoundaries();

    void InitWorldBoundaries()
    {
        if (Camera.Main?.OrthographicBounds() is { } view) (BottomLeft.Position, TopRight.Position) = (view.Min, view.Max);
    }
}
