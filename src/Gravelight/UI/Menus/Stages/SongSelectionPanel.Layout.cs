namespace Gravelight.UI;

public sealed partial class SongSelectionPanel
{
    const float ArrowSide = 54;

    readonly List<Button> _previousButtons = [];
    Image _icon = null!;
    Label _songTitle = null!, _speedName = null!;
    TickBoxUI _lockSelectedBox = null!;
    bool _isLinked;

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

    /// <summary>Left from the selectors leads back to this widget; nothing lies below the keep-track box while browsing.</summary>
    public void LeadLeftTo(Selectable entry)
    {
        if (!_isLinked) LinkControls();
        foreach (var selector in _previousButtons) selector.Navigation = selector.Navigation with { Left = entry };
        var box = _lockSelectedBox.Widget;
        box.Navigation = box.Navigation with { Down = null };
    }

    /// <summary>Once a stage is chosen its start lies below the keep-track box, and the stage to its left.</summary>
    public void LeadLockDownTo(Selectable below, Selectable entry)
    {
        var box = _lockSelectedBox.Widget;
        box.Navigation = box.Navigation with { Down = below, Left = entry };
    }

    /// <summary>
    /// The ways among the panel's own controls, set at each show once the panel stands: a shown or chosen stage then
    /// changes only a few. None leads into the list, whose entries go with the page.
    /// </summary>
    void LinkControls()
    {
        var (song, speed, box) = (_previousButtons[0], _previousButtons[1], _lockSelectedBox.Widget);
        song.Navigation = new(NavigationMode.Explicit, Down: speed, Right: NextTo(song));
        speed.Navigation = new(NavigationMode.Explicit, song, box, Right: NextTo(speed));
        box.Navigation = new(NavigationMode.Explicit, Within(NavigationDirection.Up), Left: Within(NavigationDirection.Left),
            Right: Within(NavigationDirection.Right));
        _isLinked = true;

        Selectable? Within(NavigationDirection way) =>
            box.FindNearest(way) is { } nearest && nearest.Transform.IsUnder(Transform) ? nearest : null;

        static Selectable NextTo(Button previous) => previous.Transform.Parent!.Children[^1].GameObject.Get<Button>();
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
