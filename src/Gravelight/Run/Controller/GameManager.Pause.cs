namespace Gravelight.Framework;

public sealed partial class GameManager
{
    const float RePauseMs = 100, FrameFreezeMs = 120, TimeStopMs = 10_000;

    Timer? _safetyPause, _stopTimeTimer;

    public bool IsPaused { get; private set; }

    /// <summary>Whether the pause page may open. Scripted sequences clear it.</summary>
    public bool CanPause { get; set; } = true;

    public bool IsTimeStopped { get; private set; }

    public void PauseGame()
    {
        IsPaused = Clock.Game.IsPaused = true;
        Timers.PauseAll();
        Tweener.Pause(DEFAULT_GAME_TWEEN_ID);
        ArcadePhysics.world.pause();
        PauseSystem.Pause();
        GameCanvas.PointerInput = false;
        // Pausing once more catches the timers and tweens that the rest of this frame, or the page, goes on to start.
        _safetyPause ??= TimerHelper.RegisterMillis(RePauseMs, PauseGame);
    }

    public void ResumeGame()
    {
        _safetyPause?.Cancel();
        _safetyPause = null;
        IsPaused = Clock.Game.IsPaused = false;
        Timers.ResumeAll();
        Tweener.Play(DEFAULT_GAME_TWEEN_ID);
        ArcadePhysics.world.resume();
        PauseSystem.Resume();
        GameCanvas.PointerInput = true;
    }

    /// <summary>Holds the field still for a moment, for the weight of a big hit. Timers and tweens go on.</summary>
    public void FrameFreeze(Action? onComplete = null)
    {
        PauseSystem.Pause();
        TimerHelper.RegisterMillis(FrameFreezeMs, () =>
        {
            if (!IsPaused) PauseSystem.Resume();
            onComplete?.Invoke();
        });
    }

    public void StopTime()
    {
        if (Stage is null) return;
        IsTimeStopped = true;
        if (Profile.FlashingVFXEnabled) OrologionVfx.PlayOnCamera();

        var shatters = ArcanaManager.Has(ArcanaType.T12_OUT_OF_TIME);
        foreach (var enemy in Stage.SpawnedEnemies.ToArray())
        {
            enemy.TimeStop();
            if (shatters) ArcanaManager.TriggerColdExplosion(enemy.Transform.Position);
        }

        _stopTimeTimer?.Cancel();
        _stopTimeTimer = TimerHelper.RegisterMillis(TimeStopMs, ClearTimeStop);
    }

    public void ClearTimeStop()
    {
        foreach (var enemy in Stage.SpawnedEnemies) enemy.ResumeFromTimeStop();
        IsTimeStopped = false;
    }
}
