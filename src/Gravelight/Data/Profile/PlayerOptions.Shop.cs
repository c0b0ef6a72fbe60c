using static Gravelight.Data.AchievementType;

namespace Gravelight.Data;

public sealed partial class PlayerOptions
{
    // Each of these achievements puts one more rank of its power-up on sale.
    static readonly Dictionary<PowerUpType, AchievementType[]> RankAchievements = new()
    {
        [PowerUpType.REROLL] =
        [
            ReachLV100WithMortaccio, ReachLV100WithCavallo, ReachLV100WithRamba, ReachLV100WithOsole, ReachLV100WithAmbrojoe,
        ],
        [PowerUpType.SKIP] =
        [
            Survive30MinutesInGreenAcres, Survive15MinutesInMolise, Survive30MinutesInBoneZone,
            Survive15MinutesInMoongolow, Survive15MinutesInBossRash,
        ],
        [PowerUpType.BANISH] = [See60Items, See70Items, See80Items, See90Items, See100Items],
    };

    public event Action? GoldUpdated;
    public event Action? RunGoldUpdated;
    public event Action? PowerUpPurchased;
    public event Action? PowerUpsRefunded;

    /// <summary>A prize: no multiplier applies, and it is not part of the run's gold.</summary>
    public void AddCoinsFlat(float value)
    {
        Earn(value);
        GoldUpdated?.Invoke();
    }

    /// <summary>Pays, and saves. Gold that stays in the lifetime total comes back with <see cref="RefundPowerups"/>.</summary>
    public void RemoveCoins(int value, bool removeFromLifetime)
    {
        Config.Coins -= value;
        if (removeFromLifetime) Config.LifetimeCoins -= value;
        GoldUpdated?.Invoke();
        Save();
    }

    /// <summary>Adds a rank. The buyer pays separately, with <see cref="RemoveCoins"/>.</summary>
    public void BuyPowerUp(UISignals.BuyPowerUpSignal signal)
    {
        if (FindBought(signal.Powerup) is { } bought) bought.Level++;
        else Config.BoughtPowerups.Add(new PowerUpLevel { PowerUp = signal.Powerup, Level = 1 });
        PowerUpPurchased?.Invoke();
    }

    public void RefundPowerups()
    {
        Config.Coins = Config.LifetimeCoins;
        Config.BoughtPowerups.Clear();
        Config.SealedItems.Clear();
        Config.SealedWeapons.Clear();
        GoldUpdated?.Invoke();
        PowerUpsRefunded?.Invoke();
    }

    public Dictionary<PowerUpType, PowerUpLevel> GetBoughtPowerUps()
    {
        var byType = new Dictionary<PowerUpType, PowerUpLevel>();
        foreach (var bought in Config.BoughtPowerups) byType[bought.PowerUp] = bought;
        return byType;
    }

    /// <summary>The highest rank that the shop offers.</summary>
    public int GetPowerUpMaxRank(PowerUpType type) => type switch
    {
        PowerUpType.PANDORA => Config.Achievements.Contains(GetTorroneToLevel9) ? 5 : 0,
        PowerUpType.SEAL => Config.Achievements.Contains(Banish10Items) ? 10 : 0,
        _ when RankAchievements.TryGetValue(type, out var earners) => earners.Count(Config.Achievements.Contains),
        _ => _dataManager.GetConvertedPowerUpData()[type][0].unlockedRank,
    };

    /// <summary>The last rank that the data gives the power-up, which no purchase can go past; none for one it lacks.</summary>
    public int? LastRankOf(PowerUpType type) =>
        _dataManager.GetConvertedPowerUpData().TryGetValue(type, out var ranks) ? ranks.Count : null;

    public void CheckSeals() => Config.Seals = FindBought(PowerUpType.SEAL)?.Level ?? 0;

    void Earn(float amount)
    {
        Config.Coins += amount;
        Config.LifetimeCoins += amount;
        Config.TotalCoins += amount;
    }

    PowerUpLevel? FindBought(PowerUpType type) => Config.BoughtPowerups.Find(bought => bought.PowerUp == type);
}
