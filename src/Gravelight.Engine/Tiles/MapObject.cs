namespace Gravelight.Engine;

/// <summary>A named point that a map's author placed.</summary>
public sealed class MapObject(string type, MapProperties properties, Vector2 mapPixels) : Component
{
    public string Type { get; } = type;
    public MapProperties Properties { get; } = properties;

    /// <summary>In the world, wherever the map lies now.</summary>
    public Vector2 Position => Transform.Position;

    /// <summary>From the map's top-left corner, y downwards.</summary>
    public Vector2 PixelPosition
    {
        get;
        set
        {
            field = value;
            Transform.LocalPosition = new Vector2(value.X, -value.Y) / Sprite.DefaultPixelsPerUnit;
        }
    }

    /// <summary>Moves to where half a turn of the map about its centre would take it.</summary>
    public void TurnHalf() => PixelPosition = mapPixels - PixelPosition;
}

/// <summary>The objects of one layer of a map, in the author's order.</summary>
public sealed class MapObjectLayer(IReadOnlyList<MapObject> objects) : Component
{
    public IReadOnlyList<MapObject> Objects { get; } = objects;
}
