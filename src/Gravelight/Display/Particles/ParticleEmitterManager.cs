namespace Gravelight.Framework;

/// <summary>Owns the particle systems of one effect, and at most one gravity well that pulls them all.</summary>
public sealed class ParticleEmitterManager : Component
{
    const float UIScale = 1.6f;

    readonly List<ParticleSystem> _particleSystems = [];
    GravityWell? _gravityWell;
    float _defaultDepth;

    /// <summary>"Root" lets the emitters made from now on run through the pause.</summary>
    public string GlobalClockKey { get; set; } = ParticleSystemGenerator.GameClock;

    public IReadOnlyList<ParticleSystem> Emitters => _particleSystems;

    public ParticleSystem CreateEmitter(ParticleSystemConfig config, Transform? parent = null, string? name = null)
    {
        _particleSystems.RemoveAll(static system => system.IsDestroyed);
        var system = ParticleSystemGenerator.GenerateParticleSystem(config, parent ?? Transform, name, GlobalClockKey);
        _particleSystems.Add(system.SetDepth(_defaultDepth));
        _gravityWell?.AddParticleSystem(system);
        return system;
    }

    /// <summary>
    /// An emitter for a page, at its parent's origin: it runs through the pause, and its canvas draws it where it stands among
    /// the widgets. Without masking it gets a holder object of its own.
    /// </summary>
    public ParticleSystem CreateUIEmitter(
        ParticleSystemConfig config, int order = 0, Transform? parent = null, string? name = null, bool requiresMasking = false)
    {
        GlobalClockKey = ParticleSystemGenerator.RootClock;
        parent ??= Transform;
        var system = CreateEmitter(config, requiresMasking ? parent : new GameObject("Particles", parent).Transform, name);
        Log.Info($"Shader : {system.SharedMaterial.Shader.Name}");
        (system.SortingLayer, system.SortingOrder, system.Scaling) = (SortingLayer.UI, order, ParticleScaling.Hierarchy);
        (system.Transform.LocalPosition, system.Transform.LocalScale) = (Vector2.Zero, new(UIScale));
        return system;
    }

    /// <summary>Null when the manager has a well already; one that was destroyed does not count.</summary>
    public GravityWell? CreateGravityWell(GravityWellConfig? config, Transform? parent = null, string? name = null)
    {
        if (_gravityWell.Exists())
        {
            Log.Fault("Gravity well already exists, please remove current before adding another.");
            return null;
        }

        _gravityWell = ParticleSystemGenerator.GenerateGravityWell(config, parent ?? Transform, name);
        _particleSystems.ForEach(_gravityWell.AddParticleSystem);
        return _gravityWell;
    }

    public void UpdateGravityWellConfig(GravityWellConfig config) => _gravityWell?.Init(config);

    /// <summary>Seconds until the last live particle dies; 0 when there is none.</summary>
    public float GetRemainingLifetime()
    {
        var longest = 0f;
        foreach (var system in _particleSystems) longest = MathF.Max(longest, system.GetRemainingLifetime());
        return longest;
    }

    public ParticleEmitterManager SetDepth(float depth, float multiplier = 1)
    {
        _defaultDepth = depth;
        foreach (var system in _particleSystems) system.SetDepth(depth, multiplier);
        return this;
    }

    public void EmitParticleAt(float x, float y, int count = 1) => EmitParticleAt(new Vector2(x, y), count);

    public void EmitParticleAt(Vector2 pos, int count = 1)
    {
        foreach (var system in _particleSystems) system.EmitAt(pos, count);
    }

    /// <summary>The system itself lives on.</summary>
    public void RemoveEmitter(ParticleSystem system)
    {
        _particleSystems.Remove(system);
        _gravityWell?.RemoveParticleSystem(system);
    }

    public void StartAllEmitters() => _particleSystems.ForEach(static system => system.Start());

    public void StopAllEmitters() => _particleSystems.ForEach(static system => system.StopEmitting());
}
