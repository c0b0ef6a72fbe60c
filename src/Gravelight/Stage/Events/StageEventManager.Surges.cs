/*
 * Plays the events that sweep the field or flood it with enemies. Surge switches the stage to
 * TILED spawning and a timer switches it back; Summon first changes the enemy pools, then surges.
 * Overlapping surges share one counter and one saved spawn type.
 */
namespace Gravelight.Objects;

public sealed partial class StageEventManager
{
    const int SweepTintSteps = 20, MoliseCrowd = 500, PanicCrowd = 50;
    const float SweepTintStepMs = 100, ShortSurgeMs = 3000, LongSurgeMs = 30000, MoliseFrequency = 100;
    static readonly Color SweptGround = Color.FromRgb(0x880000);

    int _runningSurges;
    SpawnType _spawnTypeBeforeSurges;

    /// <summary>Clears the field, and turns open ground dark red for good.</summary>
    public void PlayEraseEnemies()
    {
        _gameManager.EraseEnemies();
        if (_stage.TilingBackground is not { } ground) return;
        // Must be off first, or the ground's InternalUpdate would paint its day and night colour
        // over each tint.
        ground.RunDayNightHue = false;
        for (var step = 1; step <= SweepTintSteps; step++)
        {
            // Step 1 gives 5% of the way to red after 100 ms, step 20 the full red after 2000 ms.
            var tint = Color.Lerp(Color.White, SweptGround, (float)step / SweepTintSteps);
            TimerHelper.RegisterMillis(step * SweepTintStepMs, () => ground.SetBackgroundTilesTint(tint));
        }
    }

    public void PlayCycleComplete()
    {
        if (_gameManager.Profile.SelectedReapers) _stage.OnCycleComplete();
        else PlayEraseEnemies();
    }

    public void fnUltraWave() => Surge(ShortSurgeMs);

    public void fnSummonMolise()
    {
        _stage.ActiveStageData.minimum = _stage.Maximum = MoliseCrowd;
        _stage.ActiveStageData.frequency = MoliseFrequency;
        Summon(EnemyType.MOLISANO_BELLO, EnemyType.MOLISANO_FAGIOLO, EnemyType.MOLISANO_GIALLO, EnemyType.MOLISANO_GROSSO,
            EnemyType.MOLISANO_VECCHIO);
    }

    public void fnSummonNight() =>
        Summon(EnemyType.BAT1, EnemyType.BAT2, EnemyType.BAT3, EnemyType.BAT6, EnemyType.BATSWARM, EnemyType.XLBAT);

    public void fnMinuteOfPanic()
    {
        // Adds to the present minimum, so a second panic on the same stage data raises it again.
        _stage.ActiveStageData.minimum += PanicCrowd;
        Summon([.. _stage.EnemyTypes, EnemyType.SHADERED, EnemyType.POLTER, EnemyType.POLTER_GEM]);
    }

    /// <summary>The types stay for the rest of the minute.</summary>
    void Summon(params List<EnemyType?> types)
    {
        _stage.UpdateNormalEnemyPoolsOnly(types);
        Surge(LongSurgeMs);
    }

    /// <summary>Surges may overlap: the usual waves return when the last one ends.</summary>
    void Surge(float duration)
    {
        // Only the first surge saves the type, since a later one would read TILED. With a 30 s
        // surge at 0 s and a 3 s one at 10 s, the count goes 1, 2, 1 and reaches 0 at 30 s.
        if (_runningSurges++ == 0) _spawnTypeBeforeSurges = _stage.SpawnType;
        _stage.SetSpawnType(SpawnType.TILED);
        TimerHelper.RegisterMillis(duration, () =>
        {
            if (--_runningSurges == 0) _stage.SetSpawnType(_spawnTypeBeforeSurges);
        });
    }
}
