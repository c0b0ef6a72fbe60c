namespace Gravelight.Objects;

/// <summary>The maddener as a boss that chases and can be killed.</summary>
public sealed class EnemyMaddenerNormal : Maddener
{
    DeathRing? _ring;

    /// <summary>Called once, when it dies or despawns.</summary>
    public Action? OnDefeat { get; set; }

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        (_ring ??= new(GameObject, Life)).Hide();
        GrowIn(.3f);
        IsTeleportOnCull = true;
        position = Player.CurrentPos - new Vector2(SpinRadius, 0);
        Startle();
    }

    public override void Despawn()
    {
        base.Despawn();
        ReportDefeat();
    }

    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        _ring!.Scream();
        ReportDefeat();
    }

    void ReportDefeat()
    {
        var report = OnDefeat;
        OnDefeat = null;
        report?.Invoke();
    }
}
