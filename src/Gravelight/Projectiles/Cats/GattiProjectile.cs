namespace Gravelight.Objects.Weapons;

/// <summary>A cat. It makes for food if there is any, and otherwise loiters about the player.</summary>
public class GattiProjectile : RoamingProjectile
{
    const string Walk = "idle";
    const float StepsPerSecond = 12, LoiterDistance = 2;

    protected override float SummonHeight => -0.13f;
    protected override float SummonDetune => 1000;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        Rend.Animation().Play(Walk, (int)(weapon.PSpeed() * StepsPerSecond));
        SetCircle(8);
        setAlpha(1);
    }

    /// <summary>From its next goal on.</summary>
    public void Hurry() => _speed *= 2;

    /// <summary>It turns blue, and stops when it would choose its next goal.</summary>
    public void Freeze()
    {
        setTint(0x0000ff);
        _speed = 0;
        SoundManager.PlaySound(SfxType.Orologion, new() { Volume = 1.5f, Rate = 4 });
    }

    protected override void OnFirstUse()
    {
        base.OnFirstUse();
        CreateCatAnim();
    }

    protected override Vector2 ChooseTarget()
    {
        var treats = Pickups.Where(pickup => pickup.PickupType is ItemType.NFT or ItemType.ROAST);
        return ArcadePhysics.closest(this, treats)?.position ?? PlayerPos + LoiterDistance * (_weapon.GetChanceFromArray() switch
        {
            < 0.2f => Vector2.Zero,
            < 0.25f => Vector2.UnitX,
            < 0.5f => -Vector2.UnitX,
            < 0.75f => Vector2.UnitY,
            _ => -Vector2.UnitY,
        });
    }

    void CreateCatAnim()
    {
        var coat = ((GattiWeapon)_weapon).CatBaseFrames.PickRnd();
        Rend.Animation().AddAnimation(Walk, SpriteManager.GetAnimationFrames(coat, 1, 3), 8, shouldLoop: true);
    }
}
