namespace Gravelight.Data;

public enum AchievementsManagerState { NonInitialized, Initializing, ReadyToUse }

/// <summary>A platform's own record of the player's achievements.</summary>
public interface IPlatformAchievementsManager : ILastErrorProvider
{
    AchievementsManagerState State { get; }

    /// <summary>Adds to <paramref name="completed"/> the achievements that the platform already counts as earned.</summary>
    void InitAsync(
        IReadOnlyDictionary<AchievementType, AchievementData> achievements,
        List<AchievementType> completed,
        Action<bool, List<AchievementType>>? onComplete);

    /// <summary>A progress of 1 completes the achievement.</summary>
    void ReportProgressAsync(AchievementType id, float newprogress, Action<AchievementType, bool>? onComplete = null);

    void Close();
}
