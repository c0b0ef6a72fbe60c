namespace Gravelight.Engine;

/// <summary>Turns one voice into samples on the device's thread, resampling it to its pitch.</summary>
sealed class Playhead(Voice voice, Score score, double startTime, float delay)
{
    // Volume changes, stops and starts in mid-sound glide for a few milliseconds, or they would click.
    const float GlidePerFrame = 1f / (0.004f * Mixer.SampleRate);
    const float Inaudible = 1e-4f;

    ISampleReader? _reader;
    int _delayFrames = (int)(delay * Mixer.SampleRate);
    Vector2 _previous, _next;
    float _fraction = 1;
    float _gain;
    volatile bool _stopped;

    public void Stop() => _stopped = true;

    /// <summary>False once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var stopped = _stopped;
        if (stopped && _gain < Inaudible) return false;
        var waited = Math.Min(_delayFrames, stereo.Length / 2);
        _delayFrames -= waited;
        if (waited == stereo.Length / 2) return true;

        var master = voice.IsMusic ? Mixer.MusicVolume : Mixer.SoundVolume;
        var target = stopped ? 0 : voice.Volume * voice.Trim * master * Mixer.OutputGain;
        if (_reader is null && startTime == 0) _gain = target;
        _reader ??= score.Open(startTime);

        var (pitch, loop) = (MathF.Max(voice.Pitch, 0), voice.Loop);
        for (var i = waited * 2; i + 1 < stereo.Length; i += 2)
        {
            for (; _fraction >= 1; _fraction--)
            {
                _previous = _next;
                if (!_reader.Read(loop, out _next)) return false;
            }

            _gain += (target - _gain) * GlidePerFrame;
            var frame = Vector2.Lerp(_previous, _next, _fraction) * _gain;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
            _fraction += pitch;
        }

        if (target == 0 && _gain < Inaudible) _gain = 0;
        return true;
    }
}
