/*
 * Adding an arcana lists it, applies its one-time effect and, for most kinds, has each held weapon
 * check the arcanas again. Effects that last are left as flags, multipliers and bonuses in the
 * properties here, as growth on the character's level-ups, or as hidden weapons. OnTick refreshes
 * those that follow the run time or the character's health and armor. Initialize must run before
 * the first tick, since it creates the WickedSeason object and subscribes to the coin and reset
 * signals. Resetting the session or disposing the manager restores the shared item data.
 */
namespace Gravelight.Framework;

/// <summary>
/// Holds the run's arcanas, applies what each does at once, and keeps the values through which it goes on acting.
/// </summary>
public sealed partial class ArcanaManager : GameTickable, IInitializable, IDisposable
{
    /// <summary>
    /// VacuumUnlockLevel is what Cleanup writes back, so it has to match the level that the
    /// catalogue itself gives the vacuum.
    /// </summary>
    const int VacuumUnlockLevel = 12, FullArmoury = 6, GatheringPeriodSeconds = 120;
    const float SwingMs = 10_000, SwingGrowth = .01f, SeasonGrowth = .005f;
    const float CooldownPerEmptySlot = -.08f, MightPerEmptySlot = .2f;

    [Inject] readonly GameManager _gameManager = null!;
    [Inject] readonly SignalBus _signalBus = null!;

    bool _hasWickedSeason, _hasSilentSanctuary;

    /// <summary>A factor on every weapon's critical multiplier.</summary>
    public static float CritMul { get; private set; } = 1;

    /// <summary>In the order they were taken.</summary>
    public List<ArcanaType> ActiveArcanas { get; } = [];

    /// <summary>A chest offers an arcana only while fewer are active.</summary>
    public int MaxArcanasPerRun { get; set; } = 3;

    /// <summary>The starting weapons and their evolutions, which one arcana favours.</summary>
    public List<WeaponType> Beginning { get; } = [];

    public WickedSeason WickedSeason { get; private set; } = null!;
    /// <summary>
    /// T00_KILLER sets this to 0, which goes with its gems being fired instead of giving
    /// experience.
    /// </summary>
    public float XpMultiplier { get; set; } = 1;
    public int MinTreasureChestLevel { get; private set; } = 1;
    /// <summary>
    /// Zero or negative: each empty slot takes a further 0.08 off.
    /// </summary>
    public float SilentCooldown { get; private set; }
    public float SilentMight { get; private set; }
    public bool HealOnCoins { get; private set; }
    public bool CoinFever { get; private set; }
    public bool MadGroove { get; private set; }
    public bool HasAstronomia { get; private set; }

    /// <summary>Collected gems are fired at the enemies instead of giving experience.</summary>
    public bool PewPew { get; private set; }

    public bool HasDivineBloodline { get; private set; }
    public float DivineBloodlineHpBonusUnit { get; } = .5f;
    public float BloodlineMaxHpBonus { get; private set; }

    /// <summary>Added to every weapon's power; it grows as the character's health falls.</summary>
    public float BloodlineDamage { get; private set; }

    /// <summary>Added to the power of the weapons that scale with armor.</summary>
    public float BloodlineArmorValue { get; private set; }

    CharacterController ActivePlayer => _gameManager.Player;
    ItemData VacuumItem => _gameManager.DataManager.AllItems[ItemType.VACUUM];

    public void Initialize()
    {
        // Being static, the value survives this object, so a doubled multiplier from an earlier
        // run has to be reset here.
        CritMul = 1;
        WickedSeason = new WickedSeason(_signalBus);
        _signalBus.Subscribe<OnAfterCoinsAddedSignal>(signal => PickedUpCoin(signal.Amount));
        // Dispose runs the same cleanup. Doing both is harmless, as it only writes a constant.
        _signalBus.Subscribe<ResetGameSessionSignal>(Cleanup);
    }

    public void Dispose() => Cleanup();

    public bool Has(ArcanaType arcana) => ActiveArcanas.Contains(arcana);

    public bool HasRandomazzoEnabled() =>
        _gameManager.Profile.SelectedMazzo && _gameManager.Profile.CollectedItems.Contains(ItemType.RELIC_RANDOMAZZO);

    public void AddArcana(ArcanaType arcana)
    {
        // Listed before it is triggered, so that whatever asks Has while the effect is applied
        // already finds it.
        ActiveArcanas.Add(arcana);
        TriggerArcana(arcana);
    }

    /// <summary>Applies an arcana that has just joined <see cref="ActiveArcanas"/>.</summary>
    public void TriggerArcana(ArcanaType arcanaType)
    {
        if (!Enum.IsDefined(arcanaType)) throw new ArgumentOutOfRangeException(nameof(arcanaType));
        ApplyImmediateEffect(arcanaType);
        if (ChangesWeapons(arcanaType)) CheckOnAllWeapons();
    }

