namespace Gravelight.Objects;

/// <summary>A mine: it comes to rest at once, and waits for the player to come close.</summary>
public sealed class EnemyPolter : EnemyController
{
    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        ComeToRest(.3f);
        SelfDestDistance = 100 * 100;
    }

    protected override void ProcessWiggle() { }
}
