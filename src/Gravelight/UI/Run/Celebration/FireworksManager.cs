/*
 * Creates firework bursts and a gravity well, and shows them through a texture laid additively
 * over the pages. AddTo builds the camera, image and emitter manager and sets Instance, so it must
 * run before the other static members, which work through that. Places are passed as viewport
 * positions: the UI camera turns a widget's place into one, and the fireworks' camera turns it
 * into a world position. Camera and image stay off until a burst or well is asked for, and Clear
 * removes everything and turns them off again.
 */
namespace Gravelight.UI;

/// <summary>Fireworks over the pages. A camera of their own draws the sparks at half the screen's resolution.</summary>
public sealed class FireworksManager : Component
{
    /// <summary>The "UIParticles" layer, which only that camera sees.</summary>
    public const int Layer = Canvas.Layer + 1;

    /// <summary>Shorter than the time between two bursts, so that each firework bursts once.</summary>
    const float EmissionMillis = 40;

    public static readonly string[] Colours = ["PfxGreen", "PfxYellow", "PfxRed", "PfxPink"];

    /// <summary>
    /// Holds each burst until Clear, even when its sparks have long gone out.
    /// </summary>
    readonly List<ParticleSystem> _particleSpawned = [];
    ParticleEmitterManager _particles = null!;
    Camera _renderCam = null!, _uiCam = null!;
    RawImage _renderImage = null!;
    GravityWell? _well;
    int _index;

    public static FireworksManager Instance { get; private set; } = null!;

    public static IReadOnlyList<ParticleSystem> Bursts => Instance._particleSpawned;

    public static FireworksManager AddTo(PageCanvas pages)
    {
        var root = new GameObject("Fireworks") { Layer = Layer };
        var (uiCam, picture) = (pages.Canvas.Camera!, NewPicture());
        var renderCam = root.Child("Firework Camera").Add(new Camera { Layer = Layer, TargetTexture = picture });
        renderCam.GameObject.Add(new FireworkCam { UICam = uiCam });
        Instance = root.Add(new FireworksManager
        {
            _uiCam = uiCam,
            _renderCam = renderCam,
            _renderImage = pages.Canvas.Child(new RawImage { Texture = picture, Material = Material.Additive }),
            _particles = root.Add(new ParticleEmitterManager { GlobalClockKey = ParticleSystemGenerator.RootClock }),
        });
        Instance.Switch(on: false);
        return Instance;
    }

    /// <summary>A burst somewhere above a widget. Later indexes are larger, and take the next of the frames.</summary>
    public static ParticleSystem CreateRandomFirework(int index, IReadOnlyList<string> frames, UIRect origin, float scale) =>
        Instance.MakeRandomFirework(index, frames, origin, scale);

    public static ParticleSystem CreateFireworkAtPosition(
        int index, IReadOnlyList<string> frames, Vector2 viewportPos, float scale) =>
        Instance.MakeFireworkAtPosition(index, frames, viewportPos, scale);

    /// <summary>Null while there is a well already.</summary>
    public static GravityWell? CreateGravityWell(Vector2 viewportPos, GravityWellConfig? config = null) =>
        Instance.SpawnGravityWell(viewportPos, config);

    /// <summary>The well for fireworks at 0.6 of their full scale.</summary>
    public static GravityWell? CreateSmallWell(UIRect centre) =>
        CreateGravityWell(GetViewportPosition(centre), new() { _gravity = 90, _power = .6f, _epsilon = 15.000001f });

    public static Vector2 GetViewportPosition(UIRect rect) => Instance._uiCam.WorldToViewport(rect.Transform.Position);

    /// <summary>A timeline that calls for one burst, by its index, at each of these times.</summary>
    public static Sequence Salvo(Action<int> burst, params float[] times)
    {
        var salvo = Tweener.Sequence();
        // Each callback keeps its own index: times of 0, .3 and .6 call burst with 0, 1 and 2.
        foreach (var (index, time) in times.Index()) salvo.CallAt(time, () => burst(index));
        return salvo;
    }

    /// <summary>
    /// Ends the show at once, with sparks still in flight. Each emitter is taken off the manager
    /// before its object is destroyed, and the list is emptied only after the loop that reads it.
    /// </summary>
    public static void Clear()
    {
        foreach (var burst in Instance._particleSpawned)
        {
            Instance._particles.RemoveEmitter(burst);
            burst.GameObject.Destroy();
        }

        Instance._particleSpawned.Clear();
        Instance._well?.GameObject.DestroyNow();
        Instance._well = null;
        Instance.Switch(on: false);
    }

