namespace Gravelight.Objects.Weapons;

/// <summary>A dense band that fades while it still hurts, and slows an enemy a little more with every hit.</summary>
public sealed class Song2Projectile : BandProjectile
{
    const int Bobs = 800;
    const float SlowPerHit = 0.05f;

    protected override float MaxDetune => 1000;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        var half = weapon.PDuration() / 2;
        Life.After(half, () => FadeOut(half));
    }

    protected override void FillBatches() => AddBobs(Bobs - BobCount);

    protected override Vector2 SpeedOfBob(int index) => new((index % 5 + 1) * 0.625f);

    protected override void OnHitLiving(IDamageable other) => SlowDown(other, SlowPerHit);
}
