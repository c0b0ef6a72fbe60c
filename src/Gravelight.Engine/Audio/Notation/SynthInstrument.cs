namespace Gravelight.Engine;

/// <summary>The tones that sound for each note, and the lowest MIDI pitch from which figures are built.</summary>
sealed record SynthInstrument(SynthTone[] Tones, int Lowest)
{
    /// <summary>Reads <c>instrument NAME LOWEST [shared settings]</c> and the tones under it.</summary>
    public static SynthInstrument Read(List<ScoreLine> lines)
    {
        var heading = lines[0];
        if (heading.Words.Length < 3 || lines.Count < 2) throw heading.Fault("an instrument needs a lowest pitch and a tone");
        var shared = ToneNotation.Apply(new SynthTone(), heading, heading.Words.Skip(3));
        var tones = lines.Skip(1).Select(line => ToneNotation.Read(line, shared));
        return new SynthInstrument([.. tones], (int)heading.ParseNumber(heading.Words[2]));
    }
}
