/*
 * Searches the running canvases, then each one's tree, in the reverse of drawing order, so the
 * first hit within a tree is the frontmost. A nested enabled canvas is left out of its parent's
 * walk and tested as an entry of its own, with its own sorting order.
 */
namespace Gravelight.Engine;

public sealed partial class Canvas
{
    /// <summary>The frontmost rectangle at a screen pixel that is a widget or blocks the pointer.</summary>
    public static UIRect? RectAt(Vector2 point)
    {
        UIRect? hit = null;
        var order = int.MinValue;
        foreach (var canvas in Running)
        {
            // Equal orders pass, so the canvas later in Running wins a tie.
            if (canvas.SortingOrder < order || !canvas.PointerInput || !canvas.Root.PointerInput) continue;
            if (RectAt(point, canvas.GameObject, canvas.ToScreen(canvas.Transform)) is { } found)
                (hit, order) = (found, canvas.SortingOrder);
        }

        return hit;
    }

    static UIRect? RectAt(Vector2 point, GameObject owner, in Matrix3x2 toScreen)
    {
        // A branch scaled to zero has no inverse and cannot be hit.
        if (!Matrix3x2.Invert(toScreen, out var toLocal)) return null;
        var rect = owner.Find<UIRect>();
        var isInside = rect is not null && rect.Bounds.Contains(Vector2.Transform(point, toLocal));
        if (rect is { ClipsChildren: true } && !isInside) return null;

        // Later siblings are drawn over earlier ones, and children over their owner.
        for (var i = owner.Transform.Children.Count - 1; i >= 0; i--)
        {
            var child = owner.Transform.Children[i];
            if (BelongsHere(child.GameObject) && RectAt(point, child.GameObject, child.LocalMatrix() * toScreen) is { } hit)
                return hit;
        }

        return isInside && (rect!.BlocksPointer || owner.Find<Selectable>() is not null) ? rect : null;
    }
}
