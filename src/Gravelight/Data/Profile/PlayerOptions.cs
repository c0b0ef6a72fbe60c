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

    public bool IsInitialized { get; private set; }

    // Set by the page that grants the thing, and cleared by the menu page that celebrates it.
    public bool JustGotTrumpet { get; set; }
    public bool JustGotMirror { get; set; }
    public bool JustGotJubilee { get; set; }

    public void Construct(SignalBus signalBus, DataManager dataManager) => (_signalBus, _dataManager) = (signalBus, dataManager);

    public void Initialize()
    {
        _signalBus.Subscribe<GameplaySignals.GameSessionInitializedSignal>(InitSession);
        _signalBus.Subscribe<ConfirmCharacterSignal>(signal => Config.SelectedCharacter = signal.SelectedCharacter);
        _signalBus.Subscribe<ConfirmStageSelectionSignal>(signal => Config.SelectedStage = signal.SelectedStage);

        _signalBus.Subscribe<SetDamageNumbersSignal>(signal => Config.DamageNumbersEnabled = signal.isOn);
        _signalBus.Subscribe<SetSFXVolumeSignal>(signal => Mixer.SoundVolume = Config.SoundsVolume = signal.Volume);
        _signalBus.Subscribe<SetMusicVolumeSignal>(signal => Mixer.MusicVolume = Config.MusicVolume = signal.Volume);
        _signalBus.Subscribe<SetFlashingVFXSignal>(signal => Config.FlashingVFXEnabled = signal.isOn);
        _signalBus.Subscribe<SetStreamerSafeMusicSignal>(signal => Config.StreamSafeEnabled = signal.IsOn);
        _signalBus.Subscribe<SetVisibleJoysticksSignal>(ApplyVisibleJoysticks);
        _signalBus.Subscribe<LanguageSelectedSignal>(signal => Config.Language = signal.languageCode);
        _signalBus.Subscribe<SetFullscreenSignal>(signal => Host.Current.IsFullscreen = Config.Fullscreen = signal.isOn);
        _signalBus.Subscribe<ToggleStageProgressionSignal>(signal => Config.HideProgress = signal.Hide);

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

    public void ApplyConfig(PlayerOptionsData config)
    {
        // The previous profile has left its marks in the catalogue's records.
        if (IsInitialized) _dataManager.ReloadAllData();

        Config = config;
        Mixer.SoundVolume = config.SoundsVolume;
        Mixer.MusicVolume = config.MusicVolume;
        Terms.Language = config.Language;
        Log.Info($"Unlocked Power Ups : {config.UnlockedPowerUpRanks.Count}");
        Log.Info($"Visible joystick : {config.JoystickVisible}");

        _dataManager.AddDefaultUnlocksToSaveData(config);
        _playerStats.InitStats();
        IsInitialized = true;
    }

    /// <summary>Starts over with a new profile, in the file too.</summary>
    public void ClearSaveData()
    {
        SaveSystem.DeleteSave();
        ApplyConfig(new PlayerOptionsData());
    }

    /// <inheritdoc cref="SaveSystem.Save"/>
    public StorageResult Save(bool commitImmediately = true) => SaveSystem.Save(Config, commitImmediately);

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

    public int GetSkinIndexForCharacter(CharacterType character) => Config.CharacterSkinIndex.GetValueOrDefault(character);

    void InitSession() => Config.RunCoins = 0;

    void ApplyVisibleJoysticks(SetVisibleJoysticksSignal signal)
    {
        Config.JoystickVisible = signal._IsOn;
        Log.Info($"CONFIG Visible joystick : {signal._IsOn}");
    }

    void SaveOnQuit()
    {
        if (SaveSystem.IsProfileLoaded) Save();
    }
}
