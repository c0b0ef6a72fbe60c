/*
 * Plays bursts and keeps one gravity well through an emitter manager on its own object. OnCreate
 * sets Instance, so the component must exist before the static AddGravityWell is called. Test sets
 * up a well and then one burst.
 */
namespace Gravelight.UI;

/// <summary>A test bed for fireworks that are drawn among the widgets instead of by a camera of their own.</summary>
public sealed class FireworksUIManager : UIComponent
{
    const float WellScale = 4;

    GravityWell? _well;

    public static FireworksUIManager Instance { get; private set; } = null!;

    ParticleEmitterManager Fireworks => GameObject.GetOrAdd<ParticleEmitterManager>();

    public static void AddGravityWell(GravityWellConfig config, Vector2 position, Transform? parent)
    {
        (config._clockName, config.requiresLateUpdate) = (ParticleSystemGenerator.RootClock, true);
        // Scales the caller's own object in place, so pass a new config each time; one passed
        // twice would be magnified twice.
        config._epsilon *= Camera.Magnification;
        config._gravity *= Camera.Magnification;
        // A living well only takes over the new config; position, parent and scale apply when one
        // is created.
        if (Instance._well.Exists()) Instance._well.Init(config);
        else Instance._well = Instance.Fireworks.CreateGravityWell(config, parent)?.SetPosition(position).SetScale(WellScale);
    }

    public void PlayFirework(Vector2 position, IReadOnlyList<string> frames, int index, Transform parent)
    {
        var firework = Fireworks.CreateUIEmitter(new()
        {
            _frame = frames,
            _lifespan = 3000,
            _rotate = (0, 360),
            _angleSteps = 16,
            _speed = (100, index / 5f * 150 + 150),
            _quantity = index / 5 * 32 + 32,
            _scale = (index / 5f + 1, 0),
            _frequency = 64,
            _blendMode = BlendMode.Add,
        }, order: 1000, parent, "fireworks");
        Log.Info($"Screenpos :{position}");
        firework.Transform.Position = position;
        // Evaluated from left to right in whole numbers: index 1 gives 1 * 160 + 32 = 192 sparks,
        // index 2 gives 512 and index 3 gives 672. The position is set first so that they start
        // from there.
        firework.Emit(index * 3 / 2 * 160 + 32);
    }

    public void Test()
    {
        AddGravityWell(new() { _power = 1, _epsilon = 25, _gravity = 150 }, Vector2.UnitY, null);
        PlayFirework(Vector2.Zero, ["PfxBlue", "PfxPink"], 1, Transform);
    }

    protected override void OnCreate() => Instance = this;

    [ProcessReset]
    static void Reset() => Instance = null!;
}
