/*
 * Grows an unseen hitting circle over the weapon's duration, shown only by a fading dot and two
 * streams of particles. OnFirstUse builds these parts once for the pooled shot, and InitProjectile
 * resets them for each flight. The end of the growth despawns the shot, and OnDespawn hides the
 * dot and may set off an explosion.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A stream of glints that swells as it flies, and all but stops at the edge of the view.</summary>
public sealed class TriaceProjectile : Projectile
{
    const float HandHeight = 0.24f, FinalRadius = 16, EdgeBounce = 0.1f, FanStep = -15;
    const float DotAlpha = 0.2f, LaunchedDotAlpha = 0.4f;
    const int Depth = -200, EmitterDepth = -100;
    static readonly uint[] Colours = [0x00FFFF, 0x0066FF, 0xFFFF66];

    SpriteRenderer _groundFx = null!;
    ParticleSystem _sparks = null!, _glints = null!;

    /// <summary>Drawn once for each pooled shot, and kept for all its flights.</summary>
    uint _myColor;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        // With a radius of 1, the transform's scale is the radius in effect: it ends at 16 times
        // the area, so 24 for an area of 1.5.
        SetCircle(1);
        Rend.SetTintFill(true, _myColor);
        position += new Vector2(0, HandHeight);

        // The dot under the shot is set at nothing for every flight; the shot itself, unseen, swells from nothing.
        _groundFx.SetAlpha(LaunchedDotAlpha).SetScale(0).SetVisible(true);
        Rend.SetAlpha(0);
        // The larger scale is the area, but at least 2: areas of 1.2 and 3 give 2 and 3.
        _glints.SetScale(0, MathF.Max(weapon.PArea(), 2));
        // This tween is also the shot's lifetime; without its callback nothing here would despawn
        // it.
        Life.Grow(Transform, FinalRadius * weapon.PArea(), weapon.PDuration()).OnComplete(Despawn);
        Life.Fade(_groundFx, 0, weapon.PDuration());
        HoldInView(EdgeBounce);
        PlayShotSound(SfxType.Fireloop, 1, maxInstances: 1, rate: 2.5f);
    }

    public override void SetTarget(Transform target) => FanOut(target, FanStep, places: 3);

    public override void InternalUpdate()
    {
        _sparks.EmitParticleAt(position);
        _glints.EmitParticleAt(position);
    }

    /// <summary>
    /// Left empty on purpose, so that meeting the edge has no effect beyond the slowing set by
    /// HoldInView.
    /// </summary>
    protected internal override void OnHitViewEdge(bool up, bool down, bool left, bool right) { }

    protected override void OnFirstUse()
    {
        setDepth(Depth);
        _myColor = Rng.Pick(Colours);
        _groundFx = AddPart("WhiteDot", BlendMode.Add).SetAlpha(DotAlpha);
        _sparks = AddEmitter(Stream(["PfxGreen", "PfxYellow"])).SetDepth(EmitterDepth);
        _glints = AddEmitter(Stream(["ProjectileBlue1", "ProjectileBlue2", "PfxLightGreen"], spin: 360))
            .SetAngle((0, 180), 16).SetDepth(EmitterDepth);
    }

    protected override void OnHitLiving(IDamageable other)
    {
        // The explosion needs both this weapon type and the active arcana; the freeze and the
        // pierce below happen on every living hit.
        if (_weapon.Type == WeaponType.TRIASSO3 && _weapon.HasActiveArcanaOfType(ArcanaType.T19_FIRE))
            _weapon.SpawnExplosionAt(position, enemiesHit: 1);
        FreezeUnderJewels(other);
        Pierce();
    }

    protected override void OnDespawn()
    {
        // The dot is kept between flights, so it has to be hidden here and shown again at launch.
        _groundFx.SetVisible(false);
        ExplodeIfAble();
    }

    /// <summary>
    /// Without a spin the rotation range is (0, 0), so those particles stay unturned.
    /// </summary>
    static ParticleSystemConfig Stream(string[] frames, float spin = 0) => new()
    {
        _frame = frames, _speed = (15.000001f, 30.000002f), _rotate = (0, spin), _lifespan = 100, _alpha = (1, 0), _scale = (1, 0), _on = false,
    };
}
