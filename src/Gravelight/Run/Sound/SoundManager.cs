namespace Gravelight.Framework;

/// <summary>The only way game code plays effects and music.</summary>
public partial class SoundManager : IInitializable
{
    const float VOLUME_MULTIPLIER = 0.5f;
    const float DefaultVolume = 0.1f;

    // Music plays at 0.15 and most effects at about that, both under masters of 0.5: this makes a comfortable level of it.
    const float OutputGain = 6;

    // Stems are given 0.4 where the music channel gets 0.15. They should be a little louder, not that much.
    const float StemTrim = 0.45f;

    static readonly Dictionary<SfxType, int> SoundInstances = [];
    static readonly Dictionary<SfxType, Action> WindowEnds =
        Enum.GetValues<SfxType>().ToDictionary(type => type, Action (type) => () => EndWindow(type));

    /// <summary>The music that is meant to play. Set by whoever chooses it, not by <see cref="PlayMusic"/>.</summary>
    public static BgmType CurrentBgm { get; set; }

    public static SoundConfig? CurrentMusicSoundConfig { get; set; }

    /// <summary>Scales every effect; stage scripts lower it to let their music through.</summary>
    public static float SfxVolumeFactor { get; set; } = 1;

    public void Initialize()
    {
        Mixer.OutputGain = OutputGain;
        Cleanup();
    }

    /// <summary>Forgets which effects were played lately.</summary>
    public static void Cleanup()
    {
        foreach (var type in WindowEnds.Keys) SoundInstances[type] = 0;
    }

    /// <summary>Plays an effect, unless it was already started <paramref name="maxInstances"/> times within the window.</summary>
    /// <param name="durationMillis">The length of that window; 0 sets no limit.</param>
    /// <param name="time">Seconds into the effect to start from.</param>
    public static Voice? PlaySound(
        SfxType sfxType, SoundConfig? soundConfig = null, float durationMillis = 0, int maxInstances = 10, float time = 0)
    {
        if (sfxType == SfxType.None) return null;
        if (durationMillis > 0 && maxInstances > 0 && !TryStartWindow(sfxType, durationMillis, maxInstances)) return null;

        soundConfig ??= new SoundConfig();
        var volume = (soundConfig.Volume * VOLUME_MULTIPLIER ?? DefaultVolume) * SfxVolumeFactor;
        return Mixer.Play(GroupOf(sfxType), volume, soundConfig.Pitch, soundConfig.Delay, soundConfig.Loop, time);
    }

    public static void StopSound(SfxType sfxType) => Mixer.Stop(GroupOf(sfxType));

    /// <summary>Stops every effect.</summary>
    public static void StopAll()
    {
        Mixer.StopEffects();

        // The end of a run cancels the timers that would have closed the open windows.
        Cleanup();
    }

    /// <summary>Without a config the track loops, at the volume and pitch of the one before.</summary>
    public static void PlayMusic(BgmType bgmType, SoundConfig? config = null)
    {
        if (bgmType == BgmType.NONE) return;
        CurrentMusicSoundConfig = config;
        config?.Volume = config.Volume * VOLUME_MULTIPLIER ?? 1;
        Mixer.Music.Play(bgmType.ToString(), config?.Loop ?? true, config?.Volume, config?.Pitch);
    }

    /// <summary>Stops whichever track is playing.</summary>
    public static void StopMusic(BgmType bgmType) => Mixer.Music.Stop();

    /// <summary>Fades whichever track is playing.</summary>
    public static void FadeMusic(BgmType bgmType, float volume, float durationMillis)
    {
        if (Mixer.MusicVolume <= 0) Mixer.Music.Volume = 0;
        else Mixer.Music.FadeTo(volume * VOLUME_MULTIPLIER, durationMillis / 1000);
    }

    /// <summary>Gives the playing track the config's pitch; its volume stays.</summary>
    public static void UpdateCurrentMusicWithConfig(SoundConfig? config)
    {
        if (config is null) return;
        CurrentMusicSoundConfig = config;
        Mixer.Music.Pitch = config.Pitch;
    }

    /// <summary>A track with a voice of its own, not yet started, for music that is mixed from several.</summary>
    public static Voice? CreateStem(BgmType bgmType)
    {
        var stem = Mixer.CreateMusicSource(bgmType.ToString());
        stem?.Trim = StemTrim;
        return stem;
    }

    static bool TryStartWindow(SfxType type, float millis, int maxInstances)
    {
        if (!SoundInstances.TryGetValue(type, out var count) || count >= maxInstances) return false;
        TimerHelper.RegisterMillis(millis, WindowEnds[type]);
        SoundInstances[type] = count + 1;
        return true;
    }

    // A timer can outlive the count it was started for.
    static void EndWindow(SfxType type) => SoundInstances[type] = Math.Max(SoundInstances[type] - 1, 0);

    [ProcessReset]
    static void Reset()
    {
        SoundInstances.Clear();
        (CurrentBgm, CurrentMusicSoundConfig, SfxVolumeFactor) = (default, null, 1);
    }
}
