namespace Gravelight.Objects.Weapons;

/// <summary>
/// A puff of flame that swells from nothing as it flies, and burns whatever it touches once. Its glow on the ground swells
/// with it, and faster: smaller than the flame at first, it spreads past it as it fades.
/// </summary>
public class MisspellProjectile : Projectile
{
    const float MouthHeight = 0.24f, FinalRadius = 16, GlowScale = 0.02f;

    SpriteRenderer _groundFx = null!;
    ParticleSystem _sparks = null!, _flames = null!;

    /// <summary>Whether it flies the way the character last walked, or against it.</summary>
    public bool IsPlayerFacing { get; set; } = true;

    protected virtual uint[] GlowColours => [0xff0000, 0xff6600, 0xff4400];
    protected virtual BlendMode GlowBlend => BlendMode.Add;
    protected virtual float GlowAlpha => 1;
    protected virtual string[] SparkFrames => ["PfxRed", "PfxYellow"];
    protected virtual string[] FlameFrames => ["Flame2", "PfxYellow"];
    protected virtual int FlameAngleSteps => 16;
    protected virtual float GrowMs => _weapon.PDuration();
    protected virtual bool IsHeard => true;

    /// <summary>Whether the glow swells of itself, besides with the flame it lies under.</summary>
    protected virtual bool GlowSwells => true;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(1);
        position += new Vector2(0, MouthHeight);
        if (IsPlayerFacing) ApplyPlayerFacingVelocity(weapon.GetPlayerCurrentDirection());
        else ApplyInversePlayerFacingVelocity(weapon.GetPlayerCurrentDirection());
        Velocity += new Vector2(MathF.Sin(index), MathF.Cos(index));

        Life.Fade(_groundFx.SetAlpha(GlowAlpha), 0, GrowMs);
        _groundFx.Transform.LocalScale = new(GlowScale);
        if (GlowSwells) Life.Scale(_groundFx.Transform, FinalRadius * weapon.PArea(), GrowMs);
        Life.Grow(Transform, FinalRadius * weapon.PArea(), GrowMs).OnComplete(Despawn);
        if (IsHeard) PlayShotSound(SfxType.Fireloop, 1, maxInstances: 1, rate: 2);
    }

    public override void InternalUpdate()
    {
        _sparks.EmitParticleAt(position);
        _flames.EmitParticleAt(position);
    }

    protected override void OnFirstUse()
    {
        setDepth(TemplateTable.AboveCrowd);
        _groundFx = AddPart(GlowSwells ? "flameSpread" : "flameGlow", GlowBlend).SetDepth(depth - 2);
        AssignRandomColorToGroundFx();
        _sparks = AddEmitter(new()
        {
            _frame = SparkFrames, _speed = (15, 30), _lifespan = 100, _alpha = (1, 0), _scale = (1, 0), _on = false,
        });
        _flames = AddEmitter(new()
        {
            _frame = FlameFrames, _speed = (15, 30), _angle = (0, 180), _angleSteps = FlameAngleSteps, _rotate = (0, 360),
            _lifespan = 100, _alpha = (1, 0), _scale = (0, 2), _on = false,
        });
    }

    void AssignRandomColorToGroundFx() => _groundFx.SetTint(GlowColours.PickRnd());
}
