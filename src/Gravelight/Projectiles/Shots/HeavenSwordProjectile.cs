namespace Gravelight.Objects.Weapons;

/// <summary>Thrusts out point first, then whirls back, hitting again twice a second.</summary>
public sealed class HeavenSwordProjectile : BoomerangProjectile
{
    const float LegMs = 500, CullableAfterMs = 750;

    // Made once: a new delegate at every flight of a pooled shot is garbage.
    Action? _goBackwards, _becomeCullable;

    protected override float SpreadPerShot => 0.2f;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        (Pace, _isCullable) = (2, false);
        ChangePace(0, LegMs).OnComplete(_goBackwards ??= GoBackwards);
        PlayShotSound(SfxType.Shot, 0.5f);
    }

    protected override void OnFirstUse() => AddGhosts(new()
    {
        MainSprite = Rend, MaxHistory = 6, DefaultGhostAlpha = 0.45f, AlphaDecayPerGhost = 0.07f, MatchTargetAngle = true,
    });

    void GoBackwards()
    {
        Spin(1000);
        ChangePace(ReturnPace, LegMs);
        ClearHits();
        RepeatHits(LegMs);
        Life.After(CullableAfterMs, _becomeCullable ??= () => _isCullable = true);
    }
}
