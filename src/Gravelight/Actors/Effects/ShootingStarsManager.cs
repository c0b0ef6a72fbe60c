namespace Gravelight.Objects;

/// <summary>The star showers of the stage events.</summary>
public sealed class ShootingStarsManager() : StrikeManager<ExplosionStar>("ExplosionStars", ExplosionStar.Template, damage: 30)
{
    /// <param name="delay">Milliseconds between two stars.</param>
    public void AimRandom(int times, float delay, float radiusMul)
    {
        for (var i = 0; i < times; i++) TimerHelper.RegisterMillis(i * delay, () => ShootOne(radiusMul));
    }

    public void ShootStarAt(Vector2 position) => ShootOneAt(position);
}
