namespace Gravelight.Objects;

/// <summary>The quickest pile, which no frost silences.</summary>
public sealed class EnemyPile3 : EnemyPile1
{
    protected override float FireDelay => 1000;
    protected override bool FiresWhileFrozen => true;
}
