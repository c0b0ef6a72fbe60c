using System.Globalization;

namespace Gravelight.Baker;

/// <summary>A line of a content source that says something, split into words, with its place for fault reports.</summary>
public sealed record SourceLine(string File, int Number, string[] Words)
{
    public string Keyword => Words[0];

    public string this[int index] => index < Words.Length ? Words[index] : throw Fault($"'{Keyword}' needs more words");

    public static List<SourceLine> ReadAll(string file) => Parse(Path.GetFullPath(file), System.IO.File.ReadAllText(file));

    /// <summary>Drops blank lines and everything from "//" on.</summary>
    public static List<SourceLine> Parse(string file, string text) =>
    [
        .. text.Split('\n')
            .Select(line => line.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
            .Select((words, index) => new SourceLine(file, index + 1, words))
            .Where(line => line.Words.Length > 0),
    ];

    /// <summary>The files below a folder, in an order that is the same on every machine.</summary>
    public static string[] FilesIn(string directory, string pattern) => Directory.Exists(directory)
        ? [.. Directory.GetFiles(directory, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    // The default style would read a list such as "5,6" as one number with a thousands separator.
    public float ToFloat(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault($"'{word}' is not a number");

    public float Float(int index) => ToFloat(this[index]);

    public int Int(int index) => (int)Float(index);

    /// <summary>The words of the form key=value.</summary>
    public IEnumerable<(string Key, string Value)> Pairs() =>
        from word in Words.Skip(1)
        let split = word.IndexOf('=', 1)
        where split > 0
        select (word[..split], word[(split + 1)..]);

    public ContentException Fault(string reason) => new($"{File}({Number}): error: {reason}");
}
