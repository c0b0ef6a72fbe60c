namespace Gravelight.Objects;

/// <summary>Bursts out of the ground towards the player, stops, and shoots from where it stands.</summary>
public class EnemyPile1 : ShootingEnemy
{
    const float BurstSpeed = 2000;

    Tween? _rest;

    protected override EnemyType BulletType => CurrentEnemyData.bulletType ?? base.BulletType;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        // Where all enemies are faster, the burst is held back so that it does not land on the player.
        Speed = BurstSpeed * (1 - MathF.Max(GameManager.EnemySpeed - GameManager.BASE_ENEMY_SPEED, 0));
        _rest = ComeToRest(EntrySeconds);
    }

    /// <summary>One that dies as it bursts out stays at the size it had reached.</summary>
    protected override void Die()
    {
        base.Die();
        Entry.Kill();
        _rest?.Kill();
    }
}
