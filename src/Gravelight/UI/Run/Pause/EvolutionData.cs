namespace Gravelight.UI;

/// <summary>The recipe of an evolved weapon.</summary>
public sealed record EvolutionData(WeaponType weapon, List<WeaponType> evolvesFrom, List<WeaponType> requires)
{
    public List<WeaponType> Ingredients { get; } = [.. evolvesFrom.Union(requires)];
}
