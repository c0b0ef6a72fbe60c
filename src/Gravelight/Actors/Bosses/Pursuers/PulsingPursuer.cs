namespace Gravelight.Objects;

/// <summary>A pursuer that chases in surges, is never left behind, and flees where others would vanish.</summary>
public abstract class PulsingPursuer : Pursuer
{
    SpeedPulse Pulse => field ??= new(Life);

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (_defaultSpeed, IsTeleportOnCull) = (CurrentEnemyData.speed, true);
        Pulse.Start();
    }

    public override void Disappear() => Pulse.Flee(this);

    /// <summary>Makes it pale, and fainter the slower it goes.</summary>
    protected void TurnGhostly()
    {
        SetLastingTint(0xccccff);
        Pulse.Shimmer(EnemyRenderer, .8f, .6f);
    }

    protected override void OnUpdate()
    {
        Speed = _defaultSpeed * Pulse.Factor;
        base.OnUpdate();
    }
}
