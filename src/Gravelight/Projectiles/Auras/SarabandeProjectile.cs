/*
 * Grows to twice the weapon's area and fades from an alpha of 0.2 over the same 300 ms, while
 * InternalUpdate keeps it centred on the player.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A ring that swells round the character and fades.</summary>
public sealed class SarabandeProjectile : Projectile
{
    const float LifeMs = 300;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(16);
        setAlpha(0.2f);
        Life.Grow(Transform, 2 * weapon.PArea(), LifeMs);
        FadeAway(LifeMs);
    }

    public override void InternalUpdate() => position = PlayerPos;
}
