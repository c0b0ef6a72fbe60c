namespace Gravelight.Objects.Weapons;

/// <summary>Makes a picture black, between a red and a violet ghost of itself.</summary>
sealed class InkGhosts
{
    readonly SpriteRenderer _main;
    readonly SpriteRenderer[] _ghosts;
    readonly int _depth;
    bool? _flipX;

    /// <param name="offset">Of the red ghost. The violet one lies opposite.</param>
    /// <param name="depth">Their sorting order.</param>
    public InkGhosts(SpriteRenderer main, Vector2 offset, int depth)
    {
        (_main, _depth) = (main.SetTint(0x110011), depth);
        _ghosts = [Add(0xff0000, BlendMode.Normal, offset), Add(0x660066, BlendMode.Add, -offset)];
    }

    /// <summary>Turns the ghosts to a side of their own, whichever way the picture itself is turned.</summary>
    public void FlipX(bool flipped) => _flipX = flipped;

    /// <summary>Copies the picture as it is now.</summary>
    public void Follow()
    {
        foreach (var ghost in _ghosts)
        {
            ghost.SetFlipX(_flipX ?? _main.FlipX).SetFlipY(_main.FlipY).SetAlpha(_main.Color.A).SetDepth(_depth);
            ghost.Sprite = _main.Sprite;
        }
    }

    // Under the picture rather than the body, so that it follows the picture's origin.
    SpriteRenderer Add(uint tint, BlendMode blend, Vector2 offset) => _main.GameObject.Child("Ghost")
        .AddSprite(TemplateTable.Sheet, _main.Sprite!.Name, blend).SetTint(tint).SetLocalPosition(offset.X, offset.Y);
}
