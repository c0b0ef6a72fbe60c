namespace Gravelight.Objects.Weapons;

/// <summary>Springs up behind the character and drifts away, nodding. It hurts what stands on it again and again.</summary>
public sealed class FlowerProjectile : RollingProjectile
{
    const float Radius = 8, FlowerScale = 0.65f, StemDepth = 0.08f, GroundAlpha = 0.1f, NodDegrees = 45;
    const float RiseMs = 500, OpenMs = 600, MinGrowthMs = 500, FadeMs = 500, NodMs = 1000, PuffRestMs = 60;
    const int Kinds = 88;

    static readonly SfxType[] Steps = [SfxType.STEP1, SfxType.STEP2, SfxType.STEP3, SfxType.STEP4];

    SpriteRenderer _flower = null!, _groundFx = null!;
    ParticleSystem _leaves = null!;
    Timer? _puffRest;
    Vector2 _size;
    float _growth;
    bool _isOpen;

    bool CanPuff => _isOpen && _puffRest is not { IsDone: false };

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        setBounce(1.1f);
        _flower.SetAlpha(1).Sprite = SpriteManager.GetAnimationFrames("fl", 0, Kinds - 1, zeroPad: 2).PickRnd();
        _groundFx.SetAlpha(GroundAlpha);
        _leaves.SetEmitZone(new(new Circle(0, 0, Radius * weapon.PArea())));

        Roll(-weapon.GetPlayerCurrentDirection(), FadeOut);
        Velocity *= weapon.PSpeed(); // only until its first frame, which drifts at the unhurried pace
        SpringUp(weapon.PArea());
        RepeatHits();
        if (index < Steps.Length)
            SoundManager.PlaySound(Steps[index], new() { Volume = 0.05f - 0.01f * index, Detune = index * 200 }, 200, 10);
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        if (CanPuff) _size = new(MyScale());
        Rend.SetDepth(ViewHeight);
        _groundFx.SetDepth(ViewHeight);
        _leaves.SetDepth(ViewHeight - 1);
        _flower.SetDepth(position.Y - PlayerPos.Y - 1);
        ShowSize();
    }

    float MyScale() => _weapon.PArea() * _growth;

    /// <summary>Brushing another flower costs it a leaf.</summary>
    public void SizeUp()
    {
        if (!CanPuff) return;
        _puffRest = Life.Cooldown(PuffRestMs);
        _leaves.EmitParticleAt(position);
    }

    protected override void OnFirstUse()
    {
        _groundFx = AddPart("groundDisc", BlendMode.Add).SetTint(0x00ff00);
        _flower = AddPart("fl00");
        _leaves = AddLeaves(0xff8888, 0x88ff88, 0x88ff88, 0xffff88);

        // It nods for as long as the object lasts, in the pool too: a flower used again takes up the nod where it was.
        _flower.SetAngle(-NodDegrees);
        new Lifespan(this).Value(-NodDegrees, NodDegrees, NodMs, degrees => _flower.SetAngle(degrees)).Yoyo();
    }

    protected override void OnDespawn() => ExplodeIfAble();

    void SpringUp(float size)
    {
        (_size, _growth, _isOpen) = (Vector2.Zero, 1, false);
        ShowSize();
        Life.Value(0, size, RiseMs, height => _size.Y = height).WithEase(Easing.OutBack);
        Life.Value(0, size, OpenMs, width => SetCircle(Radius * (_size.X = width))).WithEase(Easing.OutBack).OnComplete(Grow);
    }

    /// <summary>Only the picture grows with the character's speed; the body keeps the size it opened to.</summary>
    void Grow()
    {
        _isOpen = true;
        var ms = MathF.Max(MinGrowthMs, (int)_weapon.PDuration() - OpenMs);
        Life.Value(1, MathF.Max(Player.PlayerStats.MoveSpeed, 1), ms, growth => _growth = growth);
    }

    void ShowSize()
    {
        _groundFx.Transform.LocalScale = _size * (2 * Radius / GameManager.PPU);
        _flower.Transform.LocalScale = _size * FlowerScale;
        _flower.SetLocalPosition(0, -_size.Y * FlowerScale * StemDepth);
    }

    void FadeOut()
    {
        Life.Fade(_groundFx, 0, FadeMs);
        Life.Fade(_flower, 0, FadeMs).OnComplete(Despawn);
    }
}
