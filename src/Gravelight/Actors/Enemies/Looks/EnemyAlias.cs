namespace Gravelight.Objects;

/// <summary>Has a second look, which it wears while the stage's script says so.</summary>
public class EnemyAlias : EnemyController
{
    public const string ANIM_ALIAS_IDLE = "Alias_Idle", ANIM_ALIAS_DEATH = "Alias_Death";

    protected virtual bool ShowsAlias => _gameManager.Stage.FancyBg is { Alias: true };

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

    void CheckAlias()
    {
        if (CurrentEnemyData.alias is not { } alias) return;
        var stem = Rng.Pick(alias.frameNames).Replace("_0.png", "").Replace(".png", "");
        if (alias.idleFrameCount > 0)
        {
            var idle = SpriteManager.GetAnimation(stem + "_i", 1, alias.idleFrameCount);
            SpriteAnimation.AddAnimation(ANIM_ALIAS_IDLE, idle, IdleFps, shouldLoop: true, startRandomFrame: true);
        }

        var death = SpriteManager.GetAnimation(stem + "_", 0, Math.Max(alias.end, 1), addLeadingZeros: false);
        AddDeathAnimation(ANIM_ALIAS_DEATH, death);
    }
}
