/*
 * Stages the death that ends the stage. Die tells OnDefeat, settles the clock, clears the field
 * and turns the camera on the boss, then schedules the remaining screams and Perish, which drops
 * the relic unless collected and gives the camera back to the player.
 */
namespace Gravelight.Objects;

/// <summary>The final boss of the chapel, whose death ends the stage.</summary>
public sealed class EnemyTheEnder : Ender
{
    const int Screams = 5;
    const float ScreamEveryMs = 1000, SecondsPastTheLimit = 60, CameraInSeconds = 1, CameraBackSeconds = .2f;

    public Action? OnDefeat { get; set; }

    protected override float ShieldMs => 90_000;
    protected override float AttacksDurationMultiplier => 1;

    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        OnDefeat?.Invoke();
        StopTheClock();
        ClearTheField();
        Player.ProtectForEnding();
        _gameManager.StopCamera(Transform.Position, CameraInSeconds);
        CameraRig.Main.Follow(Transform, CameraInSeconds);

        // Its death animation must not end, for that would despawn it.
        SpriteAnimation.Stop();
        DeathScream();
        // The first scream has just played, so these come at 1 to 4 seconds and Perish at 5.
        for (var i = 1; i < Screams; i++) Life.After(i * ScreamEveryMs, DeathScream);
        Life.After(Screams * ScreamEveryMs, Perish);
    }

    void StopTheClock()
    {
        var minutes = _gameManager.DataManager.GetConvertedStages().GetValueOrDefault(_gameManager.Profile.SelectedStage);
        var limit = minutes?.FirstOrDefault()?.mods?.TimeLimit ?? StageModifiers.DefaultTimeLimit;
        var stats = _gameManager.GameStatsTracker.CurrentRunStats;
        // A limit of 1800 raises the recorded time to at least 1860, while a longer run keeps its
        // own. A stage with no entry uses the default limit.
        stats.GameDuration = MathF.Max(stats.GameDuration, limit + SecondsPastTheLimit);
        _gameManager.RemoveTickerTimer();
    }

    void ClearTheField()
    {
        // Walks a snapshot, since zones may leave the pool as they end.
        foreach (var zone in DamagingZone.Pool.Snapshot()) Log.Guard(static ending => ending.TriggerDespawnDelayed(), zone);
        _gameManager.Stage.DismissEnemies();
        _gameManager.TogglePlayerHealthBar(false);
        SoundManager.FadeMusic(SoundManager.CurrentBgm, 0, 500);
    }

    void Perish()
    {
        SpecialDeathAnimation(seconds: 5);
        _gameManager.SummonWhiteHand();
        _gameManager.DropRelicUnlessCollected(ItemType.RELIC_GGOSPEL, Transform.Position);
        CameraRig.Main.Drop(Transform, CameraBackSeconds);
        CameraRig.Main.Follow(Player.Transform, CameraBackSeconds);
        Player.setCollideWorldBounds(false);
    }
}
