using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>The content as it is written, in the repository that this tool was built from.</summary>
static class Sources
{
    public static string Folder(string name)
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
            if (File.Exists(Path.Combine(directory.FullName, "Gravelight.slnx")))
                return Path.Combine(directory.FullName, "content", name);
        throw new DirectoryNotFoundException("This verb reads the content's sources, so it must run from within the repository.");
    }

    /// <summary>Runs a verb's work and returns its exit code, printing any fault in the sources.</summary>
    public static int Report(Action work)
    {
        try
        {
            work();
            return 0;
        }
        catch (ContentException faults)
        {
            Console.Error.WriteLine(faults.Message);
            return 1;
        }
    }
}
