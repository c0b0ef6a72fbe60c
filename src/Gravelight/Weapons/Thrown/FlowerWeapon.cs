/*
 * Handles flowers that hurt enemies and grow when they touch one another. OnStart registers the
 * flower overlaps, while enemy hits arrive in OnBulletOverlapsEnemy, which may send a heart to the
 * player after a kill.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Strews flowers behind the character, much faster while they walk. At its best, its kills leave hearts.</summary>
public sealed class FlowerWeapon : Weapon
{
    const int HeartsFromLevel = 8;
    const float HeartlessShare = 0.33f, HeartVolume = 0.1f;

    public FlowerWeapon() => (_secondaryOvarlapDamageType, _cooldownAffectedByMovement) = (WeaponType.CURSE, true);

    protected override FiringMode FiringMode => FiringMode.Accumulator;
    protected override float Mul => 16.666666f;

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        OneMoreUnderBeginning();
        ExplodeUnderTwilight();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The group is tested against itself, so OnFlowersTouch can cast both sides to
        // FlowerProjectile.
        Overlap<FlowerProjectile>(ProjectileGroup, ProjectileGroup, OnFlowersTouch);
    }

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (bullet.HasAlreadyHitObject(enemy)) return;
        Hurt(enemy, PPower(), WeaponType.FLOWER);
        // The draw comes last, so only a kill at level 8 or above spends one. About two draws in
        // three reach 0.33 and leave a heart.
        if (enemy.IsDead && Level >= HeartsFromLevel && GetChanceFromArray() >= HeartlessShare) SendHeart(enemy.position);
    }

    static void OnFlowersTouch(Projectile flower, FlowerProjectile other)
    {
        if (flower.HasAlreadyHitObject(other)) return;
        // Noted on the other flower too, so the same pair reported the other way round does not
        // grow twice.
        other.AddObjectHit(flower);
        other.SizeUp();
        ((FlowerProjectile)flower).SizeUp();
    }

    void SendHeart(Vector2 from)
    {
        if (GameMan.MakePickup(from, ItemType.LITTLEHEART) is not LittleHeart heart) return;
        heart.Volume = HeartVolume;
        heart.SendToPlayer();
    }
}
