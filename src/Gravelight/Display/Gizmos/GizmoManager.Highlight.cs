/*
 * Shows a burst of two rings that grow from nothing and then fade. Each ring is made at the first
 * burst and only hidden at the end, so later bursts reuse its sprite. Burst resets the sprite and
 * starts the growing tween, whose completion starts Fade.
 */
namespace Gravelight.Framework;

public sealed partial class GizmoManager
{
    Ring? _highlight, _rainbow;

    /// <summary>Bursts a green and a rainbow ring at a point. A burst still running is moved there and starts again.</summary>
    public void ShowHighlightAt(float x, float y)
    {
        SoundManager.PlaySound(SfxType.Lucky, durationMillis: 500, maxInstances: 1);
        (_highlight ??= new Ring("sPFX_ring_64", 0x00FF00)).Burst(new(x, y), growMs: 250, peakAlpha: 0.35f, turn: 0);
        (_rainbow ??= new Ring("s_pfx_rainbow_64", 0xFFFFFF)).Burst(new(x, y), growMs: 300, peakAlpha: 0.5f, turn: 360);
    }

    sealed class Ring(string spriteName, uint tint)
    {
        const float FullScale = 4.2f, FadeMs = 250;

        /// <summary>
        /// The depth is read once, when the ring is made.
        /// </summary>
        readonly PhaserSprite _sprite = PhaserWorld.Instance.AddPhaserSprite(Vector2.Zero, "vfx", spriteName)
            .setBlendMode(BlendMode.Add).setTint(tint).setDepth(RenderingHelper.GetRendererSize().Y);

        MultiTargetTween? _tween;

        public void Burst(Vector2 position, float growMs, float peakAlpha, float turn)
        {
            // The field holds whichever tween came last, growing or fading, so one call stops
            // either before the sprite is reset.
            _tween?.Kill();
            _sprite.setPosition(position).setScale(0).setAlpha(0).setVisible(true).SetAngle(0);
            _tween = Tweens.Add(new()
            {
                targets = [_sprite],
                duration = growMs,
                ease = Easing.OutSine,
                alpha = peakAlpha,
                scale = FullScale,
                angle = turn,
                onComplete = () => Fade(2 * turn),
            });
        }

        /// <summary>
        /// Gets twice the growing turn: the rainbow ring, at 360 by now, goes on to 720, and the
        /// green one stays at 0.
        /// </summary>
        void Fade(float turn) => _tween = Tweens.Add(new()
        {
            targets = [_sprite],
            duration = FadeMs,
            alpha = 0,
            angle = turn,
            onComplete = () => _sprite.setVisible(false),
        });
    }
}
