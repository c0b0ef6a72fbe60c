/*
 * Keeps the current player profile in Config and changes it as signals arrive. Construct must run
 * before Initialize, which needs the signal bus to subscribe the handlers. ApplyConfig installs a
 * profile and must run before any handler that touches Config, which is null until then. Option
 * handlers copy the signal's value into Config, and some also pass it to the mixer or the host.
 * Copying a value does not save it: the profile reaches SaveSystem through Save, SaveInPieces or
 * the quit event.
 */
using static Gravelight.Framework.UISignals;

namespace Gravelight.Data;

/// <summary>Owns the player's profile. Few of its operations save: callers decide when to.</summary>
public sealed partial class PlayerOptions : IInitializable, IDisposable
{
    SignalBus _signalBus = null!;
    DataManager _dataManager = null!;
    [Inject] PlayerStats _playerStats = null!;

    /// <summary>The installed profile. There is none until the boot has loaded it; see <see cref="IsInitialized"/>.</summary>
    public PlayerOptionsData Config { get; private set; } = null!;

    /// <summary>
    /// ApplyConfig sets this as its last step, so it is still false throughout the first call and
    /// true in later ones.
    /// </summary>
    public bool IsInitialized { get; private set; }

    // Set by the page that grants the thing, and cleared by the menu page that celebrates it.
    public bool JustGotTrumpet { get; set; }
    /// <summary>
    /// Held here and not in Config, like the flags beside it, so saving the profile does not write
    /// it.
    /// </summary>
    public bool JustGotMirror { get; set; }
    public bool JustGotJubilee { get; set; }

    public void Construct(SignalBus signalBus, DataManager dataManager) => (_signalBus, _dataManager) = (signalBus, dataManager);

    public void Initialize()
    {
        _signalBus.Subscribe<GameplaySignals.GameSessionInitializedSignal>(InitSession);
        _signalBus.Subscribe<ConfirmCharacterSignal>(OnCharacterSelectionUpdated);
        _signalBus.Subscribe<ConfirmStageSelectionSignal>(OnStageSelectionChanged);

        _signalBus.Subscribe<SetDamageNumbersSignal>(ApplyDamageNumbers);
        _signalBus.Subscribe<SetSFXVolumeSignal>(ApplySoundsVolume);
        _signalBus.Subscribe<SetMusicVolumeSignal>(ApplyMusicVolume);
        _signalBus.Subscribe<SetFlashingVFXSignal>(ApplyFlashingVFX);
        _signalBus.Subscribe<SetStreamerSafeMusicSignal>(ApplyStreamerSafeMusic);
        _signalBus.Subscribe<SetVisibleJoysticksSignal>(ApplyVisibleJoysticks);
        _signalBus.Subscribe<LanguageSelectedSignal>(LanguageSelected);
        _signalBus.Subscribe<SetFullscreenSignal>(FullScreenChanged);
        _signalBus.Subscribe<ToggleStageProgressionSignal>(ApplyHideStageProgression);

        // The lambdas unwrap the signal, because these methods take the bare character, stage or
        // weapon.
        _signalBus.Subscribe<CharacterUnlockedSignal>(signal => UnlockCharacter(signal.character));
        _signalBus.Subscribe<CharacterBoughtSignal>(signal => BuyCharacter(signal.character));
        _signalBus.Subscribe<StageUnlockedSignal>(signal => UnlockStage(signal.stage));
        _signalBus.Subscribe<WeaponUnlockedSignal>(signal => UnlockWeapon(signal.weapon));
        _signalBus.Subscribe<BuyPowerUpSignal>(BuyPowerUp);
        _signalBus.Subscribe<RefundPowerUpsSignal>(RefundPowerups);

        // Not undone by Dispose: the platform raises this after the services are gone, and then forgets it.
        SystemPlatform.OnQuit += SaveOnQuit;
    }

    public void Dispose() => _signalBus.UnsubscribeAll(this);

    /// <summary>
    /// The config must not be null: its volumes are read as soon as it is installed.
    /// </summary>
    public void ApplyConfig(PlayerOptionsData config)
    {
        // The previous profile has left its marks in the catalogue's records.
        if (IsInitialized) _dataManager.ReloadAllData();

        Config = config;
        // Installing a profile fires no option signals, so its volumes and language are pushed out
        // here directly.
        Mixer.SoundVolume = config.SoundsVolume;
        Mixer.MusicVolume = config.MusicVolume;
        Terms.Language = config.Language;
        // Counts entries, repeats included: two ranks of one power-up and one of another log 3.
        Log.Info($"Unlocked Power Ups : {config.UnlockedPowerUpRanks.Count}");
        var bought = config.BoughtPowerups.Select(powerUp => $"{powerUp.PowerUp}:{powerUp.Level}");
        Log.Info($"Bought Power Ups : {string.Join(' ', bought)}");
        Log.Info($"Gold : {config.Coins:0}");
        Log.Info($"Visible joystick : {config.JoystickVisible}");

        _dataManager.AddDefaultUnlocksToSaveData(config);
        _playerStats.InitStats();
        IsInitialized = true;
    }

