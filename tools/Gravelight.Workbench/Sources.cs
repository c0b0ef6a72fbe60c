using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>The content and the code as they are written, in the repository that this tool was built from.</summary>
static class Sources
{
    public static string[] GameCode => SourceLine.FilesIn(Path.Combine(Repository, "src", "Gravelight"), "*.cs");

    static string Repository => FindRepository(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Folder(string name) => Path.Combine(Repository, "content", name);

    /// <summary>A path from the top of the repository.</summary>
    public static string InRepository(params string[] parts) => Path.Combine([Repository, .. parts]);

    /// <summary>Runs a verb's work and returns its exit code, printing any fault in the sources.</summary>
    public static int Report(Action work) => Report(() =>
    {
        work();
        return 0;
    });

    /// <inheritdoc cref="Report(Action)"/>
    public static int Report(Func<int> work)
    {
        try
        {
            return work();
        }
        catch (ContentException faults)
        {
            Console.Error.WriteLine(faults.Message);
            return 1;
        }
    }

    static string FindRepository(DirectoryInfo? directory) =>
        directory is null ? throw new ContentException("This verb reads the sources, so it must run from within the repository.")
        : File.Exists(Path.Combine(directory.FullName, "Gravelight.slnx")) ? directory.FullName
        : FindRepository(directory.Parent);
}
