namespace Gravelight.Objects;

public partial class EnemyController
{
    public const string ANIM_ALIAS_IDLE = "Alias_Idle", ANIM_ALIAS_DEATH = "Alias_Death";

    /// <summary>Builds the second look the data may give, one of its pictures at random, without showing it.</summary>
    protected void CheckAlias()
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
