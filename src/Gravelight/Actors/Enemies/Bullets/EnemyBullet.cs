namespace Gravelight.Objects;

/// <summary>
/// An enemy's shot. It shrinks away when it lands, is destroyed or has flown long enough, and is never worth a gem or a kill.
/// </summary>
public abstract class EnemyBullet : EnemyController
{
    const float ScaleSeconds = .1f, LifetimeMs = 5600;

    Tween? _entry;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        _entry = GrowIn(ScaleSeconds, scale: 1);
        Life.After(LifetimeMs, Disappear);
    }

    /// <summary>Its time is up.</summary>
    public override void Disappear()
    {
        if (IsDead) return;
        _entry?.Kill();
        ShrinkAway();
    }

    public override void OnPlayerOverlap()
    {
        base.OnPlayerOverlap();
        ShrinkAway();
    }

    protected override void Die() => ShrinkAway();

    // A shot that lands while it still grows keeps growing underneath: the shrinking, made later, has the last word.
    void ShrinkAway()
    {
        if (IsDead) return;
        IsDead = true;
        Life.Add(Transform.TweenScale(0, ScaleSeconds).OnComplete(Despawn));
    }
}
