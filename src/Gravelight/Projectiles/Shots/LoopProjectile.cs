/*
 * Runs one bolt through a chain of tweens and timers: FallOn, Strike, Smoulder, StrikeAgain, Rise,
 * Despawn. Each stage starts the next when its tween or timer ends, so dropping a link leaves the
 * shot out of its pool. The body is off between the two strikes and during the rise, while
 * _isGrounded alone decides whether sparks are shed.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Slants in from a top corner, smoulders where it struck, and strikes there again on its way back up.</summary>
public sealed class LoopProjectile : BoltProjectile
{
    const float SparkRadius = 8, RiseViewHeights = 1.5f;
    const int GlowRadius = 80;
    const float GlowScale = 0.4f, GlowAlpha = 0.075f, BoltScrollOffsetY = 2.47f;
    const float BoltLingerMs = 50, ChargeMs = 1500, ReturnMs = 1250, SecondStrikeMs = 1300, RiseMs = 90;

    SpriteRenderer _yellowGlow = null!, _whiteGlow = null!;
    ParticleSystem _sparks = null!;
    bool _isGrounded;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        // Clears what an earlier flight left behind. The glows come from OnFirstUse, so that must
        // have run before this line.
        _isGrounded = _yellowGlow.Enabled = _whiteGlow.Enabled = false;
        _sparks.SetEmitZone(new(new Circle(0, 0, SparkRadius * weapon.PArea())));
    }

    public override void InternalUpdate()
    {
        if (_isGrounded) _sparks.EmitParticleAt(position);
    }

    protected override void OnFirstUse()
    {
        setDepth(TemplateTable.AboveCrowd);
        MakeBolt("boltGolden", length: 9);
        (_yellowGlow, _whiteGlow) = (AddGlow(0xffff00), AddGlow(0xffffff));
        _sparks = AddEmitter(new()
        {
            _frame = ["PfxYellow", "PfxRed", "PfxLine"], _speed = (1, 1), _rotate = (90, 90), _lifespan = 600, _alpha = (1, 0),
            _scale = (0.5f, 1), _on = false,
        });
    }

    protected override Tween FallOn(Vector2 target)
    {
        // Starts half a view width to the left or right of the player, with even odds.
        position = PlayerPos + new Vector2(ViewSize.X / 2 * (Rng.Value < 0.5f ? -1 : 1), StartViewHeights * ViewHeight);
        // Needs the start position set above. Only the bolt's picture is slanted, not the shot's
        // own transform.
        Bolt.Transform.LocalAngle = (position - target).AngleDegrees();
        return Life.Move(Transform, target, FallMs).WithEase(Easing.OutQuad);
    }

    /// <summary>The glows open under the target where it stands now, which may be off the spot the bolt struck.</summary>
    protected override void Strike(Transform target)
    {
        base.Strike(target);
        // Rises with the height of the strike: level with the player it is minus half the view
        // height, and half a view above them it is 0.
        var groundDepth = position.Y - PlayerPos.Y - ViewHeight / 2;
        foreach (var glow in new[] { _yellowGlow, _whiteGlow })
            glow.SetVisible(MayFlash).SetDepth(groundDepth).Transform.Position = target.Position;
        Life.Grow(_yellowGlow.Transform, GlowScale, StrikeMs);
        // Both glows grow for the same time, but only this one carries the callback, so that
        // Smoulder runs once.
        Life.Grow(_whiteGlow.Transform, GlowScale, StrikeMs).OnComplete(Smoulder);
        Bolt.SetScrollOffsetY(BoltScrollOffsetY);
        SoundManager.PlaySound(SfxType.Lightning, new() { Volume = 0.5f, Detune = _indexInWeapon * 200 }, 200, 8);
    }

    SpriteRenderer AddGlow(uint tint) => AddPart("WhiteDot", BlendMode.Add).FillCircle(GlowRadius).FillStyle(tint, GlowAlpha);

    void Smoulder()
    {
        (body.enable, _isGrounded) = (false, true);
        // All four delays count from this moment: the bolt hides at 50 ms, shows again upright at
        // 1250, strikes at 1300, and the sparks end at 1500.
        Life.After(BoltLingerMs, () => Bolt.Renderer.SetVisible(false));
        Life.Scale(_whiteGlow.Transform, 0, ChargeMs).OnComplete(() => _isGrounded = false);
        Life.After(ReturnMs, () => Bolt.Renderer.SetVisible(true).SetAngle(-90));
        Life.After(SecondStrikeMs, StrikeAgain);
    }

    void StrikeAgain()
    {
        // Without this, enemies hit by the first strike would still count as hit when the body
        // comes back on.
        ClearHits();
        body.enable = true;
        PlayShotSound(SfxType.Lightning2, 0.5f, maxInstances: 8);
        Life.Scale(_yellowGlow.Transform, 0, StrikeMs).OnComplete(Rise);
    }

    void Rise()
    {
        body.enable = false;
        Life.Move(Transform, position + new Vector2(0, RiseViewHeights * ViewHeight), RiseMs).OnComplete(() =>
        {
            Life.Scale(_yellowGlow.Transform, 0, StrikeMs);
            Life.Scale(_whiteGlow.Transform, 0, StrikeMs).OnComplete(Despawn);
        });
    }
}
