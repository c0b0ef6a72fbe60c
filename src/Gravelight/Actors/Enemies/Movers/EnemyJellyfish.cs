namespace Gravelight.Objects;

/// <summary>Drifts at the player, and away again.</summary>
public sealed class EnemyJellyfish : SwingingEnemy
{
    protected override float SwingSeconds => 4;

    protected override bool SetPace()
    {
        Speed = CurrentEnemyData.speed * Swing;
        return true;
    }
}
