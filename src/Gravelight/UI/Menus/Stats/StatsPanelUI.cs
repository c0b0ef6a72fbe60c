using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Gravelight.Data.PowerUpType;

namespace Gravelight.UI;

/// <summary>A character's stats: those it would start a run with or, during a run, the live ones.</summary>
public sealed class StatsPanelUI : UIComponent
{
    /// <summary>The rows, in groups that stand a little apart.</summary>
    static readonly PowerUpType[][] Groups =
    [
        [MAXHEALTH, REGEN, ARMOR, MOVESPEED],
        [POWER, SPEED, DURATION, AREA, COOLDOWN, AMOUNT],
        [MAGNET, LUCK, GROWTH, GREED, CURSE],
        [REVIVAL, REROLL, SKIP, BANISH],
    ];

    const float NoSource = -1;

    [Inject] readonly PlayerStats _stats = null!;
    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly EggManager _eggManager = null!;

    bool _hasLoaded;
    CharacterData? _currentCharacter;
    CharacterType _currentCharacterType;

    public List<StatItemUI> Rows { get; } = [];

    /// <summary>Adds the rows, 850 units tall and at least 380 wide, to a column such as a side panel.</summary>
    public static StatsPanelUI AddTo(UIComponent parent)
    {
        var column = parent.Column(21).Named("Stats");
        var panel = column.Add(new StatsPanelUI());
        foreach (var group in Groups)
            column.Column(3)
                .With(rows => panel.Rows.AddRange(group.Select(type => StatItemUI.AddTo(rows, type, FormatOf(type)))));
        return panel;
    }

    /// <summary>The same in the finest type, four to a line, 660 by 162, for a screen with no room at the side.</summary>
    public static StatsPanelUI AddCompactTo(UIComponent parent)
    {
        var grid = parent.Grid(StatItemUI.CompactWidth, StatItemUI.CompactHeight, columns: 4, StatItemUI.CompactGap, rowSpacing: 3)
            .Named("Stats").SharingTextSize();
        var panel = grid.Add(new StatsPanelUI());
        panel.Rows.AddRange(Groups.SelectMany(group => group)
            .Select(type => StatItemUI.AddTo(grid, type, FormatOf(type)).Compact()));
        return panel;
    }

    public void Initialize()
    {
        if (_hasLoaded) return;
        var powerUps = _dataManager.GetConvertedPowerUpData();
        foreach (var row in Rows) row.SetData(powerUps[row.Type][0], row.Type);
        _hasLoaded = true;
    }

    public void SetCharacter(CharacterData data, CharacterType type)
    {
        (_currentCharacter, _currentCharacterType) = (data, type);
        SetValues();
    }

    /// <summary>A row with a name and an icon, which the panel gives no value.</summary>
    public StatItemUI AddStat(PowerUpType type, PowerUpData data) =>
        StatItemUI.AddTo(this, type, FormatOf(type)).With(row => row.SetData(data, type));

    public void EggsToggled() => SetValues();

    public void SetValues()
    {
        if (GM.Core.Exists()) Rows.ForEach(ShowLiveValue);
        else if (_currentCharacter is { } character) Rows.ForEach(row => ShowStartingValue(row, character));
    }

    static void ShowLiveValue(StatItemUI row)
    {
        var (run, arcanas) = (GM.Core, GM.Core.ArcanaManager);
        var value = SourceOr(GetPowerUpStatValueByType(row.Type, run.Player.PlayerStats), row);
        if (row.Type == COOLDOWN) value += arcanas.SilentCooldown;
        if (row.Type == POWER) value += arcanas.SilentMight + arcanas.BloodlineDamage;
        if (row.Type == MAGNET)
        {
            row.SetFormat(StatFormat.Health);
            row.SetValue(run.Magnet.Radius, hasPowerUp: value != 0);
        }
        else
        {
            row.SetValue(value, hasPowerUp: false);
        }
    }

