namespace Gravelight.UI;

/// <summary>
/// Short notices for the player, kept for the whole process: one raised while no page can show it, or on a scene that is
/// left before it was read, waits for the next <see cref="NoticeOverlay"/>.
/// </summary>
public sealed class NoticeBoard
{
    readonly Queue<string> _pending = [];

    /// <summary>The notice to show now, if any. It stays until it is dismissed.</summary>
    public string? Current => _pending.TryPeek(out var notice) ? notice : null;

    public void Post(string text) => _pending.Enqueue(text);

    public void Dismiss(string notice)
    {
        if (Current == notice) _pending.Dequeue();
    }
}
