using static Gravelight.Data.ItemType;

namespace Gravelight.UI;

/// <summary>Decides which stages the player is shown.</summary>
public static class StageListing
{
    const int LastInOrder = 1000;

    /// <summary>Brings the stages' records in line with the profile, and returns the listed ones in the data's order.</summary>
    public static List<(StageType Type, StageData Stage)> Prepare(DataManager data, PlayerOptionsData profile)
    {
        var stages = data.GetConvertedStages().ToDictionary(stage => stage.Key, stage => stage.Value[0]);
        foreach (var type in profile.UnlockedStages.Where(stages.ContainsKey))
            (stages[type].unlocked, stages[type].hidden) = (true, false);
        foreach (var type in profile.UnlockedHypers) stages.GetValueOrDefault(type)?.hyper?.unlocked = true;
        Stage6Checks(stages[StageType.MACHINE], profile);
        return [.. stages.Where(stage => IsListed(stage.Key, stage.Value, profile)).Select(stage => (stage.Key, stage.Value))];
    }

    /// <summary>Whether the chosen character could still find what the secret stage hides.</summary>
    public static bool CanSeekSecretStage(PlayerOptionsData profile) =>
        Stage.GetValidCharacters().Contains(profile.SelectedCharacter) && !profile.CollectedItems.Contains(RELIC_YELLOW);

    static bool IsListed(StageType type, StageData stage, PlayerOptionsData profile)
    {
        if (stage.frameName == "" || (type == StageType.STAGEX && !CanSeekSecretStage(profile))) return false;
        if (stage.hidden) Log.Info($"Skipping adding stage : {type}");
        return !stage.hidden;
    }

    /// <summary>It closes after giving a relic, and opens again once that relic has been tried.</summary>
    static void Stage6Checks(StageData stage, PlayerOptionsData profile)
    {
        var (hasTrumpet, hasMirror) =
            (profile.CollectedItems.Contains(RELIC_TRUMPET), profile.CollectedItems.Contains(RELIC_MIRROR));
        if (hasTrumpet) stage.relics.AddIfAbsent(RELIC_TRUMPET);
        if (hasMirror) stage.relics.AddIfAbsent(RELIC_MIRROR);
        if (!profile.Achievements.Contains(AchievementType.ObtainAllRelics))
        {
            (stage.hidden, stage.unlocked) = (true, false);
            return;
        }

        stage.order = profile.HasSeenFinalFireworks ? LastInOrder : 0;
        Log.Info($"MACHINE {stage.order}");
        stage.hidden = (hasTrumpet && !profile.HasUsedTrumpet) || (hasMirror && !profile.HasUsedMirror);
    }
}
