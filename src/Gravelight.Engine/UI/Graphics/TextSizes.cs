namespace Gravelight.Engine;

/// <summary>
/// Keeps the labels under it that share a font and a size at one size: the largest at which every one of them fits, so that
/// a row of buttons or the lines of a panel never mix large and small. A label answers to the nearest one above it; a
/// hidden label does not count, and neither does a paragraph, which only follows.
/// </summary>
public sealed class TextSizes : Component
{
    readonly List<Label> _members = [];

    internal void Join(Label label) => _members.Add(label);

    internal void Leave(Label label) => _members.Remove(label);

    /// <summary>The most screen pixels that a font pixel of this label may take.</summary>
    // Asked afresh each time: each member keeps its own measure, so this is a short walk, and a text changed a moment ago
    // counts at once.
    internal float LimitFor(Label label)
    {
        var limit = float.MaxValue;
        foreach (var member in _members)
        {
            if (member.Font != label.Font || member.FontSize != label.FontSize || member.IsParagraph) continue;
            limit = Math.Min(limit, member.OwnScreenPixels());
        }

        return limit;
    }
}
