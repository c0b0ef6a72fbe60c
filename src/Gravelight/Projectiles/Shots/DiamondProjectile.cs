namespace Gravelight.Objects.Weapons;

/// <summary>Passes through enemies, drawing a line of its own colour.</summary>
public sealed class DiamondProjectile : RicochetProjectile
{
    const float FadeMs = 100, TrailWidthPerArea = 0.015f;

    static readonly (float, float)[] TrailAlphas = [(0, 0.8f), (0.5f, 0.8f), (0.5f, 0.5f), (1, 0.1f)];

    TrailRenderer Trail => field ??= AddRibbon(seconds: 1, TrailWidthPerArea).SetTexture("PfxLine");

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(8);
        _speed = 1.1f;
        AimForRandomEnemy();
        SetScaleToArea();
        setAlpha(1);
        Life.After(weapon.PDuration(), FadeOutAndDispose);
        SetupTrail();
        PlayShotSound(SfxType.MagicMissile, 0.15f);
    }

    public override void SetTarget(Transform target) => FanOut(target, stepDegrees: 10, places: 9);

    public override void InternalUpdate()
    {
        SortBehind(viewHeights: 0.5f);
        Trail.SetDepth(depth - 1);
        base.InternalUpdate();
    }

    protected override void OnHitLiving(IDamageable other) => FreezeUnderJewels(other);

    void SetupTrail()
    {
        Trail.SetAlpha(1).Width = _weapon.PArea() * TrailWidthPerArea;
        Trail.Ramp.Start = Trail.Ramp.End = Color.FromHsv(Rng.Value, 0.35f, 0.8f);
        Trail.Ramp.AlphaKeys = TrailAlphas;
    }

    void FadeOutAndDispose()
    {
        Life.Fade(Trail.Material, 0, FadeMs);
        FadeAway(FadeMs);
        ExplodeIfAble();
    }
}
