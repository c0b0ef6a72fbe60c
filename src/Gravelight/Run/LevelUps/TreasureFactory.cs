/*
 * Opening a chest and paying it out are two separate steps that share the prize list, the reserved
 * weapons and the gold sum. OpenTreasure, run by OpenTreasureSignal, lets the character alter the
 * prize types, then turns each slot into a prize, falling back to humbler types until one can be
 * given. Each weapon or passive item chosen leaves the level-up store at once, so later slots draw
 * from what is left. ClaimPrizes then pays the gold, levels the reserved items up and recalculates
 * the weights.
 */
namespace Gravelight.Framework;

/// <summary>One prize slot of a chest.</summary>
public sealed class TreasurePrizeTypePair
{
    /// <summary>What the slot became, after any fall-backs.</summary>
    public PrizeType prizeType { get; set; }

    public ItemType prizeItem { get; set; }
    public WeaponType prizeWeapon { get; set; }

    /// <summary>The item's level once the chest is claimed; 0 for an item not held.</summary>
    public int Level { get; set; }
}

/// <summary>
/// Turns a chest into prizes when it is opened, and grants them when its show is over. In between, their levels have
/// already left the level-up store.
/// </summary>
public sealed class TreasureFactory : IInitializable
{
    const float CandyBoxChancePerLuck = .01f, CoinsPerSlot = 100;
    const int GrandestLevel = 3;

    [Inject] readonly SignalBus _signalBus = null!;
    [Inject] readonly LevelUpFactory _levelUpFactory = null!;
    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;
    [Inject] readonly GameManager _gameManager = null!;

    /// <summary>
    /// Replaced, not cleared, by each opening, so a list handed out by GetPrizes keeps its contents
    /// afterwards.
    /// </summary>
    List<TreasurePrizeTypePair> _prizes = [];
    List<WeaponType> _accumulatedWeaponPrizes = [];
    /// <summary>
    /// Gold from the chest and from filler slots adds up here as a raw sum, and only ClaimPrizes
    /// sets it back to zero.
    /// </summary>
    float _accumulatedCoinPrize;

    /// <summary>The prize types of the chest being opened. A character may rewrite them.</summary>
    public List<PrizeType> currentTreasureTypes { get; } = [];

    CharacterController Player => _gameManager.Player;

    public void Initialize() => _signalBus.Subscribe<OpenTreasureSignal>(signal => OpenTreasure(signal.Data));

    public List<TreasurePrizeTypePair> GetPrizes() => _prizes;

    /// <summary>The gold as the page shows it.</summary>
    public int GetCoinPrize() => Maths.CeilToInt(Player.PGreed() * (_accumulatedCoinPrize * GameManager.GoldMultiplier));

    public void OpenTreasure(Treasure treasure)
    {
        (_prizes, _accumulatedWeaponPrizes) = ([], []);
        MakePrizes(treasure);
    }

    public void ClaimPrizes()
    {
        _playerOptions.AddCoins((int)_accumulatedCoinPrize);
        _accumulatedCoinPrize = 0;
        // Reserve took these levels out of the store when the chest was opened, so removing them
        // again here would cost a second level.
        foreach (var type in _accumulatedWeaponPrizes) _gameManager.LevelWeaponUp(type, removeFromStore: false);
        _accumulatedWeaponPrizes.Clear();
        // Whether an item can be offered depends on the free slots, and the level-ups above may
        // just have filled some.
        _levelUpFactory.CalculateWeights();
    }

    /// <param name="isSpecial">Whether a slot with nothing to give always tries for a candy box.</param>
    public TreasurePrizeTypePair MakePrizePairFromAvailablePowerUps(PrizeType type, WeaponType fixedPrize, bool isSpecial)
    {
        if (type == PrizeType.RANDOM) type = Rng.Value > .5f ? PrizeType.POWERUP : PrizeType.EXISTING_ANY;
        if (type == PrizeType.FILLER) return MakeFiller(isSpecial);
        // The fall-back passes false for isSpecial, so if no evolution is found either, the filler
        // has to roll for its candy box even in the grandest chest.
        if (type == PrizeType.EVO_ARCANA)
        {
            return CanGiveArcana()
                ? new() { prizeType = type, prizeItem = ItemType.RELIC_RANDOMAZZO }
                : MakePrizePairFromAvailablePowerUps(PrizeType.EVOLUTION, fixedPrize, false);
        }

        var weapon = Pull(type, fixedPrize);
        // Each failed type leads to a broader one and ends at FILLER, which needs no weapon, so
        // the recursion stops. An EVOLUTION with nothing to give tries EXISTING_ANY, then FILLER.
        var fallBack = type is PrizeType.POWERUP or PrizeType.EXISTING_ANY ? PrizeType.FILLER : PrizeType.EXISTING_ANY;
        if (weapon == WeaponType.VOID) return MakePrizePairFromAvailablePowerUps(fallBack, fixedPrize, isSpecial);

        Reserve(weapon);
        var held = Player.WeaponsManager.GetEquipmentByType(weapon) ?? Player.AccessoriesManager.GetEquipmentByType(weapon);
        // Reserve has already counted this prize. For an item held at level 3 that fills two
        // slots, the first shows 4 and the second 5.
        var level = held is null ? 0 : held.Level + _accumulatedWeaponPrizes.Count(prize => prize == weapon);
        return new() { prizeType = type, prizeWeapon = weapon, Level = level };
    }

