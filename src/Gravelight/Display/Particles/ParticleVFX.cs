namespace Gravelight.Framework;

/// <summary>Feeds a particle system that a template has set up.</summary>
public sealed class ParticleVFX : Component
{
    const float RatePerQuantity = 30;

    public required ParticleSystem Particles { get; init; }

    public void AddSprite(string name)
    {
        if (SpriteManager.GetSprite(name) is { } sprite) Particles.Frames.Add(sprite);
    }

    public void EmissionQuantity(float quantity) => Particles.Rate = quantity * RatePerQuantity;
}
