/*
 * Builds the particle filling for one kind of zone and keeps it matched to the zone's area.
 * DamagingZone builds a skin the first time its name is used and keeps it, then calls Start after
 * the warning, Fit on its updates and Clear when it despawns. Build pairs an inlet with two
 * configs, and the constructor turns these into emitters beside a gravity well. The zone alone
 * decides about damage, not the particles.
 */
namespace Gravelight.Objects;

/// <summary>
/// What fills a <see cref="DamagingZone"/>: two streams of particles that enter at one edge and bounce about inside.
/// </summary>
sealed class ZoneSkin
{
    static readonly string[] Weapons =
    [
        "Axe", "Cat", "Cross", "Diamond2", "Garlic", "Guns", "Guns2", "HolyBook", "HolyWater", "Knife", "LighningRing",
        "Pentagram", "Song", "trapano", "WandHoly", "WandFire", "Whip",
    ];

    static readonly string[] Coffins = ["CoffinLid", "Coffin"];
    static readonly string[] Figures = ["HoodieR_i01", "HoodieP_i01", "HoodieG_i01", "HoodieB_i01", "HoodieY_i01"];

    /// <summary>
    /// Scaled by the area's half size in Fit: (0, 1) in an area 4 units high puts the emitters 2
    /// units from the centre in y.
    /// </summary>
    readonly Vector2 _inlet;
    /// <summary>
    /// Stream i belongs to emitter i, as the constructor creates them in this order; Fit relies on
    /// it.
    /// </summary>
    readonly ParticleSystemConfig[] _streams;
    readonly GravityWell _well;

    /// <param name="inlet">Where the streams enter: the middle is (0, 0), the edges are at 1 and -1.</param>
    ZoneSkin(GameObject zone, Vector2 inlet, params ParticleSystemConfig[] streams)
    {
        (_inlet, _streams) = (inlet, streams);
        Particles = zone.Child("Filling").Add<ParticleEmitterManager>();
        foreach (var stream in streams) Particles.CreateEmitter(stream);
        _well = Particles.CreateGravityWell(new() { _gravity = 20, _power = 1, _epsilon = 50 })!;
    }

    public ParticleEmitterManager Particles { get; }

    /// <summary>Null for a name that is no skin.</summary>
    public static ZoneSkin? Build(string name, GameObject zone) => name switch
    {
        DamagingZone.SkinWeapons => new(zone, Vector2.UnitY,
            Stream(Weapons, angle: (70, 110), speed: (600, 800), scale: (2, 0)),
            Stream(Weapons, angle: (70, 110), speed: (400, 600), scale: (2, 0), quantity: 2)),
        DamagingZone.SkinCoffins => new(zone, Vector2.Zero,
            Stream(Coffins, angle: (0, 360), speed: (400, 600), scale: (1, 0), tumbles: true),
            Stream(Coffins, angle: (0, 360), speed: (300, 400), scale: (1, 0), tumbles: true, bounce: .5f)),
        DamagingZone.SkinTrainees => new(zone, Vector2.UnitX,
            Stream(Figures, angle: (160, 200), speed: (500, 600), scale: (1, 1)),
            Lane(Stream(Figures, angle: (160, 200), speed: (450, 550), scale: (1, 1)), lifespan: 2000)),
        DamagingZone.SkinExplosions => new(zone, -Vector2.UnitX, Smoke(), Flames()),
        _ => null,
    };

    public void Start(Rect area)
    {
        // Comes first so that the emitters stand at the inlet, with current bounds, before they
        // emit.
        Fit(area);
        // A band's well lies so far off that it barely bends the stream.
        Vector2 wellOffset = _inlet.X == 0 ? new(0, .32f) : new(-_inlet.X * .4f * area.Width * GameManager.PPU, 0);
        // The sideways offset points away from the inlet: Trainees enter at x = 1, so their well
        // lies towards lower x.
        _well.SetPosition(area.Center + wellOffset);
        Particles.StartAllEmitters();
    }

    public void Fit(Rect area)
    {
        for (var i = 0; i < _streams.Length; i++)
        {
            // The config carries the bounds to its emitter, so it is updated before being passed
            // on.
            _streams[i]._boundsWorld = area;
            Particles.Emitters[i].SetPosition(area.Center + _inlet * area.Extents).SetCollisionBoundsWorld(_streams[i]);
        }
    }

    public void Clear()
    {
        // Emission stops first, or a running emitter could refill the zone after the clearing.
        Particles.StopAllEmitters();
        foreach (var emitter in Particles.Emitters) emitter.ForceClear();
    }

    /// <summary>
    /// Particles collide with all four edges unless Lane opens the sides, and nothing is emitted
    /// before Start, since _on is false.
    /// </summary>
    static ParticleSystemConfig Stream(
        string[] frames, FloatRange angle, FloatRange speed, FloatRange scale, int quantity = 1, bool tumbles = false,
        float bounce = .9f) => new()
        {
            _frame = frames, _angle = angle, _speed = speed, _scale = scale, _quantity = quantity,
            _rotate = (0, tumbles ? 360 : 0), _lifespan = 1500, _frequency = 1, _on = false, _bounce = bounce,
            _collideTop = true, _collideBottom = true, _collideLeft = true, _collideRight = true,
        };

    /// <summary>Lets a stream enter across the height of a band, and leave at its ends.</summary>
    static ParticleSystemConfig Lane(ParticleSystemConfig stream, float lifespan)
    {
        (stream._emitZone, stream._lifespan) = (new(new Line(0, -.32f, 0, .32f)), lifespan);
        // Changes the very config it was given, so callers pass one built for the purpose.
        stream._collideLeft = stream._collideRight = false;
        return stream;
    }

    static ParticleSystemConfig Smoke()
    {
        var smoke = Stream(["Smoke1", "Smoke2"], angle: (-20, 20), speed: (800, 1200), scale: (2, 1), quantity: 2, tumbles: true);
        smoke._alpha = (.5f, 0);
        return smoke;
    }

    static ParticleSystemConfig Flames()
    {
        var flames = Stream(
            ["HitSmoke1", "HitSmoke2"], angle: (-20, 20), speed: (-800, -1200), scale: (1, 0), quantity: 2, tumbles: true);
        (flames._angleSteps, flames._blendMode) = (16, BlendMode.Add);
        // Lane replaces the 1500 lifespan from Stream and drops the side collisions, both of which
        // Smoke keeps.
        return Lane(flames, lifespan: 1000);
    }
}
