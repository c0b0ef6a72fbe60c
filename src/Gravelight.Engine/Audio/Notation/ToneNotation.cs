/*
 * Turns one line of a score into a SynthTone. Read takes the wave from the keyword and passes the
 * other words to Apply, which folds them one at a time through Set over a starting tone.
 * SynthInstrument also calls Apply on its heading, and the result is the shared tone that its
 * lines build on. A word that fits no case is thrown as a fault of its line.
 */
namespace Gravelight.Engine;

/// <summary>Reads a tone: a wave, then settings such as <c>hz=900>200/.1 env=.002,.3</c>.</summary>
static class ToneNotation
{
    const string Noise = "noise", Partials = "partials=";

    public static bool IsTone(ScoreLine line) =>
        line.Keyword == Noise || line.Keyword.StartsWith(Partials) || Wavetable.Named.ContainsKey(line.Keyword);

    /// <summary>The line's own settings go on top of the shared ones.</summary>
    public static SynthTone Read(ScoreLine line, SynthTone shared)
    {
        if (!IsTone(line)) throw line.Fault($"no wave is called \"{line.Keyword}\"");
        // The noise keyword has to come out as null, because Oscillator.Render takes a missing
        // wave to mean noise.
        var wave = line.Keyword.StartsWith(Partials)
            ? Wavetable.Of(line.ParseNumbers(line.Keyword[Partials.Length..]))
            : Wavetable.Named.GetValueOrDefault(line.Keyword);
        return Apply(shared with { Wave = wave }, line, line.Words.Skip(1));
    }

    /// <summary>
    /// Settings apply from left to right and a later one wins: lp=800 hp=200 leaves only the
    /// high-pass, as both write Filter and Cutoff.
    /// </summary>
    public static SynthTone Apply(SynthTone tone, ScoreLine line, IEnumerable<string> settings) =>
        settings.Aggregate(tone, (result, setting) => setting.Split('=') is [var key, var value]
            ? Set(result, line, key, value)
            : throw line.Fault($"\"{setting}\" is not a setting"));

    /// <summary>
    /// A failed guard falls through to the last case and so becomes a fault; decay and release must
    /// be above zero because they are divisors later. Volume multiplies instead of replacing: a
    /// shared vol=.5 and a tone's own vol=.5 give .25.
    /// </summary>
    static SynthTone Set(SynthTone tone, ScoreLine line, string key, string value) => key switch
    {
        "hz" => tone with { Hertz = Frequencies(line, value) },
        "semi" => tone with { Semitones = Sweep(line, value, line.ParseNumber) },
        "lp" => tone with { Filter = ToneFilter.LowPass, Cutoff = Frequencies(line, value) },
        "bp" => tone with { Filter = ToneFilter.BandPass, Cutoff = Frequencies(line, value) },
        "hp" => tone with { Filter = ToneFilter.HighPass, Cutoff = Frequencies(line, value) },
        "q" => tone with { Resonance = line.ParsePositive(value) },
        "env" when line.ParseNumbers(value, 0, 0.2f, 0, 0.03f) is [> 0 and var a, > 0 and var d, var s, > 0 and var r] =>
            tone with { Envelope = (a, d, s, r) },
        "fm" when line.ParseNumbers(value, 1, 1, 1000) is [var ratio, var depth, > 0 and var decay] =>
            tone with { Fm = (ratio, depth, decay) },
        "vib" when line.ParseNumbers(value, 0, 0.2f, 0) is [var rate, var depth, var onset] =>
            tone with { Vibrato = (rate, depth, onset) },
        "trem" when line.ParseNumbers(value, 0, 1) is [var rate, var depth] => tone with { Tremolo = (rate, depth) },
        "rep" when line.ParseNumbers(value, 1, 0.1f, 0, 1) is [>= 1 and var count, var interval, var semitones, var level] =>
            tone with { Repeat = ((int)count, interval, semitones, level) },
        "drive" => tone with { Drive = line.ParseNumber(value) },
        "vol" => tone with { Volume = tone.Volume * line.ParseNumber(value) },
        "pan" => tone with { Pan = Math.Clamp(line.ParseNumber(value), -1, 1) },
        "wet" => tone with { Wet = line.ParseNumber(value) },
        "echo" => tone with { Echo = line.ParseNumber(value) },
        "at" => tone with { Delay = line.ParseNumber(value) },
        "len" => tone with { Held = line.ParsePositive(value) },
        _ => throw line.Fault($"\"{key}={value}\" is not a setting"),
    };

    /// <summary>
    /// Logarithms need positive points, and Oscillator undoes them with Exp2. Halfway through
    /// 900&gt;200 lies about 424 Hz, not 550.
    /// </summary>
    static ToneSweep Frequencies(ScoreLine line, string text) => Sweep(line, text, line.ParsePositive).InOctaves();

    /// <summary>
    /// A lone value gets 0 seconds, for which ToneSweep.At returns the last point before it would
    /// divide by the length.
    /// </summary>
    static ToneSweep Sweep(ScoreLine line, string text, Converter<string, float> parse) => text.Split('/') switch
    {
        [var value] => new ToneSweep([parse(value)], 0),
        [var points, var seconds] => new ToneSweep(Array.ConvertAll(points.Split('>'), parse), line.ParsePositive(seconds)),
        _ => throw line.Fault($"\"{text}\" is not a sweep"),
    };
}
