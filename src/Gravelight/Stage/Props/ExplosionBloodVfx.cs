namespace Gravelight.Objects;

/// <summary>A ring that closes on a spot, and the burst of blood that follows.</summary>
public sealed class ExplosionBloodVfx : BasePoolableBehaviour
{
    /// <summary>Pure red, so that a heap of bursts does not add up to white.</summary>
    const uint Tint = 0x800000;

    const float StepSeconds = .12f, RingScale = 4, GroundAlpha = .4f;
    static readonly Vector2 WellOffset = new(0, .19999999f);

    ParticleEmitterManager _particles = null!;
    float _radius;

    /// <summary>From the bottom left: the disc hangs from the spot by its top edge.</summary>
    static readonly Vector2 GroundPivot = new(.5f, 1);

    public static Template<ExplosionBloodVfx> Template { get; } = new(o =>
    {
        var ground = o.Child("Ground").AddSprite("vfx", "bloodDisc", BlendMode.Add);
        ground.Sprite = SpriteManager.GetSprite("bloodDisc", GroundPivot, "vfx");
        return o.Add(new ExplosionBloodVfx
        {
            Ring = o.Child("Ring").AddSprite("vfx", "sPFX_ring_64", BlendMode.Add).SetTint(Tint).SetVisible(false),
            Ground = ground.SetTint(Tint).SetAlpha(GroundAlpha).SetVisible(false),
        });
    });

    public static Pool<ExplosionBloodVfx> Pool => Pools.GetOrAdd(nameof(ExplosionBloodVfx), Template);

    public required SpriteRenderer Ring { get; init; }
    public required SpriteRenderer Ground { get; init; }

    /// <param name="depth">In world units.</param>
    public void SetDepthPlease(float depth)
    {
        Ground.SetDepthMultiplied(depth);
        _particles.SetDepth(depth, GameManager.PPU);
    }

    /// <param name="radius">Of the blast, in world units.</param>
    public void OnRecycle(float radius)
    {
        _radius = radius;
        Ring.SetVisible(true).SetScale(RingScale).Transform.TweenScale(0, StepSeconds).Linear().OnComplete(Explode).SetGameId();
    }

    protected override void OnCreate() => GenerateParticles();

    void GenerateParticles()
    {
        // Not a child: the blood is still in the air when the effect returns to its pool.
        _particles = new GameObject("Blood").Add<ParticleEmitterManager>();
        _particles.CreateEmitter(new()
        {
            _frame = ["HitCloud1", "HitCloud2"],
            _rotate = (0, 360),
            _angle = (0, 180),
            _speed = (100, 200),
            _quantity = 4,
            _frequency = 4,
            _scale = (1, 0),
            _alpha = (.5f, 0),
            _tintRandom = [0xff0000, 0xff8800, 0x880000],
            _on = false,
        }, name: "PfxEmitter2");
        _particles.CreateEmitter(new()
        {
            _frame = ["PfxLine2"],
            _speed = (80, 100),
            _frequency = 1,
            _scaleX = (1, 0),
            _scaleY = (5, 0),
            _alpha = (.5f, 0),
            _tint = 0xdd0000,
            _blendMode = BlendMode.Add,
            _on = false,
        }, name: "PfxEmitter");
        _particles.CreateGravityWell(
            new() { _x = WellOffset.X, _y = WellOffset.Y, _gravity = 20, _power = 1, _epsilon = 50 }, name: "Well");
    }

    void Explode()
    {
        Ring.SetVisible(false);
        _particles.SetPosition(Transform.Position).StartAllEmitters();
        ActorSounds.Explosion();
        // The disc's growth starts from the size it was left at.
        Ground.SetVisible(GM.Core.Profile.FlashingVFXEnabled);
        Ground.Transform.TweenScale(_radius, StepSeconds).Linear().OnComplete(Despawn).SetGameId();
    }

    void Despawn()
    {
        _particles.StopAllEmitters();
        Ground.SetVisible(false);
        Release();
    }
}
