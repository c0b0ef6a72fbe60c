/*
 * Stages the end of the hidden stage, from the first approach to the rosary to the closing lens
 * effect. CheckDistanceFromRosary runs on each update and calls in guards once the player is near.
 * RosaryTriggered then sets _hasRosaryBeenTriggered, which holds back further guards, and
 * schedules StartFinale. The finale halts the fight and hands over to TweenFishEye, whose
 * completion fires the death signal.
 */
namespace Gravelight.Objects;

public sealed partial class BackgroundX
{
    const int Guards = 50;
    const float GuardEveryMs = 100, FinaleAfterMs = 100, ClosingSeconds = 30;

    ParticleSystem[] _yellowEmitters = [];

    /// <summary>Until the player first comes near it.</summary>
    Pickup? _rosary;

    bool _hasRosaryBeenTriggered;

    public override void RosaryTriggered()
    {
        // A second trigger would schedule a second finale.
        if (_hasRosaryBeenTriggered) return;
        _hasRosaryBeenTriggered = true;
        Life.After(FinaleAfterMs, StartFinale);
        SoundManager.FadeMusic(SoundManager.CurrentBgm, 0, FinaleAfterMs);
    }

    void AddRosary() => _rosary = PickupItemFactory.GetPickupItemFromWorld(ItemType.ROSARY);

    void CheckDistanceFromRosary()
    {
        // A null _rosary also returns here, since null != true holds. It is null if none was found
        // or once the guards have been called.
        if (_hasRosaryBeenTriggered || _rosary?.IsNear(Player) != true) return;
        _rosary = null;
        // Fifty guards 100 ms apart take about five seconds, so each tick checks the flag again in
        // case the rosary is taken meanwhile.
        Repeat(Guards, GuardEveryMs, () =>
        {
            if (!_hasRosaryBeenTriggered) _stage.SpawnEnemy(EnemyType.MOON_TRINACRIA_X, _stage.GetBossyPosition());
        });
    }

    void StartFinale()
    {
        SetMad(false);
        Sky.Wind = 1;
        StopAllTimers();
        // The maddener is spared because it takes its own blow below.
        _stage.DismissEnemies(spare: enemy => enemy is EnemyMaddener);
        _reapers.StopRedEmitters();
        if (_enemyMaddener is null) Log.Warning("[ORVEK] EnemyMaddener is invalid, cannot damage");
        else _enemyMaddener.GetDamaged(108, HitVfxType.None, 0, WeaponType.ROSARY, hasKb: true);

        SoundManager.StopMusic(SoundManager.CurrentBgm);
        StageSounds.StartWind();
        _stage.Pause = int.MaxValue;
        _stage.CancelSpawnTimer();
        _gameManager.CanInterrupt = true;

        TweenFishEye();
    }

    void TweenFishEye()
    {
        // Both tweens last 30 seconds, and only the narrowing one carries the signal, so the lens
        // has closed when it fires.
        Life.Add(_fishEye.Swell(ClosingSeconds));
        Life.Add(_fishEye.Narrow(.01f, ClosingSeconds)
            .OnComplete(() => _signalBus.Fire(new CharacterDiedSignal(GoStraightToRecapPage: true))));
    }

    void StopAllTimers()
    {
        _tweenExplosions?.Kill();
        Attack.End();
        _enemyMaddener?.StopAllTimers();
        _glare.PutOut();
        _shootingEyesManager.Stop();
    }

    /// <summary>A column of windows rises through the yellow relic.</summary>
    void AddYellowParticles()
    {
        const float HalfWidth = .64f, Depth = -1000;
        // Without the relic _yellowEmitters stays empty, and Cleanup has no emitter to stop there.
        if (PickupItemFactory.GetRelicItemFromWorld(ItemType.RELIC_YELLOW) is not { } relic) return;
        var foot = relic.Transform.Position - new Vector2(0, _camBounds.Height + .32f);
        string[] windows = ["Window1", "Window2", "Window3", "Window4"];
        _yellowEmitters =
        [
            Rise(new() { _frame = [.. windows, "Window6"], _lifespan = 6000, _alpha = (.9f, .8f) }),
            Rise(new() { _frame = windows, _lifespan = 7000, _alpha = (1, 0), _frequency = 200, _blendMode = BlendMode.Add }),
        ];

        ParticleSystem Rise(ParticleSystemConfig config)
        {
            (config._spritesheet, config._x) = (DriftingSky.Sheet, (-HalfWidth, HalfWidth));
            (config._speedY, config._scaleY) = ((-100, -300), (1, 2));
            return this.AddParticles(config).SetPosition(foot.X, foot.Y).SetDepth(Depth).Start();
        }
    }
}
