/*
 * Plays one burst in two phases. InitProjectile sizes the body and ground light from the weapon's
 * area and starts the emitters, which run for 120 ms. DieDown then switches off body, light and
 * emitters, and despawns the object when the last particle is gone. The parts are built on first
 * use and started again by each later blast.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A burst that hurts within a circle for an instant, and stays until the last of its particles has died.</summary>
public abstract class BlastProjectile : Projectile
{
    protected const float BlastMs = 120;

    const float RadiusPerArea = 32, EmissionRadius = 16, ParticleMs = 500, Cents = 500;
    const string SmokeEmitter = "PfxEmitter2", GlowEmitter = "PfxEmitter";

    ParticleEmitterManager _particles = null!;
    SpriteRenderer _groundFx = null!;

    /// <summary>
    /// The colour is read at each blast, the frames and particle scale while the emitters are
    /// built.
    /// </summary>
    protected abstract Color GroundColour { get; }
    protected abstract string[] SmokeFrames { get; }
    protected abstract string[] GlowFrames { get; }
    protected abstract float ParticleScale { get; }

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        var radius = RadiusPerArea * weapon.PArea();
        Reach(radius);
        // The scale is the diameter: an area of 1.5 gives a radius of 48 and a scale of 96.
        _groundFx.SetTint(GroundColour).SetVisible(MayFlash).SetScale(2 * radius);
        _particles.StartAllEmitters();
        Life.Fade(_groundFx, 0, BlastMs).WithEase(Easing.OutQuad);
        Life.After(BlastMs, DieDown);
        SoundManager.PlaySound(SfxType.FireExplosion, new() { Volume = 0.5f, Detune = (Rng.Value - 0.5f) * Cents }, 150, 3);
    }

    /// <summary>Gives the body its size, in pixels.</summary>
    protected abstract void Reach(float radius);

    protected override void OnFirstUse()
    {
        setDepth(TemplateTable.AboveCrowd);
        _groundFx = AddPart("PlainCircle", BlendMode.Add);
        _particles = GameObject.Add<ParticleEmitterManager>().SetDepth(depth);
        AddCloud(SmokeEmitter, SmokeFrames, arc: 180, speed: (100, 200), alpha: (0.5f, 0), BlendMode.Normal);
        AddCloud(GlowEmitter, GlowFrames, arc: 360, speed: (50, 80), alpha: 1, BlendMode.Add);
        _particles.CreateGravityWell(new() { _gravity = 20, _power = 1, _epsilon = 50 })?.SetLocalPosition(0, -0.2f);
    }

    void AddCloud(string name, string[] frames, float arc, FloatRange speed, FloatRange alpha, BlendMode blend) =>
        _particles.CreateEmitter(new()
        {
            _frame = frames, _lifespan = ParticleMs, _angle = (0, arc), _rotate = (0, 360), _speed = speed, _frequency = 1,
            _scale = (ParticleScale, 0), _alpha = alpha, _blendMode = blend, _on = false,
            _emitZone = new(new Circle(0, 0, EmissionRadius * _weapon.PArea())),
        }, name: name).SetLocalPosition(0, 0);

    void DieDown()
    {
        // Ending the timers must come before the despawn is scheduled, or it would cancel that too
        // and the blast would stay.
        Life.End();
        body.enable = _groundFx.Enabled = false;
        _particles.StopAllEmitters();
        // Asked after the emitters stop, so that no later particle outlasts the wait.
        Life.After(_particles.GetRemainingLifetime() * GameManager.MS_PER_SEC, Despawn);
    }
}
