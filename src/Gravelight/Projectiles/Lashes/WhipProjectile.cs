namespace Gravelight.Objects.Weapons;

/// <summary>A lash beside the character that grows and fades. Its picture is its hit box.</summary>
public class WhipProjectile : Projectile
{
    const float GrowMs = 100, Reach = 0.64f, RisePerLash = 0.16f;

    protected virtual float FadeMs => 100;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        Life.Grow(Transform, weapon.PArea(), GrowMs);

        // The first lash goes the way the character faces; then they alternate.
        var isOdd = index % 2 == 1;
        var isLeft = isOdd != Player.IsFlipped;
        position += new Vector2(isLeft ? -Reach : Reach, RisePerLash * (1 + index));
        Rend.SetFlipX(isLeft).SetFlipY(isOdd).SetAlpha(1).SetDepthMultiplied(ViewHeight / 2 + Player.Depth);
        FadeAway(FadeMs, afterMs: GrowMs);
        PlayShotSound(SfxType.Whip, 1.7f, rate: 2, windowMs: 0);
    }
}
