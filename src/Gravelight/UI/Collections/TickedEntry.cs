namespace Gravelight.UI;

/// <summary>A line of a list of tasks: a tick, what to do, and the picture of its reward.</summary>
public abstract class TickedEntry : SelectableUI
{
    const float IconSide = 72;

    Image _tick = null!;
    Label _label = null!;

    public bool IsTicked => _tick.Enabled;

    protected Image Icon { get; private set; } = null!;

    /// <summary>Makes the widgets, and returns the box around the picture.</summary>
    protected UIRect LayOut()
    {
        var row = this.Add(new RowLayout { Spacing = 18 }).Padded(new Insets(18, 9));
        _tick = row.Box().Size(45).Icon(48, Theme.Art("tick")).At(3, 3);
        _label = row.Label().Left().Grow().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText));
        row.Box("Margin").Wide(6);
        return row.Box("Reward").Size(IconSide).With(slot => Icon = slot.Icon(IconSide));
    }

    protected void Show(string term, Sprite? reward, bool isTicked) =>
        (_label.Term, Icon.Sprite, _tick.Enabled) = (term, reward, isTicked);
}
