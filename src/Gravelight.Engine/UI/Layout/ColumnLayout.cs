/*
 * Arranging takes two passes: the first finds what gaps and members without flex leave over, the
 * second hands out slots downwards. That spare height goes to flexible members by weight or,
 * without any, aligns the whole stack. Heights are asked for at the width a member will get, since
 * they may depend on it.
 */
namespace Gravelight.Engine;

/// <summary>Stacks children from the top down. One with no width of its own is as wide as the column.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    private protected override float MeasureWidth(List<UIRect> members)
    {
        var widest = 0f;
        foreach (var member in members) widest = MathF.Max(widest, member.MeasureWidth());
        return widest;
    }

    private protected override float MeasureHeight(List<UIRect> members, float width)
    {
        var height = Spacing * Math.Max(0, members.Count - 1);
        foreach (var member in members) height += member.MeasureHeight(member.PreferredWidth ?? width);
        return height;
    }

    private protected override void Arrange(List<UIRect> members, Vector2 room)
    {
        var (spare, flex) = (room.Y - Spacing * (members.Count - 1), 0f);
        foreach (var member in members)
        {
            flex += member.Flex;
            if (member.Flex <= 0) spare -= member.MeasureHeight(member.PreferredWidth ?? room.X);
        }

        // When members overflow, spare is negative and the stack starts above the inner corner
        // unless Bias.Y is 0.
        var y = flex > 0 ? 0 : spare * Bias.Y;
        foreach (var member in members)
        {
            var width = member.PreferredWidth ?? room.X;
            // With 60 spare, flexes of 1 and 3 get 15 and 45.
            var height = member.Flex > 0 ? MathF.Max(0, spare) * member.Flex / flex : member.MeasureHeight(width);
            member.TakeSlot(InnerCorner + new Vector2((room.X - width) * Bias.X, y), new Vector2(width, height));
            y += height + Spacing;
        }
    }
}
