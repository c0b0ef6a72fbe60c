namespace Gravelight.Objects.Weapons;

/// <summary>A black petal that lies across the character. A volley of them makes a flower.</summary>
public sealed class Vento2ExtraProjectile : PetalProjectile
{
    const float Radius = 24, ScalePerArea = 0.7f, Alpha = 0.75f;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        angle = weapon.PAmount() > 0 ? -360 / weapon.PAmount() * index : 0;
        Bloom(ScalePerArea * weapon.PArea(), Alpha);

        // In front, the flower would hide the character for good.
        setDepth(Player.Depth - 1);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        position = PlayerPos;
    }

    protected override void OnFirstUse()
    {
        base.OnFirstUse();
        Blacken();
    }
}
