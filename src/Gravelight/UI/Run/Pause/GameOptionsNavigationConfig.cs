namespace Gravelight.UI;

/// <summary>
/// Joins the pause page's column of options, however many of them are shown, to the buttons under it: quit and resume, and
/// between them the map's button when it is up.
/// </summary>
public sealed class GameOptionsNavigationConfig : UIComponent
{
    public required Button QuitButton { get; init; }
    public required Button ResumeButton { get; init; }
    public Button? MapButton { get; init; }

    protected override void OnEnable() => After(Wait.NextFrame, Link);

    void Link()
    {
        var column = Selectable.All.Where(widget => widget.Transform.IsUnder(Transform))
            .OrderByDescending(widget => widget.Rect.WorldCenter.Y).ToList();
        foreach (var (index, option) in column.Index())
        {
            var (up, down) = (column.ElementAtOrDefault(index - 1), column.ElementAtOrDefault(index + 1) ?? ResumeButton);
            // A slider needs left and right for itself.
            option.Navigation = option is Slider
                ? new(NavigationMode.Explicit, up, down)
                : new(NavigationMode.Explicit, up, down, QuitButton, ResumeButton);
        }

        var map = MapButton is { GameObject.IsActive: true } ? MapButton : null;
        QuitButton.Navigation = new(NavigationMode.Explicit, column[^1], null, ResumeButton, map ?? ResumeButton);
        map?.Navigation = new(NavigationMode.Explicit, column[^1], null, QuitButton, ResumeButton);
        ResumeButton.Navigation = new(NavigationMode.Explicit, column[^1], null, map ?? QuitButton, QuitButton);
    }
}
