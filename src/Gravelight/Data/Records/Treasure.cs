namespace Gravelight.Data;

/// <summary>What a chest may hold and, once it is drawn, what it does hold.</summary>
public sealed class Treasure
{
    /// <summary>Percentages for the levels 3, 2 and 1, in that order.</summary>
    public List<float> chances { get; set; } = [];

    /// <summary>1 to 3 once drawn; 0 when no level was won.</summary>
    public int level { get; set; }

    public List<PrizeType?> prizeTypes { get; set; } = [];
    public List<WeaponType> fixedPrizes { get; set; } = [];
}
