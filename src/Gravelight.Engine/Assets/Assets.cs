namespace Gravelight.Engine;

/// <summary>The content folder beside the executable. Paths are relative to it and use forward slashes.</summary>
public static partial class Assets
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>
    /// The files in and below a folder whose names end as given, in an order
    /// that is the same on every machine.
    /// </summary>
    public static IReadOnlyList<string> List(string folder, string ending = "")
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory)) return [];
        return [.. Directory.GetFiles(directory, "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }
}
