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

    // These three lead left to quit and right to resume; every other option keeps its nearest neighbours sideways.
    public required Selectable FancyBackground { get; init; }
    public required Selectable VisibleJoystick { get; init; }
    public required Selectable DamageNumbers { get; init; }

    protected override void OnEnable() => After(Wait.NextFrame, Link);

    void Link()
    {
        var column = Selectable.All.Where(widget => widget.Transform.IsUnder(Transform))
            .OrderByDescending(widget => widget.Rect.WorldCenter.Y).ToList();
        Selectable[] leadingToButtons = [FancyBackground, VisibleJoystick, DamageNumbers];
        foreach (var (index, option) in column.Index())
        {
            var (up, down) = (column.ElementAtOrDefault(index - 1), column.ElementAtOrDefault(index + 1) ?? ResumeButton);
            option.Navigation = new(NavigationMode.Explicit, up, down);
            if (leadingToButtons.Contains(option))
                option.Navigation = option.Navigation with { Left = QuitButton, Right = ResumeButton };
            // A slider needs left and right for itself.
            else if (option is not Slider)
            {
                BaseUIPage.SetNavigationLeft(option);
                BaseUIPage.SetNavigationRight(option);
            }
        }

        var map = MapButton is { GameObject.IsActive: true } ? MapButton : null;
        QuitButton.Navigation = new(NavigationMode.Explicit, column[^1], null, ResumeButton, map ?? ResumeButton);
        map?.Navigation = new(NavigationMode.Explicit, column[^1], null, QuitButton, ResumeButton);
        ResumeButton.Navigation = new(NavigationMode.Explicit, column[^1], null, map ?? QuitButton, QuitButton);
    }
}
