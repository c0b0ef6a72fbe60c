namespace Gravelight.Engine;

/// <summary>
/// Keeps the labels under it that share a font and a size at one size: the largest at which every one of them fits, so that
/// a row of buttons or the lines of a panel never mix large and small. A label answers to the nearest one above it; a
/// hidden label does not count, and neither does a paragraph, which only follows.
/// </summary>
public sealed class TextSizes : Component
{
    readonly List<Label> _members = [];
    readonly Dictionary<(Font, float), int> _limits = [];
    int _limitsFrame = -1;

    internal void Join(Label label) => _members.Add(label);

    internal void Leave(Label label) => _members.Remove(label);

    /// <summary>The most screen pixels that a font pixel of this label may take.</summary>
    internal int LimitFor(Label label)
    {
        if (_limitsFrame != Time.Frame)
        {
            _limitsFrame = Time.Frame;
            _limits.Clear();
        }

        var style = (label.Font, label.FontSize);
        if (_limits.TryGetValue(style, out var limit)) return limit;
        limit = int.MaxValue;
        foreach (var member in _members)
        {
            if (member.Font != style.Font || member.FontSize != style.FontSize || member.IsParagraph) continue;
            limit = Math.Min(limit, member.OwnScreenPixels());
        }

        return _limits[style] = limit;
    }
}
