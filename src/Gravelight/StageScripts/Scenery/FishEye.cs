namespace Gravelight.Objects;

/// <summary>A lens over the camera's picture. It starts switched on, at no strength.</summary>
public sealed class FishEye
{
    const float FullIntensity = .2f;

    readonly Camera _camera;
    readonly FishEyeMaterial _lens;

    /// <param name="radius">As a share of the view's height.</param>
    public FishEye(Camera camera, float radius)
    {
        var size = camera.OrthographicBounds().Size;
        (_camera, _lens) = (camera, new() { TexSize = size, Center = size / 2, Radius = size.Y * radius });
        SetOn(true);
    }

    public void SetOn(bool isOn) => _camera.Filter = isOn ? _lens : null;

    public Tween Swell(float seconds) =>
        Tweener.To(() => _lens.Intensity, value => _lens.Intensity = value, FullIntensity, seconds).WithEase(Easing.InSine);

    /// <param name="radius">In world units.</param>
    public Tween Narrow(float radius, float seconds) =>
        Tweener.To(() => _lens.Radius, value => _lens.Radius = value, radius, seconds).WithEase(Easing.InSine);
}
