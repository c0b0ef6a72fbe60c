using System.Reflection;

namespace Gravelight.Data;

/// <summary>The keys of the save file.</summary>
public static class DefaultSaveData
{
    /// <summary>The one key that is not a property of the profile: it gathers the three golden-egg fields.</summary>
    public const string EggData = "EggData";

    /// <summary>Every key, in file order.</summary>
    public static readonly IReadOnlyList<string> properties =
    [
        "playerID", "playerNickname", "saveDate", "itemInCollection", "itemInUnlocks", "itemInSecrets", "SelectedCharacter",
        "SelectedStage", "SelectedHyper", "SelectedHurry", "SelectedMazzo", "SelectedLimitBreak", "SelectedInverse",
        "SelectedReapers", "SelectedGoldenEggs", "SelectedArcana", "SelectedBGMSave", "SelectedBGM", "SelectedBGMMod",
        "SelectedMaxWeapons", "Fullscreen", "Version", "Coins", "RunCoins", "RunEnemies", "RunPickups", "RunPickups_Coins",
        "LifetimeCoins", "TotalCoins", "BeginnersLuck", "RunFever", "RunHunger", "LifetimeSurvived", "LifetimeHeal", "OwO",
        "CompletedHurries", "ReducePhysics", "ClassicMusic", "VisuallyInvertStages", "HideProgress", "SoundsEnabled",
        "MusicEnabled", "SoundsVolume", "MusicVolume", "FlashingVFXEnabled", "JoystickVisible", "DamageNumbersEnabled",
        "StreamSafeEnabled", "hideXPBar", "CheatCodeUsed", "HasKilledTheFinalBoss", "HasSeenFinalFireworks", "Language",
        "ShowQuitDescription", "HideCompletedAchievements", "PlayedRNJ", "ShowPickups", "ShowSmallMapIcons", "TwitchUsername",
        "LongestFever", "HighestFever", "HasUsedMirror", "HasUsedTrumpet", "BoughtCharacters", "BoughtPowerups",
        "CollectedWeapons", "UnlockedWeapons", "UnlockedCharacters", "CollectedItems", "Achievements", "Secrets",
        "UnlockedStages", "UnlockedHypers", "UnlockedPowerUpRanks", "UnlockedArcanas", "KillCount", "PickupCount",
        "DestroyedCount", "StageCompletionLog", "CharacterStageData", "CharacterEnemiesKilled", "CharacterSurvivedMinutes",
        "MusicSelectionPerStage", "checksum", EggData, "Didit", "Seals", "SealedItems", "SealedWeapons",
    ];

    internal static readonly Dictionary<string, PropertyInfo> PropertyByKey = properties
        .Where(key => key != EggData)
        .ToDictionary(key => key, key => typeof(PlayerOptionsData).GetProperty(key)!);

    /// <summary>
    /// Writes a new profile out twice, as the second save of a process would, and drops the text. The second read of a
    /// property through reflection has the runtime write and compile a method of its own to read it, and the writer, the
    /// checksum and its pattern compile code of their own at their first use. Done on a worker ahead of the run, the save
    /// that starts a run waits for none of it.
    /// </summary>
    public static void ReadyWriting()
    {
        for (var save = 0; save < 2; save++) SaveUtils.JsonToBytes(SaveUtils.UpdateChecksum(SaveSerializer.Serialize(new())));
    }
}
