/*
 * Shows one weapon's part in the run as a table row. Template describes the row with widths for
 * the orientation; the recap creates rows from it and fills them through SetData. Both damage
 * figures go through ShowDamage, which scales them, colours the best and has FormatNumberValue
 * shorten them.
 */
namespace Gravelight.UI;

/// <summary>A line of the recap's table of weapons.</summary>
public sealed class WeaponRecapUI : UIComponent
{
    /// <summary>The player sees damage at ten times its inner value.</summary>
    const float ShownDamage = 10;

    /// <summary>
    /// Must stay in rising order, since the search takes the last size that fits.
    /// </summary>
    static readonly (double Size, string Suffix)[] Magnitudes =
        [(1, ""), (1e3, "k"), (1e6, "M"), (1e9, "G"), (1e12, "T"), (1e15, "P"), (1e18, "E")];

    Image _icon = null!;
    Label _name = null!, _level = null!, _damage = null!, _time = null!, _dps = null!;

    public static Template<WeaponRecapUI> Template { get; } = Theme.Piece<WeaponRecapUI>(row =>
    {
        row.Tall(Theme.Pick(60, 48)).Add(new RowLayout { Spacing = Theme.Pick(Theme.Gap, 6) });
        row._icon = row.Icon(48);
        row._name = row.Label().Left().Grow();
        (row._level, row._damage, row._time, row._dps) = (Cell(60, 42), Cell(132, 102), Cell(108, 78), Cell(120, 90));
        // Cells reads the fields, so this has to follow their assignment.
        if (Theme.IsPortrait) Array.ForEach(row.Cells, cell => cell.Small());

        Label Cell(float landscape, float portrait) => row.Label().Right().OneLine().Wide(Theme.Pick(landscape, portrait));
    });

    Label[] Cells => [_name, _level, _damage, _time, _dps];

    public static string FormatNumberValue(float number, int digits)
    {
        // The negation also catches NaN, for which Last would find no match and throw. A value of
        // .5 gives 0.50.
        if (!(number >= 1)) return number == 0 ? "0" : $"{number:F2}";
        var (size, suffix) = Magnitudes.Last(magnitude => magnitude.Size <= number);
        var text = (number / size).ToString($"F{digits}");
        // With one digit, 1234.5 gives 1.2k and 2000 gives 2k. Without digits nothing is trimmed,
        // or 100 would turn into 1.
        return (digits > 0 ? text.TrimEnd('0').TrimEnd('.') : text) + suffix;
    }

    public void SetData(StatsDisplay row)
    {
        (_icon.Sprite, _name.Text, _level.Text) = (SpriteManager.GetSprite(row.WeaponFrameName), row.Name, $"{row.Level}");
        _time.Text = GVLUtils.FormatTime(MathF.Floor(row.Lifetime));
        ShowDamage(_damage, row.InflictedDamage, row.IsBestRaw);
        ShowDamage(_dps, row.Dps, row.IsBestDps);
    }

    /// <summary>
    /// An inner value of 123.4 becomes 1234 and is shown as 1.2k.
    /// </summary>
    static void ShowDamage(Label label, float damage, bool isBest) =>
        label.Tint(isBest ? Theme.Highlight : Color.White).Text = FormatNumberValue(damage * ShownDamage, 1);
}
