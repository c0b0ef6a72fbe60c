namespace Gravelight.Data;

/// <summary>The file operations on which a player's progress depends; virtual, so that tests can make each one fail.</summary>
class SaveFiles
{
    /// <summary>Null when the file is absent. Only opening it tells: File.Exists is false on a permission error too.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public virtual void WriteToDisk(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public virtual void Replace(string source, string target, string backup) => File.Replace(source, target, backup);

    public virtual void Move(string source, string target) => File.Move(source, target, overwrite: true);
}
