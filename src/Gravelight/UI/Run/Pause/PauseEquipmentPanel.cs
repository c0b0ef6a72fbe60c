namespace Gravelight.UI;

/// <summary>What the character carries, with the level of each item: weapons above, passive items below.</summary>
public sealed class PauseEquipmentPanel : UIComponent
{
    const float CellWidth = 63, CellHeight = 84;
    const int Columns = 6;

    /// <summary>Weapons that are carried hidden, but shown here among the passive items.</summary>
    static readonly WeaponType[] Keepsakes = [WeaponType.SOLES, WeaponType.JUBILEE];

    [Inject] readonly DataManager _data = null!;
    [Inject] readonly GameSessionData _session = null!;
    [Inject] readonly LevelUpFactory _levelUpFactory = null!;

    public void Populate()
    {
        var (weapons, accessories) = (_session.ActiveCharacter.WeaponsManager, _session.ActiveCharacter.AccessoriesManager);
        var keepsakes = Keepsakes.Select(type => weapons.HiddenEquipment.Find(item => item.Type == type)).OfType<Equipment>();
        GameObject.GetOrAdd<ColumnLayout>().Spacing = Theme.Gap;
        Rect.Clear();
        AddGrid(weapons.ActiveEquipment, showsLimitBreaks: true);
        AddGrid([.. accessories.ActiveEquipment, .. keepsakes], showsLimitBreaks: false);
        Rect.RebuildLayout();
    }

    void AddGrid(List<Equipment> items, bool showsLimitBreaks)
    {
        var grid = this.Grid(CellWidth, CellHeight, Columns, spacing: 6);
        foreach (var item in items)
        {
            var icon = EquipmentIconPaused.Template.Create(grid.Transform);
            var levels = _data.GetConvertedWeapons()[item.Type].Count;
            icon.SetData(item.Level, levels, _data.IconOf(item.Type), _levelUpFactory.IsBanished(item.Type));
            if (showsLimitBreaks && item is Weapon { LimitBreakLevel: > 0 } weapon)
                icon.SetLimitBreakLevel(weapon.LimitBreakLevel);
            grid.CellSize = new(CellWidth, MathF.Max(grid.CellSize.Y, EquipmentIconPaused.HeightWith(levels)));
        }
    }
}
