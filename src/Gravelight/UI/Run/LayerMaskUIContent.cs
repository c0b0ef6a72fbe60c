namespace Gravelight.UI;

/// <summary>A window on the canvas through which one layer of the world is seen.</summary>
public sealed class LayerMaskUIContent : UIComponent
{
    public const int MaskableLayer = 6;

    Camera _camera = null!;

    public required RawImage Image { get; init; }

    protected override void OnEnable()
    {
        var picture = Image.Texture as RenderTexture ?? new RenderTexture(Screen.Width / 2, Screen.Height / 2);
        Image.Texture = picture;
        _camera = GameObject.Child("Window Camera")
            .Add(new Camera { Layer = MaskableLayer, OrthographicSize = Transform.LocalScale.X / 2, TargetTexture = picture });
    }

    protected override void OnDisable() => _camera.GameObject.Destroy();
}
