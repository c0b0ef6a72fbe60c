namespace Gravelight.Engine;

/// <summary>A chord such as <c>F#m7</c>: a root from 0 (C) to 11, and the semitones of its tones above that.</summary>
sealed record ScoreChord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["M7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["aug"] = [0, 4, 8],
        ["sus"] = [0, 5, 7],
    };

    public static ScoreChord Read(ScoreLine line, string word)
    {
        var rest = word.AsSpan();
        return ReadPitchClass(ref rest) is { } root && Qualities.TryGetValue(rest.ToString(), out var intervals)
            ? new ScoreChord(Wrap(root), intervals)
            : throw line.Fault($"\"{word}\" is not a chord");
    }

    /// <summary>Takes a letter and its accidental off the front of the text, as semitones above C.</summary>
    public static int? ReadPitchClass(ref ReadOnlySpan<char> text)
    {
        if (text.IsEmpty || !char.IsLetter(text[0])) return null;
        var natural = "C D EF G A B".IndexOf(char.ToUpperInvariant(text[0]));
        if (natural < 0) return null;
        var accidental = text[1..] switch { ['#', ..] => 1, ['b', ..] => -1, _ => 0 };
        text = text[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }

    /// <summary>Climbs the triad from the first root at or above the lowest pitch: 0 root, 1 third, 2 fifth, 3 octave.</summary>
    public int Tone(int index, int lowest)
    {
        var octave = (int)MathF.Floor(index / 3f);
        return lowest + Wrap(Root - lowest) + 12 * octave + Intervals[index - 3 * octave];
    }

    /// <summary>All its tones within an octave of the lowest pitch, so that chord follows chord by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => lowest + Wrap(Root + interval - lowest));

    /// <summary>The nearest chord tone that is a third or more below the pitch.</summary>
    public int Below(int pitch) => Voicing(pitch - 14).Max();

    static int Wrap(int semitones) => (semitones % 12 + 12) % 12;
}
