namespace Gravelight.Framework;

public sealed partial class GameManager
{
    const int SparksPerPickup = 10, PraiseHearts = 108;
    const float PraiseStaggerSeconds = .008f, WindUpSeconds = .016f;

    /// <summary>A 108th of a turn, in radians.</summary>
    const float PraiseSpacing = 0.058177643f;

    ParticleSystem _pickupVfx = null!;
    Pool<Gem>? _gemPool;

    readonly PriorityQueue<Gem, (float Distance, int Place)> _foldOrder = new(FurthestFirst.Instance);
    readonly List<(Gem, (float, int))> _ranking = [];

    /// <summary>What the stage has laid on the map and is still there.</summary>
    public List<Pickup> StagePickups { get; } = [];

    /// <summary>Every live gem, oldest first.</summary>
    public List<Gem> Gems { get; } = [];

    public Pool<Gem> GemPool => _gemPool ??= Pools.GetOrAdd("Gems", Gem.Template, Container);

    /// <param name="value">Only for a gem: what is added to another gem when there is no room for this one.</param>
    public Pickup? MakePickup(
        Vector2 position, ItemType itemType, WeaponType weaponType = WeaponType.VOID, float value = 0,
        ItemType relicType = ItemType.VOID)
    {
        if (itemType == ItemType.GEM) return HandleGemCreationLogic(position, value);

        var pickup = PickupItemFactory.CreatePickup(position, itemType);
        if (itemType == ItemType.RELIC && relicType != ItemType.VOID) (pickup as PickupRelic)?.SetItemType(relicType);
        if (itemType == ItemType.WEAPON && weaponType != WeaponType.VOID) (pickup as PickupWeapon)?.SetWeaponType(weaponType);
        return pickup;
    }

    public Pickup? MakeStagePickup(
        Vector2 position, ItemType itemType, WeaponType weaponType = WeaponType.VOID, float value = 0,
        ItemType relicType = ItemType.VOID)
    {
        if (MakePickup(position, itemType, weaponType, value, relicType) is not { } pickup) return null;
        pickup.PickupCallback = OnStagePickupCallback;
        StagePickups.Add(pickup);
        return pickup;
    }

    public void DropRelicUnlessCollected(ItemType relic, Vector2 position)
    {
        if (!Profile.CollectedItems.Contains(relic)) MakeStagePickup(position, ItemType.RELIC, value: 1, relicType: relic);
    }

    public void MakeAndActivatePickup(ItemType itemType) => MakePickup(Player.Transform.Position, itemType)?.GetTaken();

    public TreasureChest? MakeTreasure(Vector2 position, Treasure treasure)
    {
        var chest = MakePickup(position, ItemType.TREASURE) as TreasureChest;
        chest?.SetData(ItemType.TREASURE, treasure);
        return chest;
    }

    /// <summary>None when the field is full of gems and the experience went into one that lies there.</summary>
    public Gem? MakeGem(Vector2 position, float xp)
    {
        var gem = HandleGemCreationLogic(position, xp);
        gem?.SetValue(xp);
        return gem;
    }

    public Gem MakeGemIgnoreAllTheLimits(Vector2 position, float xp)
    {
        var gem = TakeGem(position);
        gem.SetValue(xp);
        return gem;
    }

    public void ReturnGem(Gem gem)
    {
        GemPool.Release(gem);
        Gems.Remove(gem);
    }

    public void TurnOnVacuum()
    {
        foreach (var gem in Gems) gem.GoToPlayer = true;
    }

    public void TurnOnVacuumForGold()
    {
        foreach (var coin in PickupItemFactory.GetAllPickupsOfTypes(PhysicsManager.GoldItems))
            (coin.GoToPlayer, coin.Time) = (true, 1);
    }

    public void SpawnPickupEffectsParticles(Vector2 position) => _pickupVfx.EmitParticleAt(position, SparksPerPickup);

    public void AddPlayerXp(float xp)
    {
        Player.AddXp(xp);
        FirePlayerXpUpdated();
    }

    public void FirePlayerXpUpdated()
    {
        var levelStart = LevelUpFactory.PreviousXpRequiredToLevelUp;
        SignalBus.Fire(new CharacterXpChangedSignal(Player.Xp - levelStart, LevelUpFactory.XpRequiredToLevelUp - levelStart));
    }

