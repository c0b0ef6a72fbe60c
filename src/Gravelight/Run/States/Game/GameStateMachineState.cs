namespace Gravelight.Framework;

/// <summary>A state of the run.</summary>
public abstract class GameStateMachineState : StateMachineState
{
    protected const float MusicSilent = 0, MusicDucked = .2f, MusicNormal = .3f;
    const float MusicFadeMs = 500;

    protected GameStateMachine _gameStateMachine => (GameStateMachine)parentStateMachine;
    protected GameManager Game => _gameStateMachine.GameplayManager;
    protected PlayerOptionsData Profile => _gameStateMachine.PlayerOptions.Config;

    protected static void FadeMusic(float volume) => SoundManager.FadeMusic(SoundManager.CurrentBgm, volume, MusicFadeMs);

    /// <summary>Tears the run down, then leaves for a state from which it is never resumed.</summary>
    protected void EndRun(string eventName)
    {
        SignalBus.Fire<ResetGameSessionSignal>();
        FireEvent(eventName);
    }
}
