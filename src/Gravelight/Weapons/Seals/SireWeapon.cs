namespace Gravelight.Objects.Weapons;

/// <summary>The moon seal. Its projectile conducts the show; this holds the props.</summary>
public sealed class SireWeapon : SealWeapon
{
    const float RestAlpha = 0.2f, RestScale = 0.5f, HideMs = 300;

    /// <summary>Made as the weapon joins, so that the first beats make none in play.</summary>
    const int ReadyExplosions = 10;

    public SpriteRenderer GroundSeal => field ??= AddPart("moonSeal", BlendMode.Add);

    /// <summary>The explosions that mark the beats.</summary>
    public static Pool<ExplosionVFX> ExplosionPool => Pools.GetOrAdd(nameof(ExplosionVFX), ExplosionVFX.Template);

    protected override int FlashDepth => 29;

    public override float PInterval() =>
        MathF.Max(MathF.Max(Player.PlayerStats.Cooldown, MinCooldown) * Interval, ShortestIntervalMs);

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        ExplosionPool.Reserve(ReadyExplosions);
        InitGroundSeal();
    }

    public override void Fire()
    {
        base.Fire();
        ShowSeal();
    }

    /// <summary>The seal swells and returns once.</summary>
    public void SpinSeal(float ms, float scale, float alpha) => TweenSeal(scale, alpha, ms, Easing.InOutSine, legs: 2);

    public void HideSeal() => TweenSeal(0, 0, HideMs, Easing.Linear);

    void ShowSeal()
    {
        InitGroundSeal();
        GroundSeal.SetDepthMultiplied(-HalfViewHeight);
        TweenSeal(RestScale, RestAlpha, SireProjectile.FirstBeatMs, Easing.InOutSine);
    }

    void InitGroundSeal() => GroundSeal.SetAlpha(0).SetScale(0);

    void TweenSeal(float scale, float alpha, float ms, Easing ease, int legs = 1)
    {
        Life.Scale(GroundSeal.Transform, scale, ms).WithEase(ease).Yoyo(legs);
        Life.Fade(GroundSeal, alpha, ms).WithEase(ease).Yoyo(legs);
    }
}
