namespace Gravelight.UI;

public sealed partial class SongSelectionPanel
{
    const float ArrowSide = 54;

    readonly List<Button> _previousButtons = [];
    Image _icon = null!;
    Label _songTitle = null!, _speedName = null!;
    TickBoxUI _lockSelectedBox = null!;

    public Selectable FirstControl => _previousButtons[0];

    /// <summary>Fills the column on its object.</summary>
    public void Layout()
    {
        var songRow = Theme.IsPortrait ? this.Row() : (UIComponent)this;
        _icon = songRow.Icon(Theme.Pick(144, ArrowSide));
        _songTitle = AddSelector(songRow, PreviousSong, NextSong, height: Theme.Pick(114, ArrowSide));
        var speedRow = Theme.IsPortrait ? this.Row() : (UIComponent)this;
        _speedName = AddSelector(speedRow, PreviousSpeed, NextSpeed, ArrowSide).Tint(Theme.Muted);
        _lockSelectedBox = speedRow.TickBox("lang/stages_keepTrack", ToggleLockSelected);
        _lockSelectedBox.Caption.Sized(Theme.Pick(Theme.BodyText, Theme.SmallText));
    }

    /// <summary>Left from the selectors leads back to this widget, and not to whichever entry lies nearest.</summary>
    public void LeadLeftTo(Selectable entry)
    {
        var (song, speed) = (_previousButtons[0], _previousButtons[1]);
        song.Navigation = new(NavigationMode.Explicit, entry, speed, entry, NextTo(song));
        speed.Navigation = new(NavigationMode.Explicit, song, _lockSelectedBox.Widget, entry, NextTo(speed));
        LeadLockDownTo(null, entry);

        static Selectable NextTo(Button previous) => previous.Transform.Parent!.Children[^1].GameObject.Get<Button>();
    }

    /// <summary>While a stage is only looked at, nothing lies below the keep-track box; once it is chosen, its start does.</summary>
    public void LeadLockDownTo(Selectable? below, Selectable entry)
    {
        var box = _lockSelectedBox.Widget;
        box.Navigation = new(NavigationMode.Explicit, box.FindNearest(NavigationDirection.Up), below, entry,
            box.FindNearest(NavigationDirection.Right));
    }

    Label AddSelector(UIComponent parent, Action previous, Action next, float height)
    {
        var row = parent.Row().Tall(height).Grow(Theme.Pick(0, 1));
        _previousButtons.Add(Arrow(-1, previous).Named("Previous"));
        var label = row.Label().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText)).Grow();
        Arrow(1, next).Named("Next");
        return label;

        Button Arrow(int way, Action step) => row.IconButton(Theme.Art("arrow"), step, ArrowSide, ButtonStyle.Plain).With(button =>
        {
            button.GameObject.Get<SelectableUI>().selectionType = SelectableUI.SelectableType.ITEM;
            button.Transform.Children[0].LocalScale = new Vector2(way, 1);
        });
    }
}
