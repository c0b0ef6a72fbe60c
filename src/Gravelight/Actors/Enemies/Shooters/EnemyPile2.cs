namespace Gravelight.Objects;

/// <summary>A quicker pile, which no frost silences.</summary>
public sealed class EnemyPile2 : EnemyPile1
{
    protected override float FireDelay => 1500;
    protected override bool FiresWhileFrozen => true;
}
