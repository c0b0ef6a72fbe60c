/*
 * Answers the settings controls and brings them in line with the profile. The volume handlers and
 * several of the tick-box handlers only fire a signal, while others write to Profile themselves.
 * OnFirstFrame fills the controls once, and OnEnable refreshes the orientation, the sound set and
 * the privacy buttons. Orientation takes two steps: UpdateSelectedOrientation moves the choice on,
 * and ApplySelectedOrientation stores it and restarts the app.
 */
namespace Gravelight.UI;

/// <summary>The settings, as the options page and the pause page show them.</summary>
public sealed partial class OptionsPanel : UIComponent
{
    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly MobileServicesManager _mobileServices = null!;

    /// <summary>
    /// The orientation on offer, not the one in force. OnEnable sets it back to
    /// Orientation.Current, so a choice that was not applied is dropped.
    /// </summary>
    ScreenOrientation _currentScreenOrientation;

    /// <summary>The maker's privacy page. Its button is hidden while there is none.</summary>
    public string MakerPrivacyUrl { get; set; } = "";

    PlayerOptionsData Profile => _playerOptions.Config;

    public void FlashingVFX(bool on) => _signalBus.Fire(new SetFlashingVFXSignal(on));

    public void DamageNumbers(bool on) => _signalBus.Fire(new SetDamageNumbersSignal(on));

    public void VisibleJoystick(bool on) => _signalBus.Fire(new SetVisibleJoysticksSignal(on));

    public void StreamerSafeMusic(bool on) => _signalBus.Fire(new SetStreamerSafeMusicSignal(on));

    public void ToggleStageProgression(bool hide) => _signalBus.Fire(new ToggleStageProgressionSignal(hide));

    /// <summary>
    /// Written straight to the profile, with no signal to tell others of the change.
    /// </summary>
    public void ToggleVisualInvert(bool on) => Profile.VisuallyInvertStages = on;

    public void SetFullscreen(bool on) => _signalBus.Fire(new SetFullscreenSignal(on));

    // Kept here rather than by the profile's own handlers: a stage finale hides the bar with the same signal, and that
    // must not become the player's setting.
    public void ToggleHideXPBar(bool hidden)
    {
        Profile.hideXPBar = hidden;
        _signalBus.Fire(new ToggleXPBarSignal(hidden));
    }

    public void ToggleMovingBackground(bool on) => _signalBus.Fire(new ToggleMovingBackgroundSignal(on));

    public void SetMusic(float volume) => _signalBus.Fire(new SetMusicVolumeSignal(volume));

    public void SetSfx(float volume) => _signalBus.Fire(new SetSFXVolumeSignal(volume));

    public void ToggleClassicSoundEffects()
    {
        // Flipped before ShowSoundSet, which takes the caption from the profile.
        Profile.ClassicMusic = !Profile.ClassicMusic;
        ShowSoundSet();
    }

    /// <summary>
    /// Cycles from Portrait to LandscapeLeft, LandscapeRight and back; a value outside these three
    /// also leads to Portrait.
    /// </summary>
    public void UpdateSelectedOrientation() => ShowOrientation(_currentScreenOrientation switch
    {
        ScreenOrientation.Portrait => ScreenOrientation.LandscapeLeft,
        ScreenOrientation.LandscapeLeft => ScreenOrientation.LandscapeRight,
        _ => ScreenOrientation.Portrait,
    });

    public void ApplySelectedOrientation()
    {
        // Choosing the orientation already in force stores nothing and avoids a needless restart.
        if (_currentScreenOrientation == Orientation.Current) return;
        BackgroundPage.AllowJinglePlayback();
        Preferences.SetInt(Orientation.PreferenceKey, (int)_currentScreenOrientation);
        // The restart skips the options state's exit, which is what writes the other settings.
        _playerOptions.Save();
        Orientation.Apply(_currentScreenOrientation);
        GVLUtils.RestartAppWithFrameDelay();
    }

    public void ViewQuillmoorPrivacyPolicy() => Host.Current.OpenUrl(MakerPrivacyUrl);

    /// <summary>
    /// OnEnable shows this button's row only when PrivacyUrl has content, which is what the
    /// null-forgiving mark relies on.
    /// </summary>
    public void ViewAnalyticsPrivacyPolicy() => Host.Current.OpenUrl(_mobileServices.Services.PrivacyUrl!);

    public void AnalyticsOptOut()
    {
        // Opting out has two steps: the manager is told first, then consent is refused through the
        // services. A refusal that cannot be given is only logged.
        _mobileServices.AnalyticsOptOut();
        if (!_mobileServices.Services.ProvideOptInConsent(MobileServicesManager.OptInConsent, consent: false))
            Log.Info("Cannot provide opt-in consent for current legislation");
    }

    /// <summary>The controls read the profile once; from then on only their own handlers change them.</summary>
    protected override void OnFirstFrame()
    {
        foreach (var (box, read) in _profileBoxes) box.Initialize(read(Profile));
        MusicSlider.SetSilently(Profile.MusicVolume);
        _soundsSlider.SetSilently(Profile.SoundsVolume);
        ShowSoundSet();
        // Decided once, on the first frame: a mirror collected while this panel lives does not
        // bring the box up.
        _visuallyInvert.SetShown(Profile.CollectedItems.Contains(ItemType.RELIC_MIRROR));
        // Exists() is asked first, so the stage is read only when there is a core. A null FancyBg
        // fails the pattern and hides the box.
        _disableMovingBackgroundBox.SetShown(GM.Core.Exists() && GM.Core.Stage.FancyBg is { HasMovingBg: true });
    }

    protected override void OnEnable()
    {
        ShowOrientation(Orientation.Current);
        ShowSoundSet();
        // Null in a run, where AddMenuSettings was not called; the same goes for the row below.
        _makerPrivacy?.SetShown(MakerPrivacyUrl != "");
        _analytics?.SetShown(!string.IsNullOrEmpty(_mobileServices.Services.PrivacyUrl));
    }

    void ShowSoundSet() =>
        _soundEffects.Caption.Term = Profile.ClassicMusic ? "lang/options_SFX_classic" : "lang/options_SFX_blast";

    void ShowOrientation(ScreenOrientation orientation)
    {
        _currentScreenOrientation = orientation;
        // The enum's name is part of the key, as in lang/options_orientation_Portrait, so renaming
        // a member would lose its text.
        _selectOrientationMenuItem?.Caption.Term = $"lang/options_orientation_{orientation}";
    }
}
