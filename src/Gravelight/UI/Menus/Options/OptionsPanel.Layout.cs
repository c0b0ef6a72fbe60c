/*
 * Builds the column of settings controls and keeps the references that the handlers need later.
 * AddTo makes the column, puts a panel on it, then calls AddSound, AddTickBoxes and, outside a
 * run, AddMenuSettings; the order of these calls is the order down the column. Each control gets
 * its handler as it is made, but its value comes later, when OnFirstFrame goes through
 * _profileBoxes and the sliders. What AddMenuSettings assigns stays null in a run, so code that
 * touches those fields must allow for null.
 */
namespace Gravelight.UI;

public sealed partial class OptionsPanel
{
    const float ChoiceWidth = 360, ChoiceHeight = 63;

    /// <summary>
    /// Pairs a box with the function that reads its value, so that OnFirstFrame can fill the boxes
    /// in one loop.
    /// </summary>
    readonly List<(TickBoxUI Box, Func<PlayerOptionsData, bool> Read)> _profileBoxes = [];
    Slider _soundsSlider = null!;
    Button _soundEffects = null!;
    TickBoxUI _visuallyInvert = null!, _disableMovingBackgroundBox = null!;
    Button? _selectOrientationMenuItem, _makerPrivacy;
    UIComponent? _analytics;

    /// <summary>The first control.</summary>
    public Slider MusicSlider { get; private set; } = null!;

    public Selectable DamageNumbersBox { get; private set; } = null!;
    public Selectable VisibleJoystickBox { get; private set; } = null!;

    /// <summary>The box that stills the stage's moving background, shown only where it moves.</summary>
    public Selectable FancyBackgroundBox => _disableMovingBackgroundBox.GameObject.Get<Selectable>();

    /// <summary>
    /// Adds the controls as a column. In a run it is at most 690 units tall, and leaves out what needs a restart.
    /// </summary>
    public static OptionsPanel AddTo(UIComponent parent, bool inRun)
    {
        var column = parent.Column(inRun ? 3 : 6).Named("Options").Aligned(Align.Top);
        var panel = column.Add(new OptionsPanel());
        panel.AddSound(column);
        panel.AddTickBoxes(column, inRun);
        if (!inRun) panel.AddMenuSettings(column);
        return panel;
    }

    /// <summary>A line with a caption, and a button that shows the present choice.</summary>
    public static Button AddChoice(UIComponent column, string? term, Action onClick)
    {
        // The button is returned without a caption, which the caller must supply: ShowSoundSet and
        // ShowOrientation do so from the present state.
        var row = column.Row().Padded(new Insets(Theme.Gap, 3));
        row.Label(term).Left().Grow();
        return row.Button(null, onClick, ButtonStyle.Plain).Size(ChoiceWidth, ChoiceHeight).WithSound();
    }

    void AddSound(ColumnLayout column)
    {
        MusicSlider = column.Slider("lang/options_music", SetMusic);
        _soundsSlider = column.Slider("lang/options_sounds", SetSfx);
        _soundEffects = AddChoice(column, "lang/options_SFX", ToggleClassicSoundEffects);
    }

    void AddTickBoxes(ColumnLayout column, bool inRun)
    {
        Tick("streamSafe", profile => profile.StreamSafeEnabled, StreamerSafeMusic);
        Tick("flashing", profile => profile.FlashingVFXEnabled, FlashingVFX);
        DamageNumbersBox = Tick("damageNumbers", profile => profile.DamageNumbersEnabled, DamageNumbers).GameObject.Get<Selectable>();
        VisibleJoystickBox = Tick("joystick", profile => profile.JoystickVisible, VisibleJoystick).GameObject.Get<Selectable>();
        // Registered and filled from the profile like its neighbours, but hidden.
        Tick("fullscreen", profile => profile.Fullscreen, SetFullscreen).Hidden();
        _visuallyInvert = Tick("invert", profile => profile.VisuallyInvertStages, ToggleVisualInvert);
        if (inRun) Tick("hideXPBar", profile => profile.hideXPBar, ToggleHideXPBar);
        else Tick("hideProgress", profile => profile.HideProgress, ToggleStageProgression);
        // Made without Tick, so no reader is paired with it: OnFirstFrame decides only whether it
        // shows.
        _disableMovingBackgroundBox = column.TickBox("lang/options_stillBackground", ToggleMovingBackground);

        // One call creates the box, wires its handler and registers its reader. The name becomes
        // part of the text's key: "invert" gives lang/options_invert.
        TickBoxUI Tick(string name, Func<PlayerOptionsData, bool> read, Action<bool> write) =>
            column.TickBox($"lang/options_{name}", write).With(box => _profileBoxes.Add((box, read)));
    }

    void AddMenuSettings(ColumnLayout column)
    {
        _selectOrientationMenuItem =
            AddChoice(column, "lang/options_orientation", UpdateSelectedOrientation).Named("Orientation");
        // The row's label has no term here; the words stand on the button itself.
        AddChoice(column, null, ApplySelectedOrientation).Named("lang/options_apply").Caption.Term = "lang/options_apply";
        _makerPrivacy = column.Button("lang/options_privacy", ViewQuillmoorPrivacyPolicy, ButtonStyle.Plain);
        // The two buttons share a row so that OnEnable can show or hide them together.
        _analytics = column.Row().With(row =>
        {
            row.Button("lang/options_analyticsPrivacy", ViewAnalyticsPrivacyPolicy, ButtonStyle.Plain).Grow();
            row.Button("lang/options_optOut", AnalyticsOptOut, ButtonStyle.Plain).Grow();
        });
    }
}