    void MakePrizes(Treasure treasure)
    {
        currentTreasureTypes.Clear();
        currentTreasureTypes.AddRange(treasure.prizeTypes.OfType<PrizeType>());
        // This must stay between filling the list and reading it below, or the character's changes
        // would be overwritten or ignored.
        Player.GetTreasureModifier();
        if (treasure.level is < 1 or > GrandestLevel) return;

        // Levels 1, 2 and 3 give 1, 3 and 5 slots. The gold is the slots' base sum plus a random
        // share of it, so level 2 yields 300 to 600. With fewer types than slots there are fewer
        // prizes, but the gold stays the same.
        var slots = 2 * treasure.level - 1;
        var coins = slots * CoinsPerSlot;
        _accumulatedCoinPrize += MathF.Floor(coins * Rng.Value + coins);
        foreach (var type in currentTreasureTypes.Take(slots))
            _prizes.Add(MakePrizePairFromAvailablePowerUps(type, WeaponType.VOID, treasure.level == GrandestLevel));
    }

    /// <summary>
    /// VOID means that nothing could be pulled. RANDOM, FILLER and EVO_ARCANA are settled by the
    /// caller and would throw here. The evolution arm of FIXED must come before the plain one,
    /// which would otherwise take every fixed prize.
    /// </summary>
    WeaponType Pull(PrizeType type, WeaponType fixedPrize) => type switch
    {
        PrizeType.POWERUP => _levelUpFactory.PullRemainingPowerUp(),
        PrizeType.EXISTING_WEAPON => _levelUpFactory.PullRemainingExistingWeapon(includePowerUps: false),
        PrizeType.EXISTING_ANY => _levelUpFactory.PullRemainingExistingWeapon(includePowerUps: true),
        PrizeType.EVOLUTION => _levelUpFactory.PullEvolution(),
        PrizeType.FIXED when _dataManager.GetConvertedWeapons().GetValueOrDefault(fixedPrize) is [{ isEvolution: true }, ..] =>
            _levelUpFactory.GetSpecialWeapon(fixedPrize),
        PrizeType.FIXED => _levelUpFactory.PullExisting(fixedPrize),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    void Reserve(WeaponType type)
    {
        _accumulatedWeaponPrizes.Add(type);
        _levelUpFactory.RemoveFromStore(type);
    }

    /// <summary>
    /// The smaller limit wins: with room for 3 arcanas but only 2 available, no more are given once
    /// 2 are active.
    /// </summary>
    bool CanGiveArcana()
    {
        var arcanas = _gameManager.ArcanaManager;
        var available = _dataManager.AllArcanas.Count(
            card => card.Value is { major: true, hidden: false } && _playerOptions.Config.UnlockedArcanas.Contains(card.Key));
        return arcanas.HasRandomazzoEnabled() && arcanas.ActiveArcanas.Count < Math.Min(arcanas.MaxArcanasPerRun, available);
    }

    TreasurePrizeTypePair MakeFiller(bool isSpecial)
    {
        // A special slot skips the roll. Otherwise a luck of 1.5 gives a chance of 1.5%.
        var triesCandyBox = isSpecial || Rng.Value <= Player.PLuck() * CandyBoxChancePerLuck;
        Log.Info($"Special change: {triesCandyBox}");
        if (triesCandyBox && FindCandyBox() is { } box)
        {
            Reserve(box);
            // CANDYBOX2 is found through the special list, so leaving it there would let the next
            // filler find it again.
            _levelUpFactory.RemoveFromSpecialWeapons(box);
            return new() { prizeType = PrizeType.EXISTING_WEAPON, prizeItem = ItemType.COINBAG2, prizeWeapon = box };
        }

        _accumulatedCoinPrize += _dataManager.AllItems[ItemType.COINBAG2].value;
        return new() { prizeType = PrizeType.FILLER, prizeItem = ItemType.COINBAG2 };
    }

    /// <summary>
    /// Both boxes need CANDYBOX to be unlocked. The second is tried only when the first is out of
    /// stock or among the player's removed equipment.
    /// </summary>
    WeaponType? FindCandyBox()
    {
        if (!_playerOptions.Config.UnlockedWeapons.Contains(WeaponType.CANDYBOX)) return null;
        return Unopened(WeaponType.CANDYBOX, LevelUpFactory.WeaponStore)
            ?? Unopened(WeaponType.CANDYBOX2, LevelUpFactory.SpecialWeapons);

        WeaponType? Unopened(WeaponType box, List<WeaponType> stock) =>
            stock.Contains(box) && !Player.WeaponsManager.RemovedEquipment.Exists(item => item.Type == box) ? box : null;
    }
}
