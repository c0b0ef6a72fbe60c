/*
 * Drives cats whose meetings with enemies, the player, each other and some pickups are settled by
 * draws from one shared table, _randoms, against LuckyChance. OnStart registers the overlaps and
 * fills three extra pools, so it must run before a cat can scratch, brawl or explode. InitWeapon
 * must likewise fill _voices before the first cry. Roasts raise the chance and power in
 * CurrentWeaponData, which shifts the outcome of later draws.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Its cats scratch enemies, fight each other, steal pickups and, with bad luck, turn on the player.</summary>
public class GattiWeapon : Weapon
{
    const int TableSize = 500, VoiceTableSize = 120;
    const float CentsPerDraw = 400, PlayerScratchFactor = 2;
    /// <summary>
    /// RoastsToFill is a float, so dividing the whole number of roasts by it keeps the fraction.
    /// </summary>
    const float ChancePerRoast = 1.1f, PowerPerRoast = 0.1f, RoastsToFill = 108, Fullest = 0.95f;

    static readonly SfxType[] Voices = [SfxType.CAT1, SfxType.CAT2, SfxType.CAT3, SfxType.CAT5];
    static readonly float[] MusicRates = [0.825f, 0.85f, 0.875f, 0.9f, 0.925f, 0.95f, 0.975f, 1];

    readonly Rota<float> _randoms = Rota.OfChances(TableSize);
    /// <summary>
    /// With 500 entries, i = 0 gives -0.5 and i = 499 gives 0.498. The cast comes before the
    /// division, which would otherwise cut every entry to 0.
    /// </summary>
    readonly Rota<float> _plusMinus = new Rota<float>(TableSize, i => (float)(i - TableSize / 2) / TableSize).Shuffle();
    Rota<SfxType> _voices = null!;
    BulletPool _explosionPool = null!, _scratchPool = null!, _scufflePool = null!;
    int _roastsEaten;

    /// <summary>The coats that a new cat picks from: its frames are these names followed by 1, 2 and 3.</summary>
    public IReadOnlyList<string> CatBaseFrames { get; set; } = ["cat_i0", "cat3_i0", "cat2_i0"];

    /// <summary>
    /// Worked out at each use, so roasts and changes of luck count at once. From 1 upwards no draw
    /// can exceed it, and the cats behave every time.
    /// </summary>
    float LuckyChance => CurrentWeaponData.chance * Player.PLuck();

    /// <summary>From -0.5 up to 0.5. It detunes the voices and shifts the scratches.</summary>
    public virtual float GetPlusMinus() => _plusMinus.Next();

    /// <summary>The cats cry in an order drawn once, when the weapon joins, and then heard round and round.</summary>
    public SfxType GetSfx() => _voices.Next();

    public void Scratch(Vector2 position) => _scratchPool.SpawnAt(position, this);

    /// <summary>The cats' own tune gathers pace with their level.</summary>
    public virtual void ChangeBmRate(int level)
    {
        // The rate belongs to the cats' own track, so other music, or none, is left alone.
        if (SoundManager.CurrentBgm != BgmType.BGM_Gatti || SoundManager.CurrentMusicSoundConfig is not { } music) return;
        // Level 1 gives 0.825, level 3 gives 0.875 and level 8 gives 1. Levels outside the table
        // play at the ordinary rate.
        music.Rate = level >= 1 && level <= MusicRates.Length ? MusicRates[level - 1] : 1;
        SoundManager.UpdateCurrentMusicWithConfig(music);
    }

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        _voices = new(VoiceTableSize, _ => Voices.PickRnd());
    }

    public override bool LevelUp()
    {
        // The base goes first, so that the Level read next is the one it leaves behind.
        var hasGrown = base.LevelUp();
        ChangeBmRate(Level);
        return hasGrown;
    }

    public override void CheckArcanas()
    {
        AddCompanionUnderAquarius(WeaponType.GATTI_COUNTER, Level);
        base.CheckArcanas();
    }

    protected override void MakeLevelOne()
    {
        base.MakeLevelOne();
        ChangeBmRate(1);
    }

    protected override void OnStart()
    {
        ResetFiringTimer();
        MeetTheField(enemiesName: null, propsName: null, wallsName: "Gatti>Tilemap");
        Overlap<CharacterController>(ProjectileGroup, GameMan.PlayerGroup, OnCatOverlapsPlayer);
        Overlap<Projectile>(ProjectileGroup, ProjectileGroup, OnBulletOverlapsBullet);
        Overlap<Pickup>(ProjectileGroup, GameMan.PickupGroup, OnBulletOverlapsPickup);
        // Going through base passes over this class's override, so that an explosion or a scratch
        // neither tests the cats' luck nor spawns a further scratch. The ??= keeps a pool that is
        // already there.
        _explosionPool ??= AddPool(WeaponType.FIREEXPLOSION, base.OnBulletOverlapsEnemy);
        _scratchPool ??= AddPool(CatTemplates.Scratch, base.OnBulletOverlapsEnemy, hitsProps: false);
        _scufflePool ??= AddPool(CatTemplates.Scuffle, OnBulletOverlapsEnemyNoKB, hitsProps: false);
    }

    /// <summary>The cats meet enemies through the base overlap.</summary>
    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy) => OnCatOverlapsEnemy(bullet, enemy);

    void Meow(float rate, float detune) => Cry(GetSfx(), 0.2f, detune, rate);

    static void Cry(SfxType sound, float volume, float detune, float rate = 1) =>
        SoundManager.PlaySound(sound, new() { Volume = volume, Rate = rate, Detune = detune }, 200, 2);

    /// <summary>
    /// The pickup despawns without GetTaken, which only a well-behaved cat calls.
    /// </summary>
    void Steal(Pickup pickup, float detune)
    {
        Meow(rate: 2, detune);
        pickup.Despawn();
    }

    /// <summary>
    /// With a chance of 0.6, a draw of 0.5 behaves and 0.7 does not. Each call uses up a draw, so
    /// call it once for each decision.
    /// </summary>
    bool Behaves() => _randoms.Next() <= LuckyChance;

    void LashOut(Projectile cat)
    {
        // The scratch comes from its own pool and meets enemies through its own overlap, apart
        // from the damage that the callers deal.
        Scratch(cat.position);
        // A draw of -0.5 lowers the cry by 200 cents. The companions, whose values lie 2 lower,
        // reach -1000.
        Meow(rate: 1, GetPlusMinus() * CentsPerDraw);
    }

    /// <summary>A cat makes up its mind about each enemy once.</summary>
    void OnCatOverlapsEnemy(Projectile cat, EnemyController enemy)
    {
        // The hit test stands first, so that an enemy already met costs no draw.
        if (cat.HasAlreadyHitObject(enemy) || !Behaves()) return;
        LashOut(cat);
        DealDamage(enemy, PPower());
    }

    void OnCatOverlapsPlayer(Projectile cat, CharacterController player)
    {
        // Here misbehaving does the harm, the reverse of the test for enemies: at a chance of 0.6,
        // about four meetings in ten end in a scratch.
        if (player.IsDead || cat.HasAlreadyHitObject(player) || Behaves()) return;
        LashOut(cat);
        StatsInflictedDamage += PPower();
        player.GetDamaged(PlayerScratchFactor * PPower());
    }

    void OnBulletOverlapsBullet(Projectile cat, Projectile rival)
    {
        // The group is tested against itself, so a cat may be paired with itself, or with a rival
        // that an earlier fight in the same step has removed.
        if (cat == rival || !rival.IsLive || cat.HasAlreadyHitObject(rival)) return;
        // Marks the pair from the rival's side too, so that it gets no second chance to fight when
        // it is reported the other way round.
        rival.AddObjectHit(cat);
        // Luck brings on fights: at a chance of 0.6, a draw of 0.3 starts one and 0.8 lets the
        // cats pass. The two cries below take their detune, from 0 up to 400 cents, from the same
        // table.
        if (_randoms.Next() >= LuckyChance) return;

        Cry(SfxType.CAT3, 0.8f, _randoms.Next() * CentsPerDraw);
        Cry(SfxType.CATE, 1, _randoms.Next() * CentsPerDraw);
        // Must come before the despawns, while the rival still stands where the fight broke out.
        _scufflePool.SpawnAt(rival.position, this);
        cat.Despawn();
        rival.Despawn();
    }

    void OnBulletOverlapsEnemyNoKB(Projectile scuffle, EnemyController enemy)
    {
        // A scuffle hurts each enemy once, however long they overlap.
        if (!scuffle.HasAlreadyHitObject(enemy)) HurtInPlace(enemy);
    }

    void OnBulletOverlapsPickup(Projectile bullet, Pickup pickup)
    {
        // Without a body, it has gone to another cat in this very step.
        if (pickup.body is null || bullet is not GattiProjectile cat) return;
        switch (pickup.PickupType)
        {
            case ItemType.ROAST:
                Steal(pickup, 1000);
                Digest();
                break;
            case ItemType.NFT:
                // The explosion takes its place from the pickup, so it has to come before Steal
                // despawns it.
                _explosionPool.SpawnAt(pickup.position, this);
                Steal(pickup, 1);
                cat.Despawn();
                break;
            case ItemType.CLOVER or ItemType.GILDED:
                Steal(pickup, 1000);
                cat.Hurry();
                break;
            // The guard covers all three types and draws once. If it fails, control falls to the
            // cases below, where the pickup is stolen and an OROLOGION also freezes the cat.
            case ItemType.ROSARY or ItemType.VACUUM or ItemType.OROLOGION when Behaves():
                pickup.GetTaken();
                break;
            case ItemType.ROSARY or ItemType.VACUUM:
                Steal(pickup, -1000);
                break;
            case ItemType.OROLOGION:
                Steal(pickup, -1000);
                cat.Freeze();
                break;
        }
    }

    /// <summary>Each roast does a little less good than the last.</summary>
    void Digest()
    {
        SoundManager.PlaySound(SfxType.Roast, new() { Volume = 0.6f, Rate = 1.7f, Detune = 500 });
        // The gain compounds: ten roasts multiply the chance by about 2.59.
        CurrentWeaponData.chance *= ChancePerRoast;
        // The first roast adds 0.1 * (1 - 1/108), about 0.099, and the 54th adds 0.05. From the
        // 103rd on, the cap of 0.95 holds the gain at 0.005.
        CurrentWeaponData.power += PowerPerRoast * (1 - MathF.Min(++_roastsEaten / RoastsToFill, Fullest));
    }
}
