/*
 * Freezes the run while a page such as the level-up, treasure or merchant page is open, and
 * chooses the event that ends the interruption. On entry the base class subscribes the closing
 * signals of the concrete state and then pauses. A signal's handler fires an event, at once or
 * after a short delay, and the machine's transition leads to OnExit, which unpauses.
 * StateMachineState drops the subscriptions before OnExit runs, so a subclass has none to remove
 * itself.
 */
using static Gravelight.Framework.GameStateMachine;

namespace Gravelight.Framework;

/// <summary>A state that holds the run still while its page is open.</summary>
public abstract class GameStateInterruption : GameStateMachineState
{
    /// <summary>Lets the page's closing animation end before play goes on.</summary>
    const float ClosingSeconds = .15f;

    public override void OnEnter()
    {
        ListenForClose();
        _gameStateMachine.PauseGame();
    }

    public override void OnExit() => _gameStateMachine.UnpauseGame();

    protected abstract void ListenForClose();

    /// <summary>
    /// The state stays current during the delay, so the run remains paused until the event itself
    /// leads to OnExit.
    /// </summary>
    protected void CloseGently(string eventName = RETURN_TO_GAME)
    {
        FadeMusic(MusicNormal);
        FireEventWithDelay(eventName, ClosingSeconds);
    }
}

public sealed class GameStateLevelUp : GameStateInterruption
{
    public override void OnEnter()
    {
        base.OnEnter();
        SoundManager.PlaySound(Profile.ClassicMusic ? SfxType.LevelUp : SfxType.LevelUpB, new() { Volume = 1.25f });
    }

    protected override void ListenForClose()
    {
        Listen<LevelUpCompletedSignal>(Close);
        Listen<SkipLevelUpSignal>(Close);
        Listen<BanishWeaponSignal>(Close);
    }

    /// <summary>
    /// Leaves at once, without the delay of CloseGently, whichever of the three signals came.
    /// </summary>
    void Close()
    {
        FadeMusic(MusicNormal);
        FireEvent(RETURN_TO_GAME);
    }
}

public sealed class GameStateTreasure : GameStateInterruption
{
    protected override void ListenForClose() => Listen<OpenTreasureCompletedSignal>(signal =>
    {
        // Set before the delayed event, so the flag is already true when SELECT_ARCANA is fired
        // .15 seconds later. Without an arcana the flag is left as it was.
        if (signal.TreasureHeldArcana) Game.PendingDraftArcana = true;
        CloseGently(signal.TreasureHeldArcana ? SELECT_ARCANA : RETURN_TO_GAME);
    });
}

public sealed class GameStateArcanaSelectionMain : GameStateInterruption
{
    /// <summary>
    /// The whole entry waits a frame, so listening and pausing begin one frame after the state has
    /// become current.
    /// </summary>
    public override void OnEnter() => After(Wait.NextFrame, () =>
    {
        base.OnEnter();
        SoundManager.PlaySound(SfxType.LevelUp, new() { Volume = .4f, Detune = -500 });
        SoundManager.PlaySound(SfxType.LevelUp, new() { Volume = .4f, Detune = -400 });
        SoundManager.PlaySound(SfxType.LevelUp, new() { Volume = .4f, Detune = -400, Rate = .7f });
    });

    protected override void ListenForClose()
    {
        Listen<ArcanaSelectedSignal>(Take);
        LeaveOn<ArcanaSkippedSignal>(RETURN_TO_GAME);
    }

    void Take(ArcanaSelectedSignal signal)
    {
        // Added while the run is still paused, since the event below unpauses it before FireEvent
        // returns.
        Game.ArcanaManager.AddArcana(signal.Type);
        FireEvent(RETURN_TO_GAME);
    }
}

public sealed class GameStateItemFound : GameStateInterruption
{
    protected override void ListenForClose()
    {
        // The lambda is needed because a method with an optional parameter does not convert to an
        // Action by its name alone.
        Listen<ReceivedNewItemSignal>(() => CloseGently());
        Listen<DiscardNewItemSignal>(() => CloseGently());
    }
}

public sealed class GameStateCharacterFound : GameStateInterruption
{
    protected override void ListenForClose() => Listen<CharacterCollectedSignal>(() =>
    {
        Log.Info("Closing character screen");
        CloseGently();
    });
}

public sealed class GameStateMerchant : GameStateInterruption
{
    protected override void ListenForClose() => LeaveOn<MerchantClosedSignal>(RETURN_TO_GAME);
}

public sealed class GameStateHealer : GameStateInterruption
{
    protected override void ListenForClose() => LeaveOn<CloseHealerSignal>(RETURN_TO_GAME);
}

public sealed class GameStateDirector : GameStateInterruption
{
    protected override void ListenForClose()
    {
        LeaveOn<CloseDirectorSignal>(RETURN_TO_GAME);
        // Taking an item goes on to ITEM_FOUND, the event of the item page, instead of straight
        // back to the game.
        Listen<PlayerPickedUpNewItemSignal>(() =>
        {
            Log.Info("Received Item From Director");
            FireEvent(ITEM_FOUND);
        });
    }
}

public sealed class GameStatePiano : GameStateInterruption
{
    protected override void ListenForClose() => LeaveOn<ClosePianoSignal>(RETURN_TO_GAME);
}

public sealed class GameStateWeaponSelection : GameStateInterruption
{
    protected override void ListenForClose()
    {
        LeaveOn<AddWeaponToCharacterSignal>(RETURN_TO_GAME);
        LeaveOn<SkipWeaponSelectionSignal>(RETURN_TO_GAME);
    }
}

/// <summary>Death in the final stage, from which the character always gets up.</summary>
public sealed class GameStateGameOverino : GameStateInterruption
{
    protected override void ListenForClose() => LeaveOn<ReviveCharacterSignal>(RETURN_TO_GAME);
}
