namespace Gravelight.Engine;

/// <summary>
/// The player's own small files, read and written so that nothing planted at their path (a link, a pipe, a folder) and no
/// write cut short can harm them or anything else.
/// </summary>
public static class SmallFiles
{
    const string TemporaryExtension = ".tmp";

    /// <summary>
    /// Null when the file is absent. Only opening it tells: File.Exists is false on a permission error too. What can never
    /// hold such a file (a folder, a pipe, a device, an empty file or one over <paramref name="largest"/> bytes) is not
    /// opened, and throws <see cref="InvalidDataException"/>.
    /// </summary>
    public static byte[]? Read(string path, int largest)
    {
        // A pipe would hold the open until something writes to it, and a device would never end.
        if (CannotHold(path, largest)) throw Unfit(path);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (!file.CanSeek || file.Length is 0 || file.Length > largest) throw Unfit(path);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Makes a new file, on the disk when this returns. Whatever stood at the path is removed first: a link there is never written through.</summary>
    public static void WriteNew(string path, ReadOnlySpan<byte> bytes)
    {
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Puts the bytes in place of the file at once: written new beside it, then renamed over it.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = TemporaryFor(path);
        try
        {
            WriteNew(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            if (File.Exists(temporary)) File.Delete(temporary);
            throw;
        }

        FolderSync.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>Where a new form of the file is written before it takes the file's place. A folder at the usual name is not ours to remove, so it is gone round.</summary>
    public static string TemporaryFor(string file)
    {
        var usual = file + TemporaryExtension;
        return Directory.Exists(usual) ? $"{file}.{Path.GetRandomFileName()}{TemporaryExtension}" : usual;
    }

    static bool CannotHold(string path, int largest)
    {
        try
        {
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            if (Directory.Exists(target)) return true;
            var file = new FileInfo(target);
            return file.Exists && (file.Length is 0 || file.Length > largest);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Missing, forbidden or a loop of links: opening says which.
            return false;
        }
    }

    static InvalidDataException Unfit(string path) => new($"Nothing at {path} can hold the file.");
}
