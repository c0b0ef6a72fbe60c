namespace Gravelight.Objects;

/// <summary>Wears its second look when it comes from the player's right.</summary>
public sealed class EnemyLeftRight : EnemyAlias
{
    bool _useAlias;

    protected override bool ShowsAlias => _useAlias;

    public override void InitEnemy(EnemyType enemyType)
    {
        _useAlias = Transform.Position.X > GM.Core.Player.CurrentPos.X;
        base.InitEnemy(enemyType);
    }
}
