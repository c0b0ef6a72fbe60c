namespace Gravelight.Objects;

/// <summary>The snake in warm colours: it draws a cool tint as any snake does, then a warm one over it.</summary>
public sealed class EnemySnekRed : EnemySnek
{
    static readonly uint[] WarmTints = [0xff8844, 0xff8888, 0xff4444];

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        SetLastingTint(Rng.Pick(WarmTints));
    }
}
