namespace Gravelight.Objects.Weapons;

/// <summary>Grinds where it was planted while the character walks, and is flung the way they went when they stop.</summary>
public abstract class DrillProjectile : Projectile
{
    const int Radius = 8, Fps = 16;
    const float GrowMs = 300, FlingMs = 150, FlingStaggerMs = 50, FadeMs = 200, StopSeconds = 0.04f, CreepRate = -0.002f;

    protected SpriteRenderer _spike = null!, _groundFx = null!;
    protected TrailRenderer[] _trails = [];

    Vector2 _heading, _creep;
    float _timeStopped;
    bool _isFading;

    public bool IsFlung { get; private set; }
    public float MillisPlanted { get; private set; }

    protected abstract IReadOnlyList<Sprite> Frames { get; }

    /// <summary>In world units, at an area of 1.</summary>
    protected abstract float FlingDistance { get; }

    /// <summary>One for each trail, from the outermost in; in world units, at an area of 1.</summary>
    protected abstract float[] TrailWidths { get; }

    protected abstract float TrailAlpha { get; }

    /// <summary>The sorting order of its trails in flight, for a drill this far above the character.</summary>
    protected abstract float TrailDepth(float rise);

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        _isCullable = _isFading = IsFlung = false;
        (_heading, _creep, _timeStopped, MillisPlanted) = (Player.ScaledVelocity.Normalized(), Vector2.Zero, 0, 0);
        foreach (var (trail, width) in _trails.Zip(TrailWidths))
            trail.SetAlpha(TrailAlpha).SetVisible(false).Width = width * weapon.PArea();

        _spike.SetAlpha(1).SetAngle(0);
        Life.Grow(Transform, weapon.PArea(), GrowMs);
        Life.Grow(_groundFx.SetAlpha(0.5f).Transform, 1.1f, GrowMs).Yoyo(2);
        RepeatHits();
        Life.After(weapon.PDuration(), FadeOut);
    }

    public override void InternalUpdate()
    {
        // Its hidden body picture and its glow lie under every figure in view.
        Rend.SetDepth(-ViewHeight);
        _groundFx.SetDepth(-ViewHeight);
        var rise = position.Y - PlayerPos.Y;
        _spike.SetDepth(Maths.RoundToInt(rise * GameManager.PPU) - 1);
        if (IsFlung)
        {
            foreach (var trail in _trails) trail.SetDepth(TrailDepth(rise));
            return;
        }

        MillisPlanted += PauseSystem.DeltaTime * 1000;
        if (Player.ScaledVelocity != Vector2.Zero) FollowWalk(Player.ScaledVelocity);
        else if (_heading != Vector2.Zero && (_timeStopped += Time.Delta) >= StopSeconds) Yeet();
    }

    protected override void OnFirstUse()
    {
        Rend.SetDepth(-ViewHeight);
        _groundFx = AddPart("WhiteDot", BlendMode.Add).FillCircle(Radius).SetTint(0x440000);
        _spike = AddPart(Frames[0].Name);
        _spike.Animation().AddAnimation("idle", Frames, Fps, shouldLoop: true).Play("idle");
        _trails = [.. TrailWidths.Select(width => AddRibbon(seconds: 0.3f, width, BlendMode.Add))];
    }

    /// <summary>Its turn to leave has come: it points along the throw and sounds.</summary>
    protected abstract void OnTakeOff();

    protected virtual void OnFadeOut() { }

    void FollowWalk(Vector2 walk)
    {
        _timeStopped = 0;
        _heading = Vector2.Lerp(_heading, walk, MathF.Min(Player.CurrentDirectionRaw.LengthSquared() / 2, 1));
        if (_weapon.PSpeed() <= 1) return;
        _creep += (walk - _creep) * CreepRate;
        Velocity = _creep * _weapon.PSpeed();
    }

    void Yeet()
    {
        (IsFlung, angle, Velocity) = (true, _heading.AngleDegrees(), Vector2.Zero);
        foreach (var trail in _trails) trail.SetVisible(true).Clear();
        var target = position + _heading.Normalized() * FlingDistance * _weapon.PArea();
        Life.After(FlingStaggerMs * _indexInWeapon, () =>
        {
            OnTakeOff();
            Life.Move(Transform, target, FlingMs).WithEase(Easing.InOutSine).OnComplete(FadeOut);
        });
    }

    void FadeOut()
    {
        if (_isFading) return;
        _isFading = true;
        foreach (var trail in _trails) Life.Fade(trail.Material, 0, FadeMs);
        Life.Fade(_groundFx, 0, FadeMs);
        Life.Fade(_spike, 0, FadeMs).OnComplete(Despawn);
        OnFadeOut();
    }
}
