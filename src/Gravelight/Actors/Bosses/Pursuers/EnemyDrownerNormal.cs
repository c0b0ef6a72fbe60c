namespace Gravelight.Objects;

/// <summary>The drowner as a boss that can be killed. It starts higher, and stays nearer.</summary>
public class EnemyDrownerNormal : FloodingPursuer
{
    const float FastRise = .013f;

    /// <summary>The minute of the run after which it rises fast.</summary>
    protected virtual float GoNutsMinute => 10;

    /// <summary>How far it keeps to the player's left, in view widths.</summary>
    protected virtual float DistanceMultiplier => .45f;

    protected override float Rise => RunSeconds > GoNutsMinute * 60 ? FastRise : SlowRise;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        Enter();
    }

    protected override float GetSpawnY(Vector2 view) => Player.CurrentPos.Y - view.Y / 2;

    protected override float GetTargetX(Vector2 view) =>
        IsDismissed ? Transform.Position.X : LeftOfPlayer(view.X * DistanceMultiplier);

    protected override void Die()
    {
        base.Die();
        Dismiss();
    }
}
