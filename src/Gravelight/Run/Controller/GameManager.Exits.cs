namespace Gravelight.Framework;

public sealed partial class GameManager
{
    /// <summary>Tears the run down. The pause flag stays set for the rest of the scene.</summary>
    public void ResetGameSession()
    {
        _isGameRunning = false;
        Timers.CancelAll();
        _canRunTickerTimer = false;
        Stage.Cleanup();
        StagePickups.Clear();
        CameraRig.Main.DropAll();
        PickupItemFactory.Cleanup();
        SoundManager.StopMusic(SoundManager.CurrentBgm);
        SoundManager.StopAll();
        GameStatsTracker.EndSession();
        PauseSystem.Pause();
        ArcadePhysics.world.pause();
        ArcadePhysics.world.destroy();
        Tweener.KillAll();
        _cheats?.Dispose();
        Gems.Clear();
        GemPool.ReleaseAll();
    }

    public void RestartGameScene() => LeaveFor(SceneLoader.Active.Name);

    public void ResetGameToMenu() => LeaveFor(SceneNames.MainMenu);

    public void EnterCreditEndingScene() => SignalBus.Fire<ShowEndCreditsSignal>();

    public void EnterGameEndScene() => SignalBus.Fire<ShowFinalFireworksSignal>();

    public void OnReviveCharacter(float healthFraction) => Player.Revive(healthFraction);

    protected override void OnDestroy()
    {
        // The window was closed in the middle of a run. A stage script must put back the options it overrode
        // before the profile is written.
        if (_isGameRunning) ResetGameSession();
        // Whatever the last pages left running belongs to this scene.
        Timers.CancelAll();
        SoundManager.Cleanup();
        Clock.Game.IsPaused = false;
        base.OnDestroy();
    }

    void LeaveFor(string sceneName)
    {
        ResetGameSession();
        SceneLoader.Load(sceneName);
    }
}
