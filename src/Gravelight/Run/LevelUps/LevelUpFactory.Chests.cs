namespace Gravelight.Framework;

// What chests draw from the store. Each draw answers VOID when it finds nothing.
public sealed partial class LevelUpFactory
{
    const int LeastPassiveDraw = 9;
    const float SecondCandyBoxChancePerLuck = .01f;

    /// <summary>Any passive item, whether or not a slot is free for it.</summary>
    public WeaponType PullRemainingPowerUp()
    {
        var store = new WeightedStore(AllowedTypes.Where(type => FirstLevel(type).isPowerUp && HasRarity(type)), WeightOf);
        return store.GetWeaponFromWeightedStore(Rng.Range(store.Total > LeastPassiveDraw ? LeastPassiveDraw : 0, store.Total));
    }

    public WeaponType PullRemainingExistingWeapon(bool includePowerUps) =>
        new WeightedStore((includePowerUps ? HeldItems : HeldWeapons).Select(item => item.Type).Where(IsAllowed), WeightOf)
            .Draw();

    public WeaponType PullExisting(WeaponType type) => _weightedStore.Contains(type) ? type : WeaponType.VOID;

    public WeaponType PullEvolution()
    {
        var hadCandyBox = SpecialWeapons.Remove(WeaponType.CANDYBOX2);
        var store = new WeightedStore(SpecialWeapons.Where(CanEvolveInto), type => FirstLevel(type).rarity);
        if (hadCandyBox)
        {
            if (Rng.Value <= Player.PlayerStats.Luck * SecondCandyBoxChancePerLuck) return WeaponType.CANDYBOX2;
            SpecialWeapons.Add(WeaponType.CANDYBOX2);
        }

        var evolution = store.GetWeaponFromWeightedStore(Rng.Range(0, store.Total));
        // Both halves of a union list it; one left behind would give it again from the next chest.
        SpecialWeapons.RemoveAll(type => type == evolution);
        CalculateWeights();
        return evolution;
    }

    public List<WeaponType> GetExistingNotMaxedWeapons() =>
        [.. HeldItems.Select(item => item.Type).Intersect(WeaponStore).Where(IsAllowed)];

    public List<WeaponType> GetRemainingPowerupsAndWeapons() => [.. WeaponStore.Distinct().Where(IsAllowed)];

    bool CanEvolveInto(WeaponType type) => FirstLevel(type) is { isEvolution: true, rarity: > 0 } recipe
        && (recipe.requires ?? []).All(needed => HeldItems.Any(item => item.Type == needed))
        && (recipe.requiresMax ?? []).All(needed => HeldItems.Any(item => item.Type == needed && IsMaxed(item)));

    bool IsMaxed(Equipment item) => item.Level >= WeaponData[item.Type].Count;
}
