namespace Gravelight.Framework;

/// <summary>A tween target that both moves and fades: an <c>ArcadeSprite</c> or a <c>PhaserSprite</c>.</summary>
public interface ITweenSprite
{
    Transform Transform { get; }
    SpriteRenderer? Rend { get; }
}
