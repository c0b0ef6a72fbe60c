namespace Gravelight.Objects;

/// <summary>Closes in from above or below, swaying from side to side.</summary>
public sealed class EnemyVerticalOnly : EnemyController
{
    protected override void Move()
    {
        Aim();
        CurrentDirection = CurrentDirection.WithX(MathF.Sin(_medusaElapsed += WeaveStep));
        Advance();
    }
}
