/*
 * SpawnAt shrinks a ring from scale 4 to nothing, and the shared burst starts only when that tween
 * completes. Arm is not called here, so the base class has no hit area to test against the player.
 */
namespace Gravelight.Objects;

/// <summary>A ring that closes and bursts. It hurts nobody.</summary>
public sealed class ExplosionVFX : Blast
{
    const float RingSeconds = .12f, BurstSeconds = .12f;
    static readonly Color Flash = new(.533f, .8f, 1);

    SpriteRenderer _ring = null!;

    public static Template<ExplosionVFX> Template { get; } = new(o => o.Add<ExplosionVFX>());

    /// <param name="radius">In pixels.</param>
    public void SpawnAt(float radius, bool flashingVFX) =>
        Life.Add(_ring.SetVisible(true).SetScale(4).Transform.TweenScale(0, RingSeconds)).OnComplete(() =>
        {
            _ring.SetVisible(false);
            // Without the swell the flash starts at its full radius, so the base's scale tween
            // changes nothing and merely times the .12 seconds until the emitters stop.
            Burst(Flash, radius / GameManager.PPU, BurstSeconds, flashingVFX, swells: false);
        });

    protected override void OnCreate()
    {
        base.OnCreate();
        _ring = GameObject.Child("Ring").AddSprite("vfx", "sPFX_ring_64", BlendMode.Add).SetDepth(3000);
    }

    protected override ParticleSystemConfig[] DescribeEmitters()
    {
        // Plume returns a new config at each call, so these tints reach no other blast.
        var clouds = Plume(4, "HitCloud1", "HitCloud2");
        clouds._tintRandom = [0xff8888, 0xff88ff, 0xff88ff, 0xffff88];
        return
        [
            clouds,
            new()
            {
                _frame = ["PfxLine2"], _speed = (80, 100), _frequency = 1, _scaleX = (1, 0), _scaleY = (5, 0), _alpha = (.5f, 0),
                _blendMode = BlendMode.Add, _on = false,
            },
        ];
    }
}
