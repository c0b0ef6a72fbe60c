/*
 * Runs two pairs of particle emitters, one bright and one red, under a single manager. In each
 * pair the first emitter blends normally and the second adds its light at intervals. The
 * constructor builds both pairs and lights the bright one; after that the other methods start,
 * stop or retune the emitters without making new ones.
 */
namespace Gravelight.Objects;

/// <summary>Shards of light that rise behind the windows: a bright fire, and a red one for the third phase.</summary>
public sealed class MachineFire
{
    const int Depth = -5000;
    const float BelowView = 3.36f, GlintEveryMs = 300;

    readonly ParticleSystem[] _bright, _red;

    public MachineFire(GameObject parent, Rect view)
    {
        var manager = parent.Child("PfxEmitter").Add<ParticleEmitterManager>().SetDepth(Depth);
        _red = MakePair("PfxFireRed1", "PfxFireRed2", ["colours7", "colours8"]);
        _bright = MakePair("PfxFire1", "PfxFire2", ["colours3", "colours4"]);
        // Must follow both pairs, as Light walks through _red as well as _bright.
        Light();

        ParticleSystem[] MakePair(string plain, string glinting, string[] frames) =>
            [Make(plain, frames, BlendMode.Normal, 0), Make(glinting, frames, BlendMode.Add, GlintEveryMs)];

        ParticleSystem Make(string name, string[] frames, BlendMode blendMode, float frequency)
        {
            var emitter = manager.CreateEmitter(new()
            {
                _frame = frames,
                _x = (0, view.Width),
                _y = view.YMin - BelowView,
                _lifespan = 5000,
                _speedY = (-100, -300),
                _alpha = (1, 0),
                _scaleY = (1, 2),
                _frequency = frequency,
                _blendMode = blendMode,
            }, name: name);
            emitter.IsLocalSpace = true;
            return emitter;
        }
    }

    ParticleSystem PfxFire1 => _bright[0];

    /// <summary>Starts the bright fire, in place of the red.</summary>
    public void Light()
    {
        foreach (var emitter in _red) emitter.StopEmitting();
        foreach (var emitter in _bright) emitter.Start();
    }

    /// <summary>
    /// The higher speed stays set afterwards, since Light starts the emitters without touching it.
    /// </summary>
    public void Flare()
    {
        foreach (var emitter in _bright) emitter.SetSpeedY((-500, -600)).Start();
    }

    /// <summary>
    /// Changes the plain emitter alone; the glinting one keeps its alpha from 1 to 0.
    /// </summary>
    public void Dim() => PfxFire1.SetAlpha((.9f, 0));

    public void PutOut()
    {
        foreach (var emitter in _bright) emitter.StopEmitting();
    }

    /// <summary>Puts the bright fire out, and sweeps what is left of it off the top of the view.</summary>
    public void BlowAway()
    {
        PutOut();
        foreach (var emitter in _bright)
            SetParticlesVelocity(emitter, 6);
    }

    /// <summary>
    /// Leaves the bright pair as it is, unlike Light, which stops the red. For red alone, the
    /// bright fire has to be put out as well.
    /// </summary>
    public void LightRed()
    {
        foreach (var emitter in _red) emitter.SetSpeedY(-300).Start();
    }

    /// <summary>
    /// Upwards is positive here, while the emitters' own speeds are negative for rising shards. The
    /// loop goes by reference so that the particles themselves change and not copies.
    /// </summary>
    static void SetParticlesVelocity(ParticleSystem emitter, float upwards)
    {
        foreach (ref var particle in emitter.Particles)
            particle.Velocity.Y = upwards;
    }
}
