using System.Globalization;

namespace Gravelight.Engine;

/// <summary>A line of a sound file, split into words, that knows its place for error messages.</summary>
sealed record ScoreLine(string File, int Number, string[] Words)
{
    static readonly char[] Blanks = [' ', '\t', '\r'];

    public string Keyword => Words[0];
    public string Place => $"{File}:{Number}";

    /// <summary>The word after the keyword.</summary>
    public string Argument => Words.Length > 1 ? Words[1] : throw Fault($"\"{Keyword}\" needs a value");

    /// <summary>The lines that say something. A line that starts with "#" is a comment.</summary>
    public static IEnumerable<ScoreLine> Split(string file, string text) => text.Split('\n')
        .Select((line, index) => new ScoreLine(file, index + 1, line.Split(Blanks, StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line.Words.Length > 0 && line.Keyword[0] != '#');

    public InvalidDataException Fault(string reason) => new($"{Place}: {reason}");

    public float ParseNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault($"\"{text}\" is not a number");

    public float ParsePositive(string text) =>
        ParseNumber(text) is > 0 and var value ? value : throw Fault($"{text} must be above 0");

    /// <summary>A comma-separated list, in which the numbers left off the end take their defaults.</summary>
    public float[] ParseNumbers(string text, params float[] defaults)
    {
        var given = Array.ConvertAll(text.Split(','), ParseNumber);
        return [.. given, .. defaults.Skip(given.Length)];
    }
}
