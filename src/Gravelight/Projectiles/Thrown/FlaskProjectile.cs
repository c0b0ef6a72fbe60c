namespace Gravelight.Objects.Weapons;

/// <summary>Spins in from above the view, harmless until it breaks into a patch that burns for its weapon's duration.</summary>
public abstract class FlaskProjectile : Projectile
{
    protected const float Radius = 16;

    const float ExploRadius = 8, FlameRadius = 3 * ExploRadius, FlameMs = 600, SpinMs = 600;
    const int AimsUpToAmount = 3;

    protected SpriteRenderer _groundFx = null!;

    ParticleSystem _flames = null!, _glow = null!, _splash = null!, _spray = null!;

    public bool IsBurning { get; private set; }

    protected abstract string GroundSprite { get; }
    protected abstract string[] FlameFrames { get; }
    protected abstract float FlightMs { get; }
    protected abstract float SplashScale { get; }
    protected abstract int FlamesPerFrame { get; }
    protected abstract int SprayCount { get; }

    /// <summary>Whether the patch turns on with the flask's spin until it starts to die out.</summary>
    protected abstract bool SpinsWhileBurning { get; }

    /// <summary>The names of the flames, the glow, the splash and the spray, where they have any.</summary>
    protected virtual (string? Flames, string? Glow, string? Splash, string? Spray) EmitterNames => default;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        _isCullable = IsBurning = body.enable = _groundFx.Enabled = false;
        setVisible(true);
        var zone = new EmitZone(new Circle(0, 0, FlameRadius * weapon.PArea()));
        _flames.SetEmitZone(zone);
        _glow.SetEmitZone(zone);

        position = AboveView(widthShare: 0.5f);
        Spin(SpinMs);
        Life.Move(Transform, PickTarget(), FlightMs).OnComplete(Break);
    }

    public override void InternalUpdate()
    {
        if (!IsBurning) return;
        _flames.EmitParticleAt(position, FlamesPerFrame);
        _glow.EmitParticleAt(position, FlamesPerFrame);
    }

    protected override void OnFirstUse()
    {
        _groundFx = AddPart(GroundSprite, BlendMode.Add);
        var names = EmitterNames;
        _flames = AddFlames(alpha: 1, scale: 1, BlendMode.Normal, names.Flames);
        _glow = AddFlames(alpha: 0.2f, scale: 0.5f, BlendMode.Add, names.Glow);
        _splash = AddCloud("HitCloud2", SplashScale, names.Splash);
        _spray = AddCloud("HitCloud1", 1, names.Spray);
    }

    /// <summary>Gives the patch its size.</summary>
    protected abstract void Spread();

    /// <summary>It stays until the last flames have died, unless it leaves the view first.</summary>
    protected virtual void StartDespawn()
    {
        Life.End();
        StopSpinning();
        IsBurning = _groundFx.Enabled = false;
        _isCullable = true;
        Life.After(FlameMs, DespawnNow);
    }

    Vector2 PickTarget()
    {
        var place = PlayerPos + ((FlaskWeapon)_weapon).GetTargetPoint();
        var isAimed = _indexInWeapon == 0 && _weapon.PAmount() <= AimsUpToAmount;
        return isAimed && _weapon.GameMan.FindClosestEnemyToPlayer() is { } enemy ? enemy.Position : place;
    }

    void Break()
    {
        IsBurning = body.enable = _groundFx.Enabled = true;
        if (!SpinsWhileBurning)
        {
            StopSpinning();
            angle = 0;
        }
        setVisible(false);
        Spread();
        RepeatHits();
        Life.After(_weapon.PDuration(), StartDespawn);

        SortBehind(viewHeights: 0.5f);
        // Made before the flames, the ground draws first at their depth, so under them.
        _groundFx.SetDepth(depth);
        _flames.SetDepth(depth);
        _glow.SetDepth(depth);
        _splash.EmitParticleAt(position);
        _spray.EmitParticleAt(position, SprayCount);
        SoundManager.PlaySound(
            SfxType.Holywater, new() { Volume = 0.35f, Rate = 2, Detune = _indexInWeapon * 50 - 200 }, 200, 12);
    }

    ParticleSystem AddFlames(float alpha, float scale, BlendMode blend, string? name) => AddEmitter(new()
    {
        _frame = FlameFrames, _speed = (1, 1), _rotate = (90, 90), _lifespan = FlameMs, _alpha = (alpha, 0),
        _scale = (0.25f, scale), _blendMode = blend, _on = false,
    }, name);

    ParticleSystem AddCloud(string frame, float scale, string? name) => AddEmitter(new()
    {
        _frame = [frame], _rotate = (0, 360), _lifespan = 150, _alpha = (1, 0.5f), _scale = (0.25f, scale), _on = false,
    }, name);
}
