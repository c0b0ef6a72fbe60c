/*
 * Fills a 1280 x 720 render target with sprites that drift in straight lines, and moves them by
 * one frame on each Step before the engine runs its own.
 */
namespace Gravelight.Workbench;

/// <summary>Plain moving sprites on the bare engine, drawn at 1280 x 720.</summary>
sealed class SpriteSwarm
{
    const int Width = 1280, Height = 720, Side = 32;
    /// <summary>
    /// Half the picture in world units, measured from the centre; Y doubles as the camera's
    /// orthographic size.
    /// </summary>
    static readonly Vector2 Extents = new Vector2(Width, Height) / 2 / Sprite.DefaultPixelsPerUnit;

    readonly (Transform Transform, Vector2 Velocity)[] _sprites;

    public SpriteSwarm(int count)
    {
        new GameObject("Camera").Add(new Camera { TargetTexture = new(Width, Height, "Swarm"), OrthographicSize = Extents.Y });
        var picture = new Sprite(Texture.Generate(Side, Side, (x, y) => Color.FromHsv((x + y) / (2f * Side), .8f, 1)));
        _sprites = [.. Enumerable.Range(0, count).Select(_ => (new GameObject().AddSprite(picture).Transform, Rng.OnUnitCircle))];
        foreach (var (transform, _) in _sprites) transform.Position = Extents * Rng.InsideUnitCircle;
    }

    public void Step()
    {
        // By reference, so that a turned velocity lands in the array and not in a copy.
        foreach (ref var sprite in _sprites.AsSpan())
        {
            var place = sprite.Transform.Position += sprite.Velocity * Time.Delta;
            if (MathF.Abs(place.X) > Extents.X || MathF.Abs(place.Y) > Extents.Y) sprite.Velocity = -sprite.Velocity;
        }

        GameLoop.Step();
    }
}
