namespace Gravelight.UI;

/// <summary>A line with a name on the left and its value on the right.</summary>
public sealed class PropertyUI : UIComponent
{
    Label _name = null!, _value = null!;

    public static Template<PropertyUI> Template { get; } = Theme.Piece<PropertyUI>(line =>
    {
        line.Add(new RowLayout { Spacing = Theme.Gap });
        line._name = line.Label().Left().Grow();
        line._value = line.Label().Right().OneLine().Tint(Theme.Gold);
    });

    public void SetName(string text) => _name.Text = text;

    public void SetValue(string text) => _value.Text = text;

    public Label GetName() => _name;

    public Label GetValue() => _value;
}
