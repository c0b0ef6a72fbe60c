namespace Gravelight.Objects;

/// <summary>A boss that a stage places far away and never removes. It shoots on a fixed rhythm, and reports its death.</summary>
public abstract class ShootingStalker : EnemyController
{
    public Action? OnDefeat { get; set; }

    private protected SpeedPulse Pulse => field ??= new(Life);

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (_defaultSpeed, IsTeleportOnCull, IsCullable) = (CurrentEnemyData.speed, false, false);
        Life.Every(CurrentEnemyData.fireDelay ?? 2000, Fire);
    }

    public override void Disappear() => Pulse.Flee(this);

    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        OnDefeat?.Invoke();
    }

    void Fire()
    {
        if (!IsDead && !IsTimeStopped) FireEnemyAsBullet(Transform.Position, CurrentEnemyData.bulletType ?? EnemyType.BULLET_2);
    }
}
