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
        var listed = ReadText("files.txt").Replace('\\', '/').Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (listed.FirstOrDefault(path => !Exists(path)) is { } lost) throw new AssetException(lost, WhyUnread(lost));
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
