namespace Gravelight.Objects;

/// <summary>Wears its second look when it comes from the player's right, whatever the stage's script says.</summary>
public sealed class EnemyLeftRight : EnemyController
{
    bool _useAlias;

    public override void InitEnemy(EnemyType enemyType)
    {
        _useAlias = Transform.Position.X > GM.Core.Player.CurrentPos.X;
        base.InitEnemy(enemyType);
        CheckAlias();
        if (_useAlias) SpriteAnimation.SetAnimation(ANIM_ALIAS_IDLE);
    }

    protected override void PlayDeathAnimation()
    {
        base.PlayDeathAnimation();
        if (_useAlias) SpriteAnimation.SetAnimation(ANIM_ALIAS_DEATH);
    }
}
