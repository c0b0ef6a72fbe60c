namespace Gravelight.UI;

public sealed partial class MainMenuPage
{
    /// <summary>Room between two buttons for the cursor, which portrait does not have.</summary>
    static float SideGap => Theme.Pick(42, 15);

    RowLayout _relicRow = null!;
    Button _firstSelected = null!, _quickStartButton = null!, _bestiaryButton = null!, _secretsButton = null!;

    protected override void Layout()
    {
        this.Column(15).At(Align.Bottom, 0, 54).With(menu =>
        {
            menu.Row(SideGap).With(row =>
            {
                _firstSelected = Link<ShowCharacterSelectScreenSignal>(row, "start", ButtonStyle.Confirm).Size(330, 102);
                _firstSelected.Caption.Large();
                _quickStartButton = AddButton(row, "quickStart", QuickStartGame).Size(330, 102);
            });
            menu.Row(SideGap).With(row =>
            {
                Link<ShowPowerUpsScreenSignal>(row, "powerUps");
                Link<ShowCollectionsScreenSignal>(row, "collection");
                Link<ShowAchievementsScreenSignal>(row, "achievements");
            });
            _relicRow = menu.Row(SideGap).With(row =>
            {
                _bestiaryButton = Link<OpenBestiarySignal>(row, "bestiary");
                _secretsButton = AddButton(row, "secrets", ShowSecrets);
            });
            menu.Row(SideGap).With(row =>
            {
                Link<ShowOptionsScreenSignal>(row, "options", ButtonStyle.Plain);
                Link<ShowCreditsScreenSignal>(row, "credits", ButtonStyle.Plain);
                AddButton(row, "quit", Host.Current.Quit, ButtonStyle.Plain);
            });
        });
        this.Label().Small().Tint(Theme.Muted.WithAlpha(.6f)).At(Align.BottomRight, -18, 9).Add(new VersionText());
    }

    Button Link<TSignal>(RowLayout row, string name, ButtonStyle style = ButtonStyle.Normal) where TSignal : struct =>
        AddButton(row, name, () => SignalBus.Fire<TSignal>(), style);

    static Button AddButton(RowLayout row, string name, Action onClick, ButtonStyle style = ButtonStyle.Normal) =>
        row.Button($"lang/menu_{name}", onClick, style).Wide(Theme.Pick(246, 222)).WithSound();
}
