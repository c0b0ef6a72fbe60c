/*
 * Places one claw mark with a varied flip, angle and offset, grows it, then fades it out.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The marks of a claw, which spread for an instant and fade.</summary>
public sealed class GattiScratchProjectile : Projectile
{
    const float GrowMs = 120, FadeMs = 100, Jitter = 0.24f;

    static readonly string[] Marks = ["catScratch1", "catScratch2", "catScratch3"];

    int _uses;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        // The count is not reset between uses, so one pooled object shows marks 1, 2, 3, then 1
        // again.
        Rend.SetFrame(Marks[_uses++ % Marks.Length]).SetAlpha(1).SetFlipX(weapon.GetChanceFromArray() <= 0.5f);
        SetCircle(64);
        angle = weapon.GetChanceFromArray() * 180;
        position += new Vector2(((GattiWeapon)weapon).GetPlusMinus() * Jitter);
        Life.Grow(Transform, weapon.PArea() / 2, GrowMs);
        // The fade waits out the 120 ms of growth.
        FadeAway(FadeMs, GrowMs);
    }
}
