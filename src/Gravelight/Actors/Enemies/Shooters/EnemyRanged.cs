namespace Gravelight.Objects;

/// <summary>Keeps its distance, and shoots from there.</summary>
public sealed class EnemyRanged : ShootingEnemy
{
    // In pixels, squared. Between the two it keeps going the way it was.
    const float TooNear = 49_000, TooFar = 51_000;

    float _keepMoving = 1;

    protected override void Move()
    {
        Aim();
        Weave();
        _keepMoving = SquaredPixelsToPlayer switch { < TooNear => -1, > TooFar => 1, _ => _keepMoving };
        Advance(_keepMoving);
    }
}
