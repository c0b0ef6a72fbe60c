namespace Gravelight.Objects.Weapons;

/// <summary>A cracked marble that passes through enemies and explodes wherever it rebounds.</summary>
public sealed class CarnageProjectile : RicochetProjectile
{
    const float FadeMs = 100, RestMs = 200, TrailWidthPerArea = 0.018f, TrailAlpha = 0.6f;

    Timer? _rest;
    int _exploIndex;

    TrailRenderer Trail => field ??= AddRibbon(seconds: 0.5f, TrailWidthPerArea).SetTexture("PfxLine");

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(8);
        (_speed, _exploIndex) = (1.1f, 0);
        AimForRandomEnemy();
        SetScaleToArea();
        setAlpha(1);
        Trail.SetAlpha(TrailAlpha).Width = weapon.PArea() * TrailWidthPerArea;
        Trail.Ramp.Start = Trail.Ramp.End = Color.FromRgb(CarnageExplosionProjectile.Tint);
        Life.After(weapon.PDuration(), () => Life.Fade(Trail.Material, 0, FadeMs));
        FadeAway(FadeMs, afterMs: weapon.PDuration());
        PlayShotSound(SfxType.MagicMissile, 0.15f);
    }

    public override void SetTarget(Transform target) => FanOut(target, stepDegrees: 10, places: 10, skipsStraight: true);

    public override void InternalUpdate()
    {
        SortBehind(viewHeights: 0.5f);
        Trail.SetDepth(depth - 1);
        base.InternalUpdate();
    }

    public override void OnHasHitWallPhaser(PhaserTile tile)
    {
        base.OnHasHitWallPhaser(tile);
        FaceVelocity();
        Explode();
    }

    public override void Explode(Vector2? at = null)
    {
        if (_rest is { IsDone: false }) return;
        _rest = Life.Cooldown(RestMs);
        (_weapon as CarnageWeapon)?.TVExplosionPool.SpawnAt(at ?? position, _weapon);

        var sign = ++_exploIndex % 2 == 1 ? 1 : -1;
        SoundManager.PlaySound(SfxType.ExploGH2, new() { Volume = 0.2f, Detune = sign * -1000 }, 200, 4);
        SoundManager.PlaySound(SfxType.ExploGH2, new() { Volume = 0.2f, Detune = sign * 900 }, 200, 4);
    }

    protected internal override void OnHitViewEdge(bool up, bool down, bool left, bool right)
    {
        ClearHits();
        Explode();
    }

    protected override void OnHitLiving(IDamageable other) => FreezeUnderJewels(other);
}
