namespace Gravelight.UI;

/// <summary>Keeps the fireworks' camera over the pages, and at the zoom of the field.</summary>
public sealed class FireworkCam : Component
{
    public required Camera UICam { get; init; }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        Transform.Position = UICam.Transform.Position;
        GameObject.Get<Camera>().OrthographicSize =
            (Camera.Main.OrNull()?.OrthographicSize ?? Camera.NaturalSize) / Camera.Magnification;
    }
}
