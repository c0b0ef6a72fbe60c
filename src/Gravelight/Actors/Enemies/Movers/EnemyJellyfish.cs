namespace Gravelight.Objects;

/// <summary>Drifts at the player, and away again.</summary>
public sealed class EnemyJellyfish : SwingingEnemy
{
    protected override float SwingSeconds => 4;

    protected override void Move()
    {
        Speed = CurrentEnemyData.speed * Swing;
        base.Move();
    }
}
