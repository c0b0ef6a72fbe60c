/*
 * Reads the lines of a sound in order, updating settings, sections and bands, and gathers notes in
 * seconds that Write sorts into a score. A play line expands its bands into players, each of which
 * performs every section through an instrument, while a tone line adds its notes directly; both
 * end in AddTone. The next of either starts at _time, which only play lines move. Nothing is
 * reset, so each score needs a writer of its own.
 */
using System.Text.RegularExpressions;

namespace Gravelight.Engine;

/// <summary>Turns the lines of one <c>sound</c> or <c>track</c> into a score. See docs/sound.md for the notation.</summary>
sealed partial class ScoreWriter(SoundLibrary library)
{
    const int StepsPerBeat = 4, DeepestNesting = 8;
    const float Legato = 0.94f, EchoSteps = 3;

    readonly Dictionary<string, ScoreSection> _sections = [];
    readonly Dictionary<string, ScoreLine> _bands = [];
    readonly List<ScoreNote> _notes = [];
    ScoreSection? _openSection;
    float _tempo = 120, _swing, _decibels, _room;
    float? _seconds;
    int _barSteps = 16;
    double _time, _lastToneEnd;

    float StepSeconds => 60 / (_tempo * StepsPerBeat);

    public Score Write(IReadOnlyList<ScoreLine> lines)
    {
        var heading = lines[0];
        if (heading.Words is [_, _, "from", var namesake]) Borrow(heading, namesake);
        foreach (var line in lines.Skip(1)) Read(line);
        if (_notes.Count == 0) throw heading.Fault($"\"{heading.Argument}\" plays nothing");

        var length = _seconds ?? Math.Max(_time, _lastToneEnd);
        return new Score(heading.Argument, [.. _notes.OrderBy(note => note.Time)], length)
        {
            Place = heading.Place,
            Gain = MathF.Pow(10, _decibels / 20),
            Room = _room,
            EchoSeconds = _notes.Exists(note => note.Tone.Echo > 0) ? EchoSteps * StepSeconds : 0,
        };
    }

    // An arrangement takes its namesake's themes, bands and settings, and none of what it plays.
    void Borrow(ScoreLine heading, string namesake)
    {
        // The namesake's heading is skipped, so a "from" in it is not followed. Its lines are read
        // before the arrangement's own, whose tempo, or section of the same name, therefore wins.
        var lines = library.LinesOf(namesake) ?? throw heading.Fault($"nothing is called \"{namesake}\"");
        foreach (var line in lines.Skip(1))
            if (line.Keyword is not ("play" or "seconds" or "gain") && !ToneNotation.IsTone(line)) Read(line);
    }

    void Read(ScoreLine line)
    {
        // Order counts: "bar" shapes only the sections after it, and a play line uses the tempo
        // and swing read so far. "gain", "room" and "seconds" are applied at the end, so the last
        // one stands.
        switch (line.Keyword)
        {
            case "tempo": _tempo = line.ParsePositive(line.Argument); break;
            case "bar": _barSteps = (int)MathF.Ceiling(line.ParsePositive(line.Argument)); break;
            case "swing": _swing = line.ParseNumber(line.Argument); break;
            case "gain": _decibels = line.ParseNumber(line.Argument); break;
            case "room": _room = line.ParseNumber(line.Argument); break;
            case "seconds": _seconds = line.ParsePositive(line.Argument); break;
            case "band": _bands[line.Argument] = line; break;
            case "section": _sections[line.Argument] = _openSection = new ScoreSection(line, _barSteps); break;
            case "tune" or "counter": (_openSection ?? throw line.Fault("a melody needs a section")).AddBars(line); break;
            case "play": Play(line); break;
            default: AddEffectTone(ToneNotation.Read(line, new SynthTone())); break;
        }
    }

    void AddEffectTone(SynthTone tone)
    {
        const int ConcertA = 69;
        AddTone(tone, _time, tone.Envelope.Attack + tone.Envelope.Decay, ConcertA, 1);
        // AddTone may delay or repeat the tone or replace its held time, so the end is taken from
        // the last note added: one that starts at 0.5, held 0.3 with a release of 0.1, ends at
        // 0.9.
        _lastToneEnd = Math.Max(_lastToneEnd, _notes[^1].Time + _notes[^1].Held + tone.Envelope.Release);
    }

