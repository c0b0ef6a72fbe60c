namespace Gravelight.Data;

/// <summary>The file operations on which a player's progress depends; virtual, so that tests can make each one fail.</summary>
class SaveFiles
{
    /// <summary>Far beyond any profile: one with everything unlocked and played is some tens of kilobytes.</summary>
    public const int LargestProfileBytes = 4 << 20;

    /// <summary>
    /// Null when the file is absent. Only opening it tells: File.Exists is false on a permission error too. What can never
    /// hold a profile (a folder, a pipe, a device, an empty or a huge file) is not read, and like a file that fails to read
    /// for any reason but a lock or a refusal, throws <see cref="InvalidDataException"/>.
    /// </summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return SmallFiles.Read(path, LargestProfileBytes);
        }
        catch (IOException error) when (error is not DirectoryNotFoundException && !IsHeld(error))
        {
            // A loop of links, a failing disk: waiting would not mend it.
            throw new InvalidDataException($"{path} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Held by another program: that one will let go, so the read is worth trying again.</summary>
    static bool IsHeld(IOException error) => error.ToStorageResult() == StorageResult.TargetLocked;

    public virtual void WriteToDisk(string path, byte[] bytes) => SmallFiles.WriteNew(path, bytes);

    /// <summary>
    /// Writes the bytes to the first of the names at which nothing stands yet, and returns that name; or returns the name of
    /// the file among them that already holds these bytes.
    /// </summary>
    public virtual string Copy(byte[] bytes, IEnumerable<string> names, string matching)
    {
        var same = Directory.GetFiles(Path.GetDirectoryName(matching)!, Path.GetFileName(matching)).FirstOrDefault(
            file => new FileInfo(file) is { LinkTarget: null, Length: var length } && length == bytes.Length
                && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes));
        if (same is not null) return same;

        // Written whole before it takes its name: a disk that fills up halfway leaves no part of a copy posing as the copy.
        var temporary = SmallFiles.TemporaryFor(names.First());
        try
        {
            WriteToDisk(temporary, bytes);
            return FirstFree(names, name => File.Move(temporary, name, overwrite: false));
        }
        catch
        {
            Forget(temporary);
            throw;
        }
    }

    /// <summary>
    /// Renames whatever stands at the path, of whatever kind, to the first of the names at which nothing stands yet. Null
    /// when nothing stands there.
    /// </summary>
    public virtual string? MoveAside(string path, IEnumerable<string> names)
    {
        if (!Path.Exists(path) && new FileInfo(path).LinkTarget is null) return null;
        // Renaming a link to a folder renames the link.
        var isFolder = Directory.Exists(path);
        return FirstFree(names, name =>
        {
            if (isFolder) Directory.Move(path, name);
            else File.Move(path, name, overwrite: false);
        });
    }

    public virtual void Replace(string source, string target, string backup) => File.Replace(source, target, backup);

    public virtual void Move(string source, string target) => File.Move(source, target, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Removes what a failed operation left, without hiding that failure behind one of its own.</summary>
    public void Forget(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {path}: {error.Message}");
        }
    }

    /// <summary>So that a rename just made in the folder survives a power cut. Where the system cannot, it is skipped.</summary>
    public virtual void SyncFolder(string folder) => FolderSync.Flush(folder);

    const int MostNamesTried = 100;

    static string FirstFree(IEnumerable<string> names, Action<string> makeAt)
    {
        foreach (var name in names.Take(MostNamesTried))
        {
            if (Path.Exists(name) || new FileInfo(name).LinkTarget is not null) continue;
            makeAt(name);
            return name;
        }
        throw new IOException($"No free name is left beside {names.First()}.");
    }
}
