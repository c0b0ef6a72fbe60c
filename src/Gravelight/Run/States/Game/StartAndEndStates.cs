using static Gravelight.Framework.GameStateMachine;

namespace Gravelight.Framework;

/// <summary>Has the run built. The machine is already playing when this entry returns.</summary>
public sealed class GameStateInitializing : GameStateMachineState
{
    public override void OnEnter()
    {
        SignalBus.Fire<PreInitializeGameSessionSignal>();
        LeaveOn<GameSessionInitializedSignal>(GAME_READY);
        SignalBus.Fire<InitializeGameSessionSignal>();
    }
}

public sealed class GameStateGameOver : GameStateMachineState
{
    public override void OnEnter()
    {
        _gameStateMachine.PauseGame();
        Listen<ReturnToAppSignal>(ShowRecap);
        Listen<ReviveCharacterSignal>(Revive);
    }

    void ShowRecap() => EndRun(RECAP);

    void Revive()
    {
        _gameStateMachine.UnpauseGame();
        FadeMusic(MusicNormal);
        FireEvent(REVIVE);
    }
}

public sealed class GameStateRecap : GameStateMachineState
{
    public override void OnEnter() => Listen<RecapPageCompletedSignal>(ReturnToMenu);

    void ReturnToMenu()
    {
        FireEvent(RETURN_TO_LANDING);
        Tweener.KillAll();
        SoundManager.StopMusic(SoundManager.CurrentBgm);
        SceneLoader.Load(SceneNames.MainMenu);
    }
}

public sealed class GameStateFinalFireworks : GameStateMachineState
{
    public override void OnEnter()
    {
        _gameStateMachine.PauseGame();
        LeaveOn<CloseFinalFireworksSignal>(PLAY_FINAL_CREDITS);
    }
}

/// <summary>Has no way out of its own: the credits page loads the menu.</summary>
public sealed class GameStateFinalCredits : GameStateMachineState
{
    public override void OnEnter() => _gameStateMachine.PauseGame();
}

/// <summary>Where the machine rests after the recap, until the scene is replaced.</summary>
public sealed class GameStateInactive : GameStateMachineState;
