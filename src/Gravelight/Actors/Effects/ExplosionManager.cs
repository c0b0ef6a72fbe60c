namespace Gravelight.Objects;

/// <summary>Sets off the blasts of enemies that destroy themselves.</summary>
public sealed class ExplosionManager() : BlastManager<Explosion>("Explosions", Explosion.Template)
{
    /// <param name="radius">In pixels.</param>
    public void SpawnExplosion(Vector2 spawnPos, float damage, float radius) => Take(spawnPos).Init(damage, radius);
}
