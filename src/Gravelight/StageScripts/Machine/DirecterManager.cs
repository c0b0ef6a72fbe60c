/*
 * Steps the boss fight through its phases by matching two clocks, the player's progress and the
 * music. StartPhase0 swaps the directers in and starts the StemSequencer. InternalUpdate then
 * checks each frame whether the terms of RequestedPhase are met, and RequestNextPhase raises it.
 * At its next boundary the sequencer sees that RequestedPhase is ahead of the stem, moves on and
 * calls ChangePhase, which starts the phase on stage.
 */
namespace Gravelight.Objects;

/// <summary>
/// Runs the director's fight. The player's progress asks for each next phase, which then begins where the music allows.
/// </summary>
public sealed class DirecterManager(Background6 script, GameManager gameManager)
{
    // Seconds since the request before.
    const float ThresholdPhase1 = 30.000002f, ThresholdPhase2 = 60.000004f;
    const float ThresholdPhase3 = 60.000004f, ThresholdPhase4 = 45.000004f;

    readonly StemSequencer _music = new(gameManager.Profile.MusicVolume);
    /// <summary>
    /// Counts from the request and not from the start of the new stem, so the wait for a boundary
    /// goes towards the next threshold.
    /// </summary>
    float _combatTimer;

    /// <summary>Runs ahead of the boss's own phase until the music has caught up.</summary>
    public int RequestedPhase { get; private set; }

    public IReadOnlyList<Voice> Stems => _music.Sounding;

    CharacterController Player => gameManager.Player;

    public void StartPhase0()
    {
        SoundManager.StopMusic(SoundManager.CurrentBgm);
        script.SwapDirecters();
        // While stem 2 plays, a RequestedPhase of 3 lets the next boundary lead to phase 3. Stem 0
        // may leave regardless, since RequestedPhase is still 0 then and no case in InternalUpdate
        // would raise it.
        _music.Start(mayLeave: stem => RequestedPhase > stem || stem == 0, onStem: ChangePhase);
    }

    public void InternalUpdate(float deltaTime)
    {
        if (script.Directer is not { } boss) return;
        _combatTimer += deltaTime;
        switch (RequestedPhase)
        {
            case 1 when Player.Level > 6 && _combatTimer >= ThresholdPhase1:
                RequestNextPhase(boss);
                break;
            case 2 when Player.Level > 13 && _combatTimer >= ThresholdPhase2:
                // After the first break the boss arms its masks itself, a second apart.
                if (boss.BrokenMasks == 0) boss.MakeMasksBreakable();
                RequestOnceAllBroken(boss);
                break;
            // Phases 3 and 4 share the body below, but phase 3 also holds until the player has no
            // revivals left.
            case 3 when Player.PlayerStats.Revivals <= 0 && Player.Level > 18 && _combatTimer >= ThresholdPhase3:
            case 4 when Player.Level > 21 && _combatTimer >= ThresholdPhase4:
                boss.MakeMasksBreakable();
                RequestOnceAllBroken(boss);
                break;
        }
    }

    public void Cleanup() => _music.Stop();

    /// <summary>Asked only while the player meets the terms of the phase in play.</summary>
    void RequestOnceAllBroken(EnemyDirecter boss)
    {
        if (boss.BrokenMasks >= Orbits.Count) RequestNextPhase(boss);
    }

    void RequestNextPhase(EnemyDirecter boss)
    {
        (_combatTimer, boss.BrokenMasks, boss.BreakEnabled) = (0, 0, false);
        // The fifth phase is the last, and no case in InternalUpdate asks for more. Growth,
        // interruptions and pausing end here at the request, before the last stem has begun.
        if (++RequestedPhase < 5) return;

        (Player.PlayerStats.Growth, gameManager.CanInterrupt, gameManager.CanPause) = (0, false, false);
        StageSounds.FadeEffects(.3f, 5);
    }

    void ChangePhase(int phase)
    {
        // Reached only when the music moves on. A stem that merely repeats its cycle does not come
        // here, so enemies are not erased again.
        switch (phase)
        {
            case 1: StartPhase1(); break;
            case 2: StartPhase2(); break;
            case 3: StartPhase3(); break;
            case 4: StartPhase4(); break;
            case 5: StartPhase5(); break;
        }
    }

    /// <summary>
    /// Sets RequestedPhase by hand, as phase 1 comes from the end of the overture and not from a
    /// request. The timer is cleared so that the overture does not count towards the first
    /// threshold.
    /// </summary>
    void StartPhase1()
    {
        script.OnPhase1();
        (RequestedPhase, _combatTimer) = (1, 0);
        Log.Info($"Current Phase: {RequestedPhase}");
    }

    void StartPhase2()
    {
        script.OnPhase2();
        StageSounds.FadeEffects(.9f, 5);
        script.StrikeTheSet();
    }

    void StartPhase3()
    {
        script.OnPhase3();
        gameManager.EraseEnemies(showVfx: false);
        StageSounds.FadeEffects(.8f, 5);
        script.TurnBgToFire();
    }

    void StartPhase4()
    {
        script.OnPhase4();
        gameManager.EraseEnemies(showVfx: false);
        (Player.IsInFinalStage, Player.PlayerStats.Armor) = (true, 0);
        StageSounds.FadeEffects(.3f, 25.000002f);
        script.StartColorChangingBackground();
    }

    void StartPhase5()
    {
        StageSounds.FadeEffects(.65f, 10);
        script.OnPhase5();
        gameManager.EraseEnemies(showVfx: false);
        script.PlayFinale();
    }
}
