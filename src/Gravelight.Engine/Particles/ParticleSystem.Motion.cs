namespace Gravelight.Engine;

public sealed partial class ParticleSystem
{
    const float WorldGravity = -10;

    /// <summary>How far behind a plane a particle may lie and still count as resting on it.</summary>
    const float PlaneSkin = 0.001f;

    /// <summary>A steady velocity on top of each particle's own.</summary>
    public FloatRange DriftX { get; set; }

    public FloatRange DriftY { get; set; }

    /// <summary>1 pulls down by ten units a second squared.</summary>
    public FloatRange GravityScale { get; set; }

    /// <summary>Each is a wall through its position that stops particles coming from its upper side. World space only.</summary>
    public List<Transform> CollisionPlanes { get; } = [];

    public bool CollisionEnabled { get; set; }

    /// <summary>The share of its speed against a plane that a particle gets back.</summary>
    public FloatRange Bounce { get; set; }

    void Simulate(float deltaTime)
    {
        Span<Wall> walls = stackalloc Wall[CollisionEnabled && !IsLocalSpace ? CollisionPlanes.Count : 0];
        for (var i = 0; i < walls.Length; i++)
            walls[i] = new(CollisionPlanes[i].Position, Vector2.UnitY.Rotated(CollisionPlanes[i].Angle * Maths.Deg2Rad));

        var scale = SpaceScale;
        var (driftX, driftY, pull) =
            (DriftX * scale.X, DriftY * scale.Y, GravityScale * (WorldGravity * deltaTime * MathF.Abs(scale.Y)));
        var alive = 0;
        foreach (ref readonly var before in Particles)
        {
            if (before.RemainingLifetime <= deltaTime) continue;

            // Moved up first and changed there: copying what has just been written stalls the processor.
            ref var particle = ref _particles[alive++];
            particle = before;
            particle.RemainingLifetime -= deltaTime;
            var drift = new Vector2(driftX.At(particle.Shares.X), driftY.At(particle.Shares.Y));
            var from = particle.Position;
            particle.Velocity.Y += pull.At(particle.Shares.X);
            particle.Position += (particle.Velocity + drift) * deltaTime;
            particle.Rotation += particle.Spin * deltaTime;
            foreach (var wall in walls) Collide(ref particle, from, drift, wall);
        }

        _count = alive;
    }

    void Collide(ref Particle particle, Vector2 from, Vector2 drift, Wall wall)
    {
        var height = wall.HeightOf(particle.Position);
        if (height >= 0 || wall.HeightOf(from) < -PlaneSkin) return;
        particle.Position -= wall.Normal * height;
        var approach = MathF.Min(Vector2.Dot(particle.Velocity + drift, wall.Normal), 0);
        particle.Velocity -= wall.Normal * approach * (1 + Bounce.At(particle.Shares.Y));
    }

    readonly record struct Wall(Vector2 Point, Vector2 Normal)
    {
        public float HeightOf(Vector2 position) => Vector2.Dot(position - Point, Normal);
    }
}
