namespace Gravelight.Objects;

/// <summary>Placed far ahead of the player, it stands still and is never culled, until something wakes it.</summary>
public abstract class DormantEnemy : EnemyController
{
    protected bool IsAwake { get; private set; }

    protected abstract bool IsDisturbed { get; }

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (IsAwake, IsCullable, _defaultSpeed) = (false, false, CurrentEnemyData.speed);
    }

    protected override void OnUpdate()
    {
        // It sets out the frame after it was woken.
        Speed = IsAwake ? _defaultSpeed : 0;
        IsAwake |= IsDisturbed;
        base.OnUpdate();
    }
}
