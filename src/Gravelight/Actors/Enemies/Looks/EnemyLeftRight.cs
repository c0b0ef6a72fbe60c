namespace Gravelight.Objects;

/// <summary>Wears its second look when it comes from the player's right.</summary>
public sealed class EnemyLeftRight : EnemyAlias
{
    bool _cameFromRight;

    protected override bool ShowsAlias => _cameFromRight;

    public override void InitEnemy(EnemyType enemyType)
    {
        _cameFromRight = Transform.Position.X > GM.Core.Player.CurrentPos.X;
        base.InitEnemy(enemyType);
    }
}
