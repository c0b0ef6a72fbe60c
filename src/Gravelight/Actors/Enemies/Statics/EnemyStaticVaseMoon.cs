namespace Gravelight.Objects;

/// <summary>A richer vase that turns up again wherever the player goes.</summary>
public sealed class EnemyStaticVaseMoon : EnemyStaticVase
{
    static readonly uint[] Tints = [0x44bbff, 0x88ffff, 0x44ffff];

    protected override int Coins => 2;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        SetLastingTint(Rng.Pick(Tints));
        (IsTeleportOnCull, IsCullable) = (true, false);
    }

    /// <summary>An unbroken one shrinks away first.</summary>
    public override void Despawn()
    {
        if (body is not null) Life.Add(Transform.TweenScale(0, .2f).Linear().OnComplete(base.Despawn));
    }

    protected override void OnDeathAnimationComplete() => base.Despawn();

    protected override void ProcessWiggle() { }
}
