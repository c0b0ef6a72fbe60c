/*
 * Follows its weapon and takes its size from the weapon's area anew each frame, while each hit on
 * an enemy makes later knockback stronger and freezing easier.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>An unseen circle that sits on the character for one interval, and weakens what it touches.</summary>
public class GarlicProjectile : Projectile
{
    public const float ScalePerArea = 2;

    const float KnockBackGain = 0.3f, FreezeResistanceLoss = 0.1f;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(16);
        SetScaleToArea(ScalePerArea);
        Life.After(weapon.PInterval(), Despawn);
    }

    public override void InternalUpdate()
    {
        position = _weapon.Transform.Position;
        SetScaleToArea(ScalePerArea);
    }

    protected override void OnHitLiving(IDamageable other)
    {
        if (other is not EnemyController enemy || enemy.ResDebuffs >= 1) return;
        // The check comes before the gain, so the last step may pass the maximum: 0.9 under a
        // maximum of 1 becomes 1.2.
        if (enemy.KnockBack < enemy.CurrentEnemyData.maxKnockback) enemy.KnockBack += KnockBackGain;
        if (enemy.ResFreeze > 0) enemy.ResFreeze -= FreezeResistanceLoss;
    }
}
