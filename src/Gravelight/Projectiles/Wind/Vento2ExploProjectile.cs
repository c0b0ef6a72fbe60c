/*
 * Plays a burst as a chain of waves, each started when the one before it has finished growing.
 * Initialisation takes the next size from a counter shared by all copies, starts both leaf
 * emitters and opens wave 0. Open then calls itself through the growth's completion until the last
 * wave hands over to Close, which despawns the copy.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A blossom that opens three times in a storm of leaves. Bursts come in four sizes, each larger and higher.</summary>
public sealed class Vento2ExploProjectile : Projectile
{
    const int Waves = 3, LeafyWaves = 2;
    const float Radius = 28, SpritePixels = 64, WaveMs = 350, CentsPerSize = 400, LeafScale = 4;

    static readonly float[] Sizes = [0.4f, 0.6f, 0.8f, 1];
    static readonly uint[] Tints = [0xff00ff, 0x660066, 0xff0000], LeafTints = [0x220022, 0x660066, 0xee0000];

    static int _bursts;

    ParticleSystem _fastLeaves = null!, _slowLeaves = null!;
    float _fullScale;

    /// <summary>Each copy walks on through its colours from one burst to the next, one step as each wave opens or ends.</summary>
    int _colorCount;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        Rend.SetDepthMultiplied(-ViewHeight);
        _fastLeaves.SetDepthMultiplied(1 - ViewHeight);
        _slowLeaves.SetDepthMultiplied(1 - ViewHeight);

        // The counter moves on after it is read, so successive bursts get 0.4, 0.6, 0.8, 1 and
        // then 0.4 again, whichever copy plays them.
        var turn = _bursts++ % Sizes.Length;
        var size = Sizes[turn];
        // At size 1 a 64-pixel sprite is scaled to the full height of the view.
        _fullScale = size * ViewHeight * GameManager.PPU / SpritePixels;
        _fastLeaves.SetSpeed(size * 350, size * 450).SetScale(size * LeafScale).Start();
        _slowLeaves.SetSpeed(size * 150, size * 250).SetScale(size * LeafScale).Start();
        SoundManager.PlaySound(SfxType.Rose, new() { Volume = 1, Detune = CentsPerSize * turn });
        Open(0);
    }

    protected override void OnFirstUse() => (_fastLeaves, _slowLeaves) = (AddLeaves(500, (0, 360)), AddLeaves(1000, (90, 450)));

    [ProcessReset]
    static void Reset() => _bursts = 0;

    ParticleSystem AddLeaves(float lifespan, FloatRange angle) => AddEmitter(new()
    {
        _frame = RollingProjectile.LeafFrames, _tintRandom = LeafTints,
        _quantity = 2, _alpha = (1, 0), _alphaEase = Easing.OutExpo,
        _rotate = (0, 360), _lifespan = lifespan, _angle = angle, _angleSteps = 30, _on = false,
    });

    void Open(int wave)
    {
        ClearHits();
        // Wave 2 is the last, so no new leaves appear while it opens.
        if (wave == LeafyWaves) _fastLeaves.EmissionEnabled = _slowLeaves.EmissionEnabled = false;
        Life.Fade(Rend.FillStyle(Tints[_colorCount++ % Tints.Length], 1), 0, WaveMs);
        Life.Grow(Transform, _fullScale, WaveMs).OnComplete(wave + 1 < Waves ? () => Open(wave + 1) : Close);
    }

    void Close()
    {
        // With the three waves this makes four steps through three tints, so a copy that began at
        // tint 0 begins its next burst at tint 1.
        _colorCount++;
        Despawn();
    }
}
