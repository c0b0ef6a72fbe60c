namespace Gravelight.Objects;

/// <summary>Has a second look, which it wears while the stage's script says so.</summary>
public class EnemyAlias : EnemyController
{
    bool ShowsAlias => _gameManager.Stage.FancyBg is { Alias: true };

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        CheckAlias();
        if (ShowsAlias) SpriteAnimation.SetAnimation(ANIM_ALIAS_IDLE);
    }

    protected override void PlayDeathAnimation()
    {
        base.PlayDeathAnimation();
        if (ShowsAlias) SpriteAnimation.SetAnimation(ANIM_ALIAS_DEATH);
    }
}
