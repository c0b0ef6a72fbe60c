namespace Gravelight.Engine;

/// <summary>
/// Emits, moves and draws small sprites. It is made stopped; particles emitted by hand move all the same. Times are seconds,
/// lengths world units. A range is picked from at random unless it is "over life".
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    /// <summary>Bursts come no faster: any denser and an effect is a solid blot, up against its particle limit.</summary>
    public const float ShortestBurstInterval = 0.01f;

    Particle[] _particles = [];
    int _count;
    float _untilBurst, _owedByRate;
    bool _awaitsStop;

    public EmitterShape Shape { get; } = new();
    public int MaxParticles { get; set; } = 1000;
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether live particles move with the system; otherwise they stay behind in the world.</summary>
    public bool IsLocalSpace { get; set; }

    /// <summary>Whether a playing system emits by itself. Switched on, it bursts at once.</summary>
    public bool EmissionEnabled
    {
        get;
        set
        {
            if (value && !field) _untilBurst = 0;
            field = value;
        }
    } = true;

    /// <summary>Particles in each burst; none when the system has no burst and emits only at its rate.</summary>
    public int? BurstCount { get; set; }
    public float BurstInterval { get; set; } = ShortestBurstInterval;

    /// <summary>Particles a second, besides the bursts.</summary>
    public float Rate { get; set; }

    public FloatRange Lifetime { get; set; } = 1;
    public FloatRange StartSpeed { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>Degrees a second, clockwise.</summary>
    public FloatRange Spin { get; set; }

    public Color StartColor
    {
        get => StartColors[0];
        set => StartColors = [value];
    }

    /// <summary>Each particle takes one, with equal shares.</summary>
    public Color[] StartColors { get; set; } = [Color.White];

    /// <summary>
    /// Each particle takes one at random, unless there is a <see cref="StartFrame"/>. Without frames nothing is drawn.
    /// </summary>
    public List<Sprite> Frames { get; } = [];

    public int? StartFrame { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => _count;

    /// <summary>The live particles, oldest first, to read or to change.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Raised when the last particle has died after <see cref="Stop"/>.</summary>
    public event Action? Stopped;

    protected internal override int LateOrder => LatePhase.Particles;

    /// <summary>By default only its own: sparks do not swell with the shot that sheds them.</summary>
    public ParticleScaling Scaling { get; set; }

    Vector2 Scale => Scaling == ParticleScaling.Hierarchy ? HierarchyScale() : Transform.LocalScale;

    /// <summary>What the system's lengths are worth in the space its particles live in.</summary>
    Vector2 SpaceScale => IsLocalSpace ? Vector2.One : Scale;

    Matrix3x2 Placement => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Transform.Angle * Maths.Deg2Rad)
        * Matrix3x2.CreateTranslation(Transform.Position);

    /// <summary>The scales of the system and its parents up to the root of its canvas, which makes up for its own.</summary>
    Vector2 HierarchyScale()
    {
        var scale = Vector2.One;
        for (var level = Transform; level is not null && !IsCanvasRoot(level); level = level.Parent) scale *= level.LocalScale;
        return scale;

        static bool IsCanvasRoot(Transform level) => level.GameObject.Find<Canvas>() is { } canvas && canvas.Root == canvas;
    }

    public void Play()
    {
        if (!IsPlaying) _untilBurst = 0;
        (IsPlaying, _awaitsStop) = (true, false);
    }

    /// <summary>Ends the emission; live particles finish.</summary>
    public void Stop() => (_awaitsStop, IsPlaying) = (_awaitsStop || IsPlaying, false);

    public void Clear() => _count = 0;

    public void Emit(int count) => EmitAt(IsLocalSpace ? Vector2.Zero : Transform.Position, count);

    /// <summary>Emits with the shape around a point of the simulation space.</summary>
    public void EmitAt(Vector2 origin, int count)
    {
        count = Math.Min(count, MaxParticles - _count);
        if (count <= 0) return;
        if (_count + count > _particles.Length)
            Array.Resize(ref _particles, Math.Min(MaxParticles, Math.Max(_count + count, _particles.Length * 2)));

        var orientation = IsLocalSpace ? Matrix3x2.Identity : Placement;
        for (var i = 0; i < count; i++)
        {
            var (offset, direction) = Shape.Sample(i, count);
            var lifetime = Lifetime.Pick();
            _particles[_count++] = new Particle
            {
                Position = origin + Vector2.TransformNormal(offset, orientation),
                Velocity = Vector2.TransformNormal(direction, orientation) * StartSpeed.Pick(),
                Lifetime = lifetime,
                RemainingLifetime = lifetime,
                Rotation = StartRotation.Pick(),
                Spin = Spin.Pick(),
                Color = StartColors[Rng.Range(0, StartColors.Length)],
                Frame = StartFrame ?? Rng.Range(0, Frames.Count),
                Shares = new(Rng.Value, Rng.Value),

                // Only a range is drawn from, so that systems of a steady size leave the seeded run as it was.
                Size = StartSize.IsPair ? StartSize.Pick() : StartSize.First,
            };
        }
    }

    protected internal override void OnLateFrame()
    {
        var deltaTime = Time.Delta * SimulationSpeed;
        if (deltaTime <= 0) return;
        if (_count > 0) Simulate(deltaTime);
        if (IsPlaying && EmissionEnabled) EmitDue(deltaTime);
        if (!_awaitsStop || _count > 0) return;
        _awaitsStop = false;
        Stopped?.Invoke();
    }

    /// <summary>A pooled effect must not come back with the sparks of its last use.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    void EmitDue(float deltaTime)
    {
        if (BurstCount is { } burst)
        {
            for (; _untilBurst < deltaTime; _untilBurst += MathF.Max(BurstInterval, ShortestBurstInterval)) Emit(burst);
            _untilBurst -= deltaTime;
        }

        _owedByRate += Rate * deltaTime;
        Emit((int)_owedByRate);
        _owedByRate %= 1;
    }
}
