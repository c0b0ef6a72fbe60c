namespace Gravelight.Framework;

/// <summary>Freezes the particle system on its object while the game is paused.</summary>
public sealed class ParticlePauseController : GameBehaviour
{
    protected override void OnPause() => GameObject.Get<ParticleSystem>().SimulationSpeed = 0;

    protected override void OnResume() => GameObject.Get<ParticleSystem>().SimulationSpeed = 1;
}
