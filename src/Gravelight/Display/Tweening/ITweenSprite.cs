namespace Gravelight.Framework;

/// <summary>A tween target that both moves and fades: an arcade sprite or a Phaser sprite.</summary>
public interface ITweenSprite
{
    Transform Transform { get; }
    SpriteRenderer? Rend { get; }
}
