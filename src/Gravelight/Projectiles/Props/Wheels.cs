/*
 * Gives carts a shared spark recipe, emitted by hand at two heights for the near and far wheels,
 * and a squeal detuned at random by up to two semitones.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The sparks and the squeal of a cart.</summary>
static class Wheels
{
    const float NearWheel = 0.02f, FarWheel = 0.22f;

    /// <summary>
    /// Builds a new config at each read; _on is false because Spark emits the particles itself.
    /// </summary>
    public static ParticleSystemConfig Sparks => new()
    {
        _frame = ["PfxYellow"], _rotate = (0, 360), _speed = (50, 100), _lifespan = 200, _scale = (1, 0), _on = false,
    };

    public static void Spark(ParticleSystem sparks, Vector2 ground, float scale = 1)
    {
        sparks.EmitParticleAt(ground.X, ground.Y + NearWheel * scale);
        sparks.EmitParticleAt(ground.X, ground.Y + FarWheel * scale);
    }

    public static void Squeal(SfxType sound = SfxType.Brakes, float volume = 0.3f, float rate = 1) =>
        SoundManager.PlaySound(sound, new() { Volume = volume, Rate = rate, Detune = Rng.Range(0f, 200f) }, 150, 2);
}
