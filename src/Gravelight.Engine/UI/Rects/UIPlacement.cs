namespace Gravelight.Engine;

/// <summary>
/// Chained ways to make and place rectangles. Each returns what it was called on, so that a layout reads as an outline.
/// </summary>
public static class UIPlacement
{
    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UIRect Rect(this GameObject owner) => owner.GetOrAdd<UIRect>();

    /// <summary>An empty child. Like all that is made here, it fills its parent until it is sized, placed or laid out.</summary>
    public static UIRect Box(this UIComponent parent, string name = "Box") => parent.GameObject.Child(name).Rect().Stretch();

    /// <summary>A child that carries this component.</summary>
    public static T Child<T>(this UIComponent parent, T component) where T : Component =>
        parent.Box(component.GetType().Name).Add(component);

    /// <summary>Puts another component on the same object.</summary>
    public static T Add<T>(this UIComponent host, T component) where T : Component => host.GameObject.Add(component);

    public static Tween TweenAnchored(this UIRect rect, Vector2 end, float seconds) =>
        Tweener.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, seconds).BoundTo(rect);

    public static Tween TweenAnchoredX(this UIRect rect, float end, float seconds) =>
        Tweener.Of(rect, static rect => rect.X, static (rect, x) => rect.X = x, end, seconds);

    public static Tween TweenAnchoredY(this UIRect rect, float end, float seconds) =>
        Tweener.Of(rect, static rect => rect.Y, static (rect, y) => rect.Y = y, end, seconds);

    public static Tween TweenSize(this UIRect rect, Vector2 end, float seconds) =>
        Tweener.To(() => rect.Size, size => rect.Size = size, end, seconds).BoundTo(rect);

    extension<T>(T item) where T : UIComponent
    {
        /// <summary>Runs a block on it, mostly to fill it with children.</summary>
        public T With(Action<T> block)
        {
            block(item);
            return item;
        }

        public T Named(string name) => item.With(_ => item.GameObject.Name = name);

        public T Hidden() => item.With(_ => item.GameObject.SetActive(false));

        /// <summary>Shows or hides its object.</summary>
        public void SetShown(bool shown) => item.GameObject.SetActive(shown);

        public T Size(float width, float height) => item.Wide(width).Tall(height);

        public T Size(float side) => item.Size(side, side);

        public T Wide(float width) => item.Pin(Vector2.UnitX).With(_ => item.Rect.Width = width);

        public T Tall(float height) => item.Pin(Vector2.UnitY).With(_ => item.Rect.Height = height);

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float share = 1) => item.With(_ => item.Rect.Flex = share);

        /// <summary>
        /// Ties this corner, edge or middle of it to the same of its parent, then moves it (y up). Unsized, it fits its content.
        /// </summary>
        public T At(Align place, float x = 0, float y = 0)
        {
            var (rect, point) = (item.Rect, place.Point());
            rect.IgnoresLayout = true;
            rect.SetAnchors(point, point);
            rect.Pivot = point;
            rect.Resize(new Vector2(rect.PreferredWidth ?? 0, rect.PreferredHeight ?? 0));
            rect.AnchoredPosition = new Vector2(x, y);
            rect.InvalidateLayout();
            return item;
        }

        /// <summary>Puts its middle this far from its parent's (y up).</summary>
        public T At(float x, float y) => item.At(Align.Center, x, y);

        /// <summary>Spans the parent along its top, bottom, left or right edge.</summary>
        public T Along(Align edge, float thickness, float margin = 0)
        {
            var (rect, point) = (item.Rect, edge.Point());
            var span = edge is Align.Top or Align.Bottom ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - span;
            rect.IgnoresLayout = true;
            rect.SetAnchors(point * across, point * across + span);
            rect.Pivot = point;
            rect.SetOffsets(new Insets(span.X * margin, span.Y * margin));
            rect.AnchoredPosition = (Vector2.One - 2 * point) * margin;
            if (span.X > 0) rect.Height = thickness;
            else rect.Width = thickness;
            return item;
        }

        /// <summary>Fills the parent, less these margins, even if the parent lays out its other children.</summary>
        public T Cover(Insets margins = default) => item.Stretch(margins).With(_ => item.Rect.IgnoresLayout = true);

        public T Stretch(Insets margins = default)
        {
            item.Rect.SetAnchors(Vector2.Zero, Vector2.One);
            item.Rect.SetOffsets(margins);
            return item;
        }

        /// <summary>Its children are seen only inside it.</summary>
        public T Clipped() => item.With(_ => item.Rect.ClipsChildren = true);

        /// <summary>The pointer does not reach what lies beneath it.</summary>
        public T Blocking() => item.With(_ => item.Rect.BlocksPointer = true);

        /// <summary>Brings the anchors together on one axis, so that the size no longer follows the parent's.</summary>
        T Pin(Vector2 axis)
        {
            var (min, max) = (item.Rect.AnchorMin, item.Rect.AnchorMax);
            var inwards = (max - min) / 2 * axis;
            item.Rect.SetAnchors(min + inwards, max - inwards);
            return item;
        }
    }
}
