namespace Gravelight.Objects.Weapons;

/// <summary>The blood arcana's echo of another weapon's volley. It stays hidden until it is told which.</summary>
public abstract class BloodProjectile : Projectile
{
    protected const float FadeMs = 500;

    protected float MagnetRadius => _weapon.GameMan.Magnet.Radius;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        setVisible(false);
    }

    /// <summary>Takes its size and duration from the weapon it answers.</summary>
    public virtual void OverrideWeaponData(Weapon source) => setVisible(true).setDepth((int)(-ViewHeight / 2));

    protected virtual void FadeOut()
    {
        Life.End();
        FadeAway(FadeMs);
    }
}