    /// <summary>A trial burst, larger each time.</summary>
    public void SpawnFirework() =>
        CreateRandomFirework(_index++, ["PfxYellow", "PfxPink", "PfxRed", "PfxGreen", "PfxBlue"], _renderImage.Rect, 1);

    protected override void OnFrame()
    {
        // The halves are whole numbers, worked out as in NewPicture, so a fresh picture passes
        // this test: a screen of 1921 by 1081 gives 960 by 540. Camera and image must get the same
        // new texture, or the image would go on showing the old one.
        if (_renderCam.TargetTexture is { } old && (old.Width, old.Height) != (Screen.Width / 2, Screen.Height / 2))
            _renderImage.Texture = _renderCam.TargetTexture = NewPicture();
    }

    static RenderTexture NewPicture() => new(Screen.Width / 2, Screen.Height / 2, "Fireworks");

    [ProcessReset]
    static void Reset() => Instance = null!;

    /// <summary>
    /// Turns the drawing and the showing on or off together. The manager's own object stays active,
    /// so OnFrame still follows the screen size while both are off.
    /// </summary>
    void Switch(bool on)
    {
        _renderCam.GameObject.SetActive(on);
        _renderImage.Enabled = on;
    }

    ParticleSystem MakeRandomFirework(int index, IReadOnlyList<string> frames, UIRect origin, float scale)
    {
        // In fractions of the view: up to a fifth to either side, and between a tenth and a
        // quarter upwards.
        var offset = new Vector2(Rng.Range(-.2f, .2f), Rng.Range(.1f, .25f));
        // Spark size grows by .125 with each index: 2.125 for index 0, 2.625 for index 4.
        return Burst(index + 1, frames, GetViewportPosition(origin) + offset, scale, (index + 1) / 5f * .625f + 2);
    }

    /// <summary>
    /// Sparks are smaller here than in MakeRandomFirework for the same index: 1.375 for index 0,
    /// 1.875 for index 4.
    /// </summary>
    ParticleSystem MakeFireworkAtPosition(int index, IReadOnlyList<string> frames, Vector2 viewportPos, float scale) =>
        Burst(index + 1, frames, viewportPos, scale, ((index + 1) / 5f + 2) * .625f);

    GravityWell? SpawnGravityWell(Vector2 viewportPos, GravityWellConfig? config)
    {
        // Must come before ViewportToWorld: enabling the camera's object runs
        // FireworkCam.OnEnable, which sets the camera's position and zoom, and the conversion
        // depends on both.
        Switch(on: true);
        var place = _renderCam.ViewportToWorld(viewportPos);
        // A config that the caller passes in is written to below: its position and clock are
        // replaced by the ones worked out here.
        config ??= new() { _gravity = 150, _power = 1, _epsilon = 25 };
        (config._x, config._y, config.requiresLateUpdate) = (place.X, place.Y, true);
        config._clockName = ParticleSystemGenerator.RootClock;
        var well = _particles.CreateGravityWell(config, name: "Well");
        // When a well exists already the call yields null; the old reference is kept so that Clear
        // can still destroy that well.
        _well = well ?? _well;
        return well;
    }

    ParticleSystem Burst(int number, IReadOnlyList<string> frames, Vector2 viewportPos, float scale, float sparkSize)
    {
        Switch(on: true);
        // The frame goes by number, which is one more than the index: with four frames, index 0
        // takes the second and index 3 the first. An empty list would fail on the remainder.
        var (place, frame) = (_renderCam.ViewportToWorld(viewportPos), frames[number % frames.Count]);
        // At scale 1, index 0 gives 114 sparks with a top speed of 180, and index 4 gives 314
        // sparks with a top speed of 300. Scale changes speed and size but not the number of
        // sparks.
        var burst = _particles.CreateEmitter(new()
        {
            _frame = [frame],
            _spritesheet = "vfx",
            _x = place.X,
            _y = place.Y,
            _lifespan = 3000,
            _rotate = (0, 360),
            _angleSteps = 16,
            _speed = (100 * scale, (number / 5f * 150 + 150) * scale),
            _quantity = number * 50 + 64,
            _scale = (sparkSize * scale, 0),
            _frequency = 64,
            _blendMode = BlendMode.Add,
        }, name: $"fwEmitter{number}").Start();
        _particleSpawned.Add(burst);
        UITimerHelper.RegisterMillis(EmissionMillis, burst.StopEmitting).BoundTo(burst);
        return burst;
    }
}
