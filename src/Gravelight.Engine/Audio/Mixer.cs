namespace Gravelight.Engine;

/// <summary>
/// Plays effects and music. The main thread keeps the time of every voice, so a game behaves the same with and without a
/// device; samples are only made for a host that has opened the output.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    const int MaxVoices = 64;

    static readonly List<Voice> Voices = [];

    // A sound that is missing is asked for again at every hit and every shot; once in the log is enough.
    static readonly HashSet<string> Missing = [];
    static SoundLibrary? _library;
    static MixerOutput? _output;

    /// <summary>The master volume of the effects.</summary>
    public static float SoundVolume { get; set; } = 1;

    /// <summary>The master volume of the music channel and of free music sources.</summary>
    public static float MusicVolume { get; set; } = 1;

    /// <summary>Applied to the whole mix, ahead of the limiter.</summary>
    public static float OutputGain { get; set; } = 1;

    public static MusicChannel Music { get; private set; } = new();

    /// <summary>Everything that is playing or waiting out its delay, oldest first.</summary>
    public static IReadOnlyList<Voice> Playing => Voices;

    public static SoundLibrary Library
    {
        get => _library ??= SoundLibrary.Installed;
        set
        {
            _library = value;
            Missing.Clear();
        }
    }

    /// <summary>Starts one more voice of the named effect, <paramref name="time"/> seconds into it.</summary>
    public static Voice? Play(string name, float volume = 1, float pitch = 1, float delay = 0, bool loop = false, float time = 0)
    {
        if (Find(name) is not { } score) return null;
        if (Voices.Count >= MaxVoices) Voices.Find(static voice => !voice.IsMusic && !voice.Loop)?.Stop();
        var voice = new Voice(score, isMusic: false) { Volume = volume, Pitch = pitch, Loop = loop };
        voice.Play(time, delay);
        return voice;
    }

    /// <summary>A track outside the music channel, not yet started. Any number may play at once.</summary>
    public static Voice? CreateMusicSource(string name) => Find(name) is { } score ? new Voice(score, isMusic: true) : null;

    /// <summary>Stops every voice of the named effect.</summary>
    public static void Stop(string name)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
            if (!Voices[i].IsMusic && Voices[i].Name == name) Voices[i].Stop();
    }

    /// <summary>Stops every effect; music goes on.</summary>
    public static void StopEffects()
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
            if (!Voices[i].IsMusic) Voices[i].Stop();
    }

    /// <summary>Lets real time pass: voices end, fades move and the end of a song is announced.</summary>
    public static void Advance(float seconds)
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
            if (!Voices[i].Advance(seconds)) Voices.RemoveAt(i);
        Music.Advance(seconds);
    }

    /// <summary>For the host: from now on what is played can be read from the result, on any one thread.</summary>
    public static MixerOutput OpenOutput()
    {
        Library.RenderEffectsInBackground();
        _output = new MixerOutput();
        foreach (var voice in Voices) _output.Add(voice.StartPlayhead());
        return _output;
    }

    internal static void Started(Voice voice)
    {
        Voices.Add(voice);
        _output?.Add(voice.StartPlayhead());
    }

    internal static void Stopped(Voice voice) => Voices.Remove(voice);

    static Score? Find(string name)
    {
        var score = Library.Find(name);
        if (score is null && Missing.Add(name)) Log.Fault($"Missing sound \"{name}\"");
        return score;
    }

    [ProcessReset]
    internal static void Reset()
    {
        while (Voices.Count > 0) Voices[^1].Stop();
        (_library, _output) = (null, null);
        Missing.Clear();
        SoundVolume = MusicVolume = OutputGain = 1;
        Music = new MusicChannel();
    }
}
