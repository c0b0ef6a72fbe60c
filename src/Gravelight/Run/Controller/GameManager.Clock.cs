namespace Gravelight.Framework;

public sealed partial class GameManager
{
    bool _isGameRunning, _canRunTickerTimer = true;
    float _secondsTickerTimer;
    int _updateTicks;

    /// <summary>Seconds of play to one second on the run clock.</summary>
    float _targetTick = 1;

    public bool IsGameRunning => _isGameRunning;

    /// <summary>Stops the run clock for the rest of the run.</summary>
    public void RemoveTickerTimer() => _canRunTickerTimer = false;

    protected override void OnUpdate()
    {
        if (!_isGameRunning) return;
        AdvanceClock();
        if (Player.IsDead) return;
        _cheats?.InternalUpdate();
        _explosionManager?.InternalUpdate();

        // This counter also keeps an interruption from being released, and lost, in the one frame that the
        // arcana choice lets play before it pauses.
        _updateTicks = (_updateTicks + 1) % UpdateFreq;
        if (_updateTicks != 0) return;
        if (CanInterrupt) ReleaseInterruption();
        StepPickups();
        if (Stage.HasLights) Spotlight2D.Transform.Position = Player.Transform.Position;
    }

    void AdvanceClock()
    {
        if (!_canRunTickerTimer) return;
        _secondsTickerTimer += Time.Delta;
        if (_secondsTickerTimer <= _targetTick) return;
        _secondsTickerTimer %= _targetTick;
        OnTickerCallback();
    }

    void OnTickerCallback()
    {
        var seconds = ++GameStatsTracker.CurrentRunStats.GameDuration;
        if (Stage.HasInitialized && seconds % 60 == 0) Stage.CheckMinute();
    }

    void StepPickups()
    {
        foreach (var member in PickupGroup.children)
            if (member is Pickup { body: not null } pickup) pickup.InternalUpdate();
    }
}
