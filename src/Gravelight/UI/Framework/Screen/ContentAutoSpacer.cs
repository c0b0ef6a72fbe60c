namespace Gravelight.UI;

/// <summary>Lets the children of the row on its object overlap once there are too many for its width.</summary>
public sealed class ContentAutoSpacer : UIComponent
{
    RowLayout _layoutGroup = null!;
    float _defaultSpacing;

    public required float MaxWidth { get; init; }

    protected override void OnFirstFrame()
    {
        _layoutGroup = GameObject.Get<RowLayout>();
        _defaultSpacing = _layoutGroup.Spacing;
    }

    protected override void OnFrame()
    {
        var count = Transform.Children.Count;
        if (count == 0) return;
        var excess = Transform.Children[0].GameObject.Get<UIRect>().Width * count - MaxWidth;
        _layoutGroup.Spacing = excess > 0 ? -excess / count : _defaultSpacing;
    }
}
