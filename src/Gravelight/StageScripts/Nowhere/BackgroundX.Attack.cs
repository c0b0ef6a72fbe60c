/*
 * Runs the stage's attack as a timetable laid out in full by SetupTimers. The first section spawns
 * the maddener, which the later ones command and shoot from through _enemyMaddener. Steps on Life
 * run on regardless of the rosary, while those on Attack can be called off. Burst and Repeat
 * provide the repeated shots, and since these run on Life, the eye shots check
 * _hasRosaryBeenTriggered for themselves.
 */
namespace Gravelight.Objects;

// The sections keep time with the music. A rosary taken early does not keep the first three from starting.
public sealed partial class BackgroundX
{
    const int BehindTheField = -2001;

    /// <summary>One turn of the maddener's spin.</summary>
    const float BatBurstEveryMs = 3040;

    /// <summary>
    /// Null until the first section has spawned it, so later steps must allow for its absence.
    /// </summary>
    EnemyMaddener? _enemyMaddener;
    Tween? _tweenExplosions;

    /// <summary>The steps that the rosary calls off.</summary>
    Lifespan Attack => field ??= new(this);

    void SetupTimers()
    {
        // After on a tween takes seconds, but on a Lifespan milliseconds. The first section starts
        // when the fade to white is complete, at 15.8 seconds, so that the change happens unseen.
        Life.Add(_whiteFader.TweenAlpha(1, .5f).After(15.3f).OnComplete(StartFirstSection));
        RaiseWind(16).After(27).OnStart(StartSecondSection);
        RaiseWind(17).After(51.5f).OnStart(StartThirdSection);
        Attack.After(64_000, StartFourthSection);
        Attack.After(72_000, StartPursuit);
        Attack.After(72_000, () => ShootEyes(6, 800, .2f));
        Attack.After(77_000, () => ShootEyes(4800, 400, .2f));
        Attack.After(81_800, () => ShootEyes(25, 200, .1f));
        Attack.After(86_800, () => ShootEyes(50, 100, 0));
        Attack.After(95_000, () =>
        {
            if (!_hasRosaryBeenTriggered) _enemyMaddener?.StartKill();
        });
    }

    Tween RaiseWind(float to) => Life.Add(Tweener.To(() => Sky.Wind, wind => Sky.Wind = wind, to, .5f));

    void StartFirstSection()
    {
        Log.Info("Starting 1st section");
        SetMad(true);
        _stage.ToggleAlias(true);
        RemoveTimer();
        _enemyMaddener = _stage.SpawnEnemy<EnemyMaddener>(EnemyType.BOSS_XLMADDENER, PlayerPos);
        Life.Add(_whiteFader.TweenAlpha(0, 1));
    }

    void RemoveTimer()
    {
        _gameManager.RemoveTickerTimer();
        SceneLoader.Active.Find<MainGamePage>()?.SetShown(false);
    }

    void StartSecondSection()
    {
        Log.Info("Starting 2nd section");
        _enemyMaddener?.Spinnn();
        Life.Add(Sky.WhiteClouds.Transform.TweenScaleX(4, 3).WithEase(Easing.InOutSine).Yoyo(6));
        BurstOfBats();
        // Six bursts follow the one just begun, 49 shots in all. A burst takes 7 * .38 = 2.66
        // seconds and so ends before the next starts at 3.04.
        Repeat(6, BatBurstEveryMs, () => _tweenExplosions = BurstOfBats());

        Tween BurstOfBats() => Burst(7, .38f, () => Shoot(EnemyType.MOON_BAT_PROJECTILE));
    }

    void StartThirdSection()
    {
        Log.Info("Starting 3rd section");
        _enemyMaddener?.StartLowerScreenMotion();
        // Forty shots .4 apart after a wait of 1 second end 17 seconds into the section, at about
        // 68.5.
        _tweenExplosions = Burst(40, .4f, ShootShade).After(1);

        void ShootShade()
        {
            if (Shoot(EnemyType.MOON_SHADE) is { } shade) (shade.DropsXp, shade.SelfDestDistance) = (false, 1_200_000);
        }
    }

    void StartFourthSection()
    {
        Log.Info("Starting 4th section");
        // All kinds in the swarm start together, each with its own gap, and not one after another.
        // Every spawn is its own step on Attack, so calling it off also stops those still to come.
        foreach (var (type, count, gapMs) in EnemySpin.Swarm)
            for (var i = 0; i < count; i++)
                Attack.After(i * gapMs, () => _stage.SpawnEnemy<EnemySpin>(type, Vector2.Zero)?.DepthOverride = BehindTheField);
    }

    void StartPursuit()
    {
        _reapers.AddRedParticlesBelow();
        _enemyMaddener?.StartPursuit();
        Attack.After(5000, _reapers.AddRedParticles);
    }

    /// <summary>
    /// The wait comes before the shot, so the first one falls a full gap after the start.
    /// </summary>
    Tween Burst(int shots, float gapSeconds, Action shoot) =>
        Life.Add(Tweener.Sequence().Wait(gapSeconds).Call(shoot).Repeat(shots));

    /// <summary>
    /// Gives null when there is no maddener to shoot from, and then shows no glare either.
    /// </summary>
    EnemyController? Shoot(EnemyType type)
    {
        if (_enemyMaddener is null) return null;
        _glare.ShootVfx();
        return _stage.SpawnEnemy(type, _enemyMaddener.Transform.Position);
    }

    /// <summary>
    /// Fires once at once and leaves the rest to Repeat, which begins with a gap. Six times at 800
    /// ms from 72 seconds puts the last shot at 76.
    /// </summary>
    void ShootEyes(int times, float gapMs, float radiusMul)
    {
        if (_hasRosaryBeenTriggered) return;
        _glare.PermanentVfx();
        ShootOne();
        Repeat(times - 1, gapMs, ShootOne);

        void ShootOne()
        {
            // Checked at each shot, as the rosary may be taken while a series is under way.
            if (!_hasRosaryBeenTriggered) _shootingEyesManager.ShootOne(radiusMul);
        }
    }

    /// <summary>
    /// Turns the gap into the seconds that Burst expects, 800 ms into .8.
    /// </summary>
    void Repeat(int times, float gapMs, Action action) => Burst(times, gapMs * GameManager.MS_PER_SEC_MUL, action);
}
