namespace Gravelight.Framework;

/// <summary>Shows its animations on the sprite renderer of its object.</summary>
public sealed class SpriteAnimation : BaseSpriteAnimation
{
    public SpriteRenderer Renderer => field ??= GameObject.Get<SpriteRenderer>();

    protected override void ApplySpriteFrame(Sprite frame) => Renderer.Sprite = frame;
}
