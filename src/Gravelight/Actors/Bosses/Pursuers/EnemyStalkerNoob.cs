namespace Gravelight.Objects;

/// <summary>The forest's shooting stalker. Its pace is steady, so it does not flee either.</summary>
public sealed class EnemyStalkerNoob : ShootingStalker
{
    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        Pulse.Shimmer(EnemyRenderer, .9f, .8f);
    }
}
