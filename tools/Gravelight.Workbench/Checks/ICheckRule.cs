namespace Gravelight.Workbench;

/// <summary>One thing that "check" proves about the content.</summary>
public interface ICheckRule
{
    IEnumerable<CheckFault> Check();
}

/// <param name="Place">A file with a line or a path within it: enough to go and mend it.</param>
public sealed record CheckFault(string Place, string Reason);
