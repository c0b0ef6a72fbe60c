namespace Gravelight.Engine;

/// <summary>Something that has a natural size. Its height may depend on the width it is given.</summary>
interface ILayoutContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>Places the children of its object. While it is disabled they, and its own size, stay as they are.</summary>
public abstract class LayoutGroup : UIComponent, ILayoutContent
{
    readonly List<UIRect> _members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they do not fill the group.</summary>
    public Align Alignment { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>The aligned point, counted right and down like the slots.</summary>
    private protected Vector2 Bias => new(Alignment.Point().X, 1 - Alignment.Point().Y);

    private protected Vector2 InnerCorner => new(Padding.Left, Padding.Top);

    float ILayoutContent.MeasureWidth() => Enabled ? MeasureWidth(Members()) + Padding.Total.X : Rect.Width;

    float ILayoutContent.MeasureHeight(float width) =>
        Enabled ? MeasureHeight(Members(), width - Padding.Total.X) + Padding.Total.Y : Rect.Height;

    internal void Arrange() => Arrange(Members(), Rect.Size - Padding.Total);

    private protected abstract float MeasureWidth(List<UIRect> members);

    private protected abstract float MeasureHeight(List<UIRect> members, float width);

    private protected abstract void Arrange(List<UIRect> members, Vector2 room);

    private protected override void OnAttach()
    {
        base.OnAttach();
        Rect.Content = this;
        Rect.InvalidateLayout();
    }

    protected override void OnEnable() => Rect.InvalidateLayout();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Rect?.InvalidateLayout();
    }

    List<UIRect> Members()
    {
        _members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i].GameObject.Find<UIRect>() is { TakesPartInLayout: true } member) _members.Add(member);
        return _members;
    }
}
