/*
 * Builds the page's widgets and keeps the references that the selection logic works with. Layout
 * places the stage list, stats, songs, modes and details, and has to run before anything reads
 * those fields. Each mode box is tied to a setter that writes the profile and a reader that
 * restores the tick when the page is filled.
 */
namespace Gravelight.UI;

public sealed partial class StageSelectPage
{
    /// <summary>
    /// Fill walks this list on each opening to copy the profile's choices into the boxes, so a mode
    /// left out would not have its tick restored.
    /// </summary>
    readonly List<(TickBoxUI Box, Func<PlayerOptionsData, bool> Read)> _modeBoxes = [];
    TickBoxUI _hyperModeTickBox = null!, _hurryModeTickBox = null!, _mazzoModeTickBox = null!;
    TickBoxUI _limitBreakTickBox = null!, _inverseModeTickBox = null!, _endlessModeTickBox = null!;
    UIComponent _details = null!, _infoPanel = null!;
    Label _nameText = null!;
    /// <summary>
    /// Both buttons share one width because they take turns: choosing a stage hides the first and
    /// shows the second.
    /// </summary>
    const float ButtonWidth = 180;

    /// <summary>With the card's own padding, room for the cursor between the button and the card's frame.</summary>
    static float CursorRoom => Theme.Pick(Theme.CursorReach - Theme.PaddingOf(Surface.Card).Right, Theme.Gap);

    Button _selectButton = null!, _confirmButton = null!;
    RelicPanel _relicPanel = null!;

    public StageStatsPanel Stats { get; private set; } = null!;

    /// <summary>Yellow once a stage is chosen.</summary>
    public Image BackgroundPanel => _details.Backing;
    public SongSelectionPanel Songs { get; private set; } = null!;

    protected override void Layout()
    {
        var window = this.Window();
        UseScrollView(window.ScrollColumn());
        // In portrait the stats and songs go into the window itself; otherwise they take the left
        // and right side panels.
        Stats = StageStatsPanel.AddTo(Theme.IsPortrait ? window : this.SidePanel(Align.Left));
        Songs = (Theme.IsPortrait ? window.Column(3) : this.SidePanel(Align.Right)).Add(new SongSelectionPanel())
            .With(songs => songs.Layout());
        // Six modes in three columns make two rows.
        _infoPanel = window.Grid(Theme.Pick(264, 222), 54, columns: 3, spacing: Theme.Pick(12, 3)).With(AddModes);
        _details = window.Row().Framed(Surface.Card).Tall(120).SharingTextSize().With(AddDetails);
    }

    void AddModes(GridLayout grid)
    {
        _hyperModeTickBox = Mode("hyper", profile => profile.SelectedHyper, SetHyper);
        _hurryModeTickBox = Mode("hurry", profile => profile.SelectedHurry, SetHurry);
        _mazzoModeTickBox = Mode("arcanas", profile => profile.SelectedMazzo, SetArcanas);
        _limitBreakTickBox = Mode("limitBreak", profile => profile.SelectedLimitBreak, SetLimitBreak);
        _inverseModeTickBox = Mode("inverse", profile => profile.SelectedInverse, SetInverse);
        _endlessModeTickBox = Mode("endless", profile => profile.SelectedReapers, SetEndless);

        TickBoxUI Mode(string name, Func<PlayerOptionsData, bool> read, Action<bool> write) =>
            grid.TickBox($"lang/stages_{name}", write).With(box =>
            {
                box.Caption.OneLine().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText)).Transform.SetAsLastSibling();
                // RefreshStats takes hurry and inverse from the profile, not from the box, so the
                // new state shows only once write has stored it.
                box.OnToggle += _ => RefreshStats();
                _modeBoxes.Add((box, read));
            });
    }

    void AddDetails(RowLayout details)
    {
        _nameText = details.Heading().Sized(Theme.Pick(Theme.LargeText, Theme.BodyText)).Left().OneLine().Grow();
        _relicPanel = details.Row(6).Add(new RelicPanel());
        details.Row().Padded(new Insets(24, 0, CursorRoom, 0)).SharingTextSize().With(buttons =>
        {
            // The keys do not need this button: Enter on the list entry reaches SelectStage
            // through OnEnterPressed.
            _selectButton = buttons.Button("lang/stages_choose", SelectStage).Wide(ButtonWidth).PointerOnly();
            _confirmButton = buttons.Button("lang/stages_start", ConfirmStage, ButtonStyle.Confirm).Wide(ButtonWidth);
        });
    }
}
