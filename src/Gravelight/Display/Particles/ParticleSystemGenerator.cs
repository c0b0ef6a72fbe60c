/*
 * Builds game objects that carry a particle system or a gravity well and translates their configs
 * into the components' own units. GenerateParticleSystem makes the object, decides whether it
 * freezes in the pause, then hands over to ConfigureParticleSystem, which runs one small step per
 * aspect. Several steps go through the drawing calls of ParticleExtensions. Some of those calls
 * reset what others set, so the order inside the speed and shape steps matters.
 */
using static Gravelight.Framework.RenderingExtensions;

namespace Gravelight.Framework;

/// <summary>Turns configurations into particle systems and gravity wells.</summary>
public static class ParticleSystemGenerator
{
    /// <summary>What runs on this clock stands still in the pause.</summary>
    public const string GameClock = "Game";

    public const string RootClock = "Root";

    /// <summary>
    /// The rate for a config whose quantity is explicitly null; the default quantity of 1 gives
    /// bursts instead.
    /// </summary>
    const float RateWithoutQuantity = 10;

    /// <summary>Bursts every 10 ms when a configuration gives no frequency.</summary>
    internal const float UnsetBurstInterval = 0.010000001f;

    /// <summary>The system is made stopped: start it, or emit into it.</summary>
    public static ParticleSystem GenerateParticleSystem(
        ParticleSystemConfig? config, Transform? parent, string? name = null, string clockKey = GameClock)
    {
        var owner = new GameObject(string.IsNullOrEmpty(name) ? "ParticleSystem" : name, parent);
        var system = owner.Add<ParticleSystem>();
        // Comes before the null check, so that a system without a config freezes in the pause too.
        SetupTimeline(owner, clockKey);
        if (config == null) return system;

        ConfigureParticleSystem(system, config);
        // Holds the config object itself, so later changes to it show here too.
        owner.Add(new PfxData { CurrentConfig = config });
        return system;
    }

    public static GravityWell GenerateGravityWell(GravityWellConfig? config, Transform? parent, string? name = null)
    {
        var well = new GameObject(string.IsNullOrEmpty(name) ? "GravityWell" : name, parent).Add<GravityWell>();
        if (config != null) ConfigureGravityWell(well, config);
        return well;
    }

    public static void ConfigureGravityWell(GravityWell well, GravityWellConfig config)
    {
        well.Init(config);
        ConfigureGravityWellPosition(well, config);
    }

    /// <summary>Systems on the root clock run on through the pause, as the pages that show them do.</summary>
    static void SetupTimeline(GameObject owner, string clockKey)
    {
        if (clockKey != RootClock) owner.GetOrAdd<ParticlePauseController>();
    }

    /// <summary>
    /// A null axis keeps its present place; the config's default is 0, not null, and so does move
    /// the well.
    /// </summary>
    static void ConfigureGravityWellPosition(GravityWell well, GravityWellConfig config) =>
        well.SetPosition(config._x ?? well.Transform.Position.X, config._y ?? well.Transform.Position.Y);

    /// <summary>
    /// When this runs on a system already set up, a config without tints leaves the old colours in
    /// place.
    /// </summary>
    public static void ConfigureParticleSystem(ParticleSystem system, ParticleSystemConfig config)
    {
        system.IsLocalSpace = false;
        system.SharedMaterial = GetMaterial(config._blendMode);
        ConfigureFrames(system, config);
        ConfigureSpeed(system, config);
        ConfigureRotation(system, config);
        ConfigureLifespan(system, config);
        ConfigureScale(system, config);
        ConfigureAlpha(system, config);
        ConfigureQuantity(system, config);
        ConfigureOn(system, config);
        ConfigureGravity(system, config);
        ConfigureTint(system, config);
        ConfigureShape(system, config);
        ConfigurePosition(system, config);
        UpdateCollisionBounds(system, config);
    }

    public static Material GetMaterial(BlendMode? blendMode) =>
        MaterialManager.GetMaterial(blendMode, MaterialType.Particles, MaterialType.ParticlesAdditive);

    /// <summary>Repacks 0xRRGGBB as the opaque colour word 0xFFBBGGRR.</summary>
    public static uint HexToColor(uint hex) => System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(hex << 8 | 0xFF);

    static void ConfigureFrames(ParticleSystem system, ParticleSystemConfig config)
    {
        // SetFrames replaces slot by slot and returns at once for an empty list, so old frames
        // would otherwise stay.
        system.Frames.Clear();
        system.SetFrames(config._frame, config._spritesheet);
        system.FrameRate = config._fps;
    }

    static void ConfigureRotation(ParticleSystem system, ParticleSystemConfig config) => system.StartRotation = config._rotate;

    static void ConfigureLifespan(ParticleSystem system, ParticleSystemConfig config) =>
        system.Lifetime = config._lifespan * 0.001f;

