/*
 * Sound changes shared by stage scripts: a tween of the global effects volume, a fade that ends
 * the music, and a looping wind.
 */
namespace Gravelight.Objects;

/// <summary>What several scripts do to the sound.</summary>
static class StageSounds
{
    const float MusicFadeMs = 500, WindVolume = 1.8f;

    public static Tween FadeEffects(float volume, float seconds) =>
        Tweener.To(() => GameManager.SfxVolumeFactor, factor => GameManager.SfxVolumeFactor = factor, volume, seconds);

    public static void EndMusic(Lifespan life)
    {
        SoundManager.FadeMusic(SoundManager.CurrentBgm, 0, MusicFadeMs);
        // The stop waits for the same 500 ms as the fade, so the music is not cut short.
        life.After(MusicFadeMs, () => SoundManager.StopMusic(SoundManager.CurrentBgm));
    }

    public static void StartWind() => SoundManager.PlaySound(SfxType.Wind, new() { Volume = WindVolume, Loop = true });
}
