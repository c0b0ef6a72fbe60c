namespace Gravelight.Objects;

/// <summary>
/// The music of the director's fight: one stem a phase, each giving way to the next only at the end of a phrase.
/// Like all music it plays on through the pause.
/// </summary>
sealed class StemSequencer(float musicVolume)
{
    const string TimerId = "DO_NOT_KILL_THESE_PLZ";
    const float FadeInSeconds = .85f, CycleFadeSeconds = .85f, CutFadeSeconds = 1.2f, OvertureFadeSeconds = 1.1f;

    /// <summary>The seconds at which each may be left. The last of them ends its cycle.</summary>
    static readonly (BgmType Track, float[] Boundaries)[] Stems =
    [
        (BgmType.Phase0, [31.307f]),
        (BgmType.Phase1, [8.943f, 17.886f, 26.797f, 35.733f]),
        (BgmType.Phase2, [17.852f, 35.744f, 44.682f]),
        (BgmType.Phase3, [10.416f, 20.834f, 42.834f]),
        (BgmType.Phase4, [35.744f]),
        (BgmType.Phase5, []),
    ];

    readonly float _volume = musicVolume > 0 ? MathF.Max(musicVolume * .5f, .4f) : 0;

    /// <summary>Two during a cross-fade.</summary>
    readonly List<Voice> _sounding = [];

    Func<int, bool> _mayLeave = null!;
    Action<int> _onStem = null!;

    public IReadOnlyList<Voice> Sounding => _sounding;

    /// <param name="mayLeave">Asked at each boundary of the stem given.</param>
    /// <param name="onStem">Told of each new stem after the first.</param>
    public void Start(Func<int, bool> mayLeave, Action<int> onStem)
    {
        (_mayLeave, _onStem) = (mayLeave, onStem);
        CheckTime1(0, fadeIn: false);
    }

    /// <summary>The end of the run has already put an end to the boundaries and the fades.</summary>
    public void Stop()
    {
        _sounding.ForEach(voice => voice.Stop());
        _sounding.Clear();
    }

    void CheckTime1(int stem, bool fadeIn)
    {
        var (track, boundaries) = Stems[stem];
        var voice = SoundManager.CreateStem(track)!;
        _sounding.Add(voice);
        (voice.Loop, voice.Volume) = (stem > 0 && boundaries.Length > 0, fadeIn ? 0 : _volume);
        voice.Play();
        if (fadeIn) Fade(voice, _volume, FadeInSeconds).WithEase(Easing.InCirc);

        foreach (var seconds in boundaries)
            SetTimeout(seconds, () => AtBoundary(stem, voice, endsCycle: seconds == boundaries[^1]));
    }

    void AtBoundary(int stem, Voice voice, bool endsCycle)
    {
        var movesOn = _mayLeave(stem);
        if (!movesOn && !endsCycle) return;

        RemoveTimers();
        var fade = endsCycle
            ? Fade(voice, 0, stem == 0 ? OvertureFadeSeconds : CycleFadeSeconds)
            : Fade(voice, 0, CutFadeSeconds).WithEase(Easing.InCirc);
        fade.OnComplete(() =>
        {
            voice.Stop();
            _sounding.Remove(voice);
        });

        // The last stem comes in at full strength, as the screen breaks.
        if (movesOn) CheckTime1(stem + 1, fadeIn: stem + 1 < Stems.Length - 1);
        else CheckTime1(stem, fadeIn: false);
        if (movesOn) _onStem(stem + 1);
    }

    static void SetTimeout(float seconds, Action action) => Tweener.Delay(seconds, action).Unscaled().Tagged(TimerId);

    static void RemoveTimers() => Tweener.Kill(TimerId);

    static Tween Fade(Voice voice, float volume, float seconds) =>
        Tweener.To(() => voice.Volume, value => voice.Volume = value, volume, seconds);
}
