/*
 * Runs the finale from the solved piano to the boss. BigSpoop empties and darkens the stage, stops
 * the minute checks and starts a timer that alternates two undead types in growing numbers.
 * MakeCoffins lays out a grid of coffins and picks one at random; opening that one stops the
 * waves, clears the field and brings the boss after a pause. Cleanup gives back the damage number
 * setting that BigSpoop saved.
 */
namespace Gravelight.Objects;

public sealed partial class Background2
{
    const int UndeadsPerWave = 30, UndeadWaves = 5, DarknessDepth = 3001;
    const float HushedSfxVolume = .35f, UndeadWaveMillis = 30000, MusicFadeMillis = 3000, BossDelayMillis = 5000;
    const float FogWidth = 1.5999999f, FogMargin = .199999988f, LiftedDarkness = .5f;

    bool _saveDmg;
    int _undeadsTimerLoopCount;
    Timer? _undeadsTimer;
    SpriteRenderer[] _darkness = [];

    /// <summary>The shelves, the light and the clock go; the undead and nine coffins come.</summary>
    public void BigSpoop()
    {
        // A second run would save the damage number setting after it had been turned off, and so
        // lose the player's choice.
        if (_pianoDone) return;
        _pianoDone = true;
        _gameManager.LootManager.SetPlainLootTable();
        _stage.TilingTileset?.spianami();
        _stage.DestructibleLocations.Clear();
        SetupDarkness();

        GameManager.SfxVolumeFactor = HushedSfxVolume;
        SoundManager.StopAll();
        Music.Play(BgmType.BGM_Spoopy);
        (_saveDmg, Profile.DamageNumbersEnabled) = (Profile.DamageNumbersEnabled, false);

        _gameManager.RemoveTickerTimer();
        _gameManager.EraseEnemies(showVfx: false);
        _stage.ActiveStageData.minimum = UndeadsPerWave;
        _stage.UpdateEnemyPools([EnemyType.UNDEADHEAD], []);
        // Keeps the stage's own minute data from replacing the undead.
        _stage.StopCheckingMinutes = true;
        _undeadsTimer = TimerHelper.RegisterMillis(UndeadWaveMillis, NextUndeadWave, isLooped: true);
        MakeCoffins();
    }

    public override void Cleanup()
    {
        base.Cleanup();
        // Without the check, a run that never reached the finale would write the field's default,
        // false, over the setting.
        if (_pianoDone) Profile.DamageNumbersEnabled = _saveDmg;
    }

    void NextUndeadWave()
    {
        // Five ticks take the minimum from 30 to 180 over 150 seconds, and it stays there until
        // the right coffin is opened.
        _stage.ActiveStageData.minimum += UndeadsPerWave;
        var next = _stage.EnemyTypes.Contains(EnemyType.UNDEADHEAD) ? EnemyType.UNDEADEYES : EnemyType.UNDEADHEAD;
        _stage.UpdateEnemyPools([next], []);
        if (++_undeadsTimerLoopCount >= UndeadWaves) _undeadsTimer?.Cancel();
    }

    /// <summary>A fog that is clear around the player, and a black strip to close each of its two open sides.</summary>
    void SetupDarkness()
    {
        var (view, side) = (_camBounds, Screen.IsPortrait ? Vector2.UnitY : Vector2.UnitX);
        // In landscape, side is (1, 0), so only the width is divided by 1.6: a view of 10 by 6
        // gives a scale of 6.375 by 6.2.
        var scale = (view.Size + new Vector2(FogMargin)) / (Vector2.One + side * (FogWidth - 1));
        var fog = this.AddSprite(view.Center + new Vector2(-FogMargin, FogMargin) / 2, "vfx", "fog")
            .SetScale(scale.X, scale.Y).SetName("sDarkness");
        // Half the fog plus half the view, so that a strip's edge meets the fog's: with extents of
        // 4 and 5, its centre lies 9 away and its near edge 4.
        var toStrip = side * (fog.Bounds.Extents + view.Extents);
        _darkness = [fog, Strip(-toStrip, "sDarknessExtraA"), Strip(toStrip, "sDarknessExtraB")];
        foreach (var layer in _darkness) layer.SetDepth(DarknessDepth).SetParent(_mainCamera.Transform);

        SpriteRenderer Strip(Vector2 offset, string name) =>
            this.AddSprite(view.Center + side * (fog.Transform.Position - view.Center) + offset, "vfx", "blackDot")
                .SetScale(view.Width * GameManager.PPU, view.Height * GameManager.PPU).SetName(name);
    }

    void MakeCoffins()
    {
        List<PickupCoffinEmpty> coffins = [];
        for (var column = -1; column <= 1; column++)
            for (var row = -1; row <= 1; row++)
            {
                // The grid is centred on _coffinPos; column -1, row -1 lies at (-20.48, 20.48)
                // from it.
                var place = _coffinPos + MapWidth * new Vector2(column, -row);
                if (_gameManager.MakeStagePickup(place, ItemType.COFFIN_EMPTY) is not PickupCoffinEmpty coffin) continue;
                coffin.SetChar(CharacterType.VOID);
                coffins.Add(coffin);
            }

        var rightCoffin = Rng.Pick(coffins);
        rightCoffin.SetChar(CharacterType.AVATAR);
        rightCoffin.OnOpen = () => OnRightCoffinOpened(rightCoffin.Transform.Position);
    }

    void OnRightCoffinOpened(Vector2 place)
    {
        // Stopped before the pool is emptied, or a later tick would fill it again.
        _undeadsTimer?.Cancel();
        _stage.UpdateEnemyPools([], _stage.BossTypes);
        _gameManager.EraseEnemies(showVfx: false);
        SoundManager.FadeMusic(SoundManager.CurrentBgm, 0, MusicFadeMillis);
        Tweens.Add(new() { targets = [.. _darkness], duration = BossDelayMillis, alpha = LiftedDarkness });
        // The music is silent after 3 s and the boss comes at 5 s, when the darkness has thinned
        // to half. The place was read as the coffin opened, so the coffin need not last until
        // then.
        TimerHelper.RegisterMillis(BossDelayMillis, () =>
        {
            _stage.SpawnEnemy(EnemyType.BOSS_SHARD_INFERNAS, place);
            Profile.DamageNumbersEnabled = true;
            Music.Play(BgmType.BGM_Flame);
        });
    }
}
