namespace Gravelight.UI;

public sealed partial class MainMenuPage
{
    const float SideGap = 42;

    Button _firstSelected = null!, _quickStartButton = null!, _bestiaryButton = null!, _secretsButton = null!;

    protected override void Layout()
    {
        this.Column(15).Wide(702).At(Align.Bottom, 0, 54).With(menu =>
        {
            menu.Row(SideGap).With(row =>
            {
                _firstSelected = Link<ShowCharacterSelectScreenSignal>(row, "start", ButtonStyle.Confirm).Size(330, 102);
                _firstSelected.Caption.Large();
                _quickStartButton = row.Button("lang/menu_quickStart", QuickStartGame).Size(330, 102).WithSound();
            });
            menu.Row(SideGap).With(row =>
            {
                Link<ShowPowerUpsScreenSignal>(row, "powerUps").Wide(330);
                Link<ShowCollectionsScreenSignal>(row, "collection").Wide(330);
            });
            menu.Row(SideGap).With(row =>
            {
                Link<ShowAchievementsScreenSignal>(row, "achievements").Wide(206);
                _bestiaryButton = Link<OpenBestiarySignal>(row, "bestiary").Wide(206);
                _secretsButton = row.Button("lang/menu_secrets", ShowSecrets).Wide(206).WithSound();
            });
            menu.Row(SideGap).With(row =>
            {
                Link<ShowOptionsScreenSignal>(row, "options", ButtonStyle.Plain).Wide(206);
                Link<ShowCreditsScreenSignal>(row, "credits", ButtonStyle.Plain).Wide(206);
                row.Button("lang/menu_quit", Host.Current.Quit, ButtonStyle.Plain).Wide(206);
            });
        });
        this.Label().Small().Tint(Theme.Muted.WithAlpha(.6f)).At(Align.BottomRight, -18, 9).Add(new VersionText());
    }

    Button Link<TSignal>(RowLayout row, string name, ButtonStyle style = ButtonStyle.Normal) where TSignal : struct =>
        row.Button($"lang/menu_{name}", () => SignalBus.Fire<TSignal>(), style).WithSound();
}
