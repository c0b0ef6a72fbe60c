namespace Gravelight.Framework;

/// <summary>Where a picture is held: its origin in fractions from the top left, its pivot and size in pixels.</summary>
public readonly record struct SpriteOffsetData(Vector2 origin, Vector2 pivot, Vector2 rectSize, float ppu = SpriteCachedData.PPU)
{
    /// <summary>The shift that lays the origin on the object's position.</summary>
    public Vector2 Offset => (pivot - rectSize * new Vector2(origin.X, 1 - origin.Y)) / ppu;
}

/// <summary>Shifts a batch of pictures onto their origins.</summary>
public static class PostSpriteOffsetUpdateJob
{
    public static void Run(ReadOnlySpan<SpriteOffsetData> sprites, ReadOnlySpan<Transform> transforms)
    {
        for (var i = 0; i < sprites.Length; i++) transforms[i].LocalPosition = sprites[i].Offset;
    }
}
