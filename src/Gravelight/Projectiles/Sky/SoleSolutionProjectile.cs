namespace Gravelight.Objects.Weapons;

/// <summary>The unseen circle of the galaxy: nearly as wide as the view, and hitting over and over.</summary>
public sealed class SoleSolutionProjectile : Projectile
{
    const float WidestAspect = 1.6f, RadiusPerWidth = 0.475f, GrowMs = 1000, ShrinkAtMs = 9000;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        var view = Camera.Main!.OrthographicBounds();
        SetCircle(MathF.Min(view.Width, WidestAspect * view.Height) * RadiusPerWidth * GameManager.PPU);
        Life.Grow(Transform, 1, GrowMs).WithEase(Easing.InOutSine);
        Life.After(ShrinkAtMs, () => Life.Scale(Transform, 0, GrowMs).WithEase(Easing.InOutSine).OnComplete(Despawn));
        RepeatHits();
    }

    public override void InternalUpdate() => position = PlayerPos;
}
