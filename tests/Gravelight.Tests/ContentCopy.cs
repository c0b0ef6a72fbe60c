namespace Gravelight.Tests;

/// <summary>Folders of the shipped content, copied to a temporary folder that is read instead while this lives.</summary>
sealed class ContentCopy : IDisposable
{
    readonly string _shipped = Assets.Root;

    public ContentCopy(params string[] folders)
    {
        foreach (var file in folders.SelectMany(folder => Assets.List(folder)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
            File.Copy(Path.Combine(_shipped, file), PathOf(file));
        }
        Assets.Root = Root;
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("gravelight-").FullName;

    public void Edit(string file, Func<string, string> edit) =>
        File.WriteAllText(PathOf(file), edit(File.ReadAllText(PathOf(file))));

    public void Dispose()
    {
        Assets.Root = _shipped;
        Directory.Delete(Root, recursive: true);
    }

    string PathOf(string file) => Path.Combine(Root, file);
}
