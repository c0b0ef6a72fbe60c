namespace Gravelight.UI;

/// <summary>The character's stats and equipment, either side of a page on which something is chosen.</summary>
public sealed class LoadoutPanels : UIComponent
{
    /// <summary>Newcomers are spared the numbers until they have unlocked more weapons than this.</summary>
    const int BeginnersWeapons = 21;

    [Inject] readonly PlayerOptions _playerOptions = null!;

    PauseEquipmentPanel _equipment = null!;

    public static LoadoutPanels AddTo(UIComponent page) => page.Child(new LoadoutPanels()).With(panels =>
    {
        IngameStatsPanel.AddTo(panels.SidePanel(Align.Left));
        panels._equipment = panels.SidePanel(Align.Right).Child(new PauseEquipmentPanel());
    });

    public static bool AreEarned(PlayerOptionsData profile) => profile.UnlockedWeapons.Count > BeginnersWeapons;

    /// <summary>A portrait screen has no room for them.</summary>
    public void Refresh()
    {
        this.SetShown(AreEarned(_playerOptions.Config) && !Theme.IsPortrait);
        if (GameObject.IsActiveSelf) _equipment.Populate();
    }
}
