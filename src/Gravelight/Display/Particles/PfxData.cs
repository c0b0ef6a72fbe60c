namespace Gravelight.Framework;

/// <summary>Remembers what the particle system on its object was built from, so that its walls can be moved later.</summary>
public sealed class PfxData : Component
{
    public required ParticleSystemConfig CurrentConfig { get; set; }
}
