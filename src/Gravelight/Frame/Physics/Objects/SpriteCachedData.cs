namespace Gravelight.Framework;

/// <summary>A sprite's size, and its pivot from the lower-left corner, in world units.</summary>
public readonly record struct SpriteCachedData(Vector2 sizeInUnits, Vector2 pivotInUnits)
{
    public const float PPU = 100;
    public const float OneDivPPU = 0.01f;

    public static SpriteCachedData Of(Sprite? sprite) =>
        sprite is null ? new(Vector2.Zero, new(0.5f)) : new(sprite.Rect.Size / PPU, sprite.Pivot * sprite.Rect.Size / PPU);
}
