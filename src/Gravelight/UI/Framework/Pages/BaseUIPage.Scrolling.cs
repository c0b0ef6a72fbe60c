namespace Gravelight.UI;

public abstract partial class BaseUIPage
{
    /// <summary>Far enough to pass the end of any list; the scroll view brings it back.</summary>
    const float PastTheEnd = 100;

    protected bool _hasScrollView;
    protected float _scrollSpeed = ScrollView.WheelSpeed;
    protected UIRect _scroll = null!, _content = null!;
    protected Slider _scrollbar = null!;
    ScrollView _scrollView = null!;

    /// <summary>A second slider that mirrors the scroll bar and can drive it.</summary>
    protected Slider? _Slider;

    protected float _OffsetWhenSliderShown;

    Selectable? _previouslySelected;
    Vector2 _baseScrollViewPosition;

    /// <summary>Brings the selected entry into view, if it is a child of the content and was not the last one handled.</summary>
    public void ScrollWithSelection(UIRect scrollRect, UIRect content)
    {
        if (Focus.Selected is not { Rect: var entry } selected || selected == _previouslySelected || entry.Parent != content)
            return;
        if (entry.Width <= 0 || entry.Height <= 0) return;

        var (top, viewHeight, index) = (content.Y, scrollRect.Height, entry.Transform.SiblingIndex);
        var columns = Math.Max(1, Maths.FloorToInt(content.Width / entry.Width));
        var lowerEdge = MathF.Abs(entry.Y) + entry.Height / 2;
        if (lowerEdge > top + viewHeight)
        {
            var padding = content.GameObject.Find<LayoutGroup>()?.Padding.Bottom ?? 0;
            MoveTo(lowerEdge - viewHeight + padding, "Moving scroll down for selected item");
        }
        else if (MathF.Abs(entry.Y + entry.Height / 2) < top)
        {
            MoveTo((index / columns - 1) * entry.Height, "Moving scroll up for selected item");
        }

        var rows = Maths.FloorToInt(content.Height / entry.Height);
        if (index < columns) MoveTo(0, "Snapping scroll to top");
        else if (index >= columns * (rows - 1)) MoveTo((top + viewHeight) * PastTheEnd, "Snapping scroll to bottom");
        _previouslySelected = selected;

        void MoveTo(float y, string reason)
        {
            content.Y = y;
            Log.Info(reason);
        }
    }

    /// <summary>To be called once the list has been filled.</summary>
    public void ForceScrollAlignment()
    {
        _content?.RebuildLayout();
        Canvas.SettleAll();
        if (!_hasScrollView || _Slider is null) return;
        _Slider.Value = _scrollbar.Value;
        var overflows = _content!.Height > _content.Parent!.Parent!.Height;
        _Slider.SetShown(overflows);
        _scroll.AnchoredPosition = _baseScrollViewPosition + new Vector2(overflows ? _OffsetWhenSliderShown : 0, 0);
    }

    public void OnSliderDrag(float value) => _scrollbar.Value = value;

    /// <summary>Makes this the page's own list: the wheel turns it wherever the pointer is, and it is <c>_content</c>.</summary>
    protected ScrollView UseScrollView(ScrollView view)
    {
        (_hasScrollView, _scrollView, _scroll, _content, _scrollbar) = (true, view, view.Rect, view.Content, view.Bar);
        view.TakesWheel = false;
        return view;
    }

    void PrepareScrolling()
    {
        _Slider?.Changed += OnSliderDrag;
        if (_hasScrollView) _baseScrollViewPosition = _scroll.AnchoredPosition;
    }

    void Scroll()
    {
        _scrollbar.Value += _scrollView.WheelAxis * Time.Delta * _scrollSpeed;
        ScrollWithSelection(_scroll, _content);
        _Slider?.SetSilently(_scrollbar.Value);
    }
}
