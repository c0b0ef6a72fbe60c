namespace Gravelight.Framework;

/// <summary>Shows its animations on the UI image of its object.</summary>
public sealed class ImageSpriteAnimation : BaseSpriteAnimation
{
    public Image Image => field ??= GameObject.Get<Image>();

    protected override void ApplySpriteFrame(Sprite frame) => Image.Sprite = frame;
}
