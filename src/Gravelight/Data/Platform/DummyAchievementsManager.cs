/*
 * Answers each call at once, with success, and holds no more than a state, which InitAsync makes
 * ready and Close resets.
 */
namespace Gravelight.Data;

/// <summary>The backend of a platform without achievements: it accepts everything and keeps nothing.</summary>
public sealed class DummyAchievementsManager : IPlatformAchievementsManager
{
    public AchievementsManagerState State { get; private set; }
    public ErroInfo LastError => ErroInfo.NonError;

    public void InitAsync(
        IReadOnlyDictionary<AchievementType, AchievementData> achievements,
        List<AchievementType> completed,
        Action<bool, List<AchievementType>>? onComplete)
    {
        State = AchievementsManagerState.ReadyToUse;
        // The caller's own list goes back with nothing added, as there is no platform record to
        // merge in.
        onComplete?.Invoke(true, completed);
    }

    public void ReportProgressAsync(AchievementType id, float newprogress, Action<AchievementType, bool>? onComplete = null) =>
        onComplete?.Invoke(id, true);

    public void Close() => State = AchievementsManagerState.NonInitialized;
}
