namespace Gravelight.Engine;

/// <summary>A named set of sprites. Many sheets share one texture.</summary>
public sealed class SpriteSheet(string name, IReadOnlyList<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> _byName = sprites.ToDictionary(sprite => sprite.Name, StringComparer.OrdinalIgnoreCase);

    public string Name => name;
    public IReadOnlyList<Sprite> Sprites => sprites;

    public Sprite? Find(string spriteName) => _byName.GetValueOrDefault(spriteName);
}
