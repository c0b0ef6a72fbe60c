/*
 * Holds a chord for every step of a section and the melodies laid over those steps, and hands out
 * notes timed in steps. The constructor sets the length from the chords. AddBars then appends to a
 * melody where its last line stopped, and faults if it outruns the chords. Melody and Accompany
 * read these chords to pitch a harmony or a figure.
 */
namespace Gravelight.Engine;

/// <summary>A note of a melody or figure, timed in steps (sixteenths) from the start of its section.</summary>
readonly record struct StepNote(int Step, int Steps, int Pitch, float Level = 1);

/// <summary>Some bars of chords with the melodies written over them; gives the notes of a melody or figure.</summary>
sealed class ScoreSection
{
    const int MiddleC = 60, DefaultSteps = 2;
    const float SoftHit = 0.45f;

    readonly List<ScoreChord> _chordAtStep = [];
    readonly Dictionary<string, List<StepNote>> _melodies = [];
    readonly Dictionary<string, int> _written = [];
    readonly int _barSteps;

    /// <summary>Reads <c>section NAME Dm Bb,C ...</c>: a word a bar, shared evenly by the chords in it.</summary>
    public ScoreSection(ScoreLine line, int barSteps)
    {
        _barSteps = barSteps;
        foreach (var bar in line.Words.Skip(2))
        {
            var chords = Array.ConvertAll(bar.Split(','), word => ScoreChord.Read(line, word));
            // Integer division shares out the bar: 3 chords over 16 steps get 6, 5 and 5.
            for (var step = 0; step < barSteps; step++) _chordAtStep.Add(chords[step * chords.Length / barSteps]);
        }

        if (Steps == 0) throw line.Fault("a section needs chords");
    }

    public int Steps => _chordAtStep.Count;

    /// <summary>Adds the line's bars to the melody that its keyword names.</summary>
    public void AddBars(ScoreLine line)
    {
        _melodies.TryAdd(line.Keyword, []);
        var melody = _melodies[line.Keyword];
        var step = _written.GetValueOrDefault(line.Keyword);
        // Each piece between bar lines must fill a bar, so a "|" at either end of the line leaves
        // an empty one and faults.
        foreach (var bar in string.Join(' ', line.Words.Skip(1)).Split('|'))
        {
            var start = step;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)) step += AddNote(melody, step, line, word);
            if (step - start != _barSteps)
                throw line.Fault($"the bar \"{bar.Trim()}\" has {step - start} steps, not {_barSteps}");
        }

        if (step > Steps) throw line.Fault("the melody is longer than its chords");
        _written[line.Keyword] = step;
    }

    /// <summary>
    /// A harmony takes the chord under the start of each tune note: 72 over a C chord becomes 67.
    /// Null lets the caller try the name as a figure.
    /// </summary>
    public IEnumerable<StepNote>? Melody(string name) => name == "harmony"
        ? Melody("tune")?.Select(note => note with { Pitch = _chordAtStep[note.Step].Below(note.Pitch) })
        : _melodies.GetValueOrDefault(name);

    /// <summary>Plays a figure, one character a step, over the chords.</summary>
    public IEnumerable<StepNote> Accompany(ScoreLine line, string figure, int lowest)
    {
        var steps = Tile(line, figure);
        for (var step = 0; step < Steps; step++)
        {
            var (symbol, chord) = (steps[step], _chordAtStep[step]);
            if (symbol is '.' or '-') continue;

            // A held note is struck again when the chord changes under it.
            var end = step + 1;
            while (end < Steps && steps[end] == '-' && _chordAtStep[end] == chord) end++;
            // The loop then meets this step as a new strike: with a chord change at step 4,
            // "0-------" gives two notes of four steps.
            if (end < Steps && steps[end] == '-') steps[end] = symbol;

            IEnumerable<int> pitches = symbol switch
            {
                >= '0' and <= '9' => [chord.Tone(symbol - '0', lowest)],
                'o' => [chord.Tone(0, lowest)],
                '<' => [chord.Tone(-1, lowest)],
                'x' => chord.Voicing(lowest),
                'p' => [chord.Tone(0, lowest), chord.Tone(2, lowest)],
                _ => throw line.Fault($"\"{figure}\" is neither a melody of the section nor a figure"),
            };
            foreach (var pitch in pitches) yield return new StepNote(step, end - step, pitch, symbol == 'o' ? SoftHit : 1);
        }
    }

    /// <summary>
    /// The body repeats from the start of the section, not of each bar, and the text after "/"
    /// takes the last steps: of 32, a four-character ending fills 28 to 31. A leading "^" plays the
    /// body once, then rests.
    /// </summary>
    char[] Tile(ScoreLine line, string figure)
    {
        var (body, ending) = figure.Split('/') is [var first, var last] ? (first, last) : (figure, "");
        if (body.StartsWith('^')) body = body[1..].PadRight(Steps, '.');
        if (body.Length == 0) throw line.Fault("a figure needs steps");
        var steps = new char[Steps];
        for (var step = 0; step < Steps; step++)
            steps[step] = Steps - step <= ending.Length ? ending[^(Steps - step)] : body[step % body.Length];
        return steps;
    }

    /// <summary>
    /// Capitals count from 60 and small letters from 72, so "Bb,4" is 60 + 10 - 12 = 58 for 4
    /// steps. For other words the pitch stays null through the sums: "r" only passes time, and "-"
    /// lengthens the note before it, even one from an earlier line.
    /// </summary>
    static int AddNote(List<StepNote> melody, int step, ScoreLine line, string word)
    {
        var rest = word.AsSpan();
        var pitch = MiddleC + (char.IsLower(word[0]) ? 12 : 0) + ScoreChord.ReadPitchClass(ref rest);
        if (pitch is null) rest = rest[1..];
        for (; rest is ['\'' or ',', ..]; rest = rest[1..]) pitch += rest[0] == ',' ? -12 : 12;

        var steps = DefaultSteps;
        if (!rest.IsEmpty && !(int.TryParse(rest, out steps) && steps > 0)) throw line.Fault($"\"{word}\" is not a note");
        if (pitch is not null) melody.Add(new StepNote(step, steps, pitch.Value));
        else if (word[0] == '-' && melody.Count > 0) melody[^1] = melody[^1] with { Steps = melody[^1].Steps + steps };
        else if (word[0] != 'r') throw line.Fault($"\"{word}\" is not a note");
        return steps;
    }
}
