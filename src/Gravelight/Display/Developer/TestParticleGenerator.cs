/*
 * Builds preset particle effects on demand, each public method making one so it can be looked at
 * alone. Simple effects are particle systems added through this behaviour; those that need several
 * emitters or a gravity well hang on a manager in a named child object. Three fields remember
 * earlier results: the fireworks manager is replaced on the next call, the pickup system is
 * reused, and the damage system is fed on every update once it exists. The remaining presets keep
 * no reference here, so their results belong to the caller.
 */
namespace Gravelight.Framework;

/// <summary>Builds the game's particle effects one at a time, to try them out. The presets double as worked examples.</summary>
public sealed class TestParticleGenerator : GameBehaviour
{
    const float FireworkBurstMs = 30;

    /// <summary>
    /// Null until TestPlayerDamageVfx has run. Calling that again adds another system and points
    /// this field at it, so OnUpdate then feeds only the newest.
    /// </summary>
    ParticleSystem? _playerDamageVfx, _pickupVfx;
    ParticleEmitterManager? _fireworksManager;

    public void TestFireworksVfx(int index)
    {
        // Removes the manager of the previous call, so repeated tests do not pile up. On the first
        // call there is none.
        _fireworksManager?.GameObject.Destroy();
        var manager = _fireworksManager = AddManager("FireworksVfx");
        var sparks = Firework("PfxBlue.png", index);
        // Firework leaves this switch alone, so it is turned off here and the burst begins only at
        // StartAllEmitters, once the gravity well is in place too.
        sparks._on = false;
        manager.CreateEmitter(sparks, name: "Fireworks");
        manager.CreateGravityWell(new() { _gravity = 150, _y = -1, _power = 1, _epsilon = 25 });
        manager.StartAllEmitters();
        // The callback is bound to this manager and not to the field, so the timer of an earlier
        // call cannot stop the emitters of a later one.
        TimerHelper.RegisterMillis(FireworkBurstMs, manager.StopAllEmitters);
    }

    public ParticleSystem TestPlayerDamageVfx() => _playerDamageVfx = this.AddParticles(new()
    {
        _frame = ["WhiteDot"],
        _quantity = 10,
        _lifespan = 2000,
        _alpha = (1, 0),
        _angle = (225, 315),
        _speed = (75, 125),
        _scale = (2, 0),
        _gravity = 300,
        _tint = 0xff0000,
        _bounce = 0.1f,
        _bounds = new(0, -2, 0, 1),
        _collideBottom = true,
        _on = false,
    });

    /// <summary>
    /// The first call builds the system with its emitter off; later calls reuse it. Either way
    /// particles come from the explicit Emit.
    /// </summary>
    public void TestPickupVfx() => (_pickupVfx ??= this.AddParticles(new()
    {
        _frame = ["PfxColor1", "PfxColor2"],
        _angle = (0, 180),
        _speed = (25, 50),
        _quantity = 10,
        _lifespan = (100, 400),
        _alpha = (1, 0),
        _scale = (2, 1),
        _gravity = -1000,
        _on = false,
    })).Emit(10);

    /// <summary>
    /// Both emitters are created switched off and nothing here starts them, so the caller has to do
    /// so on the returned manager.
    /// </summary>
    public ParticleEmitterManager TestExplosion()
    {
        var manager = AddManager("ExplosionManager");
        manager.CreateEmitter(new()
        {
            _frame = ["Smoke1", "Smoke2"],
            _rotate = (0, 360),
            _angle = (0, 180),
            _speed = (100, 200),
            _scale = (1, 0),
            _frequency = 4,
            _alpha = (0.5f, 0),
            _on = false,
        }, name: "PfxEmitter1");
        manager.CreateEmitter(new()
        {
            _frame = ["HitSmoke1", "HitSmoke2"],
            _rotate = (0, 360),
            _speed = (50, 80),
            _scale = (1, 0),
            _frequency = 2,
            _blendMode = BlendMode.Add,
            _on = false,
        }, name: "PfxEmitter2");
        manager.CreateGravityWell(new() { _gravity = 100, _power = 3 });
        return manager;
    }

    public ParticleSystem[] TestArcanaParticles()
    {
        var view = RenderingHelper.GetRendererSize();
        return [Cards(0, speedY: (100, 200), scale: (2, 0)), Cards(-view.Y, speedY: (-100, -200), scale: (1, 2))];

        // Shares the view size read above. The two sets differ only in starting height, vertical
        // speed and scale; both spread over the full width of the view.
        ParticleSystem Cards(float y, FloatRange speedY, FloatRange scale) => this.AddParticles(new()
        {
            _frame = ["back"],
            _x = (0, view.X),
            _y = y,
            _rotate = (0, 360),
            _lifespan = 4000,
            _tint = 0x444444,
            _speedY = speedY,
            _scale = scale,
        });
    }

    public ParticleSystem TestEnemyEye() => this.AddParticles(new()
    {
        _frame = ["Blood1", "Blood2", "Blood3", "t", "u", "r"],
        _speed = (15, 30),
        _lifespan = 550,
        _alpha = (1, 0),
        _scale = (0.5f, 0),
        _emitZone = new(new Circle(0, 0, 16), EmitZoneType.Edge, 48),
    });

    public ParticleSystem TestGoldFever() => this.AddParticles(new()
    {
        _frame = ["_blur", "_blur2", "_blur3"],
        _scale = (1, 0),
        _lifespan = 1500,
        _blendMode = BlendMode.Add,
        _emitZone = new(new Circle(0, 0, 16), EmitZoneType.Edge, 120),
    });

    public ParticleSystem TestBackground4Particles() => this.AddParticles(new()
    {
        _frame = SpriteManager.GenerateFrameNames(2, 6, 2, "_runes_"),
        _lifespan = 3000,
        _rotate = (0, 360),
        _speed = (100, 300),
        _quantity = 64,
        _scale = (1, 0),
        _alpha = (0, 1),
        _frequency = 64,
        _tint = 0xaaffff,
        _blendMode = BlendMode.Add,
    });

    public ParticleEmitterManager TestUiFireworks()
    {
        var manager = AddManager("UiFireworks");
        manager.CreateEmitter(Firework("PfxYellow", 1));
        manager.CreateGravityWell(new() { _power = 1, _epsilon = 25, _gravity = 150 })?.SetLocalPosition(2.5f, -2.5f);
        return manager;
    }

    /// <summary>
    /// Does nothing before the damage effect was first requested.
    /// </summary>
    protected override void OnUpdate() => _playerDamageVfx?.Emit(1);

    /// <summary>
    /// Stronger fireworks for a higher index. The division is between integers, so the quantity
    /// rises only at every fifth step: index 4 gives 32 particles, a top speed of 270 and a scale
    /// from 3.6, while index 5 gives 64, 300 and 4.
    /// </summary>
    static ParticleSystemConfig Firework(string frame, int index) => new()
    {
        _frame = [frame],
        _lifespan = 3000,
        _rotate = (0, 360),
        _speed = (100, 30 * index + 150),
        _quantity = 32 * (index / 5) + 32,
        _scale = (0.4f * index + 2, 0),
        _frequency = 64,
        _blendMode = BlendMode.Add,
    };

    ParticleEmitterManager AddManager(string name) => GameObject.Child(name).Add<ParticleEmitterManager>();
}