    void Play(ScoreLine line)
    {
        var sections = Array.ConvertAll(line.Argument.Split(','),
            name => _sections.GetValueOrDefault(name) ?? throw line.Fault($"no section is called \"{name}\""));
        var (stepSeconds, transpose) = ((double)StepSeconds, 0);
        List<string> players = [];
        foreach (var word in line.Words.Skip(2))
        {
            // Fits all the sections together into the given time, whatever the tempo: in=8 over
            // two sections of 64 steps makes a step 0.0625 seconds.
            if (word.Split('=') is ["in", var seconds])
                stepSeconds = (double)line.ParsePositive(seconds) / sections.Sum(s => s.Steps);
            else if (word.Split('=') is ["up", var semitones]) transpose = (int)line.ParseNumber(semitones);
            else AddPlayers(players, line, word, depth: 0);
        }

        foreach (var section in sections)
        {
            foreach (var player in players) Perform(line, player, section, stepSeconds, transpose);
            _time += section.Steps * stepSeconds;
        }
    }

    void AddPlayers(List<string> players, ScoreLine line, string word, int depth)
    {
        if (word.Contains(':'))
        {
            players.Add(word);
            return;
        }

        var band = _bands.GetValueOrDefault(word) ?? library.Band(word) ?? throw line.Fault($"no band is called \"{word}\"");
        // Eight bands may nest; one that leads back to itself faults here instead of recursing
        // without end.
        if (depth == DeepestNesting) throw band.Fault($"the band \"{word}\" contains itself");
        foreach (var member in band.Words.Skip(2)) AddPlayers(players, band, member, depth + 1);
    }

    void Perform(ScoreLine line, string player, ScoreSection section, double stepSeconds, int transpose)
    {
        var parts = PlayerPattern().Match(player);
        if (!parts.Success) throw line.Fault($"\"{player}\" is not a player");
        var (name, octaves, pattern, volume) = (parts.Groups[1].Value, parts.Groups[2], parts.Groups[3].Value, parts.Groups[4]);
        var instrument = library.Instrument(name) ?? throw line.Fault($"no instrument is called \"{name}\"");
        var shift = transpose + (octaves.Success ? 12 * line.ParseNumber(octaves.Value) : 0);
        var level = volume.Success ? line.ParseNumber(volume.Value) : 1;

        // A melody of the section goes before a library figure, and that before the pattern read
        // as a figure itself. Figures are pitched from the lowest note less the transposition,
        // which shift adds back, so the range holds: with a lowest of 48 and up=5, the root of a C
        // chord is picked at 48 and sounds at 53.
        var notes = section.Melody(pattern)
            ?? section.Accompany(line, library.Figure(pattern) ?? pattern, instrument.Lowest - transpose);
        foreach (var note in notes)
        {
            // Both ends are swung, so a note lasts up to the swung start of the next, less the
            // legato gap. With a swing of 0.5, steps 0 to 4 fall at 0, 1.5, 3, 3.5 and 4.
            var start = Swung(note.Step) * stepSeconds;
            var held = (float)(Swung(note.Step + note.Steps) * stepSeconds - start) * Legato;
            foreach (var tone in instrument.Tones) AddTone(tone, _time + start, held, note.Pitch + shift, level * note.Level);
        }
    }

    /// <summary>Swing plays the second eighth of each beat late, by that part of an eighth.</summary>
    double Swung(int step) => step + _swing * (2 - Math.Abs(step % StepsPerBeat - 2));

    void AddTone(SynthTone tone, double time, float held, float pitch, float level)
    {
        // Sine and cosine keep the power even across the pan: 0 gives each side 0.707, and -1 puts
        // everything on the left.
        var (right, left) = MathF.SinCos((tone.Pan + 1) * MathF.PI / 4);
        var sides = new Vector2(left, right) * (level * tone.Volume);
        if (tone.Held > 0) held = tone.Held;
        if (tone.Hertz is not null) pitch = 0;

        var repeat = tone.Repeat;
        for (var i = 0; i < repeat.Count; i++, sides *= repeat.Level)
            _notes.Add(new ScoreNote(time + tone.Delay + i * repeat.Interval, held, pitch + i * repeat.Semitones, sides, tone));
    }

    /// <summary>
    /// "bass-1:0-0-*0.8" is the instrument bass, an octave down, playing "0-0-" at level 0.8.
    /// </summary>
    [GeneratedRegex(@"^([a-z]+)([+-]\d)?:([^*]+)(?:\*(.+))?$")]
    private static partial Regex PlayerPattern();
}
