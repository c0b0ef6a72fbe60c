namespace Gravelight.Baker;

/// <summary>Which frame of how many is being drawn.</summary>
public readonly record struct Moment(int Frame, int Frames)
{
    /// <summary>0 on the first frame, 1 on the last.</summary>
    public float Progress => Frames > 1 ? Frame / (Frames - 1f) : 0;

    /// <summary>0 on the first frame, 1 on the frame after the last: for loops.</summary>
    public float Phase => Frame / (float)Frames;
}

/// <summary>The words of a step as they read for one frame and one of its copies.</summary>
public sealed class Arguments
{
    static readonly HashSet<string> FlagWords =
        ["flip", "flipy", "under", "inside", "erase", "add", "edge", "taper", "dither", "both", "mirror", "odd", "smooth"];

    readonly Moment _moment;
    readonly string[] _positional;
    readonly Dictionary<string, string> _options = [];

    public Arguments(Step step, Moment moment, int copy = 0)
    {
        (Step, _moment, Copy) = (step, moment, copy);
        _positional = [.. Line.Words.Skip(1).Where(word => !word.Contains('=') && !FlagWords.Contains(word))];
        foreach (var (key, value) in Line.Pairs()) _options[key] = value;
        // Seeded by the words rather than the line number, so that editing a file leaves its other drawings alone.
        Seed = _options.ContainsKey("seed") ? (int)Option("seed", 0) : Noise.Seed(string.Concat(Line.Words));
        // In a swap, n is the letter of a material and not a count.
        Copies = step.Keyword != "swap" && _options.TryGetValue("n", out var copies) ? (int)Line.ToFloat(copies) : 1;
    }

    public Step Step { get; }
    public SourceLine Line => Step.Line;
    public int Count => _positional.Length;
    public int Seed { get; }
    public int Copy { get; }
    public int Copies { get; }

    public float this[int index] => Number(Word(index), index);

    /// <summary>One reading for each of the copies that "n=" asks for.</summary>
    public static IEnumerable<Arguments> ForCopies(Step step, Moment moment) =>
        Enumerable.Range(0, new Arguments(step, moment).Copies).Select(copy => new Arguments(step, moment, copy));

    public string Word(int index) => index < Count ? _positional[index] : throw Line.Fault($"'{Line.Keyword}' needs more values");

    public float At(int index, float fallback) => index < Count ? this[index] : fallback;

    public Vector2 Point(int index) => new(this[index], this[index + 1]);

    public bool Has(string flag) => Array.IndexOf(Line.Words, flag, 1) > 0;

    public string? Text(string key) => _options.GetValueOrDefault(key);

    public float Option(string key, float fallback) =>
        _options.TryGetValue(key, out var text) ? Number(text, Noise.Seed(key)) : fallback;

    public Vector4 Color(string text) => Evaluate(text, 99, word => Step.Palette.Color(word, Line).ToVector(), isColor: true);

    /// <summary>One of "a,b,c" by frame, or of "a?b?c" at random.</summary>
    public string Choice(string text)
    {
        var choices = OfThisFrame(text).Split('?');
        return choices[(int)(Noise.Hash(Copy, 77, Seed) * choices.Length)];
    }

    public void RejectOptionsBut(IReadOnlySet<string> known)
    {
        if (_options.Keys.FirstOrDefault(key => !known.Contains(key)) is { } unknown)
            throw Line.Fault($"'{unknown}=' is no option here");
    }

    float Number(string text, int salt) => Evaluate(text, salt, word => new Vector4(Line.ToFloat(word)), isColor: false).X;

    string OfThisFrame(string text)
    {
        var perFrame = text.Split(',');
        return perFrame[_moment.Frame % perFrame.Length];
    }

    Vector4 Evaluate(string text, int salt, Func<string, Vector4> leaf, bool isColor)
    {
        return Read(OfThisFrame(text));

        Vector4 Read(string part) =>
            part.Contains("..") ? Blend(part.Split(".."), _moment.Progress)
            : part.Contains('>') ? Blend(part.Split('>'), _moment.Phase)
            : part.Contains('~') ? Blend(part.Split('~'), 0.5f - 0.5f * MathF.Cos(_moment.Phase * MathF.Tau))
            : part.Contains(':') ? Blend(part.Split(':'), Copies > 1 ? Copy / (Copies - 1f) : 0)
            : !part.Contains('?') ? leaf(part)
            : !isColor ? Blend(part.Split('?'), Noise.Hash(Copy, salt, Seed))
            : leaf(Choice(part));

        Vector4 Blend(string[] stops, float amount) => Gradient.Sample(Array.ConvertAll(stops, Read), amount, isColor);
    }
}
