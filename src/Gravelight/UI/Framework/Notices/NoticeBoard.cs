namespace Gravelight.UI;

/// <summary>
/// Short notices for the player, kept for the whole process: one raised while no page can show it, or on a scene that is
/// left before it was read, waits for the next <see cref="NoticeOverlay"/>.
/// </summary>
public static class NoticeBoard
{
    static readonly Queue<string> Pending = [];

    /// <summary>The notice to show now, if any. It stays until it is dismissed.</summary>
    public static string? Current => Pending.TryPeek(out var notice) ? notice : null;

    public static void Post(string text) => Pending.Enqueue(text);

    /// <summary>Whether the notice is on screen or waits to be.</summary>
    public static bool Holds(string text) => Pending.Contains(text);

    public static void Dismiss(string notice)
    {
        if (Current == notice) Pending.Dequeue();
    }

    [ProcessReset]
    static void Reset() => Pending.Clear();
}
