namespace Gravelight.Engine;

public partial class Selectable
{
    // Straight ahead beats off to the side; among widgets that are level, the best lined up wins.
    const float SideGapCost = 4, OffCenterCost = 0.1f;

    bool CanBeReached => NavigationMode != NavigationMode.None && IsUsable;

    /// <summary>
    /// The nearest widget that lies this way. A list is walked to its end, scrolled away or not, before it is left.
    /// </summary>
    public Selectable? FindNearest(NavigationDirection direction)
    {
        UIRect.ArrangePending();
        var list = GameObject.FindInParents<ScrollView>();
        return (list is null ? null : FindNearest(direction, list)) ?? FindNearest(direction, within: null);
    }

    /// <summary>Where the selection starts again when it has been lost: the topmost widget of the views that are up.</summary>
    internal static Selectable? FindFirst()
    {
        Selectable? first = null;
        foreach (var widget in Running)
        {
            if (!widget.CanBeReached || widget.View is null || widget.Rect.IsClipped) continue;
            if (first is null || widget.Rect.BoundsAtRest.YMax > first.Rect.BoundsAtRest.YMax + 1) first = widget;
        }

        return first;
    }

    Selectable? FindNearest(NavigationDirection direction, ScrollView? within)
    {
        var from = Facing(Footprint.BoundsAtRest, direction);
        Selectable? nearest = null;
        var lowest = float.MaxValue;
        foreach (var other in Running)
        {
            var to = Facing(other.Footprint.BoundsAtRest, direction);
            if (other == this || to.Center.X <= from.XMax || to.XMin <= from.Center.X) continue;
            var sideGap = MathF.Max(0, MathF.Max(to.YMin - from.YMax, from.YMin - to.YMax));
            var cost = MathF.Max(0, to.XMin - from.XMax) + sideGap * SideGapCost
                + MathF.Abs(to.Center.Y - from.Center.Y) * OffCenterCost;
            if (cost >= lowest || !other.CanBeReached) continue;
            if (within is null ? other.Rect.IsClipped : !other.Transform.IsUnder(within.Transform)) continue;
            (nearest, lowest) = (other, cost);
        }

        return nearest;
    }

    /// <summary>The box in a space whose x runs in this direction.</summary>
    static Rect Facing(Rect box, NavigationDirection direction) => direction switch
    {
        NavigationDirection.Right => box,
        NavigationDirection.Left => box with { X = -box.XMax },
        NavigationDirection.Up => new Rect(box.Y, box.X, box.Height, box.Width),
        _ => new Rect(-box.YMax, box.X, box.Height, box.Width),
    };
}
