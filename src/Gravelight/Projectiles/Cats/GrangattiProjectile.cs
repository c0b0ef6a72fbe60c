/*
 * Wraps an eye in two smoke clouds, on top of the walking, summoning and lifetime of the base
 * class. The base timer calls ChooseTarget, whose goal sets the direction until the next call.
 * Each update sets the velocity first, then sorts eye and smoke against the player and emits puffs
 * at the eye.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>An eye in a cloud of black smoke. It makes for the nearest pickup, or prowls round the edge of the view.</summary>
public sealed class GrangattiProjectile : RoamingProjectile
{
    const int Haunts = 5, PuffsOnRim = 48;
    const float SmokeRadius = 24, DepthLead = 0.32f, SmokeDepthStep = .01f;

    static readonly string[] SmokeFrames = SpriteManager.GenerateFrameNames(1, 6, prefix: "SmokeB");

    ParticleSystem _smoke = null!, _rimSmoke = null!;

    protected override float SummonHeight => 0.24f;
    protected override float SummonDetune => -1000;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(14);
        setAlpha(0.7f);
        RepeatHits();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        var depthAt = position.Y - PlayerPos.Y - DepthLead;
        Rend.SetDepthMultiplied(depthAt);
        // The filled cloud sorts .01 under the eye and the rim .01 over it, so the eye sits
        // between them.
        _smoke.SetDepthMultiplied(depthAt - SmokeDepthStep).EmitParticleAt(position);
        _rimSmoke.SetDepthMultiplied(depthAt + SmokeDepthStep).EmitParticleAt(position);
    }

    protected override void OnFirstUse()
    {
        base.OnFirstUse();
        Rend.Animation().AddAnimation("idle", SpriteManager.GetAnimationFrames("eyeanim_", 0, 29), 16, shouldLoop: true);
        _smoke = AddSmoke(new(new Circle(0, 0, SmokeRadius)));
        _rimSmoke = AddSmoke(new(new Circle(0, 0, SmokeRadius), EmitZoneType.Edge, PuffsOnRim));
    }

    /// <summary>
    /// With no pickup, closest yields null and the goal becomes one of five points, 72 degrees
    /// apart, half a view from the player.
    /// </summary>
    protected override Vector2 ChooseTarget() => ArcadePhysics.closest(this, Pickups)?.position
        ?? PlayerPos + Maths.Direction(MathF.Tau / Haunts * Rng.Range(0, Haunts)) * ViewSize / 2;

    ParticleSystem AddSmoke(EmitZone zone) => AddEmitter(new()
    {
        _frame = SmokeFrames, _speed = (15, 30), _lifespan = 750, _alpha = (1, 0), _scale = (1, 0), _emitZone = zone, _on = false,
    });
}