    public void CheckOnAllWeapons()
    {
        // Goes through a copy, because changing the equipment during a check would otherwise break
        // the enumeration.
        foreach (var weapon in ActivePlayer.WeaponsManager.ActiveEquipment.ToArray()) weapon.CheckArcanas();
    }

    /// <summary>Works out what the empty weapon slots are worth.</summary>
    public void CheckSilent()
    {
        // Power-ups in the weapon list do not fill a slot for this count.
        var held = ActivePlayer.WeaponsManager.ActiveEquipment
            .Count(item => item is Weapon { CurrentWeaponData.isPowerUp: false });
        // Holding 4 weapons leaves 2 empty slots, worth -0.16 cooldown and 0.4 might; 6 or more
        // leave none. Both values are worked out afresh rather than added to, so this can be
        // repeated and has to be whenever the held weapons change.
        var empty = _hasSilentSanctuary ? Math.Max(0, FullArmoury - held) : 0;
        (SilentCooldown, SilentMight) = (CooldownPerEmptySlot * empty, MightPerEmptySlot * empty);
    }

    /// <summary>What a revival is worth under <see cref="ArcanaType.T04_AWAKE"/>.</summary>
    public void TriggerAwake()
    {
        var stats = ActivePlayer.PlayerStats;
        stats.Upgrade(new() { Power = .05f, Area = .05f, Speed = .05f, Duration = .05f, Armor = 1 });
        // Multiplied, so revivals compound: 100 becomes 110, then 121.
        stats.MaxHp *= 1.1f;
    }

    public void ActivateSpeedSineBonus()
    {
        // A swing that is already running is kept, so a repeated call neither restarts nor
        // replaces it. The same holds for duration and area.
        if (ActivePlayer.SineSpeed is null) ActivePlayer.ActivateSineSpeedBonus(Swing(.5f));
    }

    public void ActivateDurationSineBonus()
    {
        if (ActivePlayer.SineDuration is null) ActivePlayer.ActivateSineDurationBonus(Swing(.5f));
    }

    public void ActivateAreaSineBonus()
    {
        if (ActivePlayer.SineArea is null) ActivePlayer.ActivateSineAreaBonus(Swing(.25f));
    }

    public void IncreaseBloodlineBonus()
    {
        // The running total is kept apart from the character's maximum health, and the two must
        // grow together: ten calls add 5 to each.
        BloodlineMaxHpBonus += DivineBloodlineHpBonusUnit;
        ActivePlayer.PlayerStats.MaxHp += DivineBloodlineHpBonusUnit;
    }

    protected override void OnTick()
    {
        var seconds = _gameManager.GameStatsTracker.CurrentRunStats.GameDuration;
        GrowColdExplosion(seconds);
        // Should several ticks see the same multiple of 120, the rest period behind CanGather lets
        // only the first one gather.
        if (MadGroove && seconds % GatheringPeriodSeconds == 0) GatherAllStageItems();
        if (_hasWickedSeason) WickedSeason.SeasonTick();
        // Everything below serves the bloodline alone, so work that is due on every tick belongs
        // above this line.
        if (!HasDivineBloodline) return;
        BloodlineArmorValue = ActivePlayer.PArmor() * .5f;
        // Missing 60 health gives 0.6, and full health gives nothing.
        BloodlineDamage = (ActivePlayer.MaxHp() - ActivePlayer.CurrentHp) / 100;
    }

    /// <summary>
    /// Names the arcanas that need no weapon check. One that is not listed gets the check by
    /// default, so a new arcana is covered unless it is added here.
    /// </summary>
    static bool ChangesWeapons(ArcanaType arcana) => arcana is not (
        ArcanaType.VOID or ArcanaType.T00_KILLER or ArcanaType.T04_AWAKE or ArcanaType.T05_CRASH or ArcanaType.T06_SARABANDE
        or ArcanaType.T08_MAD_FOREST or ArcanaType.T15_GOLD or ArcanaType.T17_PAINTING or ArcanaType.T18_ILLUSIONS
        or ArcanaType.T20_SINKING);

    /// <summary>
    /// The factor swings evenly around 1: a reach of 0.5 runs from 0.5 to 1.5, and 0.25 from 0.75
    /// to 1.25.
    /// </summary>
    static SineBonusData Swing(float reach) => new() { duration = SwingMs, min = 1 - reach, max = 1 + reach };

