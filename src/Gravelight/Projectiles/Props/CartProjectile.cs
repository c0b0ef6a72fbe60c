namespace Gravelight.Objects.Weapons;

/// <summary>Rolls to the right out of a broken prop, over everything in its way, until it leaves the screen.</summary>
public sealed class CartProjectile : Projectile
{
    const float Radius = 48;

    /// <summary>The crash sounds from this far to twice as far below its pitch.</summary>
    const float CrashDropCents = 500;

    ParticleSystem Sparks => field ??= GeneratePfx();

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        setOrigin(0.5f, 1);
        SetCircle(Radius);
        if (weapon is CartWeapon { Location: { } location }) position = location;
        SetDepths();
        Velocity = new(ProjectileSpeed, 0);
        SoundManager.PlaySound(SfxType.Hit, new() { Volume = 0.7f, Detune = (-1 - Rng.Value) * CrashDropCents }, 150, 2);
        Wheels.Squeal();
    }

    public override void InternalUpdate() => Wheels.Spark(Sparks, position);

    ParticleSystem GeneratePfx() => AddEmitter(Wheels.Sparks);

    void SetDepths()
    {
        SortBehind(viewHeights: 1);
        Sparks.SetDepth(depth - 1);
    }
}
