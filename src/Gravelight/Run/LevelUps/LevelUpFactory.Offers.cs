/*
 * Chooses what a level-up offers. Items already held get the first picks, then FillOffers draws
 * from a weighted store until it has enough different types. A reroll replaces the shared
 * _weightedStore with one that lacks the old offers, and that store stays in use until the weights
 * are next calculated.
 */
namespace Gravelight.Framework;

public sealed partial class LevelUpFactory
{
    const int LevelUpOptions = 3, MostDraws = 1000, LastWeaponsOnlyLevel = 3, CoinBagsForStandingChoices = 100;
    const float BaseChanceForExistingPowerUp = .3f, CharacterLevelsPerItemLevel = 2.5f;

    /// <summary>Three offers, or four with luck.</summary>
    public static int DrawOptionCount(float luck) => Rng.Value > 1 / luck ? LevelUpOptions + 1 : LevelUpOptions;

    public int GetLevelUpOptions() => DrawOptionCount(Player.PLuck());

    /// <summary>
    /// At luck 1 this is .6 on even character levels and .3 on odd ones. Luck 2 adds .5, so an even
    /// level reaches 1.1.
    /// </summary>
    public float ChanceForExistingPowerUp() =>
        BaseChanceForExistingPowerUp * (Player.Level % 2 == 0 ? 2 : 1) + 1 - 1 / Player.PLuck();

    /// <summary>A level-up's offers, last first.</summary>
    public List<WeaponType> GetLevelUpPowerups()
    {
        var weaponsOnly = Player.Level <= LastWeaponsOnlyLevel && HeldWeapons.Count < MaxTrueWeapons;
        // Both picks may be VOID or the same item; FillOffers drops these and fills the gaps from
        // the store.
        WeaponType[] held = [GetRandomExistingWeapon(), GetRandomExistingWeapon()];
        return FillOffers(held, weaponsOnly ? WeaponsOnlyStore() : _weightedStore);
    }

    /// <summary>New offers, last first. Only the one slot for an item already held may repeat an old offer.</summary>
    public List<WeaponType> RerollLevelUpPowerUps(List<WeaponType> excludedWeapons)
    {
        // This pick checks WeaponStore, not the weights, so the exclusions do not bind it.
        var held = GetRandomExistingWeapon();
        CalculateWeightsWithExclusions(excludedWeapons);
        return FillOffers([held], _weightedStore);
    }

    /// <summary>What a level-up offers once the store is empty.</summary>
    public List<ItemType> GetLevelUpItems() =>
        _playerOptions.Config.PickupCount.GetValueOrDefault(ItemType.COINBAG2) >= CoinBagsForStandingChoices
            ? [ItemType.COINBAG2, ItemType.ROAST, ItemType.ALWAYS_COINBAG2, ItemType.ALWAYS_ROAST]
            : [ItemType.COINBAG2, ItemType.ROAST];

    public void CalculateWeightsWithExclusions(List<WeaponType> exclusions) =>
        _weightedStore = new(OfferableTypes().Except(exclusions).Where(HasRarity), WeightOf);

    public WeaponType GetRandomWeightedWeaponOrPowerUp() => _weightedStore.Draw();

    public WeaponType GetRandomWeightedWeapon() => WeaponsOnlyStore().Draw();

    /// <summary>Sometimes an item already held, the oldest most often, unless it would outgrow the character's level.</summary>
    public WeaponType GetRandomExistingWeapon()
    {
        if (Rng.Value > ChanceForExistingPowerUp()) return WeaponType.VOID;
        var candidates = HeldItems.ToList();
        while (candidates.Count > 0)
        {
            // The first candidate is favoured: with two, it comes up .5 + .5 * .5 = .75 of the
            // time.
            var item = candidates[Rng.Value > .5f ? 0 : Rng.Range(0, candidates.Count)];
            // An item at level 3 needs (3 + 1) * 2.5 = 10, so it is held back until character
            // level 10.
            var isTooStrong = (item.Level + 1) * CharacterLevelsPerItemLevel > Player.Level;
            if (!isTooStrong && !IsBanished(item.Type) && WeaponStore.Contains(item.Type)) return item.Type;
            // Each rejected item leaves the list, so the loop ends and the next oldest moves to
            // the front.
            candidates.Remove(item);
        }

        return WeaponType.VOID;
    }

    WeightedStore WeaponsOnlyStore() => new(AllowedTypes.Where(type => !FirstLevel(type).isPowerUp && HasRarity(type)), WeightOf);

    List<WeaponType> FillOffers(WeaponType[] firstPicks, WeightedStore store)
    {
        List<WeaponType> offers = [];
        Array.ForEach(firstPicks, Offer);
        // The cap ends the loop when the store has too few different types, so the list can come
        // out short or empty.
        for (int wanted = GetLevelUpOptions(), draws = 0; offers.Count < wanted && draws < MostDraws; draws++)
            Offer(store.Draw());
        offers.Reverse();
        return offers;

        void Offer(WeaponType type)
        {
            if (type != WeaponType.VOID && !offers.Contains(type)) offers.Add(type);
        }
    }
}
