/*
 * Runs while the player is in control and decides what may interrupt play. OnEnter registers the
 * signals, OnFrame polls the pause buttons and the weapon selection flag, and both end in an event
 * for GameStateMachine. Interruptions that return here may fade the music first; exits that end
 * the run go through EndRun, which resets the session. Each return enters the state anew, so owed
 * choices are checked again.
 */
using static Gravelight.Framework.GameStateMachine;

namespace Gravelight.Framework;

/// <summary>The run plays. Whatever interrupts it arrives as a signal, and leaves as an event.</summary>
public sealed class GameStatePlaying : GameStateMachineState
{
    bool enteredThisFrame;

    /// <summary>
    /// Holds only while no arcana is active, so the offer ends once the player has one.
    /// </summary>
    bool IsOwedFirstArcana => Game.ArcanaManager.HasRandomazzoEnabled() && Game.ArcanaManager.ActiveArcanas.Count == 0;

    public override void OnEnter()
    {
        Listen<GamePausedSignal>(Pause);
        Listen<LevelUpSignal>(() => Interrupt(LEVEL_UP, MusicDucked));
        Listen<OpenTreasureSignal>(() => Interrupt(OPEN_TREASURE, MusicSilent));
        Listen<CharacterDiedSignal>(PlayerDied);
        Listen<PlayerPickedUpNewItemSignal>(() => Interrupt(ITEM_FOUND, MusicDucked));
        Listen<CharacterFoundSignal>(() => Interrupt(CHARACTER_FOUND, MusicSilent));
        Listen<OpenMerchantSignal>(() => Interrupt(OPEN_SHOP, MusicDucked));
        LeaveOn<OpenHealerSignal>(OPEN_HEALER);
        Listen<OpenArcanaSignal>(OpenArcana);
        LeaveOn<OpenDirectorSignal>(OPEN_DIRECTOR);
        LeaveOn<OpenPianoSignal>(OPEN_PIANO);
        LeaveOn<ShowGameOverinoSceneSignal>(SHOW_GAMEOVERINO);
        Listen<ShowFinalFireworksSignal>(ShowFinalFireworks);
        Listen<ShowEndCreditsSignal>(ShowEndCredits);
        enteredThisFrame = true;
        After(Wait.NextFrame, OpenOwedChoice);
    }

    protected override void OnFrame()
    {
        // The press that closed a page must not open the pause page.
        if (enteredThisFrame)
        {
            enteredThisFrame = false;
            return;
        }

        if (InputAction.UICancel.WasPressed || InputAction.UIStart.WasPressed) Pause();
        // Pause may just have left this state, and a second event must not follow it.
        if (IsCurrent && Game.EnterWeaponSelection) OpenWeaponSelection();
    }

    /// <summary>
    /// Opens at most one choice per entry. If both are owed, the weapons come first, and the arcana
    /// follows when that page returns here.
    /// </summary>
    void OpenOwedChoice()
    {
        if (!IsCurrent) return;
        if (Game.EnterWeaponSelection) OpenWeaponSelection();
        else if (IsOwedFirstArcana) OpenArcana();
    }

    void OpenWeaponSelection()
    {
        FireEvent(OPEN_WEAPON_SELECTION);
        // Left set, the flag would make OnFrame open the page again after the return.
        Game.EnterWeaponSelection = false;
    }

    void OpenArcana() => Interrupt(SELECT_ARCANA, MusicDucked);

    void Pause()
    {
        if (Game.CanPause) FireEvent(PAUSE_GAME);
    }

    /// <summary>
    /// MusicDucked, 0.2, becomes 0.2 * 0.5 = 0.1 in SoundManager.FadeMusic, reached over 500 ms.
    /// OnEnter does not raise the volume again.
    /// </summary>
    void Interrupt(string eventName, float musicVolume)
    {
        FadeMusic(musicVolume);
        FireEvent(eventName);
    }

    void ShowFinalFireworks() => EndRun(SHOW_FINAL_FIREWORKS);

    void ShowEndCredits() => EndRun(PLAY_FINAL_CREDITS);

    void PlayerDied(CharacterDiedSignal signal)
    {
        // Only this pairing of track and character keeps its music through death; either one alone
        // still fades.
        var musicPlaysOn = Profile is { SelectedBGM: BgmType.BGM_Solution, SelectedCharacter: CharacterType.SIGMA };
        if (!musicPlaysOn) FadeMusic(MusicSilent);
        if (signal.GoStraightToRecapPage) EndRun(DIRECT_TO_RECAP);
        else FireEvent(PLAYER_DIED);
    }
}
