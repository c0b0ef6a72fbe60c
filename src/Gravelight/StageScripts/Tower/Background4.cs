/*
 * Runs the tower stages from the player's height. Create builds the landscape, the rune strips,
 * the timed flash and the boss that fits the stage type. OnUpdate then moves the landscape, checks
 * the depths and the top of the tower, and passes the height on to both sets of strips. Below Bot
 * the view darkens; past full depth the letters replace the runes and the music gives way to wind.
 * StopRune2 undoes the darkness, letters and wind when the sorceress is defeated, and grants a
 * character.
 */
namespace Gravelight.Objects;

/// <summary>The tower and its bridge: a landscape that sinks on the climb, and the darkness and runes far below.</summary>
public sealed class Background4 : BaseBackground
{
    const float TowerTop = 122.88f, Bot = -245.76f, Bott = -491.52f;
    const float GlideMillis = 10000, PortraitSqueeze = .625f;

    // In time with the tower's tune: its one loud passage, and the length of its loop.
    const float FirstFlashMillis = 82100, TuneMillis = 101048.01f;

    static readonly Vector2 BridgeBossPlace = new(409.6f, -10.24f), SorceressPlace = new(9, -829.44f);

    /// <summary>
    /// One row serves two strips: RuneX places the runes and LetterX the letters, both in pixels
    /// from the left edge of the view. Millis is the time of one climb.
    /// </summary>
    static readonly (float RuneX, float LetterX, float Millis, int Flip, float StartAlpha, float Brightest)[] Strips =
    [
        (50, 100, 10000, 1, .5f, 1), (100, 150, 8000, -1, .5f, .7f), (150, 200, 12000, 1, 0, .5f),
        (200, 250, 10000, -1, .5f, 1), (490, 490, 10000, -1, .5f, .5f), (560, 560, 10000, 1, .5f, 1),
        (600, 600, 12000, 1, 0, .7f), (650, 650, 8000, -1, .5f, .7f),
    ];

    TowerLandscape _landscape = null!;
    RuneStrip[] _runeStrips = [], _runeStrips2 = [];
    bool _isRelicGliding, _isDarknessLifted, _passed;

    public override void Create()
    {
        base.Create();
        _landscape = new TowerLandscape(_mainCamera, isUpsideDown: Profile.SelectedInverse);
        var squeeze = Screen.IsPortrait ? PortraitSqueeze : 1;
        _runeStrips = [.. Strips.Select(s => RuneStripVfx.Create(s.RuneX * squeeze, s.Millis, s.Flip, s.StartAlpha, s.Brightest))];

        var flash = new TowerFlash(this, _landscape.Flash, _mainCamera);
        // The first flash comes at 82.1 seconds and starts the loop from there, so the second
        // comes at about 183.1 seconds.
        TimerHelper.RegisterMillis(FirstFlashMillis, () =>
        {
            PlayFlash();
            TimerHelper.RegisterMillis(TuneMillis, PlayFlash, isLooped: true);
        });

        if (_stage.StageType == StageType.TOWERBRIDGE) _stage.SpawnEnemy(EnemyType.BRIDGE_BOSS, BridgeBossPlace);
        else _stage.SpawnEnemy<EnemyStalkerTrappedSorceress>(EnemyType.BOSS_XLLEDA, SorceressPlace)?.OnDefeat = StopRune2;

        void PlayFlash()
        {
            // Checked at each flash and not when the timers are set, so a change of option or tune
            // counts from the next flash while the rhythm runs on.
            if (Profile.FlashingVFXEnabled && SoundManager.CurrentBgm == BgmType.BGM_Tower) flash.Play();
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var (y, height) = (PlayerPos.Y, PlayerPos.Y / TowerTop);
        _landscape.FixY(height);
        // Bot is a height but Bott is a length, so depth is 0 at -245.76 and 1 at -737.28. The
        // sorceress, at -829.44, waits at a depth of about 1.19.
        if (y < Bot) CheckPlayerVsBot(depth: (y - Bot) / Bott);
        CheckPlayerVsTop();
        foreach (var strip in _runeStrips) strip.InternalUpdate(height);
        foreach (var strip in _runeStrips2) strip.InternalUpdate(height);
    }

    static void Show(RuneStrip[] strips, bool visible)
    {
        foreach (var strip in strips) strip.GameObject.SetActive(visible);
    }

    void CheckPlayerVsBot(float depth)
    {
        if (!_isDarknessLifted) _landscape.Darken(depth);
        var isAtTheBottom = depth > 1;
        // Depth stays above 1 for many frames; _passed keeps the letters, the fade and the wind to
        // a single start.
        if (isAtTheBottom && !_passed) ReachTheBottom();
        Show(_runeStrips, !isAtTheBottom);
        Show(_runeStrips2, isAtTheBottom);
    }

    void ReachTheBottom()
    {
        _passed = true;
        _runeStrips2 = [.. Strips.Select(s => RuneStripVfx2.Create(s.LetterX, s.Millis, s.Flip, s.StartAlpha, s.Brightest))];
        StageSounds.EndMusic(Life);
        StageSounds.StartWind();
    }

    void CheckPlayerVsTop()
    {
        if (PlayerPos.Y <= TowerTop || Owns(ItemType.RELIC_RANDOMAZZO) || _isRelicGliding) return;
        // Set before the lookup, so the world is searched once at most, even if the relic is not
        // there.
        _isRelicGliding = true;
        if (PickupItemFactory.GetRelicItemFromWorld(ItemType.RELIC_RANDOMAZZO) is not { } relic) return;
        var (home, reach) = (relic.position, _camBounds.Width / 4);
        // Starts a quarter of the view left of home and glides to a quarter right of it: in a view
        // 10 units wide, from -2.5 to 2.5 and back, 10 seconds each way.
        relic.position = home.WithX(home.X - reach);
        var glide = Tweens.Add(new()
        {
            targets = [relic.Transform], x = home.X + reach,
            duration = GlideMillis, ease = Easing.InOutSine, repeat = -1, yoyo = true,
        });

        // Once taken, the object goes back to its pool and may return as another relic.
        relic.PickupCallback += _ => glide.Kill();
    }

    void StopRune2()
    {
        // Without this flag the next update below Bot would darken the view again.
        _isDarknessLifted = true;
        _landscape.Darken(0);
        Show(_runeStrips2, false);
        _runeStrips2 = [];
        SoundManager.StopSound(SfxType.Wind);
        _playerOptions.GrantCharacter(CharacterType.VERANDA);
    }
}
