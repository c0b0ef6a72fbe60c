/*
 * Each fall runs the inherited death, loot and kill count included, and costs a life when the
 * death animation ends. If lives remain, the same frames play backwards, and then it idles again
 * with full health. IsDead stays true until then, so hits in between cost no health.
 */
namespace Gravelight.Objects;

/// <summary>Gets up again until its lives run out. The holy weapons end it for good.</summary>
public sealed class EnemySkelangue : EnemyController
{
    const string UndieAnimName = "Undie";

    int _lives = 3;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        _lives = CurrentEnemyData.lives ?? _lives;
        Sprite[] backwards = [.. SpriteAnimation.GetAnimation(ANIM_DIE)?.Frames.Reverse() ?? []];
        SpriteAnimation.AddAnimation(UndieAnimName, backwards, DeathFps, false, onComplete: OnUndieAnimComplete,
            autoSetAnimation: false);
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        // Comes before the IsDead test so that a holy hit counts on a fallen one too: the next
        // death animation to end then despawns it.
        if (damageType is WeaponType.HEAVENSWORD or WeaponType.PENTAGRAM or WeaponType.ROSARY or WeaponType.SIRE) _lives = 0;
        if (!IsDead) base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    /// <summary>Also takes one that is down or getting up.</summary>
    public override void Disappear()
    {
        (_lives, IsDead) = (0, true);
        // Skips Die, so this way out gives no loot and no kill.
        PlayDeathAnimation();
    }

    protected override void OnDeathAnimationComplete()
    {
        // With 3 lives it falls three times and rises twice.
        if (--_lives <= 0)
        {
            Despawn();
            return;
        }

        body.enable = false;
        SpriteAnimation.SetAnimation(UndieAnimName);
    }

    void OnUndieAnimComplete()
    {
        SpriteAnimation.SetAnimation(ANIM_IDLE);
        (IsDead, _hp, body.enable) = (false, _maxHp, true);
    }
}
