using System.Buffers;

namespace Gravelight.Engine;

/// <summary>An effect or a track: tones in order of time. Short ones are rendered once, long ones streamed.</summary>
public sealed class Score
{
    const double LongestKept = 4, LongestTail = 16;
    const float KeptPeak = 0.9f;

    readonly Lazy<KeptFrame[]> _kept;

    internal Score(string name, ScoreNote[] notes, double length)
    {
        (Name, Notes, Length) = (name, notes, length);
        _kept = new Lazy<KeptFrame[]>(RenderToFullScale);
    }

    public string Name { get; }

    /// <summary>Seconds until it ends or loops. The last notes and the room ring on beyond that.</summary>
    public double Length { get; }

    /// <summary>The file and line where it is written.</summary>
    public required string Place { get; init; }

    public bool IsStreamed => Length > LongestKept;

    internal ScoreNote[] Notes { get; }
    internal float Gain { get; init; }
    internal float Room { get; init; }
    internal float EchoSeconds { get; init; }

    /// <summary>The sound as it is played at full volume: until it has rung out, or for at most so many seconds.</summary>
    public Vector2[] Render(bool loop = false, double seconds = 600)
    {
        var (reader, frames) = (Open(0), new List<Vector2>());
        while (frames.Count < seconds * Mixer.SampleRate && reader.Read(loop, out var frame)) frames.Add(frame);
        return [.. frames];
    }

    // Nobody should have to work out how loud a recipe comes out, so a short sound's gain counts from full scale.
    internal ISampleReader Open(double time) => IsStreamed
        ? new Synthesizer(this, time)
        : new KeptReader(_kept.Value, Gain * KeptPeak / short.MaxValue, (int)(time * Mixer.SampleRate));

    KeptFrame[] RenderToFullScale()
    {
        var frames = ArrayPool<Vector2>.Shared.Rent((int)((LongestKept + LongestTail) * Mixer.SampleRate));
        var (synthesizer, count) = (new Synthesizer(this, 0), 0);
        while (count < frames.Length && synthesizer.Read(loop: false, out frames[count])) count++;

        var peak = SoundLevels.Peak(frames.AsSpan(0, count));
        var kept = new KeptFrame[count];
        for (var i = 0; i < count && peak > 0; i++)
        {
            var frame = Vector2.Round(frames[i] / peak * short.MaxValue);
            kept[i] = new((short)frame.X, (short)frame.Y);
        }

        ArrayPool<Vector2>.Shared.Return(frames);
        return kept;
    }

    /// <summary>Sixteen bits a side: all the effects stay in memory together.</summary>
    readonly record struct KeptFrame(short Left, short Right);

    sealed class KeptReader(KeptFrame[] frames, float gain, int position) : ISampleReader
    {
        public bool Read(bool loop, out Vector2 frame)
        {
            if (loop && position >= frames.Length) position = 0;
            var more = position < frames.Length;
            var (left, right) = more ? frames[position++] : default;
            frame = new Vector2(left, right) * gain;
            return more;
        }
    }
}

/// <summary>One tone sounding: when, for how long it is held, at which MIDI pitch, and how loud on either side.</summary>
readonly record struct ScoreNote(double Time, float Held, float Pitch, Vector2 Level, SynthTone Tone);

/// <summary>A run of stereo frames.</summary>
interface ISampleReader
{
    /// <summary>False at the end, which a looping read never reaches.</summary>
    bool Read(bool loop, out Vector2 frame);
}
