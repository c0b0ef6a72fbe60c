/*
 * Fills a profile by unlocking content through PlayerOptions and writing the rest straight into
 * its Config. The data manager must be loaded first, since what is granted is read from its
 * tables. ApplyConfig comes last, after every change.
 */
namespace Gravelight.Workbench;

/// <summary>Profiles for the tools and the tests to start from.</summary>
public static class Profiles
{
    /// <summary>Everything unlocked and everything bought, with every run choice left at its plainest.</summary>
    public static void Fill(PlayerOptions options, DataManager data)
    {
        var profile = options.Config;
        foreach (var (type, levels) in data.GetConvertedWeapons())
        {
            // The first level's record decides: evolutions and weapons without rarity are not
            // unlocked, yet they still count as collected.
            if (levels[0] is { rarity: > 0, isEvolution: false }) options.UnlockWeapon(type);
            profile.CollectedWeapons.AddIfAbsent(type);
        }

        foreach (var character in data.AllCharacters.Keys)
        {
            options.UnlockCharacter(character);
            options.BuyCharacter(character);
        }

        foreach (var stage in data.AllStages.Keys.Where(stage => stage != StageType.STAGEX))
        {
            options.UnlockStage(stage);
            options.UnlockHyper(stage);
        }

        foreach (var item in data.AllItems.Keys) options.UnlockItem(item);
        foreach (var arcana in data.AllArcanas.Keys) options.UnlockArcana(arcana);
        foreach (var enemy in data.AllEnemies.Keys) options.TrackEnemyKill(enemy);
        profile.Achievements = [.. data.AllAchievements.Keys];
        // Duplicates stay, so two achievements naming one power-up give two entries. A name that
        // is no PowerUpType throws.
        profile.UnlockedPowerUpRanks = [.. data.AllAchievements.Values.Select(record => record.powerUpToUnlock)
            .Where(name => name != "").Select(Enum.Parse<PowerUpType>)];
        // The level is the number of rank records: five records give level 5.
        profile.BoughtPowerups =
            [.. data.AllPowerUps.Select(ranks => new PowerUpLevel { PowerUp = ranks.Key, Level = ranks.Value.Count })];
        profile.Coins = profile.LifetimeCoins = profile.TotalCoins = 25_000;
        profile.SelectedMazzo = false;
        options.ApplyConfig(profile);
    }
}
