namespace Gravelight.Objects;

/// <summary>Grows in, and fires on a fixed rhythm from then on.</summary>
public abstract class ShootingEnemy : EnemyController
{
    protected const float EntrySeconds = .3f;

    /// <summary>In milliseconds.</summary>
    protected virtual float FireDelay => CurrentEnemyData.fireDelay ?? 2000;
    protected virtual bool FiresWhileFrozen => false;
    protected virtual EnemyType BulletType => EnemyType.BULLET_1;

    /// <summary>Its growth out of the ground.</summary>
    protected Tween Entry { get; private set; } = null!;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        Entry = GrowIn(EntrySeconds);
        Life.Every(FireDelay, Fire);
    }

    protected virtual void Shoot() => FireEnemyAsBullet(Transform.Position, BulletType);

    void Fire()
    {
        if (!IsDead && (!IsTimeStopped || FiresWhileFrozen)) Shoot();
    }
}
