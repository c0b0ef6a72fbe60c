namespace Gravelight.Framework;

public enum EmitZoneType
{
    /// <summary>The rim only.</summary>
    Edge,

    /// <summary>Anywhere inside.</summary>
    Random,
}

/// <summary>The area an emitter's particles are born in.</summary>
public sealed class EmitZone(BaseGeom? source = null, EmitZoneType type = EmitZoneType.Random, int? quantity = null)
{
    public EmitZoneType _type = type;

    /// <summary>A <see cref="Circle"/> in pixels or a <see cref="Line"/> in world units.</summary>
    public BaseGeom? _source = source;

    /// <summary>The number of evenly spread places on the rim.</summary>
    public int? _quantity = quantity;

    /// <summary>Walks the rim back and forth.</summary>
    public bool _yoyo;

    /// <summary>A line emits to the left unless it is turned otherwise; with no turn at all, over the emitter's arc.</summary>
    public Vector3? _overrideRotation;

    internal void ApplyTo(EmitterShape shape)
    {
        switch (_source)
        {
            case null:
                return;
            case Line line:
                (shape.Kind, shape.Scale) = (EmitterShapeKind.Rectangle, new(line.Length, line.Top - line.Bottom));
                shape.Rotation = _overrideRotation ?? new(0, -90, 0);
                break;
            case Circle circle:
                (shape.Kind, shape.Radius) = (EmitterShapeKind.Circle, circle.Radius * RenderingExtensions.Pixel);
                break;
        }

        shape.RimOnly = _type == EmitZoneType.Edge;
        shape.ArcMode = !shape.RimOnly ? ArcMode.Random : _yoyo ? ArcMode.PingPong : ArcMode.Loop;
        if (shape.RimOnly && _quantity is { } places) shape.ArcSteps = places;
    }
}
