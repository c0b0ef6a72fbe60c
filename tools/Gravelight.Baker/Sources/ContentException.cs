namespace Gravelight.Baker;

/// <summary>Faults in the sources, one a line, in the form that build tools and editors link to its place.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    /// <summary>Maps in parallel, keeping order, and reports the faults of all the items rather than only the first.</summary>
    public static TResult[] Gather<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        var faults = new string?[items.Count];
        System.Threading.Tasks.Parallel.For(0, items.Count, i =>
        {
            try { results[i] = work(items[i]); }
            catch (ContentException fault) { faults[i] = fault.Message; }
        });
        var report = string.Join('\n', faults.OfType<string>().Distinct());
        return report.Length == 0 ? results : throw new ContentException(report);
    }
}
