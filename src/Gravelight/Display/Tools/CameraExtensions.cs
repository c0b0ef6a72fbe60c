namespace Gravelight.Framework;

/// <summary>What a camera sees.</summary>
public static class CameraExtensions
{
    /// <summary>The logical game view around the camera.</summary>
    public static Rect OrthographicBounds(this Camera camera) =>
        Rect.FromCenter(camera.Transform.Position, RenderingHelper.GetRendererSize());

    /// <summary>Tests against the camera's own box, which is larger than the game view.</summary>
    public static bool IsObjectVisible(this Camera camera, Renderer renderer) => renderer.Bounds.Overlaps(camera.Bounds);
}
