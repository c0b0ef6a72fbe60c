namespace Gravelight.Data;

/// <summary>The file operations on which a player's progress depends; virtual, so that tests can make each one fail.</summary>
class SaveFiles
{
    /// <summary>Far beyond any profile: one with everything unlocked and played is some tens of kilobytes.</summary>
    public const int LargestProfileBytes = 4 << 20;

    /// <summary>
    /// Null when the file is absent. Only opening it tells: File.Exists is false on a permission error too. What can never
    /// hold a profile (a folder, a pipe, a device, an empty or a huge file) is not read, and throws
    /// <see cref="InvalidDataException"/>.
    /// </summary>
    public virtual byte[]? Read(string path)
    {
        // A pipe would hold the open until something writes to it, and a device would never end.
        if (CannotHoldAProfile(path)) throw Unfit(path);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (!file.CanSeek || file.Length is 0 or > LargestProfileBytes) throw Unfit(path);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Makes a new file. Whatever stood at the path is removed first: a link there is never written through.</summary>
    public virtual void WriteToDisk(string path, byte[] bytes)
    {
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Replace(string source, string target, string backup) => File.Replace(source, target, backup);

    public virtual void Move(string source, string target) => File.Move(source, target, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>So that a rename just made in the folder survives a power cut. Where the system cannot, it is skipped.</summary>
    public virtual void SyncFolder(string folder) => FolderSync.Flush(folder);

    static bool CannotHoldAProfile(string path)
    {
        try
        {
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            if (Directory.Exists(target)) return true;
            var file = new FileInfo(target);
            return file.Exists && file.Length is 0 or > LargestProfileBytes;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Missing, forbidden or a loop of links: opening says which.
            return false;
        }
    }

    static InvalidDataException Unfit(string path) => new($"Nothing at {path} can hold a profile.");
}
