/*
 * Builds the main menu as a column of four button rows at the foot of the screen and wires each
 * button to its action. The actions are methods of the class's other half, which fire signals,
 * except for quitting, which goes straight to the host. Only what OnShowStart must later select,
 * show or hide is kept in a field.
 */
namespace Gravelight.UI;

public sealed partial class MainMenuPage
{
    /// <summary>Room between two buttons for the cursor, which portrait does not have.</summary>
    static float SideGap => Theme.Pick(42, 15);

    RowLayout _relicRow = null!;
    Button _firstSelected = null!, _quickStartButton = null!, _bestiaryButton = null!, _secretsButton = null!;

    protected override void Layout()
    {
        this.Column(15).At(Align.Bottom, 0, 54).SharingTextSize().With(menu =>
        {
            menu.Row(SideGap).With(row =>
            {
                _firstSelected = AddButton(row, "start", ShowCharacterSelect, ButtonStyle.Confirm).Size(330, 102);
                _firstSelected.Caption.Large();
                _quickStartButton = AddButton(row, "quickStart", QuickStartGame).Size(330, 102);
            });
            menu.Row(SideGap).With(row =>
            {
                AddButton(row, "powerUps", ShowPowerUps);
                AddButton(row, "collection", ShowCollections);
                AddButton(row, "achievements", ShowAchievements);
            });
            // The row itself is kept so that OnShowStart can hide it whole when neither of its
            // buttons is shown.
            _relicRow = menu.Row(SideGap).With(row =>
            {
                _bestiaryButton = AddButton(row, "bestiary", ShowBestiary);
                _secretsButton = AddButton(row, "secrets", ShowSecrets);
            });
            menu.Row(SideGap).With(row =>
            {
                AddButton(row, "options", ShowOptions, ButtonStyle.Plain);
                AddButton(row, "credits", ShowCredits, ButtonStyle.Plain);
                AddButton(row, "quit", Host.Current.Quit, ButtonStyle.Plain);
            });
        });
        this.Label().Small().Tint(Theme.Muted.WithAlpha(.6f)).At(Align.BottomRight, -18, 9).Add(new VersionText());
    }

    /// <summary>
    /// The name completes the term, so "start" is captioned by lang/menu_start.
    /// </summary>
    static Button AddButton(RowLayout row, string name, Action onClick, ButtonStyle style = ButtonStyle.Normal) =>
        row.Button($"lang/menu_{name}", onClick, style).Wide(Theme.Pick(246, 222)).WithSound();
}
