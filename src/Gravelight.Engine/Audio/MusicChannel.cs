namespace Gravelight.Engine;

/// <summary>Plays one song at a time. Volume and pitch belong to the channel and outlast the song.</summary>
public sealed class MusicChannel
{
    Voice? _outgoing;
    float _volume = 1, _pitch = 1;
    float _fadeTarget, _fadeLeft;

    /// <summary>A song that does not loop has played to its end. Not raised for one that is stopped or replaced.</summary>
    public event Action? SongEnded;

    /// <summary>The song that is playing.</summary>
    public Voice? Current { get; private set; }

    /// <summary>The seconds over which a song gives way to one started on top of it.</summary>
    public float CrossFadeTime { get; set; } = 0.4f;

    /// <summary>Setting it cancels a fade.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _fadeLeft = 0;
            ApplyVolume(value);
        }
    }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = value;
            Current?.Pitch = value;
        }
    }

    /// <summary>Starts a song from its beginning. A fade meant for the song before it is cancelled.</summary>
    /// <param name="volume">The channel's volume from here on; the song that gives way keeps its own, and its pitch.</param>
    public void Play(string name, bool loop = true, float? volume = null, float? pitch = null)
    {
        (_fadeLeft, _volume, _pitch) = (0, volume ?? _volume, pitch ?? _pitch);
        _outgoing?.Stop();
        _outgoing = Current;
        if (CrossFadeTime <= 0) Stop();

        Current = Mixer.CreateMusicSource(name);
        if (Current is null) return;
        (Current.Volume, Current.Pitch, Current.Loop, Current.Trim) = (_volume, _pitch, loop, _outgoing is null ? 1 : 0);
        Current.Play();
    }

    public void Stop()
    {
        _outgoing?.Stop();
        Current?.Stop();
        _outgoing = Current = null;
    }

    public void FadeTo(float volume, float seconds)
    {
        if (seconds <= 0) Volume = volume;
        else (_fadeTarget, _fadeLeft) = (volume, seconds);
    }

    internal void Advance(float seconds)
    {
        if (_fadeLeft > 0)
        {
            ApplyVolume(seconds >= _fadeLeft ? _fadeTarget : float.Lerp(_volume, _fadeTarget, seconds / _fadeLeft));
            _fadeLeft -= seconds;
        }

        CrossFade(CrossFadeTime > 0 ? seconds / CrossFadeTime : 1);
        if (Current is not { IsPlaying: false }) return;
        Current = null;
        Log.Guard(SongEnded);
    }

    void CrossFade(float step)
    {
        Current?.Trim = MathF.Min(Current.Trim + step, 1);
        if (_outgoing is null) return;
        _outgoing.Trim = MathF.Max(_outgoing.Trim - step, 0);
        if (_outgoing.Trim > 0) return;
        _outgoing.Stop();
        _outgoing = null;
    }

    void ApplyVolume(float volume)
    {
        _volume = volume;
        Current?.Volume = volume;
    }
}
