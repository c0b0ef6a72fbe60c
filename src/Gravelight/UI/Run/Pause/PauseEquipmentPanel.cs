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

    // Made at the first fill and kept: a cell raised by a tall icon stays raised for every later fill.
    GridLayout? _weapons, _accessories;

    public void Populate()
    {
        var (weapons, accessories) = (_session.ActiveCharacter.WeaponsManager, _session.ActiveCharacter.AccessoriesManager);
        var keepsakes = Keepsakes.Select(type => weapons.HiddenEquipment.Find(item => item.Type == type)).OfType<Equipment>();
        if (_weapons is null || _accessories is null)
        {
            GameObject.GetOrAdd<ColumnLayout>().Spacing = Theme.Gap;
            (_weapons, _accessories) = (NewGrid(), NewGrid());
        }

        Fill(_weapons, weapons.ActiveEquipment, showsLimitBreaks: true);
        Fill(_accessories, [.. accessories.ActiveEquipment, .. keepsakes], showsLimitBreaks: false);
        Rect.RebuildLayout();
    }

    GridLayout NewGrid() => this.Grid(CellWidth, CellHeight, Columns, spacing: 6);

    void Fill(GridLayout grid, List<Equipment> items, bool showsLimitBreaks)
    {
        grid.Rect.Clear();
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
