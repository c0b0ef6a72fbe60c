namespace Gravelight.UI;

/// <summary>The character's stats and equipment, either side of a page on which something is chosen.</summary>
public sealed class LoadoutPanels : UIComponent
{
    /// <summary>Newcomers are spared the numbers until they have unlocked more weapons than this.</summary>
    const int BeginnersWeapons = 21;

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    StatsPanelUI _stats = null!;
    PauseEquipmentPanel _equipment = null!;

    public static LoadoutPanels AddTo(UIComponent page) => page.Child(new LoadoutPanels()).With(panels =>
    {
        panels._stats = StatsPanelUI.AddTo(panels.SidePanel(Align.Left));
        panels._equipment = panels.SidePanel(Align.Right).Child(new PauseEquipmentPanel());
    });

    /// <summary>A portrait screen has no room for them.</summary>
    public void Refresh()
    {
        var profile = _playerOptions.Config;
        this.SetShown(profile.UnlockedWeapons.Count > BeginnersWeapons && !Theme.IsPortrait);
        if (!GameObject.IsActiveSelf) return;
        _equipment.Populate();
        _stats.Initialize();
        _stats.SetCharacter(_data.GetConvertedCharacterData()[profile.SelectedCharacter][0], profile.SelectedCharacter);
    }
}
