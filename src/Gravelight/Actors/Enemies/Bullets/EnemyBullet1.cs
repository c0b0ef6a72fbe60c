namespace Gravelight.Objects;

/// <summary>A shot that weapons can destroy, without any show.</summary>
public sealed class EnemyBullet1 : EnemyBullet
{
    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        LoseHealth(value);
        if (_hp > 0) _damageKb = damageKb;
    }
}
