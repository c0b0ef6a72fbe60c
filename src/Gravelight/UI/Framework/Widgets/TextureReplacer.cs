namespace Gravelight.UI;

/// <summary>An authoring aid: swaps the sprites of the scene's images for others of the same names.</summary>
public sealed class TextureReplacer : Component
{
    public List<Sprite> Sprites { get; init; } = [];

    /// <exception cref="ArgumentException">Two of the sprites share a name.</exception>
    public void Replace()
    {
        var byName = Sprites.ToDictionary(sprite => sprite.Name);
        foreach (var image in GameObject.Scene.All<Image>())
        {
            if (image.Sprite is null || !byName.TryGetValue(image.Sprite.Name, out var replacement)) continue;
            Log.Info($"{image.Name} : {replacement.Name}");
            image.Sprite = replacement;
        }
    }
}
