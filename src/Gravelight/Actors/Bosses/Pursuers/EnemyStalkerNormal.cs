namespace Gravelight.Objects;

/// <summary>The stalker as a boss that can be killed.</summary>
public sealed class EnemyStalkerNormal : PulsingPursuer
{
    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        Enter();
        TurnGhostly();
    }
}
