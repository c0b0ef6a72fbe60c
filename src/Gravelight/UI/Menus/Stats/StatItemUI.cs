namespace Gravelight.UI;

/// <summary>How a stat's number is written.</summary>
public enum StatFormat
{
    /// <summary>The plain number.</summary>
    Health,

    /// <summary>A whole bonus: +2.</summary>
    Flat,

    /// <summary>One decimal.</summary>
    PercentagePerSecond,

    /// <summary>A factor, of which 1 is no change.</summary>
    Percentage1,

    /// <summary>A fraction, of which 0 is no change.</summary>
    PercentagePlusOne,
}

/// <summary>One row of the stat panel: a power-up's icon and name, and a number.</summary>
public sealed class StatItemUI : UIComponent
{
    const string Nothing = "-";
    const float RowHeight = 39;

    public const float CompactWidth = 156, CompactHeight = 30, CompactGap = 12;

    /// <summary>Room for the widest number, "+100%".</summary>
    const float CompactValueWidth = 48;

    Image _icon = null!;
    Label _name = null!;

    float _defaultValue;

    public PowerUpType Type { get; private init; }
    public StatFormat Format { get; private set; }

    public Label Value { get; private set; } = null!;

    public static StatItemUI AddTo(UIComponent parent, PowerUpType type, StatFormat format, float defaultValue = 0)
    {
        var row = parent.Row().Named(type.ToString()).Tall(RowHeight);
        var item = row.Add(new StatItemUI { Type = type, Format = format, _defaultValue = defaultValue });
        item._icon = row.Icon(RowHeight - 3);
        item._name = row.Label().Left().OneLine().Grow();
        item.Value = row.Label().Right().OneLine();
        return item;
    }

    /// <summary>In the finest type, for a narrow cell.</summary>
    public StatItemUI Compact() => this.With(_ =>
    {
        _icon.Size(CompactHeight - 3);
        _name.Sized(Theme.TinyText);
        Value.Sized(Theme.TinyText).Wide(CompactValueWidth);
    });

    public static string GetText(StatFormat format, float value) => format switch
    {
        StatFormat.Health => $"{value:F0}",
        StatFormat.Flat => Signed(MathF.Floor(value), ""),
        StatFormat.PercentagePerSecond => $"{value:F1}" is not "0.0" and var text ? text : Nothing,
        StatFormat.Percentage1 => Signed(MathF.Round((value - 1) * 100), "%"),
        _ => Signed(MathF.Round(value * 100), "%"),
    };

    /// <summary>Stands in for a stat that characters do not have.</summary>
    public float GetDefaultValue() => _defaultValue;

    public void SetFormat(StatFormat format) => Format = format;

    public void SetData(PowerUpData data, PowerUpType type)
    {
        _name.Term = data.GetLocalizedName(type);
        _icon.Sprite = SpriteManager.GetSprite(data.frameName);
    }

    public void SetValue(float value, bool hasPowerUp)
    {
        Value.Text = GetText(Format, value);
        Value.Color = hasPowerUp ? Theme.Highlight : Color.White;
    }

    static string Signed(float whole, string unit) => whole == 0 ? Nothing : $"{whole:+0;-0}{unit}";
}
