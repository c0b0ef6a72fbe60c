namespace Gravelight.Engine;

/// <summary>One cycle of a wave, built from its harmonics once an octave so that high notes do not alias.</summary>
sealed class Wavetable
{
    public const int SizeBits = 11;
    const int Size = 1 << SizeBits;
    const int MostHarmonics = 256;
    const float HighestHertz = 18000;

    static readonly float[] SineCycle = [.. Enumerable.Range(0, Size + 1).Select(i => MathF.Sin(MathF.Tau * i / Size))];

    public static readonly IReadOnlyDictionary<string, Wavetable> Named = new Dictionary<string, Wavetable>
    {
        ["sine"] = Of([1]),
        ["tri"] = new(n => MathF.Sin(n * MathF.PI / 2) / (n * n)),
        ["saw"] = new(n => 1f / n),
        ["square"] = Pulse(0.5f),
        ["pulse"] = Pulse(0.25f),
        ["thin"] = Pulse(0.11f),
    };

    readonly Func<int, float> _harmonic;
    readonly float[]?[] _cycles = new float[BitOperations.Log2(MostHarmonics) + 1][];

    Wavetable(Func<int, float> harmonic) => _harmonic = harmonic;

    public static float[] Sine => SineCycle;

    public static Wavetable Of(float[] harmonics) => new(n => n <= harmonics.Length ? harmonics[n - 1] : 0);

    /// <summary>The cycle's value at a phase that wraps with the integer.</summary>
    public static float Read(float[] cycle, uint phase)
    {
        const int FractionBits = 32 - SizeBits;
        var index = phase >> FractionBits;
        var from = cycle[index];
        return from + (cycle[index + 1] - from) * ((int)(phase & ((1 << FractionBits) - 1)) * (1f / (1 << FractionBits)));
    }

    public float[] CycleFor(float hertz)
    {
        var level = BitOperations.Log2((uint)Math.Clamp(HighestHertz / hertz, 1, MostHarmonics));
        return _cycles[level] ??= Build(1 << level);
    }

    static Wavetable Pulse(float width) => new(n => MathF.Sin(n * MathF.PI * width) / n);

    // Every wave has the power of a sine, so changing a tone's wave leaves its loudness alone.
    float[] Build(int harmonics)
    {
        var scale = 1 / MathF.Sqrt(Enumerable.Range(1, MostHarmonics).Sum(n => _harmonic(n) * _harmonic(n)));
        var cycle = new float[Size + 1];
        for (var n = 1; n <= harmonics; n++)
        {
            var amplitude = _harmonic(n) * scale;
            if (MathF.Abs(amplitude) < 1e-6f) continue;
            for (var i = 0; i <= Size; i++) cycle[i] += amplitude * SineCycle[i * n % Size];
        }

        return cycle;
    }
}
