namespace Gravelight.Engine;

/// <summary>A file of the content cannot be used. The message is one sentence for the player, and names the file.</summary>
public sealed class AssetException(string path, string reason, Exception? cause = null)
    : Exception($"The game's file content/{path} is missing or damaged ({Clause(reason)}).", cause)
{
    public string Path { get; } = path;
    public string Reason { get; } = reason;

    /// <summary>A reason written as a sentence of its own, brought inside the brackets; names in capitals stay as written.</summary>
    static string Clause(string reason)
    {
        var clause = reason.TrimEnd('.');
        return clause.Length > 1 && char.IsUpper(clause[0]) && char.IsLower(clause[1])
            ? char.ToLowerInvariant(clause[0]) + clause[1..]
            : clause;
    }
}
