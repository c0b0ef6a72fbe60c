/*
 * Damages enemies round the character with a power that grows with the health recovered since
 * InitWeapon. Recovery is summed by a callback on the player, and Fire turns the sum into a bonus
 * that PPower adds. A kill may then drop a heart, with a chance that rises with the same power.
 * OnCreate builds the discs and motes that InitWeapon and the frame update use, so it must come
 * first.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A dark whirl round the character. It feeds on healing, and its kills may heal in turn.</summary>
public sealed class VortexWeapon : Weapon
{
    const float HealthPerPower = 600, MaxHealthBonus = 6, HeartChance = 0.15f, HeartChanceDivisor = 7, HeartScatter = 0.1f;
    const float CollapseMs = 6000, PulseMs = 1000, DimAlpha = 0.1f, DarkAlpha = 0.6f, RadiusPerArea = 0.32f;

    SpriteRenderer _disc = null!, _pupil = null!;
    ParticleSystem _motes = null!;
    float _recoveredHP, _healthBonus, _vfxTime;

    protected override FiringMode FiringMode => FiringMode.Accumulator;

    public override int PAmount() => 1;

    /// <summary>
    /// The bonus is added after the multiplication, so the player's Power does not scale it.
    /// </summary>
    public override float PPower() => Player.PlayerStats.Power * CurrentWeaponData.power + _healthBonus;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        _recoveredHP = _healthBonus = _vfxTime = 0;
        // Cleanup must remove this same handler, or healing would go on being counted for a weapon
        // taken away.
        Player.OnHpRecoveryCallback += CountRecovery;
        Life.Throb(_pupil, DimAlpha, DarkAlpha, PulseMs);
        FitDiscs();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        VortexUpdate(PauseSystem.DeltaMs);
    }

    public override void Fire()
    {
        // Recovering 900 health gives 1.5, and the cap of 6 is met at 3600. The sum is not spent,
        // and healing between volleys counts only from the next Fire.
        _healthBonus = MathF.Min(_recoveredHP / HealthPerPower, MaxHealthBonus);
        EchoUnderAstronomia();
        base.Fire();
    }

    public override void CheckArcanas()
    {
        HurryUnderTragic();
        base.CheckArcanas();
    }

    public override void Cleanup()
    {
        base.Cleanup();
        Player.OnHpRecoveryCallback -= CountRecovery;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _disc = AddPart("vortexDisc").FillStyle(0x000000, DarkAlpha);
        _pupil = AddPart("vortexDisc").SetTint(0x000000);

        var particles = GameObject.Add<ParticleEmitterManager>();
        _motes = particles.CreateEmitter(new()
        {
            _frame = ["PfxColor2"], _lifespan = 500, _speed = 0, _scale = (1, 0), _alpha = 0.2f, _rotate = (0, 360),
            _emitZone = new(new Circle(0, 0, 60)), _blendMode = BlendMode.Add, _on = false,
        });
        particles.CreateGravityWell(new() { _gravity = 50, _power = 0.51f, _epsilon = 20 })?.SetLocalPosition(0, 0);
    }

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (bullet.HasAlreadyHitObject(enemy)) return;
        DealDamage(enemy, PPower());
        // Read after the damage, so that a killing hit counts.
        if (enemy.IsDead) MaybeDropHeart(enemy.position);
    }

    void CountRecovery(float health) => _recoveredHP += health;

    void MaybeDropHeart(Vector2 place)
    {
        var draw = Rng.Value;
        // At a power of 14 the chance is 14 / 7 * 0.15 = 0.3. The same draw places the heart: 0.1
        // gives an offset of -0.04.
        if (draw >= PPower() / HeartChanceDivisor * HeartChance) return;
        GameMan.MakePickup(place + new Vector2((draw - 0.5f) * HeartScatter), ItemType.LITTLEHEART)?.SendToPlayer();
    }

    void VortexUpdate(float deltaMs)
    {
        _vfxTime += deltaMs;
        if (_vfxTime > CollapseMs) _vfxTime = 0;
        FitDiscs();
        _motes.EmitParticleAt(Transform.Position);
        _motes.Shape.Radius = PArea() * RadiusPerArea;
    }

    void FitDiscs()
    {
        var (scale, depth) = (PArea() * GarlicProjectile.ScalePerArea, Player.Depth - HalfViewHeight);
        _disc.SetScale(scale).SetDepthMultiplied(depth);
        // The pupil shrinks from the disc's full size to nothing over 6000 ms, then starts again:
        // at 3000 ms it is half as wide.
        _pupil.SetScale(scale * (1 - _vfxTime / CollapseMs)).SetDepthMultiplied(depth);
    }
}
