/*
 * Rolls towards the nearest enemy, turning back at hits, until Roll calls TryDetonate. A draw
 * against chance and luck then picks Detonate or a shrinking fizzle. Detonate hides the squib,
 * swells its body into the blast and runs the flash, leaves, sparks and sounds side by side,
 * despawning when the last particle is due to die. The parts are built once in OnFirstUse, so each
 * launch has to hide and prime them again.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A squib that rebounds from enemies. Once at rest it goes off like a firework, with luck, or fizzles.</summary>
public sealed class CherryProjectile : RollingProjectile
{
    const float Radius = 8, BlastRadius = 64, ReboundRestMs = 60, FizzleMs = 300;
    const float BlastMs = 120, RingMs = 100, RainbowMs = 500, SparksFromMs = 200, SparksMs = 100;

    static readonly string[] SparkFrames = ["_blur", "_blur2", "_blur3"];

    SpriteRenderer _soot = null!, _ring = null!, _rainbow = null!, _rays = null!;
    ParticleSystem _sparks = null!, _leaves = null!;
    Timer? _reboundRest;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        setBounce(1);
        _isCullable = false;
        ResetRenderers();
        SetScaleToArea(0.5f);
        Spin(1000);
        SetForNearestEnemy(out var velocity);
        Roll(velocity, TryDetonate);
        // The tier is a whole number: levels 1 and 2 give 0, and level 8 gives 2, which means 16
        // sparks and 24 leaves.
        PrimeFireworks(weapon.PArea(), weapon.Level / 3);
        PlayShotSound(SfxType.Shot, 0.45f);
    }

    protected override void OnFirstUse()
    {
        _soot = AddPart("blurBlack").SetDepth(depth - 2);
        _ring = AddPart("squibRing", BlendMode.Add);
        _rainbow = AddPart("s_pfx_rainbow_64", BlendMode.Add);
        _rays = AddPart("squibRays", BlendMode.Add);
        _leaves = AddLeaves(0xff8888, 0xff88ff, 0xff88ff, 0xffff88);
        _sparks = AddEmitter(new()
        {
            _frame = SparkFrames, _lifespan = 800, _rotate = (0, 360), _alpha = (0, 1), _alphaEase = Easing.OutExpo,
            _scale = (2, 0), _frequency = 64, _blendMode = BlendMode.Add, _on = false,
        });
    }

    protected override void OnHitLiving(IDamageable other)
    {
        // For 60 ms after a rebound further hits are ignored; otherwise touching two enemies at
        // once would turn the squib round twice and send it straight on.
        if (!Life.TryRest(ref _reboundRest, ReboundRestMs)) return;
        _aim = -_aim;
        ClearHits();
    }

    void ResetRenderers()
    {
        // Detonate hides the squib itself, so a reused one must be shown again.
        setVisible(true);
        _soot.Enabled = _ring.Enabled = _rainbow.Enabled = _rays.Enabled = false;
    }

    void PrimeFireworks(float area, int tier)
    {
        // The picture goes round by place in the volley: shots 0, 1 and 2 differ, and shot 3 looks
        // like shot 0.
        _sparks.SetFrame(_indexInWeapon % SparkFrames.Length).SetQuantity(4 * tier + 8).SetSpeed(50 * area, 100 * area);
        // The leaves fill the same circle as the full blast: a body radius of 128 at half the
        // area's scale is 64 times the area.
        _leaves.SetQuantity(8 * tier + 8).SetSpeed(5 * area, 10 * area).SetEmitZone(new(new Circle(0, 0, BlastRadius * area)));
        // Particles left from an earlier flight are dropped before this one begins.
        _sparks.ForceClear();
        _leaves.ForceClear();
    }

    void TryDetonate()
    {
        // A chance of 0.3 with a luck of 1.5 detonates 45 times in 100.
        if (Rng.Value < _weapon.CurrentWeaponData.chance * Player.PLuck()) Detonate();
        else ShrinkAway(FizzleMs);
    }

    void Detonate()
    {
        setVisible(false);
        _leaves.Start();
        // Levels 1 to 3 share the least size, 0.75; level 4 gives 1 and level 8 gives 2.
        Flash(size: MathF.Max(_weapon.Level * 0.25f, 0.75f));

        // The squib is drawn at half the weapon's area, and its body is scaled with it.
        Life.Value(Radius, 2 * BlastRadius, BlastMs, SetCircle).WithEase(Easing.OutQuad).OnComplete(() =>
        {
            // The blast stops hurting as soon as it reaches full size, 120 ms in, though the show
            // goes on.
            body.enable = false;
            _leaves.StopEmitting();
        });
        if (MayFlash) Life.After(SparksFromMs, () => _sparks.Start());
        Life.After(SparksFromMs + SparksMs, () =>
        {
            _sparks.StopEmitting();
            // Read only after both emitters have stopped, so no newer particle can outlast this
            // wait. It is in seconds, while Life counts in milliseconds.
            var seconds = MathF.Max(_sparks.GetRemainingLifetime(), _leaves.GetRemainingLifetime());
            Life.After(seconds * GameManager.MS_PER_SEC, Despawn);
        });
        PlayAudio();
    }

    void PlayAudio()
    {
        // Each further squib sounds higher: the third has 200, so its explosion is at -300 and its
        // whistle at 200.
        var detune = _indexInWeapon * 100;
        SoundManager.PlaySound(SfxType.Explosion2, new() { Volume = 0.5f, Detune = detune - 500 }, 150, 3);
        SoundManager.PlaySound(SfxType.Whistle, new() { Volume = 0.1f, Rate = 1.5f, Detune = detune }, 150, 13);
    }

    // The blast's parts ease out, as the tween engine's own tweens do by default.
    void Flash(float size)
    {
        // When flashing is not allowed, the ring at half strength is the only part shown; the
        // rays, rainbow and soot come after the return below.
        var ring = _ring.SetVisible(true).SetAngle(0).SetAlpha(MayFlash ? 1 : 0.5f).Transform;
        Life.Grow(ring, size * 4, RingMs).WithEase(Easing.OutQuad);
        Life.Value(0, 360, RingMs, degrees => _ring.SetAngle(degrees, phaserSpace: false)) // one turn anticlockwise
            .WithEase(Easing.OutQuad).OnComplete(() => Life.Fade(_ring, 0, RingMs).WithEase(Easing.OutQuad));
        if (!MayFlash) return;

        Life.Grow(_rays.SetVisible(true).SetAlpha(1).Transform, size * 3, RingMs).WithEase(Easing.OutQuad)
            .OnComplete(() => Life.Fade(_rays, 0, RingMs).WithEase(Easing.OutQuad));
        Life.Grow(_rainbow.SetVisible(true).SetAlpha(0.75f).Transform, size * 5, RainbowMs).WithEase(Easing.OutQuad);
        Life.Fade(_rainbow, 0, RainbowMs).WithEase(Easing.OutQuad);
        var soot = _soot.SetVisible(true).SetAlpha(1).SetScale(1).Transform;
        Life.Scale(soot, _weapon.PArea() * 8, BlastMs).WithEase(Easing.OutQuad);
        Life.Fade(_soot, 0.1f, BlastMs).WithEase(Easing.OutQuad);
    }
}
