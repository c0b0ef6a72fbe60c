namespace Gravelight.UI;

public sealed partial class StageSelectPage
{
    readonly List<(TickBoxUI Box, Func<PlayerOptionsData, bool> Read)> _modeBoxes = [];
    TickBoxUI _hyper = null!, _hurry = null!, _arcanas = null!, _limitBreak = null!, _inverse = null!, _endless = null!;
    UIComponent _details = null!, _modes = null!;
    Label _name = null!;
    Button _selectButton = null!, _confirmButton = null!;
    RelicPanel _relics = null!;

    public StageStatsPanel Stats { get; private set; } = null!;
    public SongSelectionPanel Songs { get; private set; } = null!;

    protected override void Layout()
    {
        this.Dim();
        var window = this.Window(Theme.Pick<string?>("lang/stages_header", null));
        UseScrollView(window.ScrollColumn());
        Stats = StageStatsPanel.AddTo(Theme.IsPortrait ? window : this.SidePanel(Align.Left));
        Songs = (Theme.IsPortrait ? window.Column(3) : this.SidePanel(Align.Right)).Add(new SongSelectionPanel())
            .With(songs => songs.Layout());
        _modes = window.Grid(Theme.Pick(264, 222), 54, columns: 3, spacing: Theme.Pick(12, 3)).With(AddModes);
        _details = window.Row().Framed(Surface.Card).Tall(120).With(AddDetails);
    }

    void AddModes(GridLayout grid)
    {
        _hyper = Mode("hyper", profile => profile.SelectedHyper, _ => ToggleHyper());
        _hurry = Mode("hurry", profile => profile.SelectedHurry, on => Profile.SelectedHurry = on);
        _arcanas = Mode("arcanas", profile => profile.SelectedMazzo, on => Profile.SelectedMazzo = on);
        _limitBreak = Mode("limitBreak", profile => profile.SelectedLimitBreak, on => Profile.SelectedLimitBreak = on);
        _inverse = Mode("inverse", profile => profile.SelectedInverse, on => Profile.SelectedInverse = on);
        _endless = Mode("endless", profile => profile.SelectedReapers, on => Profile.SelectedReapers = on);

        TickBoxUI Mode(string name, Func<PlayerOptionsData, bool> read, Action<bool> write) =>
            grid.TickBox($"lang/stages_{name}", write).With(box =>
            {
                box.Caption.OneLine().Sized(Theme.Pick(Theme.BodyText, Theme.SmallText)).Transform.SetAsLastSibling();
                box.OnToggle += _ => RefreshStats();
                _modeBoxes.Add((box, read));
            });
    }

    void AddDetails(RowLayout details)
    {
        _name = details.Heading().Sized(Theme.Pick(Theme.LargeText, Theme.BodyText)).Left().OneLine().Grow();
        _relics = details.Row(6).Add(new RelicPanel());
        details.Row().Padded(new Insets(24, 0, 12, 0)).With(buttons =>
        {
            _selectButton = buttons.Button("lang/stages_choose", SelectStage).Wide(180).PointerOnly();
            _confirmButton = buttons.Button("lang/stages_start", ConfirmStage, ButtonStyle.Confirm).Wide(180);
        });
    }
}
