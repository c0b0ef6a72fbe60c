/*
 * Builds the page's widgets: the tick box, the scrolling list and the info panel. The fields kept
 * here are filled later by Populate and SelectAchievement.
 */
namespace Gravelight.UI;

public sealed partial class AchievementsPage
{
    TickBoxUI _hideCompleted = null!;
    RowLayout _infoPanel = null!;
    Image _icon = null!;
    Label _descriptionText = null!, _unlockDescription = null!, _obtainedText = null!;

    protected override void Layout() => CountingWindow("lang/achievements_header", 1296).With(window =>
    {
        // The handler ignores the new tick and flips the stored option instead, so both must start
        // out equal; OnShowStart sees to that.
        _hideCompleted = window.Row().TickBox("lang/achievements_hideCompleted", _ => ToggleCompleted()).Wide(360);
        UseScrollView(window.ScrollColumn(6));
        _infoPanel = window.Row(Theme.Pick(24, 15)).Framed(Surface.Card).Tall(Theme.Pick(168, 216)).With(details =>
        {
            _icon = details.Icon(Theme.Pick(120, 96));
            // Takes the width left between the icon and the "obtained" label.
            details.Column(6).Grow().With(texts =>
            {
                _descriptionText = texts.Label().Left().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText));
                _unlockDescription = texts.Label().Left().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText)).Tint(Theme.Gold);
            });
            _obtainedText = details.Label("lang/achievements_obtained").OneLine().Tint(Theme.Good);
        });
    });
}
