/*
 * Copies the listed files and points the global Assets.Root at the copy until Dispose, so a test
 * can damage content freely. The root is shared, so create this before whatever reads the content.
 */
namespace Gravelight.Tests;

/// <summary>A copy of the shipped content in a temporary folder, which is read instead while this lives.</summary>
sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// Initialisers run before the constructor's body, so this still holds the old root.
    /// </summary>
    readonly string _shipped = Assets.Root;

    public ContentCopy()
    {
        foreach (var file in Assets.List(""))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
            File.Copy(Path.Combine(_shipped, file), PathOf(file));
        }
        Assets.Root = Root;
    }

    public string Root { get; } = Directory.CreateTempSubdirectory("gravelight-").FullName;

    /// <summary>
    /// Starts from the copy's present text, so edits add up.
    /// </summary>
    public void Edit(string file, Func<string, string> edit) => Write(file, edit(File.ReadAllText(PathOf(file))));

    public void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    public void Dispose()
    {
        // Restored first, so that a failing delete cannot leave the root pointing here.
        Assets.Root = _shipped;
        Directory.Delete(Root, recursive: true);
    }

    string PathOf(string file) => Path.Combine(Root, file);
}
