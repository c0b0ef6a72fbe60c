using static Gravelight.Framework.GameStateMachine;

namespace Gravelight.Framework;

/// <summary>The pause page. Quitting from it leaves the run paused for good.</summary>
public sealed class GameStatePaused : GameStateMachineState
{
    bool enteredThisFrame;

    public override void OnEnter()
    {
        _gameStateMachine.PauseGame();
        Listen<BackButtonPressedSignal>(Resume);
        Listen<QuitGameSignal>(QuitGame);
        Log.Info("Entered this frame");
        enteredThisFrame = true;
    }

    protected override void OnFrame()
    {
        // The press that opened the page must not close it.
        if (enteredThisFrame)
        {
            enteredThisFrame = false;
        }
        else if (InputAction.UICancel.WasPressed || InputAction.UIStart.WasPressed || InputAction.UICancelController.WasPressed)
        {
            Log.Info("Not pressed this frame");
            Resume();
        }
    }

    void QuitGame() => EndRun(QUIT_GAME);

    void Resume()
    {
        _gameStateMachine.UnpauseGame();
        FireEvent(RETURN_TO_GAME);
    }
}
