namespace Gravelight.UI;

/// <summary>The quiet loop of a page that has a tune of its own.</summary>
static class PageMusic
{
    public static void PlaySoundTrack(BgmType track) => SoundManager.PlayMusic(track, new() { Volume = .3f, Detune = 0, Loop = true });

    public static void Stop() => SoundManager.StopMusic(SoundManager.CurrentBgm);
}
