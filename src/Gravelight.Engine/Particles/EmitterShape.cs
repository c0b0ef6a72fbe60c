namespace Gravelight.Engine;

public enum EmitterShapeKind
{
    /// <summary>Emits outwards from an arc.</summary>
    Circle,

    /// <summary>Emits along +y from a horizontal line.</summary>
    Edge,

    /// <summary>Emits the way it faces when it is turned about x or y; facing the viewer, it emits over the arc.</summary>
    Rectangle,
}

/// <summary>How successive particles pick their place on a circle's arc.</summary>
public enum ArcMode { Random, Loop, PingPong, BurstSpread }

/// <summary>Where the particles of a system are born and which way they leave.</summary>
public sealed class EmitterShape
{
    /// <summary>Stepping by the golden ratio covers an arc evenly whatever the number of particles.</summary>
    const double GoldenStep = 0.6180339887;

    Quaternion _turn = Quaternion.Identity;
    int _step;

    public EmitterShapeKind Kind { get; set; }

    /// <summary>The circle's radius, or half the edge's length.</summary>
    public float Radius { get; set; } = 1;

    public bool RimOnly { get; set; }

    /// <summary>Degrees, anticlockwise from +x before <see cref="Scale"/> and <see cref="Rotation"/>.</summary>
    public float Arc { get; set; } = 360;

    public ArcMode ArcMode { get; set; }

    /// <summary>The number of evenly spread places on the arc; 0 for any place.</summary>
    public int ArcSteps { get; set; }

    /// <summary>Stretches or mirrors the shape; the size of a rectangle.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation
    {
        get;
        set
        {
            field = value;
            var radians = Vector3.DegreesToRadians(value);
            _turn = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }
    }

    internal (Vector2 Offset, Vector2 Direction) Sample(int index, int burstSize)
    {
        if (Kind == EmitterShapeKind.Edge) return (Place(new(Radius * (2 * Rng.Value - 1), 0)), Aim(Vector2.UnitY));

        var outwards = Maths.Direction(Arc * NextArcShare(index, burstSize) * Maths.Deg2Rad);
        if (Kind == EmitterShapeKind.Circle)
            return (Place(outwards * Radius * (RimOnly ? 1 : MathF.Sqrt(Rng.Value))), Aim(outwards));

        var facesViewer = Rotation is { X: 0, Y: 0 };
        return (Place(new(Rng.Value - 0.5f, Rng.Value - 0.5f)), facesViewer ? Aim(outwards) : Turn(Vector3.UnitZ));
    }

    Vector2 Place(Vector2 point) => Turn(new(point * Scale, 0));

    Vector2 Aim(Vector2 direction) =>
        Turn(new(direction.X * float.CopySign(1, Scale.X), direction.Y * float.CopySign(1, Scale.Y), 0));

    Vector2 Turn(Vector3 vector)
    {
        var turned = Vector3.Transform(vector, _turn);
        return new(turned.X, turned.Y);
    }

    float NextArcShare(int index, int burstSize)
    {
        float steps = ArcSteps;
        switch (ArcMode)
        {
            case ArcMode.Random:
                return ArcSteps > 0 ? MathF.Floor(Rng.Value * steps) / steps : Rng.Value;
            case ArcMode.BurstSpread when ArcSteps > 0:
                return index * ArcSteps / burstSize / steps;
            case ArcMode.BurstSpread:
                return index / (float)burstSize;
            case ArcMode.Loop when ArcSteps > 0:
                return _step++ % ArcSteps / steps;
            case ArcMode.PingPong when ArcSteps > 0:
                return 1 - MathF.Abs(_step++ % (2 * ArcSteps) / steps - 1);
            default:
                return (float)(_step++ * GoldenStep % 1);
        }
    }
}
