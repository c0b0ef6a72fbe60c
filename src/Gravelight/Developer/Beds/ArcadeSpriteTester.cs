/*
 * Registers itself with the scene when enabled and destroys its body when disabled, copying its
 * settings to the body in between.
 */
namespace Gravelight.Tools;

/// <summary>A body whose circle and origin follow its settings, frame by frame.</summary>
public sealed class ArcadeSpriteTester : ArcadeSprite
{
    public Vector2 DesiredOrigin { get; set; }
    public float DesiredRadius { get; set; }
    public Vector2 DesiredOffset { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        scene.add.existing(this);
        // Applied at once, after registration, because the settings are written to the body.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        body.setCircle(DesiredRadius, DesiredOffset.X, DesiredOffset.Y);
        setOrigin(DesiredOrigin.X, DesiredOrigin.Y);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        body?.destroy();
        body = null!;
    }
}