    void ShowStartingValue(StatItemUI row, CharacterData character)
    {
        var (profile, owned) = (_playerOptions.Config, _stats.GetOwnedPowerUps());
        var value = SourceOr(GetCharacterValueFromPowerUpType(character, row.Type), row);
        if (profile.SelectedGoldenEggs && profile.CharacterEggInfo.ContainsKey(_currentCharacterType))
            value += _eggManager.GetCharacterEggStat(_currentCharacterType, row.Type);

        var fromOmni = CheckForOmni(owned, row.Type);
        var bonus = GetPowerUpStatValue(owned.GetValueOrDefault(row.Type), row.Type) + fromOmni;
        row.SetValue(value + (row.Type == MAXHEALTH ? value * bonus : bonus), owned.ContainsKey(row.Type) || fromOmni > 0);
    }

    /// <summary>What the bought ranks of a power-up add to one stat. A rank that cannot be read adds nothing.</summary>
    float GetPowerUpStatValue(PlayerStat? bought, PowerUpType stat)
    {
        if (bought is null || !_dataManager.AllPowerUps.TryGetValue(bought._Type, out var ranks)) return 0;
        // A running single-precision total: Sum would add the ranks in double precision and round only at the end.
        var sum = 0f;
        foreach (var rank in ranks.Take(bought._Level))
            if (ReadRank(rank) is { } block) sum += GetPowerUpStatValueByType(stat, block) ?? 0;
        return sum;
    }

    static ModifierStats? ReadRank(JToken rank)
    {
        try
        {
            return rank.ToRecord<ModifierStats>();
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>What the bought ranks of the all-stats power-up add to one stat.</summary>
    float CheckForOmni(Dictionary<PowerUpType, PlayerStat> owned, PowerUpType stat) =>
        GetPowerUpStatValue(owned.GetValueOrDefault(PANDORA), stat);

    /// <summary>A stat of exactly -1 reads as no stat at all, and takes the row's own value.</summary>
    static float SourceOr(float? value, StatItemUI row) => value is { } found and not NoSource ? found : row.GetDefaultValue();

    static StatFormat FormatOf(PowerUpType type) => type switch
    {
        MAXHEALTH => StatFormat.Health,
        REGEN => StatFormat.PercentagePerSecond,
        MAGNET => StatFormat.PercentagePlusOne,
        ARMOR or AMOUNT or REVIVAL or REROLL or SKIP or BANISH => StatFormat.Flat,
        _ => StatFormat.Percentage1,
    };

    static float? GetPowerUpStatValueByType(PowerUpType type, ModifierStats stats) => type switch
    {
        POWER => stats.Power,
        REGEN => stats.Regen,
        MAXHEALTH => stats.MaxHp,
        ARMOR => stats.Armor,
        AREA => stats.Area,
        SPEED => stats.Speed,
        COOLDOWN => stats.Cooldown,
        DURATION => stats.Duration,
        AMOUNT => stats.Amount,
        MOVESPEED => stats.MoveSpeed,
        MAGNET => stats.Magnet,
        LUCK => stats.Luck,
        GROWTH => stats.Growth,
        GREED => stats.Greed,
        CURSE => stats.Curse,
        SHIELD => stats.Shields,
        REVIVAL => stats.Revivals,
        REROLL => stats.ReRolls,
        SKIP => stats.Skips,
        BANISH => stats.Banish,
        _ => null,
    };

    static float? GetCharacterValueFromPowerUpType(CharacterData data, PowerUpType type) => type switch
    {
        POWER => (float)data.power,
        REGEN => data.regen,
        MAXHEALTH => data.maxHp,
        ARMOR => data.armor,
        AREA => data.area,
        SPEED => data.speed,
        COOLDOWN => data.cooldown,
        DURATION => data.duration,
        AMOUNT => data.amount,
        MOVESPEED => data.moveSpeed,
        MAGNET => data.magnet,
        LUCK => data.luck,
        GROWTH => data.growth,
        GREED => data.greed,
        CURSE => data.curse,
        SHIELD => data.shields,
        REVIVAL => data.revivals,
        REROLL => data.reRolls,
        SKIP => data.skips,
        BANISH => data.banish,
        _ => null,
    };
}
