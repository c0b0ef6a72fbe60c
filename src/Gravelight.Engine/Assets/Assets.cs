namespace Gravelight.Engine;

/// <summary>The content folder beside the executable. Paths are relative to it and use forward slashes.</summary>
public static partial class Assets
{
    /// <summary>A test may point it at a copy of its own. The sprites, read once for the process, stay the first ones.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path) => Naming(path, File.ReadAllText);

    /// <summary>Reads a file and makes something of its text. Whatever goes wrong is an <see cref="AssetException"/>.</summary>
    public static T Read<T>(string path, Func<string, T> parse) => Naming(path, file => parse(File.ReadAllText(file)));

    /// <summary>Throws for a lost file, which would otherwise go unnoticed where a whole folder is read.</summary>
    public static void DemandComplete()
    {
        var listed = ReadText("files.txt").Replace('\\', '/').Split('\n').Select(line => line.TrimEnd('\r'));
        var files = listed.Select((path, at) => path == "" ? path : Within("", path, "files.txt", $"line {at + 1}"));
        if (files.FirstOrDefault(path => path != "" && !Exists(path)) is { } lost) throw new AssetException(lost, WhyUnread(lost));
    }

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

    static byte[] ReadBytes(string path) => Naming(path, File.ReadAllBytes);

    /// <summary>
    /// The path of a file that the content names within a folder of its own. The name is taken apart as written, not as
    /// the disk would follow it, so that no name reaches past the folder: from the root of the disk, or up out of it with
    /// "..". A name that stays inside is kept, with its steps up taken out; links that the content folder holds are
    /// followed as ever.
    /// </summary>
    /// <param name="folder">The folder the name is relative to, within the content, or "" for the content itself.</param>
    /// <param name="named">As the content writes it.</param>
    /// <param name="file">The content file that names it, blamed for a name that leads out.</param>
    /// <param name="field">Where in that file the name is written, as a sentence shows it: a quoted key, or a line.</param>
    public static string Within(string folder, string named, string file, string field)
    {
        var steps = new List<string>();
        var leadsOut = Path.IsPathRooted(named) || named.StartsWith('/') || named.StartsWith('\\');
        foreach (var step in leadsOut ? [] : named.Split('/', '\\'))
        {
            if (step != "..") steps.Add(step);
            else if (steps.Count > 0) steps.RemoveAt(steps.Count - 1);
            else leadsOut = true;
            steps.RemoveAll(kept => kept is "" or ".");
        }
        if (!leadsOut) return string.Join('/', folder == "" ? steps : steps.Prepend(folder));
        var place = folder == "" ? "content" : $"content/{folder}";
        throw new AssetException(file, $"its {field} names {Quoted(named)}, outside the folder {place}");
    }

    /// <summary>A name from a file, as a sentence can show it: quoted, with what cannot be shown escaped, and cut short.</summary>
    static string Quoted(string named)
    {
        const int LongestShown = 80;
        var shown = named.Length > LongestShown ? named[..LongestShown] + "..." : named;
        return Newtonsoft.Json.JsonConvert.ToString(shown);
    }

    static T Naming<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(Root, path));
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            throw new AssetException(path, exception switch
            {
                UnauthorizedAccessException or FileNotFoundException or DirectoryNotFoundException => WhyUnread(path),
                IOException when exception.GetType() == typeof(IOException) => WhyUnread(path),
                _ => exception.Message,
            }, exception);
        }
    }

    /// <summary>Why a file of the content cannot be opened, found by trying, since the system's own text names no file.</summary>
    static string WhyUnread(string path)
    {
        var full = Path.Combine(Root, path);
        if (Directory.Exists(full)) return "It is a folder, where a file belongs";
        try
        {
            using var _ = File.OpenHandle(full);
            return "It cannot be read";
        }
        catch (UnauthorizedAccessException)
        {
            return "The game is not allowed to read it";
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return "It is not there";
        }
        catch (IOException)
        {
            return "It cannot be read";
        }
    }
}
