/*
 * Keeps a spinning circle on the player, with a depth worked out from the player's each frame.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The spinning ring of a shield with thorns.</summary>
public sealed class LaurelProjectile : Projectile
{
    const float OverlapMs = 500, AboveShield = 10;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(16);
        setScale(1.35f);
        Spin(800);
        // Outlives the weapon's interval by 500 ms, so a ring fired one interval later overlaps
        // this one.
        Life.After(weapon.PInterval() + OverlapMs, Despawn);
    }

    public override void InternalUpdate()
    {
        position = PlayerPos;
        Rend.SetDepth(Player.Depth - ViewHeight / 2 * GameManager.PPU + AboveShield);
    }
}
