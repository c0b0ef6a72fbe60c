/*
 * Produces the mono samples of one sounding note, a block at a time. Render fills the block with a
 * wave or noise, then applies overdrive, filter and level in that order, so the envelope does not
 * change how hard the tone is driven. Pitch and cutoff are taken at the block's first moment, the
 * level at its end. Phases, filter state and level carry over between blocks, so the struct must
 * be rendered in place and not through a copy.
 */
namespace Gravelight.Engine;

/// <summary>A note while it sounds. Envelopes and sweeps move once a block; the level is ramped within it.</summary>
struct Oscillator(ScoreNote note, float age, uint seed)
{
    /// <summary>
    /// A full cycle is the whole range of a uint, so phases wrap by plain overflow.
    /// </summary>
    const float PhasePerHertz = 4294967296f / Mixer.SampleRate;
    const float HighestCutoff = 0.45f * Mixer.SampleRate;
    const float Faded = 0.002f;

    uint _phase, _fmPhase;
    /// <summary>
    /// The lowest bit is forced on because the shifts in RenderNoise would stay at zero forever if
    /// they started there.
    /// </summary>
    uint _noise = seed * 2654435761u | 1;
    float _heldNoise, _level, _band, _low;

    public readonly ScoreNote Note => note;

    /// <summary>Overwrites the block. False when this was the note's last.</summary>
    public bool Render(Span<float> block)
    {
        var tone = note.Tone;
        if (tone.Wave is null) RenderNoise(block, tone);
        else RenderWave(block, tone, tone.Wave);
        if (tone.Drive > 0) Overdrive(block, tone.Drive);
        if (tone.Cutoff is not null) Filter(block, tone, float.Exp2(tone.Cutoff.At(age)));

        age += (float)block.Length / Mixer.SampleRate;
        var level = Envelope(tone);
        // A slow attack starts below the threshold: with 1 second of attack the level after 1 ms
        // is only 0.001, so age has to keep the note alive.
        var alive = level > Faded || age <= tone.Envelope.Attack;
        var (rate, depth) = tone.Tremolo;
        // Tremolo comes after the test above, so a dip to silence does not end the note.
        if (depth > 0) level *= 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * age));
        RampTo(block, alive ? level : 0);
        return alive;
    }

    readonly float Envelope(SynthTone tone)
    {
        // The release falls as a square from the level reached at the end of the hold: halfway
        // through, a quarter is left.
        if (age <= note.Held) return tone.LevelAt(age);
        var left = MathF.Max(1 - (age - note.Held) / tone.Envelope.Release, 0);
        return tone.LevelAt(note.Held) * left * left;
    }

    readonly float Hertz(SynthTone tone)
    {
        // This is the base-2 logarithm of MIDI pitch 0, about 8.18 Hz; pitch 69 adds 5.75 octaves
        // and gives 440 Hz. A tone with its own Hertz still has the note's pitch added, in
        // semitones.
        const float OctavesOfMidiZero = 3.0313597f;
        var semitones = note.Pitch + (tone.Semitones?.At(age) ?? 0);
        var (rate, depth, onset) = tone.Vibrato;
        if (depth != 0) semitones += depth * MathF.Sin(MathF.Tau * rate * age) * (age < onset ? age / onset : 1);
        return MathF.Min(float.Exp2((tone.Hertz?.At(age) ?? OctavesOfMidiZero) + semitones / 12), HighestCutoff);
    }

    void RenderWave(Span<float> block, SynthTone tone, Wavetable wave)
    {
        var hertz = Hertz(tone);
        var (cycle, step, phase) = (wave.CycleFor(hertz), (uint)(hertz * PhasePerHertz), _phase);
        if (tone.Fm.Depth == 0)
        {
            foreach (ref var sample in block) sample = Wavetable.Read(cycle, phase += step);
        }
        else
        {
            // The casts go through long because the products can be negative or exceed a uint;
            // cutting them to 32 bits then wraps the phase correctly.
            var (sine, fmStep) = (Wavetable.Sine, (uint)(long)(hertz * tone.Fm.Ratio * PhasePerHertz));
            var depth = tone.Fm.Depth * MathF.Exp(-age / tone.Fm.Decay) * (uint.MaxValue / MathF.Tau);
            foreach (ref var sample in block)
                sample = Wavetable.Read(cycle, (phase += step) + (uint)(long)(depth * Wavetable.Read(sine, _fmPhase += fmStep)));
        }

        _phase = phase;
    }

    // Given a frequency, noise takes a new value only that often, which turns hiss into crunch and rumble.
    void RenderNoise(Span<float> block, SynthTone tone)
    {
        var step = tone.Hertz is null ? uint.MaxValue : (uint)(Hertz(tone) * PhasePerHertz);
        foreach (ref var sample in block)
        {
            // A sum no larger than the step means the phase has wrapped, or that it started from
            // 0, so the first frame draws a value at once. With the largest step this holds on
            // every frame.
            if ((_phase += step) <= step)
            {
                _noise ^= _noise << 13;
                _noise ^= _noise >> 17;
                _noise ^= _noise << 5;
                _heldNoise = (int)_noise * (1f / int.MaxValue);
            }

            sample = _heldNoise;
        }
    }

    static void Overdrive(Span<float> block, float drive)
    {
        foreach (ref var sample in block) sample = sample * drive / (1 + MathF.Abs(sample * drive));
    }

    // A state-variable filter with trapezoidal integrators, which stays stable under fast sweeps.
    void Filter(Span<float> block, SynthTone tone, float cutoff)
    {
        // The tangent runs off to infinity at half the sample rate, so the cutoff is capped below
        // it.
        var g = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Mixer.SampleRate);
        var damping = 1 / tone.Resonance;
        var a = 1 / (1 + g * (g + damping));
        var (ofInput, ofBand, ofLow) = tone.Filter switch
        {
            ToneFilter.LowPass => (0f, 0f, 1f),
            ToneFilter.BandPass => (0f, 1f, 0f),
            _ => (1f, -damping, -1f),
        };

        var (bandState, lowState, ga) = (_band, _low, g * a);
        foreach (ref var sample in block)
        {
            var band = a * bandState + ga * (sample - lowState);
            var low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = ofInput * sample + ofBand * band + ofLow * low;
        }

        (_band, _low) = (bandState, lowState);
    }

    void RampTo(Span<float> block, float target)
    {
        // The step is added before it is used, so the last sample lands on the target and the next
        // block continues without a jump.
        var (level, step) = (_level, (target - _level) / block.Length);
        foreach (ref var sample in block) sample *= level += step;
        _level = target;
    }
}
