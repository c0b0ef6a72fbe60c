/*
 * Pays out Coins coins at death, behind an IsDead check that comes before base.Die, so a vase
 * already dead drops nothing more.
 */
namespace Gravelight.Objects;

/// <summary>A vase with gold in it.</summary>
public class EnemyStaticVase : EnemyStatic
{
    protected virtual int Coins => 1;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        // Must follow the base call, which flips at random.
        SetFlipX(false);
    }

    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        for (var i = 0; i < Coins; i++) _gameManager.MakePickup(Transform.Position, ItemType.COIN)?.Vacuum();
    }
}
