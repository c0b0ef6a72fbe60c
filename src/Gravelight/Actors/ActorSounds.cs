namespace Gravelight.Objects;

/// <summary>The sounds that actors share. Each is a little out of tune, so that a crowd of them does not ring.</summary>
static class ActorSounds
{
    const float Spread = 500;

    // One config serves them all: dozens of hits land in a frame.
    static readonly SoundManager.SoundConfig Config = new();

    public static void EnemyHit() => Play(SfxType.Hit, .5f, (Rng.Value - .5f) * Spread, 150, 3);

    public static void PlayerHit()
    {
        Play(SfxType.Hit, .4f, 1000 + Rng.Value * Spread, 150, 3);
        Play(SfxType.LossSFX, .1f, -500 - Rng.Value * Spread, 450, 1);
    }

    public static void FuseTick() => Play(SfxType.Alert, .2f, 0, 250, 3);

    public static void Warning() => Play(SfxType.Pizza, .9f, Rng.Value * Spread, 150, 2);

    public static void Explosion() => Play(SfxType.Explosion, .5f, (Rng.Value - .5f) * Spread, 150, 3);

    public static void Shatter() => SoundManager.PlaySound(SfxType.Crystal12, new() { Volume = 1.5f, Detune = Rng.Value * -600 });

    static void Play(SfxType sound, float volume, float detune, float windowMs, int maxInstances)
    {
        (Config.Volume, Config.Detune) = (volume, detune);
        SoundManager.PlaySound(sound, Config, windowMs, maxInstances);
    }
}