    void ApplyImmediateEffect(ArcanaType arcana)
    {
        // Changes to stats count at once, while changes to growth are applied with later
        // level-ups. An arcana without a case below changes nothing here and relies on the weapon
        // check or on code that asks Has.
        var (stats, growth) = (ActivePlayer.PlayerStats, ActivePlayer.OnEveryLevelUp);
        switch (arcana)
        {
            case ArcanaType.T00_KILLER:
                (MinTreasureChestLevel, XpMultiplier, PewPew) = (2, 0, true);
                _gemCannonWeapon = AddHidden(WeaponType.WINDOW2) as GemCannonWeapon;
                // The loot has to be recalculated after this change, or it would still rest on the
                // old unlock level. Cleanup puts the level back.
                VacuumItem.unlocksAt = 0;
                _gameManager.LootManager.RecalculateLoot();
                break;
            case ArcanaType.T01_AQUARIUS:
                foreach (var companion in Companions) _gameManager.SetSeenWeapon(companion);
                break;
            case ArcanaType.T04_AWAKE:
                stats.Revivals += 3;
                break;
            case ArcanaType.T05_CRASH:
                ActivateSpeedSineBonus();
                growth.Speed += SwingGrowth;
                break;
            case ArcanaType.T06_SARABANDE:
                _sarabandeWeapon = AddHidden(WeaponType.SARABANDE);
                break;
            case ArcanaType.T08_MAD_FOREST:
                // CanGather must be opened first, because the gathering returns at once while it
                // is false.
                MadGroove = CanGather = true;
                GatherAllStageItems();
                break;
            case ArcanaType.T09_DIVINE:
                // Also switches on the last part of OnTick, which keeps the armor and damage
                // bonuses current.
                HasDivineBloodline = true;
                DivineBloodlineWeapon = AddHidden(WeaponType.BLOODLINE);
                break;
            case ArcanaType.T10_BEGINNING:
                ListBeginningWeapons();
                break;
            case ArcanaType.T12_OUT_OF_TIME:
                // An existing weapon is kept, so applying the arcana again adds no second one.
                _coldExplosionWeapon ??= AddHidden(WeaponType.COLDEXPLOSION) as ColdExplosionWeapon;
                break;
            case ArcanaType.T13_WICKED:
                _hasWickedSeason = true;
                growth.Upgrade(new() { Luck = SeasonGrowth, Growth = SeasonGrowth, Greed = SeasonGrowth, Curse = SeasonGrowth });
                break;
            case ArcanaType.T15_GOLD:
                HealOnCoins = CoinFever = true;
                break;
            case ArcanaType.T16_SLASH:
                CritMul = 2;
                break;
            case ArcanaType.T17_PAINTING:
                ActivateDurationSineBonus();
                growth.Duration += SwingGrowth;
                break;
            case ArcanaType.T18_ILLUSIONS:
                ActivateAreaSineBonus();
                growth.Area += SwingGrowth;
                break;
            case ArcanaType.T19_FIRE:
                ActivateHeartOfFireRetaliation();
                break;
            case ArcanaType.T20_SINKING:
                stats.Upgrade(new() { Banish = 3, ReRolls = 3, Skips = 3 });
                // CheckSilent counts no empty slots until this flag is set, so the order matters.
                _hasSilentSanctuary = true;
                CheckSilent();
                break;
            case ArcanaType.T21_BLOODY:
                _bloodAstronomiaWeapon ??= AddHidden(WeaponType.ASTRONOMIA) as BloodAstronomiaWeapon;
                HasAstronomia = true;
                break;
        }
    }

    void ListBeginningWeapons()
    {
        var first = ActivePlayer.StartingWeaponType;
        // The character's extra weapons are given by name. A missing list counts as empty, and a
        // name that does not parse becomes VOID and is dropped below.
        List<WeaponType> starting = [first, .. (ActivePlayer.CurrentCharacterData.exWeapons ?? []).Select(ParseWeapon)];
        // For a character starting with the candy box, the first weapon held is favoured too.
        if (first == WeaponType.CANDYBOX && ActivePlayer.WeaponsManager.ActiveEquipment is [var chosen, ..])
            starting.Add(chosen.Type);

        // TRIASSO1 has its later forms named outright. Any other weapon is followed for two steps,
        // to its evolution and to that one's own evolution.
        var evolved = first == WeaponType.TRIASSO1
            ? [WeaponType.TRIASSO2, WeaponType.TRIASSO3]
            : starting.Select(EvolutionOf).SelectMany(evolution => new[] { evolution, EvolutionOf(evolution) });
        Beginning.Clear();
        Beginning.AddRange(starting.Concat(evolved).Where(type => type != WeaponType.VOID));

        // Yields VOID for an unknown type or one that evolves into nothing, so the second step can
        // be taken without checking the first.
        WeaponType EvolutionOf(WeaponType type) =>
            ParseWeapon(_gameManager.DataManager.GetConvertedWeapons().GetValueOrDefault(type)?[0].evoInto);

        static WeaponType ParseWeapon(string? name) => EnumNames.TryParse<WeaponType>(name, out var type) ? type : WeaponType.VOID;
    }

    void PickedUpCoin(float amount)
    {
        // Heals as many points as coins were added, and only once T15_GOLD has set the flag.
        if (HealOnCoins) ActivePlayer.RecoverHp(amount, true, true);
    }

    /// <summary>The catalogue outlives the run, so what an arcana changed in it is put back.</summary>
    void Cleanup() => VacuumItem.unlocksAt = VacuumUnlockLevel;
}
