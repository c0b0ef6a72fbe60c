namespace Gravelight.Framework;

/// <summary>One power-up of the shop.</summary>
/// <param name="_Data">Its ranks, the first first.</param>
public sealed record PlayerStat(PowerUpType _Type, List<PowerUpData> _Data)
{
    public const float BASE_MARKUP = .1f;

    /// <summary>The ranks bought.</summary>
    public int _Level { get; set; }
}

/// <summary>The permanent power-ups: how many ranks of each are bought, and what the next one costs.</summary>
public sealed class PlayerStats : IInitializable
{
    const int MarkUpUnit = 20;

    [Inject] readonly DataManager _dataManager = null!;
    [Inject] readonly PlayerOptions _playerOptions = null!;

    readonly Dictionary<PowerUpType, PlayerStat> _stats = [];

    /// <summary>What every price rises by, for all the ranks bought so far.</summary>
    public double PowerUpMarkUp => Bought.Sum(bought => bought.Level) is > 0 and var ranks
        ? Math.Floor(Math.Pow(1 + PlayerStat.BASE_MARKUP, ranks) * MarkUpUnit)
        : 0;

    List<PowerUpLevel> Bought => _playerOptions.Config.BoughtPowerups;

    public void Initialize()
    {
        _playerOptions.PowerUpPurchased += Refresh;
        _playerOptions.PowerUpsRefunded += ResetPowerUps;
    }

    /// <summary>Builds the table for a profile that has just been applied.</summary>
    public void InitStats()
    {
        _stats.Clear();
        foreach (var (type, ranks) in _dataManager.GetConvertedPowerUpData()) _stats[type] = new(type, ranks);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var bought in Bought) _stats.GetValueOrDefault(bought.PowerUp)?._Level = bought.Level;
    }

    public void ResetPowerUps()
    {
        foreach (var stat in _stats.Values) stat._Level = 0;
    }

    public float GetPrice(PowerUpType type) => (float)(_stats[type]._Data[0].price * (_stats[type]._Level + 1) + PowerUpMarkUp);

    public Dictionary<PowerUpType, PlayerStat> GetAllPowerUps() => _stats;

    /// <summary>In the order they were bought.</summary>
    public Dictionary<PowerUpType, PlayerStat> GetOwnedPowerUps() =>
        Bought.Select(bought => bought.PowerUp).Distinct().Where(_stats.ContainsKey)
            .ToDictionary(type => type, type => _stats[type]);
}
