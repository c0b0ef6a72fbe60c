namespace Gravelight.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>The factor on a frame's own size, from birth to death.</summary>
    public FloatRange SizeX { get; set; } = 1;

    /// <inheritdoc cref="SizeX"/>
    public FloatRange SizeY { get; set; } = 1;

    /// <summary>A particle's own factor on its size, kept all its life: a pair is picked from at random at its birth.</summary>
    public FloatRange StartSize { get; set; } = 1;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Multiplies each particle's colour, from birth to death.</summary>
    public ColorRamp ColorOverLife { get; } = new();

    /// <summary>Frames a second; at 0 a particle keeps the frame it was born with.</summary>
    public float FrameRate { get; set; }

    public override void Draw(DrawList list)
    {
        if (_count == 0 || Frames.Count == 0) return;
        if (IsLocalSpace) list.Transform = Placement * list.Transform;
        var scale = SpaceScale * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 1;
            var sprite = Frames[(particle.Frame + (int)(particle.Age * FrameRate)) % Frames.Count];
            var size = new Vector2(SizeX.At(life), SizeY.At(life)) * particle.Size * scale;
            var (sin, cos) = particle.Rotation == 0 ? (0, 1) : MathF.SinCos(-particle.Rotation * Maths.Deg2Rad);
            var placement =
                new Matrix3x2(cos * size.X, sin * size.X, -sin * size.Y, cos * size.Y, particle.Position.X, particle.Position.Y);
            list.Sprite(sprite, placement, particle.Color * ColorOverLife.At(life) * Color, SharedMaterial);
        }
    }
}
