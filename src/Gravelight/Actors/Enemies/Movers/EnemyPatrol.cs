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

    /// <summary>The frame its pickup is gone it only turns to the player, and sets out the frame after.</summary>
    protected override bool SetPace()
    {
        if (!IsPatrolling) return true;
        if (_ownerAsPickup?.body is { enable: true })
        {
            Speed = _defaultSpeed * Swing;
            return true;
        }

        (Speed, IsPatrolling) = (_defaultSpeed, false);
        SetTargetTransform(Player.Transform);
        return false;
    }
}