    public void TriggerGoldFever(float durationMillis) =>
        SignalBus.Fire(new GoldFeverStartedSignal(durationMillis * MS_PER_SEC_MUL, false));

    /// <summary>Multiplied, not divided: the fake fever is to outlast the run.</summary>
    public void TriggerFakeGoldFever(float durationMillis) =>
        SignalBus.Fire(new GoldFeverStartedSignal(durationMillis * MS_PER_SEC, true));

    /// <summary>Rings the player with hearts, which fly in one after another.</summary>
    public void DoPraise()
    {
        var radius = Camera.Main.OrthographicBounds().Height / 2;
        for (var i = 0; i < PraiseHearts; i++)
        {
            var place = Player.Transform.Position + radius * Maths.Bearing(i * PraiseSpacing);
            if (MakePickup(place, ItemType.LITTLEHEART) is not { } heart) continue;
            heart.Vacuum();
            SendToPlayerAfter(heart, i * PraiseStaggerSeconds);
        }
    }

    /// <summary>Cuts short a flying pickup's wind-up, once its turn has come.</summary>
    public static void SendToPlayerAfter(Pickup pickup, float seconds) =>
        Tweener.Of(pickup, static p => p.Time, static (p, time) => p.Time = time, 1, WindUpSeconds).After(seconds).SetGameId();

    void OnStagePickupCallback(Pickup pickup) => StagePickups.Remove(pickup);

    Gem TakeGem(Vector2 position)
    {
        Gems.Add(GemPool.Take(position));
        return Gems[^1];
    }

    /// <summary>Keeps the gems few by folding the furthest ones, out of sight, into one. No experience is lost.</summary>
    Gem? HandleGemCreationLogic(Vector2 position, float value)
    {
        if (Gems.Count <= MAX_GEMS) return TakeGem(position);

        var (folded, furthest) = (0f, FurthestGem());
        for (var pass = 0; pass <= MAX_GEMS && Gems.Count > MAX_GEMS && !IsInSight(furthest); pass++)
        {
            folded += furthest.Value;
            furthest.Despawn();
            furthest = pass == 0 ? FurthestGem() : NextFurthestGem();
        }

        _foldOrder.Clear();
        furthest.SetValue(furthest.Value + folded);
        if (Gems.Count <= MAX_GEMS || !IsInSight(furthest)) return TakeGem(position);
        furthest.Value += value;
        return null;
    }

    Gem FurthestGem() => MathTools.FurthestObject(Player.Transform.Position, Gems)!;

    /// <summary>
    /// The furthest gem still left, as <see cref="FurthestGem"/> would find it. Nothing moves while a kill folds gems, so
    /// when one kill folds many, the gems are ranked once instead of searched on every fold.
    /// </summary>
    Gem NextFurthestGem()
    {
        if (_foldOrder.Count == 0)
        {
            var source = Player.Transform.Position;
            _ranking.Clear();
            for (var place = 0; place < Gems.Count; place++)
                _ranking.Add((Gems[place], (MathTools.DistanceSq(source, Gems[place].Transform.Position), place)));
            _foldOrder.EnqueueRange(_ranking);
        }
        return _foldOrder.Dequeue();
    }

    /// <summary>Furthest first; of gems as far, the older, the way a search through the list meets them.</summary>
    sealed class FurthestFirst : IComparer<(float Distance, int Place)>
    {
        public static readonly FurthestFirst Instance = new();

        public int Compare((float Distance, int Place) a, (float Distance, int Place) b) =>
            a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Place.CompareTo(b.Place);
    }

    bool IsInSight(Component thing) => Stage.ContainmentScreenRect.Contains(thing.Transform.Position);

    void GeneratePickupVfx() => _pickupVfx = ParticleSystemGenerator.GenerateParticleSystem(new()
    {
        _frame = ["PfxColor1", "PfxColor2"],
        _angle = (0, 180),
        _speed = (25, 50),
        _quantity = SparksPerPickup,
        _lifespan = (100, 400),
        _alpha = (1, 0),
        _scale = (2, 1),
        _gravity = -1000,
        _on = false,
    }, Transform, "PickupVfx", "Game");
}
