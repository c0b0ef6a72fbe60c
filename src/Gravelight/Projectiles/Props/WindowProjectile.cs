/*
 * Opens a hitbox upwards in a column of light rays, with a burst and an optional flash, then waits
 * for the rays to die before it despawns. The parts and emitters are made once in OnFirstUse and
 * restarted by InitProjectile for each flight. The end is a chain: the box finishes opening, Close
 * stops the emitters, and a timer as long as the last ray's life calls Despawn.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A column of coloured light that opens up and down from a broken window.</summary>
public sealed class WindowProjectile : Projectile
{
    const float Width = 96, FlashSize = 64, OpenMs = 120, FlashMs = 250, BurstMs = 300, BurstScale = 1.5f;
    const int Depth = 9000, BurstFrames = 30, Fps = 24, Chimes = 3;
    /// <summary>The well sits a hair under the window, so the rays drift very slightly downward.</summary>
    const float WellY = -0.19999999f;

    static readonly uint[] GlassColours = [0xefe70d, 0xefc3ca, 0xe57714, 0xafcb09, 0x9fc4e0, 0x9e58fd];

    SpriteRenderer _burst = null!, _flash = null!;
    ParticleEmitterManager _rays = null!;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        var area = weapon.PArea();
        // The view height is turned into pixels to match Width; at area 1 and a height of 640, the
        // box ends 96 wide and 320 high.
        var (width, viewHeight) = (Width * area, Camera.Main!.OrthographicBounds().Size.Y * GameManager.PPU);
        SetBox(width, 0);
        Life.Value(0, area * viewHeight / 2, OpenMs, height => SetBox(width, height)).WithEase(Easing.OutQuad).OnComplete(Close);

        // The emitters outlive a flight, so the ray length is set again for the present area
        // before they start.
        foreach (var emitter in _rays.Emitters) emitter.SetScaleY((4, 12 * area)).Start();
        _burst.SetVisible(true).SetScale(1).Animation().Play("strike");
        Life.Scale(_burst.Transform, BurstScale, BurstMs).OnComplete(() => _burst.SetVisible(false));
        // Divides by the sprite's size to get a scale: at area 1 and a view height of 640 it is 96
        // / 64 = 1.5 across and 480 / 64 = 7.5 up.
        var flashScale = new Vector2(width, area * viewHeight * 0.75f) / FlashSize;
        _flash.SetVisible(MayFlash).SetScale(0);
        Life.Value(0, 1, FlashMs, share => _flash.Transform.LocalScale = flashScale * share)
            .OnComplete(() => _flash.SetVisible(false));

        // One random detune is shared, so the chimes keep their 400-cent steps: 100 gives 100,
        // -300 and -700.
        var detune = Rng.Range(-500f, 500f);
        for (var chime = 0; chime < Chimes; chime++)
            SoundManager.PlaySound(SfxType.Window, new() { Volume = 0.5f, Detune = detune - 400 * chime }, 150, 6);
    }

    protected override void OnFirstUse()
    {
        _flash = AddPart("s_pfx_rainbow_64", BlendMode.Add).SetDepth(Depth);
        _burst = AddPart("window_0").SetDepth(Depth + 1);
        _burst.Animation()
            .AddAnimation("strike", SpriteManager.GetAnimationFrames("window_", 0, BurstFrames - 1), Fps, shouldLoop: true);

        _rays = GameObject.Add<ParticleEmitterManager>().SetDepth(Depth);
        AddRays(speed: (80, 100), finalWidth: 0, BlendMode.Normal);
        AddRays(speed: (160, 200), finalWidth: 6, BlendMode.Add);
        _rays.CreateGravityWell(new() { _gravity = 20, _power = 1, _epsilon = 50 })!.SetLocalPosition(0, WellY);
    }

    void AddRays(FloatRange speed, float finalWidth, BlendMode blend) => _rays.CreateEmitter(new()
    {
        _frame = ["PfxLine2"], _lifespan = 500, _speed = speed, _alpha = (0.75f, 0), _tintRandom = GlassColours, _frequency = 1,
        _scaleX = (4, finalWidth), _scaleY = (4, 12), _blendMode = blend, _on = false,
    }).SetLocalPosition(0, 0);

    void Close()
    {
        _rays.StopAllEmitters();
        // Despawning at once would take the live rays away with the object.
        Life.After(_rays.GetRemainingLifetime() * GameManager.MS_PER_SEC, Despawn);
    }
}
