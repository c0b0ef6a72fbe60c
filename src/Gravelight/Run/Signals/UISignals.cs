/*
 * Links pages and menus to the state machines, and carries option changes and screen effects along
 * the same bus. A page fires a signal; the state that has registered for it turns it into an
 * event, which the machine maps to the next state. Traffic runs the other way too: menu states
 * fire ShowBackButtonSignal and HideBackButtonSignal for the shared button. The menu states react
 * to the type alone and leave the fields unread.
 */
namespace Gravelight.Framework;

/// <summary>The events of pages, menus and options.</summary>
public static class UISignals
{
    // Pages and menus
    public readonly record struct LandingScreenCompletedSignal;
    public readonly record struct IntroAnimCompletedSignal;
    public readonly record struct ShowAchievementsScreenSignal;
    public readonly record struct ShowCollectionsScreenSignal;
    public readonly record struct ShowCreditsScreenSignal;
    public readonly record struct ShowOptionsScreenSignal;
    public readonly record struct ShowPowerUpsScreenSignal;
    public readonly record struct ShowCharacterSelectScreenSignal;
    /// <summary>
    /// Fired on entering a page that has the back button. ShouldAutoSelect is true for the credits
    /// and the options, false for the other menu pages.
    /// </summary>
    public readonly record struct ShowBackButtonSignal(bool ShouldAutoSelect);
    public readonly record struct HideBackButtonSignal;
    /// <summary>
    /// What it leads to depends on the state that listens: a menu page fires GO_BACK, the language
    /// page returns to the options, and the pause page resumes the run.
    /// </summary>
    public readonly record struct BackButtonPressedSignal;
    public readonly record struct ConfirmCharacterSignal(CharacterType SelectedCharacter);
    /// <summary>
    /// AppStageSelectState fires this itself, with FOREST, when just one stage is unlocked, so a
    /// listener cannot assume that the player pressed anything.
    /// </summary>
    public readonly record struct ConfirmStageSelectionSignal(StageType SelectedStage);
    /// <summary>
    /// Takes the main menu straight to START_GAME, past the character and stage pages.
    /// </summary>
    public readonly record struct QuickStartGameSignal;
    public readonly record struct RecapPageCompletedSignal;
    public readonly record struct SetDamageNumbersSignal(bool isOn);
    public readonly record struct ToggleMovingBackgroundSignal(bool isOn);
    public readonly record struct SetFlashingVFXSignal(bool isOn);
    public readonly record struct SetVisibleJoysticksSignal(bool _IsOn);
    public readonly record struct RefundPowerUpsSignal;
    public readonly record struct SetMusicVolumeSignal(float Volume);
    public readonly record struct SetSFXVolumeSignal(float Volume);
    public readonly record struct CreateDamageNumberSignal(Vector2 WorldPosition, int Damage);
    /// <summary>
    /// On the pause page this ends the run and leads to the recap.
    /// </summary>
    public readonly record struct QuitGameSignal;
    public readonly record struct CharacterUnlockedSignal(CharacterType character);
    public readonly record struct StageUnlockedSignal(StageType stage);
    public readonly record struct WeaponUnlockedSignal(WeaponType weapon);
    public readonly record struct CharacterBoughtSignal(CharacterType character);
    public readonly record struct BuyPowerUpSignal(PowerUpType Powerup, int Price);
    public readonly record struct CreateImpactVFXSignal(HitVfxType type, Vector2 WorldPos);
    /// <summary>
    /// The data is a class, so the signal carries a reference: a change made to it after firing is
    /// seen by whoever kept it.
    /// </summary>
    public readonly record struct SpawnOffScreenCursorSignal(GameObject Target, CursorData Data);
    public readonly record struct RemoveOffScreenCursorSignal(GameObject Target);
    public readonly record struct ReceivedNewItemSignal;
    public readonly record struct DiscardNewItemSignal;
    public readonly record struct WarningShownSignal;
    public readonly record struct ForceBackButtonNavigation(
        Selectable? Up, Selectable? Down, Selectable? Left, Selectable? Right);
    public readonly record struct ResetBackButtonNavigation;
    public readonly record struct ToggleGuidesSignal(bool IsOn);
    public readonly record struct ArcanaSelectedSignal(ArcanaType Type);
    public readonly record struct CharacterCollectedSignal;
    public readonly record struct MerchantClosedSignal;
    public readonly record struct OpenMerchantSignal;
    public readonly record struct TogglePickupsSignal(bool IsOn);
    public readonly record struct GoldFeverStartedSignal(float Duration, bool IsFake);
    public readonly record struct GoldFeverEndedSignal;
    public readonly record struct EmitGoldFeverParticleSignal(Vector2 WorldPosition);
    public readonly record struct GoldFeverCoinCollectedSignal;
    public readonly record struct SetFullscreenSignal(bool isOn);
    public readonly record struct OpenBestiarySignal;
    public readonly record struct ShowSecretsScreenSignal;
    public readonly record struct LaunchGameplaySignal;
    /// <summary>
    /// Unlike OpenMerchantSignal, this opens its page without GameStatePlaying fading the music.
    /// </summary>
    public readonly record struct OpenHealerSignal;
    public readonly record struct CloseHealerSignal;
    public readonly record struct OpenArcanaSignal;
    public readonly record struct SkipWeaponSelectionSignal;
    public readonly record struct ToggleStageProgressionSignal(bool Hide);
    public readonly record struct ToggleXPBarSignal(bool Hidden);
    public readonly record struct CloseDirectorSignal;
    public readonly record struct OpenDirectorSignal;
    public readonly record struct FadeScreenSignal(float From, float To, float Duration, Easing Ease, Action? OnComplete = null);
    public readonly record struct ShowGameOverinoSceneSignal;
    public readonly record struct OpenPianoSignal;
    public readonly record struct ClosePianoSignal;
    public readonly record struct ShowFinalFireworksSignal;
    public readonly record struct CloseFinalFireworksSignal;
    public readonly record struct ShowEndCreditsSignal;
    public readonly record struct ArcanaSkippedSignal;

    // Options
    public readonly record struct SetStreamerSafeMusicSignal(bool IsOn);
    public readonly record struct OpenLanguagePageSignal;
    public readonly record struct LanguageSelectedSignal(string languageCode);

    /// <summary>
    /// Lists the signals of this last group by type. It is filled by hand, so a signal added to the
    /// group is missing here until its type is added too. SetMusicVolumeSignal and the other
    /// settings further up are not in it.
    /// </summary>
    public static readonly Type[] Options =
        [typeof(SetStreamerSafeMusicSignal), typeof(OpenLanguagePageSignal), typeof(LanguageSelectedSignal)];
}
