using System.Text.RegularExpressions;

namespace Gravelight.Baker;

/// <summary>Expands "flame{08-10}" to flame08, flame09, flame10, and "gem{Red,Blue}" to gemRed, gemBlue.</summary>
public static class NameRange
{
    static readonly Regex Braces = new(@"\{(?:(\d+)-(\d+)|([^}]*))\}");

    public static string[] Expand(string pattern)
    {
        var match = Braces.Match(pattern);
        if (!match.Success) return [pattern];
        var fillings = match.Groups[3].Success
            ? match.Groups[3].Value.Split(',')
            : Count(match.Groups[1].Value, match.Groups[2].Value);
        return [.. fillings.SelectMany(text => Expand(pattern[..match.Index] + text + pattern[(match.Index + match.Length)..]))];
    }

    /// <summary>The name up to its first range, by which other sources refer to the whole drawing.</summary>
    public static string Stem(string pattern) => pattern.Split('{')[0];

    static IEnumerable<string> Count(string first, string last)
    {
        int from = int.Parse(first), to = int.Parse(last);
        return Enumerable.Range(0, Math.Abs(to - from) + 1)
            .Select(i => (from + i * Math.Sign(to - from)).ToString().PadLeft(Math.Min(first.Length, last.Length), '0'));
    }
}
