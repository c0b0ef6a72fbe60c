/*
 * Builds the pause page's widgets and keeps them in fields that the page's other methods show,
 * hide and fill. Layout makes two sibling windows, the overview and the options, so that one can
 * be hidden while the other is up. AddCentre stacks the map, its toggles, the grimoire and the
 * empty scene in the overview, and AddDetails places equipment, arcanas and stats in side columns
 * or, in portrait, in the same list.
 */
namespace Gravelight.UI;

public sealed partial class PausePage
{
    const float ToggleHeight = 60;

    ColumnLayout _overview = null!, _options = null!, _equipmentSection = null!, _statsSection = null!, _arcanaSection = null!;
    ColumnLayout _empty = null!;
    /// <summary>
    /// Set only in portrait, so ShowPanel resets its position through a null check.
    /// </summary>
    UIRect? _tallList;
    RowLayout _toggles = null!;
    GridLayout _arcanaCards = null!;
    PauseEquipmentPanel _equipment = null!;
    Button _resumeButton = null!, _optionsResumeButton = null!, _openMapButton = null!, _optionsMapButton = null!;
    Button _openGrimoireButton = null!;
    Button _guidesButton = null!, _pickupsButton = null!;
    Label _quitDescription = null!;

    public MapManager Map { get; private set; } = null!;
    public GrimoireManager Grimoire { get; private set; } = null!;

    static float ButtonGap => Theme.Pick(landscape: 48, portrait: 12);

    protected override void Layout()
    {
        this.Dim(.7f);
        _overview = this.Window();
        // A tall screen has no room at the sides, so there everything shares one list.
        _tallList = Theme.IsPortrait ? _overview.ReadingColumn().Content : null;
        var body = (UIComponent?)_tallList ?? _overview.Column().Grow();
        AddCentre(body);
        AddDetails(Theme.IsPortrait ? body : AddSide(Align.TopLeft, 1), Theme.IsPortrait ? body : AddSide(Align.TopRight, -1));
        _overview.Row(ButtonGap).Padded(Theme.Pick(new Insets(Theme.CursorReach, 0), default)).SharingTextSize().With(buttons =>
        {
            buttons.Button("lang/pause_options", OpenOptions).Grow(1.3f).WithSound();
            // Stays hidden until the grimoire is opened by a player who has the map.
            _openMapButton = buttons.Button("lang/pause_map", OpenMap).Grow().WithSound().Hidden();
            _openGrimoireButton = buttons.Button("lang/pause_grimoire", OpenGrimoire).Grow().WithSound();
            _resumeButton = buttons.Button("lang/pause_resume", ReturnToGame, ButtonStyle.Confirm).Grow();
        });
        AddOptions();
    }

    /// <summary>
    /// Takes half the canvas width that the window leaves, less two gaps: a canvas of 1900, a
    /// window of 1000 and a gap of 20 would give 450 - 40 = 410. The sign of inwards moves the left
    /// column right and the right column left. Both hang from the page, not the overview, so they
    /// stay up when the options hide the overview.
    /// </summary>
    ColumnLayout AddSide(Align corner, int inwards) => this.Column()
        .Wide((Canvas.ReferenceSize.X - Theme.WindowWidth) / 2 - 2 * Theme.Gap)
        .At(corner, inwards * Theme.Gap, -Theme.TopBar - Theme.Gap);

    void AddCentre(UIComponent body)
    {
        Map = MapManager.AddTo(body, Theme.Pick(708, 612)).Hidden();
        _toggles = body.Row(ButtonGap).SharingTextSize().With(row =>
        {
            // Both captions start as null because RefreshToggles sets them from the profile at
            // each showing.
            _guidesButton = row.Button(null, ToggleGuides, ButtonStyle.Plain).Size(Theme.Pick(330, 300), ToggleHeight);
            _pickupsButton = row.Button(null, TogglePickups, ButtonStyle.Plain).Size(Theme.Pick(330, 300), ToggleHeight)
                .WithSound();
        });
        Grimoire = GrimoireManager.AddTo(body).Grow();
        _empty = body.Column().With(empty =>
        {
            var scene = empty.Box("Scene").Tall(672).Clipped();
            scene.Picture(RunArt.Get("wayside")).At(0, 0);
        });
    }

    /// <summary>
    /// In portrait both arguments are the same list, so the order of creation here decides the
    /// order there: equipment, arcanas, stats.
    /// </summary>
    void AddDetails(UIComponent left, UIComponent right)
    {
        var surface = Theme.Pick(Surface.Panel, Surface.Plate);
        _equipmentSection = right.Panel(surface);
        _equipment = _equipmentSection.Child(new PauseEquipmentPanel());
        _arcanaSection = right.Panel(surface);
        _arcanaCards = _arcanaSection.Grid(132, 180, spacing: 6);
        _statsSection = left.Panel(surface);
        IngameStatsPanel.AddTo(_statsSection);
    }

    void AddOptions()
    {
        _options = this.Window().Hidden();
        _options.Rect.PreferredHeight = null;
        var settings = OptionsPanel.AddTo(_options, inRun: true);
        _options.Divider();
        _quitDescription = _options.Label("lang/pause_quitDescription").Small().Tint(Theme.Muted);
        var buttons = _options.Row(ButtonGap).Padded(new Insets(24, 0));
        var quit = buttons.Button("lang/pause_quit", Quit, ButtonStyle.Danger).Grow();
        _optionsMapButton = buttons.Button("lang/pause_map", OpenMap).Grow().WithSound().Hidden();
        _optionsResumeButton = buttons.Button("lang/pause_resume", ReturnToGame, ButtonStyle.Confirm).Grow();
        // Sits on the settings because it gathers the selectable widgets under its own object. The
        // three buttons lie outside that, so they are handed over by reference and must be made
        // first.
        settings.Add(new GameOptionsNavigationConfig
        {
            QuitButton = quit, MapButton = _optionsMapButton, ResumeButton = _optionsResumeButton,
            FancyBackground = settings.FancyBackgroundBox, VisibleJoystick = settings.VisibleJoystickBox,
            DamageNumbers = settings.DamageNumbersBox,
        });
    }
}
