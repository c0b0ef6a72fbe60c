/*
 * Builds whirls of clouds at the top of the view, tints the camera's background purple and lays
 * two overlays above the clouds. The constructor starts all of it: each whirl grows cloud by cloud
 * and then sinks, while the tint rises and calls onRisen when complete. The spins are kept in a
 * list so that SetSpinning can pause and resume them. FadeOut makes the parts transparent but
 * removes none of them.
 */
namespace Gravelight.Objects;

/// <summary>The whirl of cloud in which the final boss is fought. It opens overhead and sinks to the middle.</summary>
sealed class PurpleSky
{
    const int Whirls = 4, CloudsPerWhirl = 12, CloudDepth = -1800, OverlayDepth = -1700;
    const float PictureSide = 3.1999998f;
    static readonly Color Purple = Color.FromRgb(0x8f69ca);

    readonly List<SpriteRenderer> _clouds = [];
    readonly List<MultiTargetTween> _spins = [];
    readonly SpriteRenderer _shade, _glow;
    readonly Lifespan _life;
    readonly Camera _camera;

    public PurpleSky(Backdrop backdrop, Lifespan life, Camera camera, Action onRisen)
    {
        (_life, _camera) = (life, camera);
        var view = camera.OrthographicBounds();
        for (var i = 0; i < Whirls; i++) AddWhirl(backdrop, view);
        (_shade, _glow) = ShowPurpleOverlays(backdrop, view);
        life.Value(0, 1, 3000, SetTint).After(1).OnComplete(onRisen);
    }

    public void SetSpinning(bool isOn)
    {
        foreach (var spin in _spins)
            if (isOn) spin.Play();
            else spin.Pause();
    }

    /// <summary>
    /// Expects the sky to have risen, since the tint starts again from full strength.
    /// </summary>
    public void FadeOut()
    {
        foreach (var cloud in _clouds) _life.Fade(cloud, 0, 5000).WithEase(Easing.InOutSine);
        _life.Fade(_shade, 0, 1000);
        _life.Fade(_glow, 0, 1000);
        _life.Value(1, 0, 5000, SetTint);
    }

    (SpriteRenderer Shade, SpriteRenderer Glow) ShowPurpleOverlays(Backdrop backdrop, Rect view)
    {
        return (AddOverlay("CloudsOverlay", OverlayDepth, fadeMs: 5000),
            AddOverlay("CloudsOverlayAdd", OverlayDepth - 1, fadeMs: 1000).SetBlendMode(BlendMode.Add));

        SpriteRenderer AddOverlay(string sprite, int depth, float fadeMs)
        {
            var overlay = backdrop.AddSprite(sprite, depth).SetAlpha(0);
            // A little larger than the view, so that no line of pixels shows beside it.
            overlay.Transform.LocalScale = view.Grown(.02f).Size / PictureSide;
            _life.Fade(overlay, 1, fadeMs).After(1);
            return overlay;
        }
    }

    /// <summary>In whole steps of each channel, as the colour is stored.</summary>
    void SetTint(float strength) =>
        _camera.BackgroundColor = new(Step(Purple.R, strength), Step(Purple.G, strength), Step(Purple.B, strength));

    /// <summary>
    /// Rounding first rids channel * 255 of float error, so that truncation loses no step: red 0x8f
    /// is 143, and strength .5 makes it 71.5, stored as 71 / 255.
    /// </summary>
    static float Step(float channel, float strength) => MathF.Truncate(MathF.Round(channel * 255) * strength) / 255;

    void AddWhirl(Backdrop backdrop, Rect view)
    {
        var whirl = new object?[CloudsPerWhirl];
        for (var i = 0; i < CloudsPerWhirl; i++)
        {
            // Later clouds grow larger and take a lower depth, so the small ones stay in front.
            var cloud = backdrop.AddSprite("CloudsP", CloudDepth - i).SetY(view.YMax).SetScale(0)
                .SetFlipX(Rng.Value >= .5f).SetFlipY(Rng.Value >= .5f);
            var angle = Rng.Value * 360;
            _clouds.Add(cloud.SetAngle(angle));
            whirl[i] = cloud.Transform;
            // A full turn ends where it began, so the endless repeat shows no jump. The first
            // cloud takes 20,000 ms and the twelfth 23,377, which keeps them out of step.
            _spins.Add(_life.Add(new TweenConfig
            {
                targets = [cloud.Transform], angle = angle + 360, duration = 20_000 + 307 * i,
                ease = Easing.InOutSine, repeat = -1,
            }));
        }

        // Scale grows with the index in fifths of the view's width: cloud 0 stays at size 0, cloud
        // 5 spans the view once and cloud 11 spans it 2.2 times. The sinking waits until the
        // growth is complete.
        _life.Add(new TweenConfig
        {
            targets = whirl, ease = Easing.InOutSine,
            staggerDelay = Tweens.Stagger(50), staggerScale = i => i * view.Width / PictureSide / 5,
            onComplete = () =>
                _life.Add(new TweenConfig { targets = whirl, localY = 0, duration = 3000, ease = Easing.InOutSine }),
        });
    }
}
