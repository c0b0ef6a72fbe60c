namespace Gravelight.Framework;

/// <summary>Base of the container-ticked services that stand still while the game is paused.</summary>
public abstract class GameTickable : ITickable
{
    public void Tick()
    {
        if (!PauseSystem.Paused) OnTick();
    }

    protected virtual void OnTick() { }
}
