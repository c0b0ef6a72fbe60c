namespace Gravelight.UI;

/// <summary>Shows one of a list of sprites on the image of its object.</summary>
public sealed class RandomSpriteUI : UIComponent
{
    public List<string> SpriteNames { get; init; } = [];

    public void SetIndex(int index) => GameObject.Get<Image>().Sprite = SpriteManager.GetSprite(SpriteNames[index]);
}
