namespace Gravelight.Objects;

/// <summary>
/// What the explosions share: a flash on the ground, two emitters around a well, and an end once the last particle has died.
/// </summary>
public abstract class Blast : BasePoolableBehaviour
{
    /// <summary>A disc of this many pixels has a radius of one world unit, so its scale is its radius.</summary>
    protected const int DiscRadius = 100;

    const float FlashAlpha = .4f;

    Circle? _hitArea;
    float _damage;

    protected SpriteRenderer GroundFx { get; private set; } = null!;
    protected ParticleEmitterManager Particles { get; private set; } = null!;
    protected Lifespan Life { get; } = new();

    public void SetDepthPlease(float depth)
    {
        GroundFx.SetDepthMultiplied(depth);
        Particles.SetDepth(depth, GameManager.PPU);
    }

    /// <summary>Draws it behind what stands on its spot.</summary>
    public void SetDepthOnGround() => SetDepthPlease(-(Transform.Position.Y + 1 - GM.Core.Player.position.Y));

    /// <summary>Hurts the player once, if they are within the burst while it lasts.</summary>
    public virtual void InternalUpdate()
    {
        var player = GM.Core.Player;
        if (_hitArea?.Contains(player.CurrentPos) != true) return;
        _hitArea = null;
        player.GetDamaged(_damage);
    }

    public virtual void Despawn()
    {
        Life.End();
        EndBurst();
        foreach (var emitter in Particles.Emitters) emitter.ForceClear();
        Release();
    }

    /// <summary>Smoke that is thrown up and thins out.</summary>
    protected static ParticleSystemConfig Plume(int quantity, params string[] frames) => new()
    {
        _frame = frames, _rotate = (0, 360), _angle = (0, 180), _speed = (100, 200), _quantity = quantity, _frequency = quantity,
        _scale = (1, 0), _alpha = (.5f, 0), _on = false,
    };

    /// <summary>Embers that glow and fly every way.</summary>
    protected static ParticleSystemConfig Embers(int quantity, FloatRange speed, float lifespan, params string[] frames) => new()
    {
        _frame = frames, _rotate = (0, 360), _speed = speed, _quantity = quantity, _frequency = 2, _lifespan = lifespan,
        _scale = (1, 0), _blendMode = BlendMode.Add, _on = false,
    };

    protected abstract ParticleSystemConfig[] DescribeEmitters();

    protected override void OnCreate()
    {
        base.OnCreate();
        GroundFx = GameObject.Child("Ground Flash").Add<SpriteRenderer>().FillCircle(DiscRadius).SetVisible(false);
        Particles = GameObject.Add<ParticleEmitterManager>();
        foreach (var config in DescribeEmitters()) Particles.CreateEmitter(config);
        Particles.CreateGravityWell(new() { _gravity = 20, _power = 1, _epsilon = 50 })?.SetLocalPosition(0, .2f);
    }

    /// <param name="radius">In world units.</param>
    /// <param name="swells">Whether the flash grows to its radius, or starts there.</param>
    protected void Burst(Color colour, float radius, float seconds, bool showFlash, bool swells = true)
    {
        Particles.StartAllEmitters();
        GroundFx.SetTint(colour.WithAlpha(FlashAlpha)).SetVisible(showFlash).SetScale(swells ? .01f : radius);
        Life.Add(GroundFx.Transform.TweenScale(radius, seconds).OnComplete(TriggerDespawnTimer));
        ActorSounds.Explosion();
    }

    protected void Arm(float damage, float radius) => (_damage, _hitArea) = (damage, new(Transform.Position, radius));

    protected virtual void TriggerDespawnTimer()
    {
        EndBurst();
        Life.After(Particles.GetRemainingLifetime() * GameManager.MS_PER_SEC, Despawn);
    }

    void EndBurst()
    {
        _hitArea = null;
        Particles.StopAllEmitters();
        GroundFx.SetVisible(false);
    }
}
