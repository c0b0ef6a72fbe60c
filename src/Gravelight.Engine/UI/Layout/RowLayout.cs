/*
 * Share settles how the width is divided, and both measuring height and arranging read each
 * member's width from its result, so the two agree. Spare width goes to flexible members by weight
 * or, without any, shifts the row by its alignment. A shortage is taken from members with neither
 * flex nor a preferred width, in proportion to their measured widths.
 */
namespace Gravelight.Engine;

/// <summary>
/// Lines children up from left to right. One with no height of its own is as tall as the row; when the row is too short, those
/// with no width of their own give way.
/// </summary>
public sealed class RowLayout : LayoutGroup
{
    /// <summary>Below zero, children overlap.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    private protected override float MeasureWidth(List<UIRect> members)
    {
        var width = Spacing * Math.Max(0, members.Count - 1);
        foreach (var member in members) width += member.MeasureWidth();
        return width;
    }

    private protected override float MeasureHeight(List<UIRect> members, float width)
    {
        // Widths come first, because a member squeezed narrower may need more height.
        var (shares, tallest) = (Share(members, width), 0f);
        foreach (var member in members) tallest = MathF.Max(tallest, member.MeasureHeight(shares.WidthOf(member)));
        return tallest;
    }

    private protected override void Arrange(List<UIRect> members, Vector2 room)
    {
        var shares = Share(members, room.X);
        var x = shares.Unused * Bias.X;
        foreach (var member in members)
        {
            var size = new Vector2(shares.WidthOf(member), member.PreferredHeight ?? room.Y);
            member.TakeSlot(InnerCorner + new Vector2(x, (room.Y - size.Y) * Bias.Y), size);
            x += size.X + Spacing;
        }
    }

    Shares Share(List<UIRect> members, float width)
    {
        var (spare, flex, yielding) = (width - Spacing * (members.Count - 1), 0f, 0f);
        foreach (var member in members)
        {
            flex += member.Flex;
            if (member.Flex > 0) continue;
            var wanted = member.MeasureWidth();
            spare -= wanted;
            if (member.PreferredWidth is null) yielding += wanted;
        }

        if (spare >= 0) return flex > 0 ? new Shares(spare / flex, 1, 0) : new Shares(0, 1, spare);
        // For a width of 200, no spacing, a preferred 100 and a measured 150, spare is -50: the
        // second yields 50, its squeeze is 2/3 and it gets 100. Flexible members get 0 here. What
        // cannot be yielded stays as a negative Unused, and the row overflows according to its
        // alignment.
        var yielded = MathF.Min(yielding, -spare);
        return new Shares(0, yielding > 0 ? 1 - yielded / yielding : 1, spare + yielded);
    }

    readonly record struct Shares(float PerFlex, float Squeeze, float Unused)
    {
        public float WidthOf(UIRect member) =>
            member.Flex > 0 ? member.Flex * PerFlex : member.PreferredWidth ?? member.MeasureWidth() * Squeeze;
    }
}
