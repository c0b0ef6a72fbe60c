/*
 * Widens a hit circle to five times its radius in 120 ms, then switches the body off while the
 * screen burst fades back, and despawns at 240 ms. OnFirstUse builds the burst, the emitters and
 * the gravity well, so it has to run before InitProjectile and InternalUpdate use them. Neither
 * emitter runs by itself: InitProjectile asks for each puff.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A flash in a ring of pink sparks, which a pull that circles the character drags askew.</summary>
public sealed class CarnageExplosionProjectile : Projectile
{
    public const uint Tint = 0x00ddff;

    const float Radius = 10, Growth = 5, BlastMs = 120, ScreenAlpha = 0.5f, WellOrbit = 2.5f;
    const int Sparks = 100, ScreenFrames = 6, Fps = 24;

    SpriteRenderer _screen = null!;
    ParticleSystem _sparks = null!, _streak = null!;
    GravityWell _well = null!;
    float _totalTime;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        _isCullable = false;
        SetScaleToArea();
        // Starts the body at 10 pixels again, as the last blast of a reused instance left it at 10
        // * 5 = 50.
        SetCircle(Radius);
        // Every tween of the blast takes the tween engine's own ease, as no other is named for it.
        Life.Value(Radius, Radius * Growth, BlastMs, SetCircle).WithEase(Easing.OutQuad).OnComplete(() => body.enable = false);
        Life.Scale(Rend.SetScale(1).Transform, Growth, BlastMs).WithEase(Easing.OutQuad);
        Life.Fade(Rend.FillStyle(Tint, 1), 0, BlastMs).WithEase(Easing.OutQuad);

        _screen.SetAlpha(0).Animation().Play("screen");
        Life.Fade(_screen, ScreenAlpha, BlastMs).WithEase(Easing.OutQuad).Yoyo(2);
        Life.After(2 * BlastMs, Despawn);
        _sparks.EmitParticleAt(position, Sparks);
        _streak.EmitParticleAt(position);
    }

    public override void InternalUpdate()
    {
        Rend.SetDepthMultiplied(-2 * Camera.Main!.OrthographicSize);
        _totalTime += Time.Delta;
        // The angle in radians is the running time, which no flight resets, so a reused instance
        // takes up the circle where it left off. At 0 the well is 2.5 units straight above the
        // player, and it goes clockwise.
        _well.Transform.Position = PlayerPos + WellOrbit * new Vector2(MathF.Sin(_totalTime), MathF.Cos(_totalTime));
    }

    protected override void OnFirstUse()
    {
        _screen = AddPart("marbleBurst1", BlendMode.Add);
        _screen.Animation()
            .AddAnimation("screen", SpriteManager.GetAnimationFrames("marbleBurst", 1, ScreenFrames), Fps, shouldLoop: false);
        _streak = AddEmitter(new()
        {
            _frame = ["PfxLine2"], _lifespan = 500, _speed = (80, 100), _scaleX = (1, 0), _scaleY = (4, 0), _alpha = (0.5f, 0),
            _tint = 0xff88ff, _blendMode = BlendMode.Add, _on = false,
        });

        // The sparks share this manager with the well, so that its pull reaches them; the streak
        // has an emitter outside it.
        var pulled = GameObject.Add<ParticleEmitterManager>();
        _sparks = pulled.CreateEmitter(new()
        {
            _frame = ["PfxPink", "PfxPurple"], _lifespan = 500, _rotate = (0, 360), _speed = (200, 220), _scale = (4, 0),
            _blendMode = BlendMode.Add, _on = false,
        }).SetLocalPosition(0, 0);
        _well = pulled.CreateGravityWell(new() { _gravity = 200, _power = 1, _epsilon = 20 })!.SetLocalPosition(0, 0.2f);
    }
}
