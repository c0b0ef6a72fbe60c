/*
 * Plays one light show on a glow that the landscape owns. The constructor prepares an emitter and
 * a gravity well at the glow's place, both tied to the camera. Play then schedules the whole show
 * at once as delayed tweens: slow beats that grow, fast beats of one size, and a huge last beat
 * that releases the runes.
 */
namespace Gravelight.Objects;

/// <summary>A light in the far hills that beats faster and faster, then bursts into runes.</summary>
sealed class TowerFlash
{
    const int SlowBeats = 4, FastBeats = 8, BurstRunes = 120, RuneDepth = GameManager.MIN_SORTING_ORDER + 15;
    const float SlowSeconds = .8f, FastSeconds = .4f, GlowPixels = 128, ViewsAcross = 3, WellPower = 2;
    /// <summary>
    /// Four beats of .8 seconds put the fast ones at 3.2 seconds, and eight of .4 put the burst at
    /// 6.4.
    /// </summary>
    const float FastAt = SlowBeats * SlowSeconds, BurstAt = FastAt + FastBeats * FastSeconds;

    readonly SpriteRenderer _glow;
    readonly Camera _camera;
    readonly ParticleSystem _runes;
    readonly GravityWell _well;

    public TowerFlash(Component owner, SpriteRenderer glow, Camera camera)
    {
        (_glow, _camera) = (glow, camera);
        var source = glow.Transform.Position;
        var manager = owner.GetOrAddComponent<ParticleEmitterManager>().SetDepth(RuneDepth);
        _runes = manager.CreateEmitter(new()
        {
            _x = source.X,
            _y = source.Y,
            _frame = SpriteManager.GenerateFrameNames(2, 6, 2, "_runes_"),
            _lifespan = 3000,
            _rotate = (0, 360),
            _speed = (100, 300),
            _quantity = 64,
            _frequency = 64,
            _scale = (1, 0),
            _alpha = (0, 1),
            _tint = 0xaaffff,
            _blendMode = BlendMode.Add,
            _on = false,
        }, camera.Transform);
        _well = manager.CreateGravityWell(
            new() { _x = source.X, _y = source.Y + 2, _gravity = 150, _power = 1, _epsilon = 25 }, camera.Transform)!;
    }

    public void Play()
    {
        // The slow beats reach 24, 32, 40 and 48 pixels, which are scales of .1875 to .375 of the
        // 128-pixel glow.
        for (var i = 0; i < SlowBeats; i++) Beat(at: i * SlowSeconds, SlowSeconds, scale: (24 + 8 * i) / GlowPixels);
        for (var i = 0; i < FastBeats; i++) Beat(at: FastAt + i * FastSeconds, FastSeconds, scale: 32 / GlowPixels);
        // Three views across: a view 1280 pixels wide gives 3840 / 128 = 30.
        var burstScale = _camera.OrthographicBounds().Width * ViewsAcross * GameManager.PPU / GlowPixels;
        Log.Info($"Final Scale: {burstScale}");
        // Tied to the start of the delayed beat, since the emitter is off and the runes must wait
        // for the burst.
        Beat(BurstAt, SlowSeconds, burstScale).OnStart(() => _runes.EmitParticleAt(_runes.Transform.Position, BurstRunes));
        // The pull is cleared and then grows to 2 over the .8 seconds of the burst, so the runes
        // fly out before they are drawn back.
        _well.Power = 0;
        Tweener.Value(0, WellPower, SlowSeconds, power => _well.Power = power).After(BurstAt).SetGameId();
    }

    /// <summary>
    /// Half the time goes to the swell and half to the return, so a beat ends as the next one
    /// begins.
    /// </summary>
    Tween Beat(float at, float seconds, float scale) =>
        Tweener.Value(0, 1, seconds / 2, swell => _glow.SetAlpha(swell).SetScale(swell * scale))
            .After(at).WithEase(Easing.InOutSine).Yoyo(2).SetGameId();
}
