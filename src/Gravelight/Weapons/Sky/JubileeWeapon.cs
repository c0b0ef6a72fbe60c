/*
 * Runs the fireworks weapon: InitWeapon builds one spark emitter per colour, and each volley may
 * also drop a destructible and start a rising run of notes. From level 9 on, InternalUpdate raises
 * the searchlights and Fire adds three rays, whose hits come back through
 * OnSecondaryBulletOverlapsEnemy. The notes chain themselves through timers, with _isSounding
 * keeping two runs from overlapping.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Fireworks. At its last level searchlights rise, and three unseen rays sweep to and fro below the player.</summary>
public sealed class JubileeWeapon : Weapon
{
    const int RaysLevel = 9;
    const float CentsPerRepeat = 200;

    static readonly string[] Sparks = ["PfxYellow", "PfxPink", "PfxRed", "PfxGreen", "PfxBlue"];
    static readonly SfxType[] Steps = [SfxType.STEP1, SfxType.STEP2, SfxType.STEP3, SfxType.STEP4];
    static readonly float[] WheelDrops = [0.72f, 1.2f, 1.68f];

    /// <summary>
    /// Empty until InitWeapon, so GetFwEmitters throws before then. Afterwards it holds one emitter
    /// per entry of Sparks, which the modulo there relies on: index 7 gives emitter 2.
    /// </summary>
    ParticleSystem[] _fwEmitters = [];
    Searchlights? _searchlights;
    bool _isSounding;
    int _soundIndex;

    /// <summary>
    /// The same key must stay in the Projectiles of SkyTemplates, where the ray's template is
    /// listed.
    /// </summary>
    public JubileeWeapon() => _explosionType = WeaponType.JUBILEE_RAYS;

    /// <summary>The fireworks of one colour share an emitter.</summary>
    public ParticleSystem GetFwEmitters(int index) => _fwEmitters[index % Sparks.Length];

    public override void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        base.InitWeapon(characterController, weaponType);
        (_soundIndex, _isSounding) = (0, false);
        _fwEmitters = MakeFireworks();
    }

    public override void InternalUpdate()
    {
        base.InternalUpdate();
        // Tested at every update rather than in LevelUp, while ??= keeps it to one set of lights.
        if (Level >= RaysLevel) _searchlights ??= MakeRays();
    }

    public override void Fire()
    {
        base.Fire();
        // A wheel reads its spawn height as its drop below the player.
        if (Level >= RaysLevel)
            for (var i = 0; i < WheelDrops.Length; i++) SpawnExplosionAt(PlayerPos.WithY(WheelDrops[i]), i);
        if (IsLucky(Rng.Value, CurrentWeaponData.chance)) GameMan.Stage.DebugSpawnDestructibles(1);
        // The index moves on only when a run starts, so volleys during a run don't skip a step
        // sound.
        if (!_isSounding) PlayRepeatTimer(Steps[_soundIndex++ % Steps.Length], 0, PAmount());
    }

    public override void Cleanup()
    {
        base.Cleanup();
        // The lights hang under the camera, not under this weapon, so they have to be destroyed by
        // hand.
        _searchlights?.GameObject.Destroy();
        (_searchlights, _isSounding) = (null, false);
    }

    /// <summary>Luck makes a ray's critical hits both likelier and harder.</summary>
    protected override void OnSecondaryBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        // Drawn before the check for an earlier hit, so every touch uses up a value. With a
        // critChance of 0.1 and a luck of 2, draws below 0.2 succeed.
        var isCritical = IsLucky(GetChanceFromArray(), CurrentWeaponData.critChance);
        var multiplier = isCritical ? Player.PLuck() * CurrentWeaponData.critMul * ArcanaManager.CritMul : 1;
        // The overload that takes a damage makes no critical draw of its own, so the multiplier is
        // not applied twice.
        if (!bullet.HasAlreadyHitObject(enemy)) DealDamage(enemy, multiplier * SecondaryPPower());
    }

    static Searchlights MakeRays() => Camera.Main!.GameObject.Child(nameof(Searchlights)).Add<Searchlights>();

    void PlayRepeatTimer(SfxType sound, int note, int notes)
    {
        SoundManager.PlaySound(sound, new() { Volume = 0.3f, Detune = note * CentsPerRepeat }, 50, 5);
        // With three notes the detune goes 0, 200, 400, and the flag falls at the last, since 2 +
        // 1 < 3 is false.
        _isSounding = note + 1 < notes;
        if (_isSounding) Life.After(RepeatInterval, () => PlayRepeatTimer(sound, note + 1, notes));
    }

    /// <summary>One emitter for each colour, and a well that pulls all their sparks.</summary>
    ParticleSystem[] MakeFireworks()
    {
        var particles = GameObject.GetOrAdd<ParticleEmitterManager>();
        ParticleSystem[] emitters =
        [
            .. Sparks.Select((spark, colour) => particles.CreateEmitter(new()
            {
                _frame = [spark], _lifespan = 1500, _rotate = (0, 360), _angleSteps = 16, _speed = (50, 100),
                _quantity = 64, _frequency = 64, _scale = (1, 0), _blendMode = BlendMode.Add, _on = false,
            }, name: $"fwEmitter{colour}")),
        ];
        particles.CreateGravityWell(new() { _gravity = 100, _power = 0.5f, _epsilon = 25 }, name: "Well")?.SetLocalPosition(0, 0);
        return emitters;
    }
}
