namespace Gravelight.Objects.Weapons;

/// <summary>Curves from the bird to a point in its patch, trailing a ribbon, and hurts only where it lands.</summary>
public class SilfProjectile : Projectile
{
    const int RibbonDepth = 31767;
    const float RibbonSeconds = 0.3f, RibbonFadeMs = 200, StrikeMs = 120, LeastBendDegrees = 10, MostBendDegrees = 30;

    readonly List<Vector2> _points = [];
    TrailRenderer _trail = null!;

    protected virtual float TrailAlpha => 0.4f;
    protected int TrailPixels => _weapon.PArea() switch { >= 2 => 8, >= 1.5f => 6, _ => 4 };

    SilfWeapon Bird => (SilfWeapon)_weapon;
    PhaserSpline Path => field ??= new(_points);

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(16);
        setScale(0.5f).setAlpha(1).setVisible(true);
        _isCullable = body.enable = false;

        var target = Bird.TakeTarget();
        position = Bird.BirdPosition;
        var path = GetSpline(target);
        Life.Value(0, 1, Bird.FlightMs, share => position = path.GetPoint(share)).OnComplete(OnHit);

        SetupTrail();
        PlayShotSound(SfxType.MagicMissile, 0.15f, maxInstances: 12);
    }

    /// <summary>
    /// Every ribbon picture that a bird of any kind may draw, in each width its area gives: the art readied ahead of a run
    /// takes them, or the first flight of each would read them from the atlas's file.
    /// </summary>
    public static IEnumerable<string> TrailSprites =>
        from family in (string[])["Gradient3", "Gradient4"]
        from width in (int[])[4, 6, 8]
        from end in (string[])["px", "pxReverse"]
        select $"{family}_{width}{end}";

    protected virtual string GetTrailTextureName() => $"Gradient3_{TrailPixels}px";

    /// <summary>The middle point of the path. One shot swings out to the left, the next to the right.</summary>
    protected virtual Vector2 BendTowards(Vector2 target)
    {
        var side = Bird.TargetsTaken % 2 == 0 ? 1 : -1;
        return target + (position - target).Rotated(side * Rng.Range(LeastBendDegrees, MostBendDegrees) * Maths.Deg2Rad);
    }

    protected override void OnFirstUse()
    {
        _trail = AddRibbon(RibbonSeconds, width: 0).SetDepth(RibbonDepth);
        _trail.TilesTexture = true;
    }

    protected override void OnDespawn()
    {
        if (_weapon.Type is WeaponType.SILF or WeaponType.SILF2) ExplodeIfAble();
    }

    /// <summary>From here to the target, through a bend.</summary>
    PhaserSpline GetSpline(Vector2 target)
    {
        _points.Clear();
        _points.AddRange(position, BendTowards(target), target);
        return Path;
    }

    void SetupTrail()
    {
        (_trail.StartWidth, _trail.EndWidth) = (_weapon.PArea() * 0.05f, _weapon.PArea() * 0.035f);
        Life.Fade(_trail.SetTexture(GetTrailTextureName()).SetAlpha(0).Material, TrailAlpha, RibbonFadeMs);
    }

    void OnHit()
    {
        body.enable = true;
        setVisible(MayFlash);
        Life.Fade(Rend, 0, StrikeMs);
        Life.Scale(Transform, _weapon.PArea(), StrikeMs);
        Life.Fade(_trail.Material, 0, RibbonFadeMs).OnComplete(Despawn);
    }
}
