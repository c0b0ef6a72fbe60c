namespace Gravelight.Objects;

/// <summary>A gallo that guards a pickup, pacing to and from it until it is gone. Her strikes slow for longer.</summary>
public sealed class EnemyPatrolWitch : EnemyGallo
{
    /// <summary>From 1, towards the pickup, to -1, away.</summary>
    float _swing;

    protected override float SlowSeconds => 1;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsPatrolling, _swing, _owner) = (true, 1, null);
        GrowIn(1);
        var seconds = CurrentEnemyData.patrolDuration is > 0 and var millis ? millis / 1000 : 2;
        Life.Add(Tweener.Value(1, -1, seconds, swing => _swing = swing).After(.1f).WithEase(Easing.InOutSine).Yoyo());
    }

    public override void SetOwner(GameObject owner)
    {
        base.SetOwner(owner);
        SetTargetTransform(owner.Transform);
    }

    protected override void Move()
    {
        if (IsPatrolling) Patrol();
        base.Move();
    }

    void Patrol()
    {
        IsPatrolling = _owner is { IsDestroyed: false, IsActive: true };
        Speed = IsPatrolling ? _defaultSpeed * _swing : _defaultSpeed;
        if (!IsPatrolling) SetTargetTransform(Player.Transform);
    }
}
