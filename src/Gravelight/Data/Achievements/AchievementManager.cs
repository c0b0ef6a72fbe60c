/*
 * Keeps the list of owned achievements and turns each new one into rewards. Rules call Grant,
 * which leads to UnlockAchievement, the one place here that pays, records and reports. At startup
 * the profile is repaired first and then checked for what its relics imply. Construct must run
 * before anything else, since the other methods read the two fields it sets.
 */
using static Gravelight.Data.AchievementType;

namespace Gravelight.Data;

/// <summary>Grants each achievement once, with its rewards. Whoever asks for a check saves afterwards.</summary>
public sealed partial class AchievementManager
{
    static readonly AchievementType[] RelicAchievements =
    [
        FindGrimoire, FindMilkyWayMap, FindGouda, FindRandomazzo, FindSorceressTears,
        FindGGospel, BuyGlassMask, FindMagicBanger, FindForbiddenScroll,
    ];

    readonly List<AchievementType> _recentlyUnlocked = [];
    PlayerOptions _playerOptions = null!;
    DataManager _dataManager = null!;

    /// <summary>
    /// Read through PlayerOptions each time, so no copy is kept here.
    /// </summary>
    PlayerOptionsData Profile => _playerOptions.Config;

    public void Construct(PlayerOptions playerOptions, DataManager dataManager) =>
        (_playerOptions, _dataManager) = (playerOptions, dataManager);

    public bool HasAlreadyUnlocked(AchievementType type) => Profile.Achievements.Contains(type);
    public int GetKillCount(EnemyType enemy) => Profile.KillCount.GetValueOrDefault(enemy);
    public int GetPickUpCount(ItemType item) => Profile.PickupCount.GetValueOrDefault(item);

    public void UnlockAchievement(AchievementType type)
    {
        // Makes repeated grants harmless, which the rules rely on.
        if (HasAlreadyUnlocked(type)) return;
        // Pays before recording, so if a reward throws, the achievement is not marked as owned.
        _dataManager.AllAchievements[type].Unlock(_playerOptions);
        _recentlyUnlocked.Add(type);
        Profile.Achievements.Add(type);
        SystemPlatform.Account.AchievementsManager.ReportProgressAsync(type, 1);
    }

    public bool UnlockSecret(SecretType type) => _playerOptions.UnlockSecret(type);

    /// <summary>Repairs a loaded profile: achievements that its relics imply, and rewards that have gone missing.</summary>
    public void CheckForStartupAchievements()
    {
        FixUnlocks();
        Grant(Owns(ItemType.RELIC_YELLOW), FindYellowSign);
        CheckForStage6Achievement();
        Grant(Owns(ItemType.RELIC_TRUMPET), ObtainSeventhTrumpet);
        Grant(Owns(ItemType.RELIC_MIRROR), ObtainGraciasMirror);
        // Runs for achievements granted long ago as well, so older profiles get these two rewards
        // at startup.
        if (HasAlreadyUnlocked(See50Items)) _playerOptions.UnlockItem(ItemType.RELIC_NOSEGLASSES);
        if (HasAlreadyUnlocked(FindYellowSignS5)) _playerOptions.UnlockStage(StageType.CHAPEL);
    }

    public void FixUnlocks()
    {
        // Comes before the loop below, because granting adds to the very list being enumerated,
        // which would throw.
        Grant(Owns(ItemType.RELIC_RANDOMAZZO) || HasAlreadyUnlocked(FindRandomazzo), FindRandomazzo, FindRandomazzoT06);

        var records = _dataManager.AllAchievements;
        // Counts how many owned achievements name each power-up. FixUnlock needs the total, since
        // one record cannot tell how many ranks are due.
        var earnedRanks = Profile.Achievements
            .Select(type => records[type].PowerUp).OfType<PowerUpType>().CountBy(powerUp => powerUp).ToDictionary();
        foreach (var type in Profile.Achievements) records[type].FixUnlock(_playerOptions, _dataManager, type, earnedRanks);
    }

    public bool CheckForStage6Achievement()
    {
        var hasAllRelics = RelicAchievements.All(HasAlreadyUnlocked);
        Grant(hasAllRelics, ObtainAllRelics);
        // True whenever the set is complete, not just when the grant is new.
        return hasAllRelics;
    }

    bool Owns(ItemType item) => Profile.CollectedItems.Contains(item);

    void Grant(bool isEarned, params ReadOnlySpan<AchievementType> achievements)
    {
        if (!isEarned) return;
        foreach (var type in achievements) UnlockAchievement(type);
    }
}
