/*
 * Changes the velocity of the particles in its registered systems, towards this object's position.
 * Init sets the strength, the clock and the phase to run in; OnUpdate and OnLateFrame both lead to
 * Pull, and the flag lets just one of them through. Pull works out what all particles share and
 * leaves the distance to UpdateParticle.
 */
namespace Gravelight.Framework;

/// <summary>Pulls the particles of some systems towards itself, by the inverse square of their distance.</summary>
public sealed class GravityWell : GameBehaviour
{
    readonly List<ParticleSystem> _targets = [];
    Clock _clock = Clock.Game;
    bool _requiresLateUpdate;

    public float Power { get; set; }
    public float Gravity { get; set; } = 50;
    public float Epsilon { get; set; } = 100;

    public void Init(GravityWellConfig? config)
    {
        // Read before the default config replaces null, so Init(null) keeps the phase but resets
        // the rest; power is then 0 and nothing is pulled.
        _requiresLateUpdate = config?.requiresLateUpdate ?? _requiresLateUpdate;
        config ??= new();
        (Power, Gravity, Epsilon) = (config._power, config._gravity, config._epsilon);
        _clock = string.IsNullOrEmpty(config._clockName) ? Clock.Game : Clock.Named(config._clockName);
    }

    public void AddParticleSystem(ParticleSystem system)
    {
        // A system listed twice would be pulled twice a frame.
        if (!_targets.Contains(system)) _targets.Add(system);
    }

    public void RemoveParticleSystem(ParticleSystem system) => _targets.Remove(system);

    public void Stop() => _targets.Clear();

    protected override void OnUpdate()
    {
        if (!_requiresLateUpdate) Pull();
    }

    protected override void OnLateFrame()
    {
        if (_requiresLateUpdate) Pull();
    }

    void Pull()
    {
        var strength = Gravity * Power * _clock.Delta * 1000;
        if (strength == 0) return;
        var (centre, nearest) = (Transform.Position, Epsilon * Epsilon);
        foreach (var system in _targets)
        {
            foreach (ref var particle in system.Particles) UpdateParticle(ref particle, centre, strength, nearest);
        }
    }

    /// <remarks>Counted in pixels, as the strength was tuned; inside the nearest distance the pull stops growing.</remarks>
    static void UpdateParticle(ref Particle particle, Vector2 centre, float strength, float nearest)
    {
        var pixels = (centre - particle.Position) * Sprite.DefaultPixelsPerUnit;
        var squared = pixels.LengthSquared();
        // Dividing by the root leaves only the direction. With Epsilon 100, a particle 200 pixels
        // away gains strength / 40000, one at 50 gains strength / 10000. At the very centre the
        // check avoids dividing by zero.
        if (squared > 0) particle.Velocity += pixels * (strength / (MathF.Sqrt(squared) * MathF.Max(squared, nearest)));
    }
}
