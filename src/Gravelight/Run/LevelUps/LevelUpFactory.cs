namespace Gravelight.Framework;

/// <summary>Decides how much experience each level takes, and keeps the store of the item levels not yet taken.</summary>
public sealed partial class LevelUpFactory : IInitializable
{
    const float DefaultXpFactor = 5, XpFactorStep = 1.5f, GreatestXpFactor = 8;
    const int LevelsPerXpStep = 20;

    [Inject] readonly GameSessionData _gameSessionData = null!;
    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly DataManager _data = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    WeightedStore _weightedStore = new([], _ => 0);

    // These outlive the run: the recap's achievements read them after its scene has been reset.

    /// <summary>One entry for every level not yet taken.</summary>
    public static List<WeaponType> WeaponStore { get; } = [];

    /// <summary>What may not be offered. A type is listed once for each reason.</summary>
    public static List<WeaponType> ExcludedWeapons { get; } = [];

    /// <summary>Evolutions and late weapons, which only a chest can give.</summary>
    public static List<WeaponType> SpecialWeapons { get; } = [];

    public static List<WeaponType> BanishedWeapons { get; } = [];

    /// <summary>The total experience at which the character reaches the next level.</summary>
    public float XpRequiredToLevelUp { get; private set; } = DefaultXpFactor;

    /// <summary>The total experience at which the character reached this level.</summary>
    public float PreviousXpRequiredToLevelUp { get; private set; } = DefaultXpFactor;

    public int MaxTrueWeapons { get; set; }

    /// <summary>What can be offered, as last calculated.</summary>
    public WeightedStore WeightedStore => _weightedStore;

    CharacterController Player => _gameSessionData.ActiveCharacter;
    Dictionary<WeaponType, List<WeaponData>> WeaponData => _data.GetConvertedWeapons();
    List<Equipment> HeldWeapons => Player.WeaponsManager.ActiveEquipment;
    List<Equipment> HeldPassives => Player.AccessoriesManager.ActiveEquipment;
    IEnumerable<Equipment> HeldItems => HeldWeapons.Concat(HeldPassives);
    IEnumerable<WeaponType> AllTypes => WeaponData.Keys.Where(type => type != WeaponType.VOID);
    IEnumerable<WeaponType> AllowedTypes => AllTypes.Where(IsAllowed);

    /// <summary>The total experience that takes a character beyond a level.</summary>
    public static float XpToLeaveLevel(int level) =>
        MathF.Min(DefaultXpFactor + XpFactorStep * (level / LevelsPerXpStep), GreatestXpFactor) * level * level;

    public void Initialize()
    {
        _signalBus.Subscribe<PreInitializeGameSessionSignal>(InitializeWeaponStores);
        _signalBus.Subscribe<GameSessionInitializedSignal>(CalculateWeights);
        _signalBus.Subscribe<RemoveWeaponFromExcluded>(signal => RemoveFromExcluded(signal.Type));
    }

    public void CalculateXpFactor() =>
        (PreviousXpRequiredToLevelUp, XpRequiredToLevelUp) = (XpToLeaveLevel(Player.Level - 1), XpToLeaveLevel(Player.Level));

    public void CalculateWeights() => _weightedStore = new(OfferableTypes(), WeightOf);

    public bool HasPowerupsInStore()
    {
        CalculateWeights();
        return _weightedStore.Entries.Count > 0;
    }

    public bool DoesWeaponStoreContainWeaponType(WeaponType type) => WeaponStore.Contains(type);

    /// <summary>Takes one level of a type out of the store. A type with none left is offered no more.</summary>
    public void RemoveFromStore(WeaponType type)
    {
        WeaponStore.Remove(type);
        if (!WeaponStore.Contains(type)) ExcludedWeapons.Add(type);
        CalculateWeights();
    }

    /// <summary>Lets chests give a weapon from now on.</summary>
    public void AddLateWeapon(WeaponType type)
    {
        if (Player.WeaponsManager.GetWeaponByType(type) is not null || IsBanished(type)) return;
        SpecialWeapons.Add(type);
        ExcludedWeapons.Remove(type);
        CalculateWeights();
    }

    public void Banish(WeaponType type)
    {
        ListAsBanished(type);
        CalculateWeights();
        foreach (var banished in BanishedWeapons) Log.Info($"Banished: {banished}");
    }

    public bool IsBanished(WeaponType type) => BanishedWeapons.Contains(type);

    public void RemoveFromExcluded(WeaponType type)
    {
        if (ExcludedWeapons.Remove(type)) Log.Info($"Unexcluded weapon: {type}");
    }

    public void RemoveFromSpecialWeapons(WeaponType type) => SpecialWeapons.Remove(type);

    public WeaponType GetSpecialWeapon(WeaponType type) => SpecialWeapons.Remove(type) ? type : WeaponType.VOID;

    static bool IsAllowed(WeaponType type) => !ExcludedWeapons.Contains(type);

    static void ListAsBanished(WeaponType type)
    {
        ExcludedWeapons.Add(type);
        BanishedWeapons.Add(type);
    }

    [ProcessReset]
    static void ClearStores()
    {
        foreach (var list in new[] { WeaponStore, ExcludedWeapons, SpecialWeapons, BanishedWeapons }) list.Clear();
    }

    void InitializeWeaponStores()
    {
        MaxTrueWeapons = _playerOptions.Config.SelectedMaxWeapons;
        ClearStores();
        ApplyUnlocks();
        ProcessBaseWeaponData();
        BanishedSealedWeapons();
    }

    void ApplyUnlocks()
    {
        foreach (var type in AllTypes.Intersect(_playerOptions.Config.UnlockedWeapons)) FirstLevel(type).isUnlocked = true;
    }

    void ProcessBaseWeaponData()
    {
        foreach (var type in AllTypes)
        {
            if (FirstLevel(type) is not { isUnlocked: true, isEvolution: false, isSpecialOnly: false, rarity: not 0 })
                ExcludedWeapons.Add(type);
            WeaponStore.AddRange(Enumerable.Repeat(type, WeaponData[type].Count));
        }
    }

    void BanishedSealedWeapons()
    {
        foreach (var type in _playerOptions.Config.SealedWeapons.Intersect(AllTypes)) ListAsBanished(type);
    }

    WeaponData FirstLevel(WeaponType type) => WeaponData[type][0];

    bool HasRarity(WeaponType type) => FirstLevel(type).rarity > 0;

    /// <summary>Only whole points of luck count.</summary>
    int WeightOf(WeaponType type) =>
        FirstLevel(type).rarity * (FirstLevel(type).dropRateAffectedByLuck ? (int)Player.PLuck() : 1);

    IEnumerable<WeaponType> OfferableTypes() => AllowedTypes.Where(type => !SpecialWeapons.Contains(type) && HasSlotFor(type));

    bool HasSlotFor(WeaponType type)
    {
        var (held, slots) = FirstLevel(type).isPowerUp
            ? (HeldPassives, EquipmentManager.MaxCapacity)
            : (HeldWeapons, MaxTrueWeapons);
        return held.Count < slots || held.Exists(item => item.Type == type);
    }
}
