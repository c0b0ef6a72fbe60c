namespace Gravelight.Engine;

/// <summary>An effect or a track: tones in order of time. Short ones are rendered once, long ones streamed.</summary>
public sealed class Score
{
    const double LongestKept = 4, TypicalTail = 4;
    const float KeptPeak = 0.9f;

    readonly Lazy<Vector2[]> _kept;

    internal Score(string name, ScoreNote[] notes, double length)
    {
        (Name, Notes, Length) = (name, notes, length);
        _kept = new Lazy<Vector2[]>(RenderToPeak);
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
    public Vector2[] Render(bool loop = false, double seconds = 600) => ReadAll(Open(0), loop, seconds);

    internal ISampleReader Open(double time) =>
        IsStreamed ? new Synthesizer(this, time) : new KeptReader(_kept.Value, (int)(time * Mixer.SampleRate));

    Vector2[] ReadAll(ISampleReader reader, bool loop, double seconds)
    {
        List<Vector2> frames = new(capacity: (int)((Length + TypicalTail) * Mixer.SampleRate));
        while (frames.Count < seconds * Mixer.SampleRate && reader.Read(loop, out var frame)) frames.Add(frame);
        return [.. frames];
    }

    // Nobody should have to work out how loud a recipe comes out, so a short sound's gain counts from full scale.
    Vector2[] RenderToPeak()
    {
        var frames = ReadAll(new Synthesizer(this, 0), loop: false, double.MaxValue);
        var peak = SoundLevels.Peak(frames);
        if (peak > 0)
            foreach (ref var frame in frames.AsSpan()) frame *= Gain * KeptPeak / peak;
        return frames;
    }

    sealed class KeptReader(Vector2[] frames, int position) : ISampleReader
    {
        public bool Read(bool loop, out Vector2 frame)
        {
            if (loop && position >= frames.Length) position = 0;
            var more = position < frames.Length;
            frame = more ? frames[position++] : default;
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
