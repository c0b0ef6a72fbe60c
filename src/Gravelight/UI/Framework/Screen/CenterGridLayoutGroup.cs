namespace Gravelight.UI;

/// <summary>Keeps the grid on its object no wider than its cells, so that a short one sits in the middle.</summary>
public sealed class CenterGridLayoutGroup : UIComponent
{
    public float MaxWidth { get; set; }
    public float? ForcedX { get; init; }
    public float? ForcedY { get; init; }

    public void SetMaxWidth(float width) => MaxWidth = width;

    protected override void OnFrame()
    {
        var grid = GameObject.Get<GridLayout>();
        var cellsWidth = (grid.CellSize.X + grid.Spacing.X) * Transform.Children.Count;
        Rect.PreferredWidth = MathF.Min(MaxWidth, cellsWidth + grid.Padding.Total.X);
        if (ForcedX is { } x) Rect.X = x;
        if (ForcedY is { } y) Rect.Y = y;
    }
}
