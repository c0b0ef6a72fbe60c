namespace Gravelight.Engine;

/// <summary>One sounding of an effect or a track. Volume, pitch and looping may change while it plays.</summary>
public sealed class Voice
{
    readonly Score _score;
    double _time;
    float _delay;
    Playhead? _playhead;

    internal Voice(Score score, bool isMusic) => (_score, IsMusic) = (score, isMusic);

    public string Name => _score.Name;
    public float Length => (float)_score.Length;
    public bool IsMusic { get; }
    public bool IsPlaying { get; private set; }
    public float Volume { get; set; } = 1;

    /// <summary>A second volume factor, for whoever hands the voice out and leaves <see cref="Volume"/> to others.</summary>
    public float Trim { get; set; } = 1;

    /// <summary>The playback rate: 2 is an octave up and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The position in the sound, in seconds.</summary>
    public float Time => (float)_time;

    public void Play(float time = 0, float delay = 0)
    {
        Stop();
        (_time, _delay, IsPlaying) = (Math.Clamp(time, 0, _score.Length), MathF.Max(delay, 0), true);
        Mixer.Started(this);
    }

    public void Stop()
    {
        _playhead?.Stop();
        _playhead = null;
        if (IsPlaying) Mixer.Stopped(this);
        IsPlaying = false;
    }

    internal Playhead StartPlayhead() => _playhead = new Playhead(this, _score, _time, _delay);

    /// <summary>False once the end is reached. The playhead is left to ring out.</summary>
    internal bool Advance(float seconds)
    {
        var waited = MathF.Min(_delay, seconds);
        _delay -= waited;
        _time += (seconds - waited) * MathF.Max(Pitch, 0);
        if (_time < _score.Length) return true;
        _time = Loop ? _time % _score.Length : _score.Length;
        return IsPlaying = Loop;
    }
}
