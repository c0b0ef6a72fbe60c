namespace Gravelight.Objects;

/// <summary>A guard that paces to and from its pickup, and turns on the player once that is gone.</summary>
public class EnemyPatrol : SwingingEnemy
{
    Pickup? _ownerAsPickup;

    protected override float SwingSeconds => CurrentEnemyData.patrolDuration is > 0 and var millis ? millis / 1000 : 2;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsPatrolling, _ownerAsPickup) = (true, null);
    }

    public override void SetOwner(GameObject owner)
    {
        base.SetOwner(owner);
        SetTargetTransform(owner.Transform);
        _ownerAsPickup = owner.Find<Pickup>();
    }

    protected override void Move()
    {
        if (IsPatrolling) Patrol();
        base.Move();
    }

    void Patrol()
    {
        IsPatrolling = _ownerAsPickup?.body is { enable: true };
        Speed = IsPatrolling ? _defaultSpeed * Swing : _defaultSpeed;
        if (!IsPatrolling) SetTargetTransform(Player.Transform);
    }
}
