namespace Gravelight.UI;

/// <summary>Makes the button on its object pause the run.</summary>
public sealed class PauseGameButton : UIComponent
{
    public void PauseGame() => GameObject.Scene.Services.Signals.Fire<GameplaySignals.GamePausedSignal>();

    protected override void OnFirstFrame() => GameObject.Get<Button>().Clicked += PauseGame;
}