    /// <summary>Starts over with a new profile, in the file too.</summary>
    public void ClearSaveData()
    {
        // This deals with the stored save only. ApplyConfig then replaces the profile in memory
        // and, once one has been installed before, reloads the catalogue to clear the old one's
        // marks.
        SaveSystem.DeleteSave();
        ApplyConfig(new PlayerOptionsData());
    }

    /// <inheritdoc cref="SaveSystem.Save"/>
    public StorageResult Save(bool commitImmediately = true) => SaveSystem.Save(Config, commitImmediately);

    /// <summary>Commits the profile in pieces, each ended by an item, for work held over steps.</summary>
    public IEnumerable<string> SaveInPieces() => SaveSystem.Save(Config, true, CommitOptions.Default, _ => { });

    /// <summary>
    /// Mind the names: guides are stored in ShowPickups, while SetShowPickups stores its value in
    /// ShowSmallMapIcons. Both properties are keys of the save file, so renaming them to match
    /// would lose the saved choice.
    /// </summary>
    public void SetShowGuides(bool isOn)
    {
        Config.ShowPickups = isOn;
        _signalBus.Fire(new ToggleGuidesSignal(isOn));
    }

    public void SetShowPickups(bool isOn)
    {
        Config.ShowSmallMapIcons = isOn;
        _signalBus.Fire(new TogglePickupsSignal(isOn));
    }

    /// <summary>
    /// A character with no entry gives 0. The map is not saved, so after a launch that holds for
    /// each character until an index is set.
    /// </summary>
    public int GetSkinIndexForCharacter(CharacterType character) => Config.CharacterSkinIndex.GetValueOrDefault(character);

    /// <summary>
    /// RunCoins is saved with the profile, so a loaded one can still carry the last run's amount
    /// when a session starts.
    /// </summary>
    void InitSession() => Config.RunCoins = 0;

    void OnCharacterSelectionUpdated(ConfirmCharacterSignal signal) => Config.SelectedCharacter = signal.SelectedCharacter;
    void OnStageSelectionChanged(ConfirmStageSelectionSignal signal) => Config.SelectedStage = signal.SelectedStage;

    void ApplyDamageNumbers(SetDamageNumbersSignal signal) => Config.DamageNumbersEnabled = signal.isOn;
    /// <summary>
    /// The assignment runs from right to left: the profile takes the signal's volume first, then
    /// the mixer takes the same value.
    /// </summary>
    void ApplySoundsVolume(SetSFXVolumeSignal signal) => Mixer.SoundVolume = Config.SoundsVolume = signal.Volume;
    void ApplyMusicVolume(SetMusicVolumeSignal signal) => Mixer.MusicVolume = Config.MusicVolume = signal.Volume;
    /// <summary>
    /// The setter stores only the player's own choice. While a stage forces flashing,
    /// FlashingVFXEnabled still reads true after false is set here.
    /// </summary>
    void ApplyFlashingVFX(SetFlashingVFXSignal signal) => Config.FlashingVFXEnabled = signal.isOn;
    void ApplyStreamerSafeMusic(SetStreamerSafeMusicSignal signal) => Config.StreamSafeEnabled = signal.IsOn;
    void LanguageSelected(LanguageSelectedSignal signal) => Config.Language = signal.languageCode;
    void FullScreenChanged(SetFullscreenSignal signal) => Host.Current.IsFullscreen = Config.Fullscreen = signal.isOn;
    void ApplyHideStageProgression(ToggleStageProgressionSignal signal) => Config.HideProgress = signal.Hide;

    void ApplyVisibleJoysticks(SetVisibleJoysticksSignal signal)
    {
        Config.JoystickVisible = signal._IsOn;
        Log.Info($"CONFIG Visible joystick : {signal._IsOn}");
    }

    void SaveOnQuit()
    {
        // A quit can come during the boot, before a profile is loaded, when Config is null and
        // there is nothing to write.
        if (SaveSystem.IsProfileLoaded) Save();
    }
}
