/*
 * Adds a ribbon and a time limit to the endless rebounds of RicochetProjectile. As the base makes
 * the shot unculled, its end comes from the timer set at launch, which fades shot and ribbon
 * together. Subclasses give the ribbon's length in seconds and style it through SetupTrails.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Roams the view for its weapon's duration, passing through enemies and drawing a line.</summary>
public abstract class MarbleProjectile : RicochetProjectile
{
    /// <summary>The picture of the line.</summary>
    public const string TrailSprite = "PfxLine";

    const float FadeMs = 100;

    protected TrailRenderer Trail => field ??= AddRibbon(TrailSeconds, width: 0).SetTexture(TrailSprite);
    protected abstract float TrailSeconds { get; }

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(8);
        _speed = 1.1f;
        AimForRandomEnemy();
        SetScaleToArea();
        // Undoes the fade that ended the pooled shot's last flight.
        setAlpha(1);
        Life.After(weapon.PDuration(), FadeOutAndDispose);
        PlayShotSound(SfxType.MagicMissile, 0.15f);
    }

    public override void InternalUpdate()
    {
        SortBehind(viewHeights: 0.5f);
        Trail.SetDepth(depth);
        // The base remembers the velocity here, and wall rebounds reflect that memory.
        base.InternalUpdate();
    }

    protected override void OnHitLiving(IDamageable other) => FreezeUnderJewels(other);

    protected void SetupTrails(Color colour, float alpha, float widthPerArea)
    {
        // The ribbon is made with width 0, so it has no breadth until this is called.
        Trail.SetAlpha(alpha).Width = _weapon.PArea() * widthPerArea;
        Trail.Ramp.Start = Trail.Ramp.End = colour;
    }

    void FadeOutAndDispose()
    {
        Life.Fade(Trail.Material, 0, FadeMs);
        FadeAway(FadeMs);
        ExplodeIfAble();
    }
}
