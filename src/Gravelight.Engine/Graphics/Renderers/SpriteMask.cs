namespace Gravelight.Engine;

/// <summary>
/// A shape that the renderers naming it as their <see cref="Renderer.Mask"/> are cut to. It is not seen itself.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    internal void Push(DrawList list)
    {
        list.BeginMask();
        if (Sprite is { } sprite && IsRunning) list.Sprite(sprite, list.Snap(Transform.LocalToWorld, sprite.Bounds), Color.White);
        list.EndMask();
    }
}
