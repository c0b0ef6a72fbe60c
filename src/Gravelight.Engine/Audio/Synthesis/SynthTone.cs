namespace Gravelight.Engine;

/// <summary>One oscillator with its envelope, filter and modulation. Instruments and effects are stacks of these.</summary>
sealed record SynthTone
{
    /// <summary>None for noise.</summary>
    public Wavetable? Wave { get; init; }

    /// <summary>A frequency of its own, in place of the note's.</summary>
    public ToneSweep? Hertz { get; init; }

    public ToneSweep? Semitones { get; init; }
    public ToneFilter Filter { get; init; }
    public ToneSweep? Cutoff { get; init; }
    public float Resonance { get; init; } = 0.7f;

    public (float Attack, float Decay, float Sustain, float Release) Envelope { get; init; } = (0.002f, 0.2f, 0, 0.03f);
    public (float Ratio, float Depth, float Decay) Fm { get; init; }
    public (float Rate, float Semitones, float Onset) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }
    public (int Count, float Interval, float Semitones, float Level) Repeat { get; init; } = (1, 0, 0, 1);

    public float Drive { get; init; }
    public float Volume { get; init; } = 1;
    public float Pan { get; init; }
    public float Wet { get; init; } = 1;
    public float Echo { get; init; }

    /// <summary>Seconds after the start of the note.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds it is held whatever the note's length; 0 follows the note.</summary>
    public float Held { get; init; }

    /// <summary>The level while held. A decay falls by 40 dB in its time.</summary>
    public float LevelAt(float age)
    {
        var (attack, decay, sustain, _) = Envelope;
        return age < attack ? age / attack : sustain + (1 - sustain) * MathF.Exp(-4.6f * (age - attack) / decay);
    }
}

enum ToneFilter { None, LowPass, BandPass, HighPass }

/// <summary>A value that moves through evenly spaced points and stays on the last.</summary>
sealed record ToneSweep(float[] Points, float Seconds)
{
    /// <summary>The same sweep between the logarithms of its points, which is how frequencies glide evenly.</summary>
    public ToneSweep InOctaves() => new(Array.ConvertAll(Points, MathF.Log2), Seconds);

    public float At(float age)
    {
        if (age >= Seconds) return Points[^1];
        var position = age / Seconds * (Points.Length - 1);
        var index = (int)position;
        return float.Lerp(Points[index], Points[Math.Min(index + 1, Points.Length - 1)], position - index);
    }
}
