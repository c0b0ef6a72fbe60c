namespace Gravelight.UI;

/// <summary>
/// A widget that, while selected, turns up and down into the travel of a slider, and passes the selection on at its ends.
/// </summary>
public sealed class FakeSliderHandleController : Selectable
{
    /// <summary>Slider lengths a second.</summary>
    public required float Speed { get; init; }

    public required Slider Slider { get; init; }
    public Selectable? OnUp { get; set; }
    public Selectable? OnDown { get; set; }

    protected override void OnMove(NavigationDirection direction)
    {
        if (direction is NavigationDirection.Left or NavigationDirection.Right) base.OnMove(direction);
    }

    protected override void OnFrame()
    {
        var direction = IsSelected ? MathF.Sign(InputAxis.UIVertical.Value) : 0;
        Slider.Value += direction * Speed * Time.Delta;
        if (direction > 0 && Slider.Value >= 1) OnUp?.Select();
        else if (direction < 0 && Slider.Value <= 0) OnDown?.Select();
    }
}