    static void ConfigureAlpha(ParticleSystem system, ParticleSystemConfig config) =>
        system.SetAlpha(config._alpha ?? 1, config._alphaEase);

    static void ConfigureGravity(ParticleSystem system, ParticleSystemConfig config) => system.SetGravity(config._gravity);

    static void ConfigureSpeed(ParticleSystem system, ParticleSystemConfig config)
    {
        // A given speed wins over both axes, even if it is 0. Otherwise SetSpeedY must run before
        // DriftX is set, as it zeroes the other speeds, DriftX included.
        if (config._speed is { } speed) system.SetSpeed(speed.First, speed.Second);
        else system.SetSpeedY(config._speedY ?? 0).DriftX = (config._speedX ?? 0) * Pixel;
    }

    static void ConfigureScale(ParticleSystem system, ParticleSystemConfig config)
    {
        if (config._scaleX == null && config._scaleY == null)
        {
            // One number c becomes the pair (0, c): the default 1 grows from 0 to 1, while a pair
            // such as (0.5, 0) is kept and shrinks away.
            system.SetScale(config._scale is { } scale ? Unsigned(scale.IsPair ? scale : (0, scale.First)) : 1);
            return;
        }

        // An axis left null has size 1. Sizes lose their sign and the flip carries it: (-1, 1)
        // gives size 1 throughout, mirrored for the whole life, since one negative end is enough.
        FloatRange x = config._scaleX ?? 1, y = config._scaleY ?? 1;
        system.SetScaleX(Unsigned(x)).SetScaleY(Unsigned(y));
        (system.FlipX, system.FlipY) = (x.First < 0 || x.Second < 0, y.First < 0 || y.Second < 0);
    }

    static FloatRange Unsigned(FloatRange range) => (MathF.Abs(range.First), MathF.Abs(range.Second));

    static void ConfigureQuantity(ParticleSystem system, ParticleSystemConfig config)
    {
        (system.BurstCount, system.Rate) = (config._quantity, config._quantity is null ? RateWithoutQuantity : 0);
        // Milliseconds become seconds: 250 gives 0.25. Null, 0 and negatives take the unset
        // interval, and tiny values are raised to the shortest one allowed.
        var frequency = config._frequency ?? 0;
        system.BurstInterval = frequency <= 0
            ? UnsetBurstInterval
            : MathF.Max(frequency * 0.001f, ParticleSystem.ShortestBurstInterval);
    }

    static void ConfigureOn(ParticleSystem system, ParticleSystemConfig config) => system.EmissionEnabled = config._on;

    static void ConfigureTint(ParticleSystem system, ParticleSystemConfig config)
    {
        // A non-empty random list wins over the single tint; an empty one counts as none.
        if (config._tintRandom is { Count: > 0 } tints) system.StartColors = [.. tints.Select(tint => Color.FromRgb(tint))];
        else if (config._tint is { } tint) system.SetTint(tint);
    }

    static void ConfigureShape(ParticleSystem system, ParticleSystemConfig config)
    {
        (system.Shape.Kind, system.Shape.Radius) = (EmitterShapeKind.Circle, Pixel);
        // The angle goes first, because it sets the scale, which a line zone then replaces; the
        // other way round the line would lose its length.
        ConfigureAngle(system, config);
        ConfigureEmitZone(system, config);
    }

    static void ConfigureAngle(ParticleSystem system, ParticleSystemConfig config) =>
        system.SetAngle(config._angle, config._angleSteps);

    /// <summary>Without a zone, a range of x or y spreads the births along an edge; y wins.</summary>
    static void ConfigureEmitZone(ParticleSystem system, ParticleSystemConfig config)
    {
        var shape = system.Shape;
        // A zone without a source counts as no zone. The radius is half the span, as an edge
        // reaches both ways from its middle: (-1, 1) gives 1.
        if (config._emitZone is { _source: not null } zone)
            system.SetEmitZone(zone);
        else if (config._y.IsPair)
            (shape.Kind, shape.Radius, shape.Rotation) = (EmitterShapeKind.Edge, config._y.Span / 2, new(0, 0, 90));
        else if (config._x.IsPair)
            (shape.Kind, shape.Radius) = (EmitterShapeKind.Edge, config._x.Span / 2);
    }

    /// <summary>Only a single x or y places the system; a range is an edge to emit along.</summary>
    static void ConfigurePosition(ParticleSystem system, ParticleSystemConfig config)
    {
        if (!config._x.IsPair) system.SetX(config._x.First);
        if (!config._y.IsPair) system.SetY(config._y.First);
    }

    /// <summary>
    /// Uses the pixel rectangle only; walls in the world need a call to SetCollisionBoundsWorld.
    /// </summary>
    static void UpdateCollisionBounds(ParticleSystem system, ParticleSystemConfig config) => system.SetCollisionBounds(config);
}
