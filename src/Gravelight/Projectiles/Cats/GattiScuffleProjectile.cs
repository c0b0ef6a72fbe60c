/*
 * Keeps a hit circle alive for the weapon's duration while two particle clouds puff around it. The
 * emitters are built on first use, resized at each start, and emit when an update asks them to. A
 * timer strikes every 30 ms, which lets the circle hit the same targets again and has the weapon
 * add a scratch.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The cloud of dust, stars and claws in which two cats settle their differences.</summary>
public sealed class GattiScuffleProjectile : Projectile
{
    const float CloudRadius = 64, BlowMs = 30;

    ParticleSystem _dust = null!, _blows = null!;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(32);
        SetScaleToArea();

        var area = weapon.PArea();
        var cloud = new EmitZone(new Circle(0, 0, area * CloudRadius));
        // The cast rounds down, so the added 1 keeps an area below 1 from emitting nothing; an
        // area of 2.5 gives 3.
        _dust.SetEmitZone(cloud).SetQuantity((int)area + 1).SetScale(area, 1);
        _blows.SetEmitZone(cloud).SetQuantity((int)area + 1).SetScale(0, area);
        Life.After(weapon.PDuration(), Despawn);
        Life.Every(BlowMs, Strike);
    }

    public override void InternalUpdate()
    {
        _dust.EmitParticleAt(position);
        _blows.EmitParticleAt(position);
    }

    protected override void OnFirstUse()
    {
        _dust = AddCloud(["Smoke1", "Smoke2"], 500);
        _blows = AddCloud(["Smoke1", "Smoke2", "HitStarRed1", "HitStarRed2", "Hit2", "Cat"], 250);
    }

    ParticleSystem AddCloud(string[] frames, float lifespanMs) => AddEmitter(new()
    {
        _frame = frames, _speed = (1, 10), _rotate = (0, 360), _lifespan = lifespanMs, _alpha = (1, 0), _on = false,
    });

    void Strike()
    {
        ClearHits();
        ((GattiWeapon)_weapon).Scratch(position);
    }
}
