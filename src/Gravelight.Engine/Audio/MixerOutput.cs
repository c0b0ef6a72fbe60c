using System.Collections.Concurrent;

namespace Gravelight.Engine;

/// <summary>The device's side of the mixer: sums the voices and limits the result. It never waits for the main thread.</summary>
public sealed class MixerOutput
{
    const float Ceiling = 0.92f;
    const float RecoveryPerFrame = 1f / (0.15f * Mixer.SampleRate);

    readonly ConcurrentQueue<Playhead> _started = new();
    readonly List<Playhead> _playheads = [];
    float _limiterGain = 1;

    /// <summary>Writes the next frames: left and right interleaved, at <see cref="Mixer.SampleRate"/>.</summary>
    public void Fill(Span<float> stereo)
    {
        while (_started.TryDequeue(out var playhead)) _playheads.Add(playhead);
        stereo.Clear();
        for (var i = _playheads.Count - 1; i >= 0; i--)
            if (!_playheads[i].MixInto(stereo)) _playheads.RemoveAt(i);
        Limit(stereo);
    }

    internal void Add(Playhead playhead) => _started.Enqueue(playhead);

    // Ducks at once and recovers slowly, so a pile of explosions gets dense instead of distorted.
    void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _limiterGain += (1 - _limiterGain) * RecoveryPerFrame;
            if (peak * _limiterGain > Ceiling) _limiterGain = Ceiling / peak;
            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
