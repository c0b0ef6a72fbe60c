namespace Gravelight.Objects;

/// <summary>Each runs at its own speed, so a pack strings out.</summary>
public sealed class EnemySkullino : EnemyController
{
    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        Speed = CurrentEnemyData.speed * Rng.Range(1, 1.3f);
    }
}
