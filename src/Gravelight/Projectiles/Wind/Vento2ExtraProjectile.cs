namespace Gravelight.Objects.Weapons;

/// <summary>A black petal that lies across the character. A volley of them makes a flower.</summary>
public sealed class Vento2ExtraProjectile : PetalProjectile
{
    const float Radius = 24, ScalePerArea = 0.7f, Alpha = 0.75f;

    /// <summary>The ghosts lie under the field; the petal itself is drawn over it, as a lash is.</summary>
    const int GhostDepth = -1;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        var degrees = weapon.PAmount() > 0 ? 360 / weapon.PAmount() * index : 0;
        angle = -degrees;
        SetVelocityFromRotation(degrees * Maths.Deg2Rad, TrueSpeed);
        Bloom(ScalePerArea * weapon.PArea(), Alpha);
        FaceGhostsWithTheCharacter();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        position = PlayerPos;
    }

    protected override void OnFirstUse()
    {
        base.OnFirstUse();
        Blacken(GhostDepth);
    }
}
