namespace Gravelight.Objects.Weapons;

/// <summary>The base of every weapon, visible or hidden. This file holds its set-up and its levels.</summary>
public partial class Weapon : Equipment
{
    const int BeginningBonus = 3;
    const float MusicVolume = 0.3f;

    protected bool _beginningArcana;

    /// <summary>Extra shots from the starting arcana, which every new level record gets again.</summary>
    protected int _beginningAmount;

    public ITemplate<Projectile>? ProjectileTemplate { get; init; }

    /// <summary>The current level, with every entry up to it merged. A level-up replaces it.</summary>
    public WeaponData CurrentWeaponData { get; protected set; } = null!;

    public GameManager GameMan { get; private set; } = null!;
    public PlayerOptions PlayerOptions => GameMan.PlayerOptions;
    public ArcanaManager Arcanas => GameMan.ArcanaManager;

    /// <summary>
    /// The run's character. Unlike <see cref="Equipment.Owner"/> it is still there when the weapon has been removed.
    /// </summary>
    public CharacterController Player => GameMan.Player;

    public Vector2 PlayerPos => Player.Transform.Position;
    public bool SkipAddingEvolution { get; set; }
    public int LimitBreakLevel { get; private set; }
    public float StatsInflictedDamage { get; set; }

    /// <summary>In seconds.</summary>
    public float StatsLifetime { get; set; }

    /// <summary>The weapon's timers and tweens, which end when it is removed.</summary>
    protected Lifespan Life => field ??= new(this);

    /// <summary>In world units. As a depth, it lies in front of every figure in view; negated, behind them all.</summary>
    protected float HalfViewHeight => GameMan.scene.renderer.height / 2;

    public float StatsGetDps() => StatsLifetime > 0 ? StatsInflictedDamage / StatsLifetime : 0;

    public Vector2 GetPlayerCurrentDirection() => Player.LastMovementDirection;

    public bool HasActiveArcanaOfType(ArcanaType arcanaType) => Arcanas.Has(arcanaType);

    /// <summary>
    /// Runs <see cref="CheckArcanas"/> and <see cref="OnStart"/>; again when a removed hidden weapon comes back.
    /// </summary>
    public virtual void InitWeapon(CharacterController characterController, WeaponType weaponType)
    {
        FakeConstruct();
        (Owner, Type) = (characterController, weaponType);
        StatsInflictedDamage = StatsLifetime = TotalTime = _beginningAmount = 0;
        ProjectileGroup ??= AddPool(ProjectileTemplate);
        MakeLevelOne();
        OnStart();
    }

    public virtual void OnWeaponAdded() { }

    /// <summary>False at the last level. The companions take their next level all the same.</summary>
    public override bool LevelUp()
    {
        var hasGrown = GrowALevel();
        foreach (var companion in _companions) companion.LevelUp();
        return hasGrown;
    }

    /// <summary>False when the limit break has no values; it counts and fires all the same.</summary>
    public virtual bool ApplyLimitBreak(WeightedLimitBreak weightedLimitBreak)
    {
        var values = weightedLimitBreak.KeyValues;
        ApplyLimitBreakStatsToWeaponStats(values);
        LimitBreakLevel++;
        CelebrateGain(values?.addEvolvedWeapon);
        if (SharesLimitBreaks) _companions.ForEach(companion => companion.ApplyLimitBreak(weightedLimitBreak));
        return values is not null;
    }

    public void ApplyLimitBreakStatsToWeaponStats(LimitBreakData? limitBreakData) =>
        limitBreakData?.ApplyDataToWeapon(CurrentWeaponData);

    public override void CheckArcanas()
    {
        if (Arcanas.Beginning.Contains(Type)) GrantBeginningBonus(BeginningBonus);
    }

    public override void Cleanup()
    {
        StopFiringAndEmptyPools();
        GameObject.SetActive(false);
    }

    /// <summary>All of a cleanup but putting the weapon's object to sleep.</summary>
    protected void StopFiringAndEmptyPools()
    {
        _firingTimer?.Cancel();

        // By index, and the main pool first: a shot that ends in an explosion may yet add the pool for it.
        for (var i = 0; i < _pools.Count; i++) _pools[i].Cleanup();
        Life.End();
    }

    protected override void FakeConstruct()
    {
        base.FakeConstruct();
        GameMan = GM.Core;
    }

    protected override void MakeLevelOne()
    {
        Level = 0;
        CritChancesArray = MakeChanceArray(ChanceTableSize);
        if (!GetDataForLevel(Type, 0, out var entry, upgradeExistingData: false))
            throw new InvalidOperationException($"The weapon {Type} has no data for its first level.");

        CurrentWeaponData = entry.ToRecord<WeaponData>();
        Level = CurrentWeaponData.level;
        foreach (var replaced in CurrentWeaponData.evolvesFrom ?? [])
            _signalBus.Fire(new RemoveWeaponFromCharacterSignal(replaced));
        if (CurrentWeaponData.bgm is { Length: > 0 } bgm) PlayOwnMusic(EnumNames.Parse<BgmType>(bgm));
        CheckArcanas();
        _lastFiringInterval = PInterval();
        if (CurrentWeaponData.unexcludeSelf) _signalBus.Fire(new RemoveWeaponFromExcluded(Type));
    }

    protected override void OnDestroy()
    {
        Life.End();
        foreach (var pool in _pools) pool.Destroy();
        _pools.Clear();
    }

    /// <summary>A sprite on the character, which goes when the weapon does.</summary>
    protected SpriteRenderer AddPart(string sprite, BlendMode blend = BlendMode.Normal) =>
        GameObject.Child(sprite).AddSprite(TemplateTable.Sheet, sprite, blend);

    /// <summary>Once for a weapon, however often it is asked.</summary>
    protected void GrantBeginningBonus(int amount)
    {
        if (_beginningArcana) return;
        _beginningArcana = true;
        _beginningAmount += amount;
        CurrentWeaponData.amount += amount;
    }

    bool GrowALevel()
    {
        if (!GetDataForLevel(Type, Level, out _, upgradeExistingData: true)) return false;
        CurrentWeaponData = _currentJsonDataObject.ToRecord<WeaponData>();
        CurrentWeaponData.amount += _beginningAmount;
        Level++;
        CelebrateGain(CurrentWeaponData.addEvolvedWeapon);
        return true;
    }

    static void PlayOwnMusic(BgmType music)
    {
        SoundManager.StopMusic(SoundManager.CurrentBgm);
        SoundManager.CurrentBgm = music;
        SoundManager.PlayMusic(music, new() { Volume = MusicVolume, Loop = true, Detune = 0 });
    }

    /// <summary>A weapon that has grown shows it at once, and may put its evolution on offer.</summary>
    void CelebrateGain(WeaponType? evolution)
    {
        ResetFiringTimer();
        if (!CurrentWeaponData.isPowerUp) Fire();
        if (!SkipAddingEvolution && evolution is { } type) _levelUpFactory.AddLateWeapon(type);
    }
}
