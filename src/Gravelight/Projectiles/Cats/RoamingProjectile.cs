namespace Gravelight.Objects.Weapons;

/// <summary>A creature that is summoned near the edge of the view, and walks from goal to goal until its time is up.</summary>
public abstract class RoamingProjectile : Projectile
{
    const float SummonViewShare = 0.45f, SummonMs = 1000, GrowMs = 300, FadeMs = 300, ChooseMs = 1500;
    const int UnsortedDepth = 0;

    SpriteRenderer _summon = null!;
    Vector2 _aim;

    /// <summary>The sign of each axis. A wall turns one round for the rest of its life.</summary>
    Vector2 _signs;

    protected IEnumerable<Pickup> Pickups => _weapon.GameMan.PickupGroup.children.OfType<Pickup>();

    /// <summary>How far above its middle the summoning circle lies, in world units whatever its size.</summary>
    protected abstract float SummonHeight { get; }

    protected abstract float SummonDetune { get; }

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        (_isCullable, _speed, _signs) = (false, 1, Vector2.One);
        setTint(0xffffff);
        position += Rng.OnUnitCircle * ViewSize * SummonViewShare;
        KeepSummonBeside();
        TargetPlayer();

        Life.Grow(Transform, weapon.PArea(), GrowMs);
        Life.Grow(_summon.Transform, weapon.PArea(), SummonMs);
        Life.Fade(_summon.SetAlpha(1), 0, SummonMs);
        Life.Every(ChooseMs / weapon.PSpeed(), () => HeadFor(ChooseTarget()));
        FadeAway(FadeMs, weapon.PDuration());
        SoundManager.PlaySound(SfxType.MagicMissile, new() { Volume = 0.2f, Detune = SummonDetune }, 200, 12);
    }

    public override void InternalUpdate()
    {
        Velocity = _aim * _signs;
        setFlipX(Velocity.X < 0);
        KeepSummonBeside();
    }

    public override void OnHasHitWallPhaser(PhaserTile tile) => _signs = Reflect(_signs, tile);

    protected abstract Vector2 ChooseTarget();

    /// <summary>The circle is given no order of its own: figures lower on the screen pass over it.</summary>
    protected override void OnFirstUse() =>
        _summon = AddPart("summon").SetDepth(UnsortedDepth);

    void KeepSummonBeside() => _summon.Transform.Position = position + new Vector2(0, SummonHeight);

    void TargetPlayer() => HeadFor(PlayerPos);

    void HeadFor(Vector2 goal) => _aim = (goal - position).Normalized() * ProjectileSpeed;
}
