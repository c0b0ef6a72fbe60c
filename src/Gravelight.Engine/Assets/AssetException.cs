namespace Gravelight.Engine;

/// <summary>A file of the content cannot be used. The message is one sentence for the player, and names the file.</summary>
public sealed class AssetException(string path, string reason, Exception? cause = null)
    : Exception($"The game's file content/{path} is missing or damaged ({reason.TrimEnd('.')}).", cause)
{
    public string Path { get; } = path;
    public string Reason { get; } = reason;
}
