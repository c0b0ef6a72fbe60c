/*
 * Pulses damage in the magnet's circle and, through Answer, raises volleys of blood projectiles in
 * reply to other weapons. Answer stores the source weapon by kind, then Raise spawns its
 * projectiles from that kind's pool, which OnStart must have made. When one overlaps an enemy, the
 * pool's callback reads the stored weapon again, so damage follows its state at the hit and not at
 * the spawn. Pentagram marks alone are laid after a delay and hurt without asking whether their
 * source still has an owner.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A hidden weapon that makes the magnet's circle hurt, and answers five kinds of weapon with omens of blood.</summary>
public sealed class BloodAstronomiaWeapon : Weapon
{
    const float ImagePixelSize = 16, AuraTurnSeconds = 6, MarkDelayMs = 200, LeastMarkDamage = 66;
    const float RingKnockback = 10, DialBonusDamage = 0.5f;
    const int OmensPerShot = 3;

    BulletPool _garlicPool = null!, _songPool = null!, _pentagramPool = null!, _laurelPool = null!, _lancetPool = null!;

    // The weapon of each kind that fired last; its volleys are sized by it, and its hits dealt with its power.
    Weapon? Garlic { get; set; }
    Weapon? Song { get; set; }
    Weapon? Pentagram { get; set; }
    Weapon? Laurel { get; set; }
    Weapon? Lancet { get; set; }

    SpriteRenderer Aura => field ??= AddPart("auraBlood", BlendMode.Add).SetTint(0xff0000).SetDepthMultiplied(-HalfViewHeight);
    Vector2 MagnetPos => GameMan.Magnet.Transform.Position;
    /// <summary>
    /// Also a factor in the laurel's damage, so with an Amount of 0 its ring deals 0.
    /// </summary>
    int AmountBonus => Math.Min(Player.PlayerStats.Amount, MaxAmountBonus);

    /// <summary>In pixels.</summary>
    public override float PArea() => GameMan.Magnet.Radius;

    public override int PAmount() => 1;

    /// <summary>
    /// The player's Amount raises power here, not the number of shots, which PAmount holds at 1. An
    /// Amount of 0 gives a power of 0.
    /// </summary>
    public override float PPower() => CurrentWeaponData.power * Player.PlayerStats.Amount;

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        // Sizes the aura at once, since otherwise it would wait for the first Fire.
        FitAura();
        Life.Pulse(Aura, 0.6f, 0.3f, 1000);
        Life.Add(Aura.Transform.Spin(360, AuraTurnSeconds)); // anticlockwise
    }

    /// <summary>The aura takes the magnet's size at each pulse, and follows the magnet every frame.</summary>
    public override void Fire()
    {
        FitAura();
        base.Fire();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        // Only the position is refreshed here; a change in the magnet's radius shows at the next
        // Fire.
        Aura.SetPosition(MagnetPos);
    }

    /// <summary>Fires the volley that goes with the weapon's kind, sized by that weapon.</summary>
    public void Answer(Weapon source)
    {
        // Each case stores the source before firing, because the volley and its later hits read
        // the property. Other types do nothing.
        switch (source.Type)
        {
            case WeaponType.GARLIC or WeaponType.VORTEX:
                Garlic = source;
                FireGarlic();
                break;
            case WeaponType.SONG or WeaponType.MANNAGGIA:
                Song = source;
                FireSong();
                break;
            case WeaponType.PENTAGRAM or WeaponType.SIRE:
                Pentagram = source;
                FirePentagram();
                break;
            case WeaponType.LAUREL:
                Laurel = source;
                FireLaurel();
                break;
            case WeaponType.LANCET:
                Lancet = source;
                FireLancet();
                break;
        }
    }

    void FireGarlic()
    {
        // The larger of the two areas wins: with a garlic area of 1.5 and a magnet radius of 64,
        // 64 / 32 = 2 is used, giving 16 * PPU_MUL.
        var radius = MathF.Max(Garlic!.PArea(), PArea() / 32) * 8 * GameManager.PPU_MUL;
        Raise(_garlicPool, Garlic, Garlic.CurrentWeaponData.amount + AmountBonus, PlayerPos, radius);
    }

    /// <summary>
    /// An amount of 2 with a bonus of 1 gives 2 * 3 + 1 = 7 planets, all spawned on the player
    /// because the radius is left at 0.
    /// </summary>
    void FireSong() => Raise(_songPool, Song!, Song!.CurrentWeaponData.amount * OmensPerShot + AmountBonus, PlayerPos);

    /// <summary>The marks are sized by whichever weapon of the kind fired last when they are laid.</summary>
    void FirePentagram() => Life.After(MarkDelayMs, () => LayMarks(Pentagram!));

    void FireLaurel() => Raise(_laurelPool, Laurel!, 1, MagnetPos);

    void FireLancet() => Raise(_lancetPool, Lancet!, 1, MagnetPos);

    public override void Cleanup()
    {
        base.Cleanup();
        // The burst pool belongs to the effect's type and not to this weapon, so it is emptied by
        // name.
        ExplosionBloodVfx.Pool.ReleaseAll();
    }

    /// <summary>Only a sight: the omen that bursts has dealt the damage itself.</summary>
    public void SpawnBloodExplosionVfxAt(Vector2 position, float radius = 1)
    {
        var burst = ExplosionBloodVfx.Pool.Take(position);
        burst.SetDepthPlease(-(position.Y + 1 - PlayerPos.Y));
        burst.OnRecycle(radius);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // An existing pool is kept if OnStart runs again, so its overlap callback is not
        // registered twice.
        _garlicPool ??= AddPool(WeaponType.BLOOD_GARLIC, OnGarlicOverlapsEnemy, hitsProps: false);
        _songPool ??= AddPool(WeaponType.BLOOD_SONG, OnSongOverlapsEnemy, hitsProps: false);
        _pentagramPool ??= AddPool(WeaponType.BLOOD_PENTAGRAM, OnPentagramOverlapsEnemy, hitsProps: false);
        _laurelPool ??= AddPool(WeaponType.BLOOD_LAUREL, OnLaurelOverlapsEnemy, hitsProps: false);
        _lancetPool ??= AddPool(WeaponType.BLOOD_LANCET, OnLancetOverlapsEnemy, hitsProps: false);
    }

    /// <summary>
    /// A magnet radius of 48 gives a scale of 48 / 16 = 3.
    /// </summary>
    void FitAura() => Aura.SetPosition(MagnetPos).SetScale(PArea() / ImagePixelSize);

    /// <summary>A seal taken away in the wait still gets its marks: they hurt by the enemy's wounds, not by its power.</summary>
    void LayMarks(Weapon source)
    {
        // Three quarters of the magnet's reach, but at most 0.9 of half the view's height, so a
        // large magnet does not spread the marks ever wider.
        var radius = MathF.Min(HalfViewHeight * 0.9f, PArea() * GameManager.PPU_MUL * 0.75f);
        Raise(_pentagramPool, source, source.CurrentWeaponData.amount * OmensPerShot + AmountBonus, PlayerPos, radius);
    }

    void Raise(BulletPool pool, Weapon source, int count, Vector2 centre, float radius = 0)
    {
        // Spaces the omens evenly round the centre: a count of 4 puts them a quarter turn apart. A
        // count of zero or less spawns none, so the division never meets a zero.
        for (var i = 0; i < count; i++)
        {
            var omen = pool.SpawnAt(centre + Maths.Direction(MathF.Tau / count * i) * radius, this, i);
            (omen as BloodProjectile)?.OverrideWeaponData(source);
        }
    }

    void OnGarlicOverlapsEnemy(Projectile haze, EnemyController enemy)
    {
        if (Garlic is { HasOwner: true } && !haze.HasAlreadyHitObject(enemy)) DealDamage(enemy, Garlic.PPower());
    }

    void OnSongOverlapsEnemy(Projectile planet, EnemyController enemy)
    {
        if (Song is not { HasOwner: true }) return;
        // The check guards only the damage; the planet explodes even on an enemy it has already
        // hit.
        if (!planet.HasAlreadyHitObject(enemy)) DealDamage(enemy, Song.PPower());
        planet.Explode(enemy.position);
    }

    void OnPentagramOverlapsEnemy(Projectile mark, EnemyController enemy)
    {
        // Unlike the song and laurel callbacks, a repeated hit ends here, without an explosion.
        if (mark.HasAlreadyHitObject(enemy)) return;
        // Deals the health the enemy has lost, and at least 66: at 300 of 500 it takes 200, at 480
        // of 500 it takes 66. A null resistance counts as none; a resistant enemy is unhurt, yet
        // the mark still explodes.
        if (enemy.ResRosary is not > 0)
            Hurt(enemy, MathF.Max(enemy.MaxHp() - enemy.Hp, LeastMarkDamage), WeaponType.PENTAGRAM, knockback: 0);
        mark.Explode(enemy.position);
    }

    void OnLaurelOverlapsEnemy(Projectile ring, EnemyController enemy)
    {
        if (Laurel is not { HasOwner: true }) return;
        // With a power of 10, a bonus of 2 and an amount of 1, the ring deals 20.
        if (!ring.HasAlreadyHitObject(enemy))
            Hurt(enemy, Laurel.PPower() * AmountBonus * Laurel.CurrentWeaponData.amount, Type, RingKnockback);
        ring.Explode(enemy.position);
    }

    void OnLancetOverlapsEnemy(Projectile dial, EnemyController enemy)
    {
        // The bonus is a flat half point on top of the power, and the dial does not explode.
        if (Lancet is { HasOwner: true } && !dial.HasAlreadyHitObject(enemy))
            DealDamage(enemy, Lancet.PPower() + DialBonusDamage);
    }
}
